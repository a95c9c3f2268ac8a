/*
 * Draws each life twice, a faint heart with a full one on top, so that fading the full one
 * uncovers its shape. Alive is both the count of living hearts and the index just past the last of
 * them, which LoseOne and Refill rely on.
 */
namespace Kelvora.Game.Minigames.Frame;

/// <summary>A row of lives. A lost one leaves its faint shape behind.</summary>
public sealed class Hearts : Node
{
    private const float Spacing = 50;

    private readonly Picture[] _hearts;

    public Hearts(int count)
    {
        (Name, Alive) = ("hearts", count);
        Add(Card.Patch(((count * Spacing) + 20, 52), Palette.White.Faded(0.8f), 26));
        _hearts = new Picture[count];
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the node: three hearts stand at -50, 0 and 50.
            var x = (i - ((count - 1) / 2f)) * Spacing;
            Add(new Picture("icons/heart") { Size = (44, 44), X = x, Tint = Palette.Ink, Opacity = 0.18f });
            _hearts[i] = Add(new Picture("icons/heart") { Size = (44, 44), X = x });
        }
    }

    public int Alive { get; private set; }

    public void Refill()
    {
        Alive = _hearts.Length;
        Array.ForEach(_hearts, heart => heart.PopIn());
    }

    /// <summary>Takes the last living heart.</summary>
    public void LoseOne()
    {
        if (Alive > 0)
        {
            // With three alive this takes index 2, so hearts go from right to left.
            var heart = _hearts[--Alive];
            heart.ScaleTo(1.9f, 0.4f, Ease.Out);
            heart.FadeTo(0, 0.4f);
        }
    }
}
