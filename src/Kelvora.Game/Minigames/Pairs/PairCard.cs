/*
 * Keeps a back and a front in one node and shows one of them at a time, according to IsFaceUp.
 * Deal must run before TurnUp or Reveal, since both read Face, which is null until then. A flip is
 * a tween of the card's width; whether two cards match is for the caller to decide, which then
 * takes a card out of play with Vanish.
 */
namespace Kelvora.Game.Minigames.Pairs;

/// <summary>A square card that flips over, and shrinks away once its pair is found.</summary>
public sealed class PairCard : Node
{
    /// <summary>The one picture of every turned sound card.</summary>
    private const string FrontImage = "pairs/speaker";

    private const float FlipSeconds = 0.22f;
    private const string Flipping = "flip";

    private readonly Picture _back;
    private readonly Card _front;
    private readonly Picture _picture;

    public PairCard(string backImage)
    {
        Size = Vec.All(116);
        _back = Add(new Picture(backImage));
        _front = Add(new Card { Size = (112, 107), Y = -2, Radius = 18, BlocksPointer = false }.Hidden());
        _picture = _front.Add(new Picture(null) { Size = (92, 88) });
    }

    public PairFace Face { get; private set; } = null!;

    public bool IsFaceUp { get; private set; }

    public bool IsFound { get; private set; }

    /// <summary>Lays the card face down with a new face.</summary>
    public void Deal(PairFace face)
    {
        // A flip left over from the last round would go on writing Stretch over the values reset
        // below.
        StopAll();
        (Face, IsFaceUp, IsFound, Interactable, Stretch) = (face, false, false, true, Vec.One);
        ShowSide();
        this.PopIn();
    }

    public void TurnUp()
    {
        Stage.Audio.Play(Face.Sound ?? "pairs/flip");
        (_picture.Art, _front.Color) = Face.Sound is null ? (Face.Picture, Face.Color.Light(0.5f)) : (FrontImage, Palette.White);
        Flip(faceUp: true);
    }

    public void TurnDown() => Flip(faceUp: false);

    /// <summary>Shows the face's own picture, with a hop of joy.</summary>
    public void Reveal()
    {
        (_picture.Art, _front.Color) = (Face.Picture, Face.Color.Light(0.5f));
        BringToFront();
        this.Bounce(0.22f, 0.45f);
    }

    public void Vanish()
    {
        (IsFound, Interactable) = (true, false);
        this.ScaleTo(0.4f, 0.35f, Ease.In);
        this.FadeOut(0.35f);
    }

    private void Flip(bool faceUp)
    {
        // Set at once, so callers read the new side while the old one still shows for the first
        // half of the turn.
        IsFaceUp = faceUp;
        this.Tween(FlipSeconds, Turn, Ease.Linear, Flipping);

        void Turn(float share)
        {
            // The width runs 1, 0.5, 0, 0.5, 1 at shares 0, 0.25, 0.5, 0.75, 1, so the sides swap
            // while the card is edge-on.
            Stretch = (Math.Abs(1 - (2 * share)), 1 + (0.08f * Ease.ThereAndBack(share)));
            if (share >= 0.5f)
            {
                ShowSide();
            }
        }
    }

    private void ShowSide() => (_front.Visible, _back.Visible) = (IsFaceUp, !IsFaceUp);
}
