/*
 * Shows the catalogue's foods in a scrolling grid that is rebuilt whenever the choice changes. The
 * two drop-downs call the attached FoodList, which filters and sorts, then raises Listed; Show
 * answers by replacing the entries. The first list comes the same way, from FoodList's Start. In
 * between, Update only switches the visibility of entries as the grid scrolls.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Kit;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.Food;

/// <summary>A whole screen of foods with their carbohydrate, under a filter and a choice of order.</summary>
public sealed class FoodListPage : Node
{
    /// <summary>The doctor speaks from below, where whatever she covers can be scrolled clear of her.</summary>
    public static readonly Vec DoctorSpot = (270, 860);

    private const int Columns = 3;
    private static readonly Vec Pitch = (164, 208);

    private readonly Settings _settings;
    private readonly ScrollView _grid;

    /// <param name="hub">The day whose foods and units are shown.</param>
    /// <param name="onBack">Takes the page away again.</param>
    public FoodListPage(IPlayerHub hub, Action<FoodListPage> onBack)
    {
        _settings = hub.Settings;
        var list = Attach(new FoodList(hub.FoodDB));
        // Subscribed before FoodList starts, as its Start raises the first list; a later
        // subscriber would see an empty grid until the player changes a choice.
        list.Listed += Show;

        Add(new Picture("meal/dining_room") { BlocksPointer = true }.Fill());
        Add(new Ribbon(Text("foodList_title")));
        var board = Add(new Card { Size = (520, 756), Center = (270, 568) });
        board.Add(new Label(Text("foodList_legend").With(_settings.getShowUnits(), _settings.getOneUnitIs()), Label.SmallestSize) { Size = (490, 34), Y = -354 });
        _grid = board.Add(new ScrollView((508, 700)) { Name = "Grid", Y = 16 });

        // The drop-down hands on a bare index, so these must keep the order of
        // FoodCategory.Choices.
        Phrase[] categories = [.. FoodCategory.Choices.Select(category => Text(category.TextKey))];
        Add(new Dropdown(categories, 0, list.changeFilter, 264) { Name = "filter", Center = (144, 142) });
        // The positions are cast to FoodOrder: 0 is by name, 1 by carbohydrate. Starting at 0
        // matches FoodList's own defaults.
        Add(new Dropdown([Text("foodList_sortByName"), Text("foodList_sortByBU")], 0, list.changeSort) { Name = "sort", Center = (408, 142) });
        Add(Buttons.Back(() => onBack(this)));
    }

    // Only the rows in the window are drawn.
    protected override void Update(float seconds)
    {
        var entries = _grid.Content.Children;
        for (var i = 0; i < entries.Count; i++)
        {
            // An entry is out of the window once its centre is half a window plus half a row from
            // the middle: (700 + 208) / 2 = 454.
            entries[i].Visible = Math.Abs(_grid.Content.Y + entries[i].Y) < (_grid.Size.Y + Pitch.Y) / 2;
        }
    }

    private static Phrase Text(string key) => Phrase.Of(FoodList.Table, key);

    private void Show(IReadOnlyList<FoodDBItem> foods)
    {
        _grid.Content.DestroyChildren();
        foreach (var (index, food) in foods.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // The halves turn a cell's corner into its centre: index 4 is row 1, column 1, at
            // (252, 312).
            _grid.Content.Add(Entry(food).At(6 + ((column + 0.5f) * Pitch.X), (row + 0.5f) * Pitch.Y));
        }

        // The whole-number division rounds up to full rows before the height is applied: 7 foods
        // make 3 rows, 624 long.
        _grid.ContentLength = (foods.Count + Columns - 1) / Columns * Pitch.Y;
        _grid.Offset = 0;
    }

    private Card Entry(FoodDBItem food)
    {
        var entry = Card.Patch(Pitch - (8, 8), Palette.Sun.Light(0.65f)).Named("food_item");
        entry.Add(new Picture(food.imageSrc) { Size = (104, 104), Y = -44 });
        entry.Add(new Label(food.getTranslatedName(), Label.SmallestSize) { Size = (150, 52), Y = 33 });
        // Despite its name, breadUnit holds grams; the tag converts them to the player's unit.
        entry.Add(new CarbTag(food.breadUnit, _settings) { Y = 78 });
        return entry;
    }
}
