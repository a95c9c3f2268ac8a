using Kelvora.Game.Core;
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>A picnic, where a pelican drops foods. The child runs about with a bowl in each hand, and eats what lands in the right one.</summary>
public sealed class EatingScene : FallingFoodScene
{
    public const string SceneName = "Minigame_eating";
    public const string RecordKey = "Minigame_eating_record";

    private const float Ground = 935;
    private const float ChildScale = 0.62f;
    private const float KeySpeed = 420;
    private const float PointerSpeed = 1100;

    /// <summary>The right-hand bowl, from the child's feet.</summary>
    private static readonly Vec BowlPlace = (112, -178);

    private readonly Node _catcher;
    private readonly Drag _drag;
    private float _lastX;

    public EatingScene(GameManager hub)
        : base(hub, "falling_food/emblem_eating", "minigame_eating", "minigame_eating_help", RecordKey)
    {
        Add(new Picture("falling_food/meadow").Fill());
        var lawn = Field.Add(new Node { Name = "lawn" }.Fill());
        _catcher = Field.Add(new Node { Name = "catcher", Center = (270, Ground) });
        _drag = _catcher.Attach(new Drag(lawn, new(80, Ground, 460, Ground), PointerSpeed));
        _catcher.Add(Child).Scale = ChildScale;
        Child.Play(Motions.Carry);
        Bin[] bowls = [AddBowl(takesSugar: true, -BowlPlace.X), AddBowl(takesSugar: false, BowlPlace.X)];

        var pieces = Field.Add(new Node { Name = "place_for_food" });
        var pelican = Field.Add(new Pelican { Center = (270, 158) });
        Play(new(pelican.Hamper, pieces, bowls, Ground - 40), thisIsGameSort: false).PieceMade += Offer;
    }

    protected override void Update(float seconds)
    {
        if (Frame.IsPlaying)
        {
            _drag.moveObject(_catcher.Center + (Stage.Input.Tilt * KeySpeed, 0), KeySpeed * seconds);
        }

        var gait = _catcher.X == _lastX ? Motions.Carry : Motions.CarryRunning;
        _lastX = _catcher.X;
        if (Child.Resting != gait)
        {
            Child.SetTrigger(gait);
        }
    }

    protected override void Enjoy(Picture food, Bin bin)
    {
        const float BiteSeconds = 0.35f;
        Stage.Audio.Play("food/plate");
        Child.React(Face.Delighted);
        _catcher.Adopt(food).ScaleTo(0.25f, BiteSeconds, Ease.In);
        food.MoveTo((Child.HeadCenter + (0, 50)) * ChildScale, BiteSeconds, then: () =>
        {
            Stage.Audio.Play("food/munch");
            Child.React(Face.Asleep with { smile = 1 });
            food.Destroy();
        });
    }

    private Bin AddBowl(bool takesSugar, float x)
    {
        var bowl = _catcher.Add(new Bin("bowl", takesSugar) { Center = BowlPlace with { X = x } });
        (bowl.Sign.Size, bowl.Sign.Y) = ((50, 50), 10);
        bowl.Add(new Label(bowl.Caption, Label.SmallestSize) { Bold = true, Outline = Palette.White, Size = (104, 56), Center = (MathF.CopySign(6, x), 84) });
        return bowl;
    }

    private void Offer(FoodPiece piece)
    {
        Stage.Audio.Play("falling_food/pelican");
        if (Frame.Score == 0)
        {
            Hint.ShowPath((_catcher.X, 820), (piece.X + (piece.HasSugar ? BowlPlace.X : -BowlPlace.X), 820));
        }
    }
}
