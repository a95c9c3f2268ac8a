/*
 * Builds a level's detail page in the constructor, for the level in game.DetailLevel, which
 * therefore has to be set before the scene is created. UnlocksOf supplies the entries in display
 * order, AddEntries lays them out as a grid in a scroll view, and MakeEntry turns each into a
 * button or a plain card. Tapping a button runs the entry's Open, and ExplainUnless shows a notice
 * if that returns false.
 */
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Core.Levels;

/// <summary>A level's rosette, its chest of coins, and a stall with everything that it unlocks.</summary>
public sealed class LevelDetailScene : Scene
{
    private const int Columns = 3;
    private const float Gap = 9;
    private const float SecondsBetweenEntries = 0.05f;

    private static readonly Vec EntrySize = (154, 190);

    public LevelDetailScene(GameManager game)
    {
        var level = game.DetailLevel;
        Add(new Picture("levels/fair").Fill());
        Add(new Ribbon(Phrase.Of("level_detail_title").With(level)));
        Add(Buttons.Back(() => game.goTo(SceneNames.Level)));
        Add(Button.Round("icons/home", game.GoHome, Palette.Leaf, 72).Named("home").At(488, 52));

        var rosette = Add(new Picture("panel/level_badge") { Size = (152, 172), Center = (176, 240) });
        rosette.Add(new Label($"{level}", 56) { Name = "txtLevelVersion", Bold = true, Y = -14 });
        rosette.Attach(new Sway(period: 3) { Degrees = 4 });

        Add(new Picture("levels/chest").At(356, 220));
        var coins = Add(new Card { Size = (156, 44), Center = (356, 302), Color = Palette.White });
        coins.Add(new Picture("icons/coin") { Size = Vec.All(36), X = -52 });
        coins.Add(new Label($"{MainLevelManager.GetCoinRevardInLevel(level)}", 28) { Name = "txtCoins", Bold = true, X = 14 });

        Add(new Label(Phrase.Of("level_unlocked_subjects"), 28) { Name = "unlockedObjects", Bold = true, Size = (480, 48), Center = (270, 371) });
        AddEntries(new LevelDetailController(game, game.Stage.Texts.Language).UnlocksOf(level));
    }

    private void AddEntries(IReadOnlyList<Unlock> unlocks)
    {
        var btnsList = Add(new ScrollView((504, 514)) { Name = "btnsList", Center = (270, 659) });
        var pitch = EntrySize + Vec.All(Gap);
        var rows = unlocks.Chunk(Columns).ToList();
        // A row takes 199 units, the entry's 190 plus the gap of 9, and one more gap closes the
        // list: two rows need 2 * 199 + 9 = 407.
        btnsList.ContentLength = (rows.Count * pitch.Y) + Gap;
        foreach (var (row, entries) in rows.Index())
        {
            foreach (var (column, unlock) in entries.Index())
            {
                // Centres each row around x = 250 by its own number of entries, so a short last
                // row is centred too: three stand at 87, 250 and 413, two at 168.5 and 331.5.
                var x = (btnsList.Size.X / 2) - 2 + ((column - ((entries.Length - 1) / 2f)) * pitch.X);
                var entry = btnsList.Content.Add(MakeEntry(unlock).At(x, (Gap / 2) + ((row + 0.5f) * pitch.Y)));
                // Entries bounce in reading order: row 2, column 1 has index 7 and waits 0.35
                // seconds. Only the last row can be short, so the index leaves no holes.
                entry.After(((row * Columns) + column) * SecondsBetweenEntries, () => entry.Bounce(0.06f));
            }
        }
    }

    private Node MakeEntry(Unlock unlock)
    {
        // An entry without Open, such as a supply, becomes a card with no tap action.
        Node entry = unlock.Open is { } open
            ? new Button(() => ExplainUnless(open())) { Color = Palette.Cream, Radius = 22 }
            : new Card { Color = Palette.White, Radius = 22, HasShadow = false, BlocksPointer = false };
        (entry.Name, entry.Size) = (unlock.Name, EntrySize);
        entry.Add(unlock.Image.Named("Image").At(0, -37));
        entry.Add(new Label(unlock.Text, Label.SmallestSize) { Name = "Text", Size = (144, 78), Y = 48 });
        if (unlock.Count > 1)
        {
            entry.Add(new Card { Name = "Badge", Size = Vec.All(38), Center = (52, -66), Color = Palette.Sun, HasShadow = false, BlocksPointer = false })
                .Add(new Label($"{unlock.Count}", 22) { Bold = true });
        }

        return entry;
    }

    private void ExplainUnless(bool allowed)
    {
        if (!allowed)
        {
            Notice.Show(Stage, Phrase.Of("level_shop_later"));
        }
    }
}
