/*
 * Builds one stone of the trail by comparing its level with the child's. Reached levels call
 * goToLevelDetail when clicked, later ones only wobble, and the current level is a reached one
 * with a pulse and a sunburst added.
 */
namespace Kelvora.Game.Core.Levels;

/// <summary>A level's button on the trail: numbered once reached, a locked present before, and shining while it is the child's own.</summary>
public sealed class LevelStone : Button
{
    private static readonly SKColor[] Wrappings = [Palette.Coral, Palette.Sky, Palette.Berry, Palette.Teal];

    public LevelStone(int level, int currentLevel, Action<int> goToLevelDetail)
    {
        var isOpen = level <= currentLevel;
        (Name, Size, Color) = ($"level_{level}", (72, 74), null);
        if (level == currentLevel)
        {
            Add(new Picture("ui/sunburst") { Size = Vec.All(132), Y = -4 });
            Attach(new Sway(period: 1.4f) { Pulse = 0.07f });
        }

        if (isOpen)
        {
            Add(new Picture("levels/stone"));
            Add(new Label($"{level}", 30) { Name = "Text", Bold = true, Y = -5 });
            Clicked += () => goToLevelDetail(level);
        }
        else
        {
            // The remainder gives neighbouring levels different wrappings and repeats after four:
            // level 5 gives 5 % 4 = 1, which is Sky.
            Add(new Picture("levels/stone_locked") { Color = Wrappings[level % Wrappings.Length], Y = -4 });
            Add(new Picture("icons/lock") { Name = "lock", Size = Vec.All(28), Y = 8 });
            Clicked += () => this.Wobble();
        }
    }
}
