/*
 * Sets up the picnic and moves a catcher node that carries the child and both bowls, so that they
 * travel as one. The pointer moves it through Drag, and Update adds keyed movement through the
 * same Drag, so both obey the same limits. Play starts the course of foods, whose new pieces come
 * to Offer, while Enjoy acts out the eating of a food.
 */
using Kelvora.Game.Core;
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>A picnic, where a pelican drops foods. The child runs about with a bowl in each hand, and eats what lands in the right one.</summary>
public sealed class EatingScene : FallingFoodScene
{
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
        AddSignpost(takesSugar: true, 72);
        AddSignpost(takesSugar: false, 468);
        var lawn = Field.Add(new Node { Name = "lawn" }.Fill());
        _catcher = Field.Add(new Node { Name = "catcher", Center = (270, Ground) });
        // Top and bottom are both Ground, so the catcher only slides sideways, with its middle
        // between 110 and 430. The whole lawn is the handle, so the child need not be pressed.
        _drag = _catcher.Attach(new Drag(lawn, new(110, Ground, 430, Ground), PointerSpeed));
        _catcher.Add(Child).Scale = ChildScale;
        Child.Play(Motions.Carry);
        // The bowl for foods with carbohydrate hangs 112 units left of the catcher's middle, the
        // other as far to the right. Offer relies on these sides.
        Bin[] bowls = [_catcher.Add(Bowl(takesSugar: true).At(-BowlPlace.X, BowlPlace.Y)), _catcher.Add(Bowl(takesSugar: false).At(BowlPlace.X, BowlPlace.Y))];

        var pieces = Field.Add(new Node { Name = "place_for_food", Layer = 1 });
        var pelican = Field.Add(new Pelican { Center = (270, 158), Layer = 1 });
        Play(new(pelican.Hamper, pieces, bowls, Ground - 40), thisIsGameSort: false, errorY: 912).PieceMade += Offer;
    }

    protected override void Update(float seconds)
    {
        if (Frame.IsPlaying)
        {
            // The distance caps the step: in a sixtieth of a second it is 7 units, whether the
            // tilt is 1 (aiming 420 ahead) or 0.5 (aiming 210 ahead).
            _drag.moveObject(_catcher.Center + (Stage.Input.Tilt * KeySpeed, 0), KeySpeed * seconds);
        }

        // An exact comparison will do, since X keeps its value when nothing moves the catcher,
        // also when it is held at a limit.
        var gait = _catcher.X == _lastX ? Motions.Carry : Motions.CarryRunning;
        _lastX = _catcher.X;
        // The trigger is set only when the gait differs from the resting motion, not on each
        // update.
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
        // Once adopted by the catcher, the food follows the child even if it runs on during the
        // bite.
        _catcher.Adopt(food).ScaleTo(0.25f, BiteSeconds, Ease.In);
        // The target is in the catcher's coordinates, where the child is drawn at 0.62, so the
        // head's place is scaled to match.
        food.MoveTo((Child.HeadCenter + (0, 50)) * ChildScale, BiteSeconds, then: () =>
        {
            Stage.Audio.Play("food/munch");
            Child.React(Face.Asleep with { smile = 1 });
            food.Destroy();
        });
    }

    private static Bin Bowl(bool takesSugar)
    {
        var bowl = new Bin("bowl", takesSugar);
        (bowl.Sign.Size, bowl.Sign.Y) = ((50, 50), 10);
        return bowl;
    }

    private void AddSignpost(bool takesSugar, float x)
    {
        var post = Add(new Picture("falling_food/signpost") { Center = (x, 612) });
        post.Add(new Picture(Bin.SignOf(takesSugar)) { Size = (52, 52), Y = -55 });
        post.Add(new Label(Bin.CaptionOf(takesSugar), Label.SmallestSize) { Bold = true, Size = (112, 56) });
    }

    private void Offer(FoodPiece piece)
    {
        Stage.Audio.Play("falling_food/pelican");
        if (Frame.Score == 0)
        {
            // The path ends where the matching bowl is under the food: for one with sugar at 200,
            // the catcher's middle has to reach 312.
            Hint.ShowPath((_catcher.X, 820), (piece.X + (piece.HasSugar ? BowlPlace.X : -BowlPlace.X), 820));
        }
    }
}
