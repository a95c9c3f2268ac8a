namespace Kelvora.Game.Core.Levels;

/// <summary>A level's button on the trail: numbered once reached, locked before, and shining while it is the child's own.</summary>
public sealed class LevelStone : Button
{
    public LevelStone(int level, int currentLevel, Action<int> goToLevelDetail)
    {
        var isOpen = level <= currentLevel;
        (Name, Size, Color) = ($"level_{level}", (72, 74), null);
        if (level == currentLevel)
        {
            Add(new Picture("ui/sunburst") { Size = Vec.All(132), Y = -4 });
            Attach(new Sway(period: 1.4f) { Pulse = 0.07f });
        }

        Add(new Picture(isOpen ? "levels/stone" : "levels/stone_locked"));
        if (isOpen)
        {
            Add(new Label($"{level}", 30) { Name = "Text", Bold = true, Y = -5 });
            Clicked += () => goToLevelDetail(level);
        }
        else
        {
            Add(new Picture("icons/lock") { Name = "lock", Size = Vec.All(34), Y = -6 });
            Clicked += () => this.Wobble();
        }
    }
}
