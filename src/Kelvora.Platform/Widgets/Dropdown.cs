/*
 * A click on the button lays a cover over the scene, with a card of rows on it. Choosing a row or
 * tapping the cover destroys the cover, and the list with it; a different choice then goes through
 * Selected and on to the callback.
 */
namespace Kelvora.Platform.Widgets;

/// <summary>Shows one option and unfolds the rest, which are named after it: "name_0", "name_1" and so on.</summary>
public sealed class Dropdown : Button
{
    private const float RowHeight = 58;
    private const float Margin = 8;

    private readonly IReadOnlyList<Phrase> _options;
    private readonly Action<int>? _onChange;
    private readonly Label _shown;

    public Dropdown(IReadOnlyList<Phrase> options, int selected, Action<int>? onChange, float width = 240)
    {
        (_options, _onChange, Size, Color, Radius) = (options, onChange, (width, 62), Palette.White, 18);
        _shown = Add(new Label { Size = (width - 66, 50), X = -18 });
        Add(new Picture("ui/unfold") { Size = (28, 28), X = (width / 2) - 28 });
        // The setter writes to _shown, so the label must exist by now; an index outside the
        // options throws.
        Selected = selected;
        Clicked += Unfold;
    }

    /// <summary>Setting it tells nobody; only the player's choice does.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            _shown.Text = _options[value];
        }
    }

    private void Unfold()
    {
        var cover = Stage.Scene!.Add(new Node { Name = $"{Name}_cover", Layer = int.MaxValue, IgnoresTimeScale = true }.Fill());
        cover.Tapped += cover.Destroy;

        var height = (_options.Count * RowHeight) + (2 * Margin);
        // The list opens below the button unless it would leave the stage: with four options it is
        // 248 high, so on a stage 720 high its top is at most 464.
        var top = Math.Max(Margin, Math.Min(StageBounds.Bottom + Margin, Stage.Size.Y - Margin - height));
        var list = cover.Add(new Card { Size = (Size.X, height), Radius = 18, Center = cover.FromStage((StageCenter.X, top + (height / 2))) });
        foreach (var (index, option) in _options.Index())
        {
            var row = list.Add(new Button(() => Choose(index))
            {
                Name = $"{Name}_{index}",
                Color = null,
                Size = (Size.X - (2 * Margin), RowHeight),
                Y = (index - ((_options.Count - 1) / 2f)) * RowHeight,
            });
            row.Add(Card.Patch(row.Size - (0, 4), index == Selected ? Palette.Sun : Palette.Cream, 14));
            row.Add(new Label(option) { Size = row.Size - (12, 6) });
        }

        list.PopIn(seconds: 0.18f);

        void Choose(int index)
        {
            // The list is closed and the choice stored before the callback runs, so the callback
            // sees the new Selected. Choosing the same row again only closes.
            cover.Destroy();
            if (index != Selected)
            {
                Selected = index;
                _onChange?.Invoke(index);
            }
        }
    }
}
