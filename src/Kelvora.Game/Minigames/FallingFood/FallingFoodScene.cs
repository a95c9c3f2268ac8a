using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Menu;
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>What the sorting and the eating game share: the rules, the words and what is seen when a food lands.</summary>
public abstract class FallingFoodScene(GameManager hub, string picture, string titleKey, string helpKey, string recordKey)
    : MenuGameScene(SetupOf(picture, TextsOf(titleKey, helpKey), recordKey) with { RestartsFromPause = false })
{
    private const int EffectsLayer = 2;
    private const int SparklesForAHit = 10;

    private readonly ErrorPanel _error = new();
    private readonly Particles _sparkles = Particles.Sparkles();

    protected Contestant Child { get; } = new(hub);

    /// <summary>Shows the gesture until the first point is won.</summary>
    protected HintHand Hint { get; } = new();

    /// <summary>Sets the game going on a course that has been laid out.</summary>
    /// <param name="errorY">Where a miss is explained, clear of the bins and their signs. Falling foods pass in front of it.</param>
    protected FoodGenerator Play(FoodCourse course, bool thisIsGameSort, float errorY)
    {
        Field.Add(_error).Center = (270, errorY);
        Field.Add(_sparkles).Layer = EffectsLayer;
        Field.Add(Hint);

        // In the corner, out of the foods' way.
        var hearts = Frame.panel_top.AddHearts(FoodGenerator.Lives);
        (hearts.Center, hearts.Scale) = ((475, 52), 0.7f);
        var generator = Field.Attach(new FoodGenerator(hub, Frame, hearts, course, thisIsGameSort));
        generator.Landed += ShowLanding;
        Frame.Started += () => _error.Visible = false;
        return generator;
    }

    /// <summary>Takes the picture of a food that has landed in the right bin, and disposes of it.</summary>
    protected abstract void Enjoy(Picture food, Bin bin);

    private static FrameTexts TextsOf(string titleKey, string helpKey) => new(Phrase.Of(titleKey), Phrase.Of(helpKey), Phrase.Of("minigameSort_end"))
    {
        NewGame = Phrase.Of("minigameSort_start"),
        Resume = Phrase.Of("minigameSort_continue2"),
        Exit = Phrase.Of("minigameSort_exit"),
        Record = Phrase.Of("minigameSort_record2"),
    };

    private void ShowLanding(FoodPiece piece, Bin? bin, bool isHit)
    {
        Hint.Hide();
        var food = Field.Add(new Picture(piece.Food.imageSrc) { Size = piece.Picture.Size, Center = piece.Center, Rotation = piece.Picture.Rotation });
        if (isHit)
        {
            _sparkles.Source = piece.Center;
            _sparkles.Burst(SparklesForAHit);
            bin!.Bounce(0.08f);
            Enjoy(food, bin!);
            return;
        }

        Stage.Audio.Play(bin is null ? "falling_food/splat" : "ui/oops");
        Child.React(Face.Surprised);
        _error.Show(piece);
        bin?.Wobble(5);
        food.MoveTo(food.Center + (0, bin is null ? 12 : -110), 0.5f, Ease.Out);
        food.FadeTo(0, 0.6f, then: food.Destroy);
    }
}
