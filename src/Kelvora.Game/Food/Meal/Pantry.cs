using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Shops;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.Food;

/// <summary>The cupboard with the offered foods: two shelves to a page, and a carousel of pages when there are more.</summary>
public sealed class Pantry : Picture
{
    private const int Columns = 4;
    private const int PerPage = 2 * Columns;
    private const float PageWidth = 468;
    private static readonly Vec Pitch = (108, 150);
    private static readonly Vec FirstPlace = (-162, -79);

    private readonly List<Portion> _portions = [];

    public Pantry(IReadOnlyList<FoodDBItem> foods, Settings settings)
        : base("meal/pantry")
    {
        Name = "SlotPanel";
        var view = Add(new ScrollView((PageWidth, 310), Axis.Horizontal) { Name = "shelves", X = -2 });

        // A carousel measures its spacing between two panels, so there is always a second page, if only a hidden one.
        var pages = new Node[Math.Max(2, (foods.Count + PerPage - 1) / PerPage)];
        for (var page = 0; page < pages.Length; page++)
        {
            pages[page] = view.Content.Add(new Node { Center = (view.Size / 2) + (page * PageWidth, 0), Visible = page * PerPage < foods.Count });
        }

        foreach (var (index, food) in foods.Index())
        {
            var (row, column) = Math.DivRem(index % PerPage, Columns);
            var place = pages[index / PerPage].Add(new Node { Center = FirstPlace + (column * Pitch.X, row * Pitch.Y) });

            // A faint picture keeps the place of a food that has been taken out.
            place.Add(new Picture(food.imageSrc) { Scale = Portion.ShelfScale, Opacity = 0.2f });
            _portions.Add(new(food, settings, place));
            if (food.count > 1)
            {
                place.Add(CountBadge(food.count));
            }
        }

        if (foods.Count == 0)
        {
            Add(new Bubble(Phrase.Of(FoodSceneManager.MainTable, "food_emptyPantry"), (400, 96)) { Name = "empty", Y = -88 });
            Add(new Picture("shops/bag") { Y = 62 });
        }

        Add(new CarouselArrows(view.Attach(new ScrollRectSnap(view, pages)), reach: 238) { Center = (-2, 178) });
    }

    /// <summary>One for each offered food, wherever it is now.</summary>
    public IReadOnlyList<Portion> Portions => _portions;

    /// <summary>Where the first food of the page on view stands.</summary>
    public Vec FirstPlaceOnStage => ToStage(FirstPlace);

    private static Card CountBadge(int count)
    {
        var badge = Card.Patch((44, 26), Palette.Ink).At(30, -40);
        (badge.Layer, badge.IgnoresPointer) = (1, true);
        badge.Add(new Label($"{count}×", Label.SmallestSize) { Bold = true, Color = Palette.White, Size = badge.Size, MinFontSize = 12 });
        return badge;
    }
}
