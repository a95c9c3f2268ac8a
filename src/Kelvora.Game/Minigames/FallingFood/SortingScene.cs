/*
 * Builds the shop, its two baskets and the course, then hands the course to Play, which returns
 * the FoodGenerator that makes the foods. Offer equips each new food for dragging, while ThrowInto
 * serves both the keys and taps on a basket. The two ways share the piece's IsCarried flag, which
 * suspends its fall. Landings come back through the base class, which calls Enjoy only for a hit.
 */
using Kelvora.Game.Core;
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>A grocer's, where foods drop from a chute. The player carries each to a basket, or throws it there by a tap or a key.</summary>
public sealed class SortingScene : FallingFoodScene
{
    public const string RecordKey = "GameSort-record";

    private const float Floor = 880;
    private const float ThrowSeconds = 0.4f;

    /// <summary>
    /// Left, top, right and bottom, so y ends at 770, which is 92 above the basket centres at 862.
    /// </summary>
    private static readonly SKRect CarryLimits = new(50, 180, 490, 770);

    private readonly Node _pieces;
    private readonly Picture _chute;
    private readonly Bin _with;
    private readonly Bin _without;

    public SortingScene(GameManager hub)
        : base(hub, "falling_food/emblem_sorting", "minigameSort_title", "minigameSort_help", RecordKey)
    {
        Add(new Picture("falling_food/shop").Fill());
        (Child.Y, Child.Scale, Child.Turn) = (190, 0.62f, -16);
        Field.Add(new Node { Name = "behind_counter", Center = (440, 444), Size = (200, 280), ClipsChildren = true }).Add(Child);
        _pieces = Field.Add(new Node { Name = "place_for_food", Layer = 1 });
        _chute = Field.Add(new Picture("falling_food/chute") { Center = (270, 62), Layer = 1 });
        _with = AddBasket(takesSugar: true, 112);
        _without = AddBasket(takesSugar: false, 428);

        var start = Field.Add(new Node { Name = "food_start_pos", Center = (270, 130) });
        // Play comes last because the course is made from the start node, the pieces' parent and
        // both baskets, which must exist by then.
        Play(new(start, _pieces, [_with, _without], Floor), thisIsGameSort: true, errorY: 690).PieceMade += Offer;
    }

    protected override void Update(float seconds)
    {
        var input = Stage.Input;
        // The left key stands for the basket at x 112 and the right key for the one at 428. If
        // both are pressed in one frame, the left wins.
        if (input.WasPressed(Key.Left) || input.WasPressed(Key.A))
        {
            ThrowInto(_with);
        }
        else if (input.WasPressed(Key.Right) || input.WasPressed(Key.D))
        {
            ThrowInto(_without);
        }
    }

    protected override void Enjoy(Picture food, Bin bin)
    {
        Stage.Audio.Play("falling_food/basket");
        Child.React(Face.Delighted, Motions.Jump);
        food.MoveTo(bin.StageCenter, 0.35f, Ease.In, then: food.Destroy);
    }

    private Bin AddBasket(bool takesSugar, float x)
    {
        var basket = Field.Add(new Bin("basket", takesSugar) { Center = (x, 862), Layer = 1 });
        basket.Sign.Y = -14;
        basket.Add(new Card { Size = (176, 40), Y = 44, HasShadow = false, BlocksPointer = false }).Add(new Label(Bin.CaptionOf(takesSugar), 22) { Bold = true, Size = (164, 36) });
        basket.Tapped += () => ThrowInto(basket);
        return basket;
    }

    private void Offer(FoodPiece piece)
    {
        Stage.Audio.Play("falling_food/chute");
        _chute.Bounce(0.08f);
        piece.Attach(new Drag(piece, CarryLimits));
        // Game_sort_falling skips only the sinking while this is set, so a held food still turns,
        // and it sinks on from wherever it is let go.
        piece.Pressed += _ => piece.IsCarried = true;
        piece.Released += _ => piece.IsCarried = false;
        // A miss leaves the score at 0, so the next food brings back the hint that ShowLanding has
        // hidden.
        if (Frame.Score == 0)
        {
            Hint.ShowPath((270, 340), (piece.HasSugar ? _with : _without).Rim);
        }
    }

    /// <summary>Sends the lowest of the falling foods to a basket.</summary>
    private void ThrowInto(Bin basket)
    {
        // Y grows downwards, so of foods at 300 and 520 the one at 520 is thrown. With none
        // falling, MaxBy gives null and nothing happens.
        if (Frame.IsPlaying && _pieces.Children.OfType<FoodPiece>().Where(piece => !piece.IsCarried).MaxBy(piece => piece.Y) is { } lowest)
        {
            // Marking the food as carried stops its fall from adding to the throw, and leaves it
            // out of the next search, so a second tap throws another food.
            Stage.Audio.Play("ui/whoosh");
            (lowest.IsCarried, lowest.IgnoresPointer) = (true, true);
            lowest.MoveTo(basket.Rim, ThrowSeconds);
        }
    }
}
