/*
 * Draws the progress between two level badges. The constructor builds the nodes and writes the
 * badges; Start and Update then write the score, and they do so only when the hub's experience
 * differs from the number last drawn.
 */
using Kelvora.Game.Core.Tasks;

namespace Kelvora.Game.Core.Levels;

/// <summary>The way from this level to the next, with the experience written on it.</summary>
public sealed class ExperienceBar : Node
{
    private const float BadgeX = 216;

    private readonly IPlayerHub _hub;
    private readonly Bar _bar;
    private readonly Label _score;
    /// <summary>
    /// Null until the first Update, so even an experience of 0 counts as a change and gets written.
    /// </summary>
    private int? _shown;

    public ExperienceBar(IPlayerHub hub)
    {
        (_hub, Name) = (hub, "ProgressBarExperience");
        var level = hub.avatar.level;
        _bar = Add(new Bar { Size = (410, 36), Color = Palette.Berry.Light(0.35f), Value = hub.Levels.Fill });
        Add(new Picture("icons/star") { Size = Vec.All(28), X = -86 });
        _score = Add(new Label { Name = "Score", Bold = true, Size = (156, 32), X = 8 });
        AddBadge("MinLevel", $"{level}", -BadgeX);
        AddBadge("MaxLevel", level < MainLevelManager.TopLevel ? $"{level + 1}" : "?", BadgeX);
    }

    protected override void Start() => Update(0);

    protected override void Update(float seconds)
    {
        if (_shown != _hub.Levels.Experience)
        {
            _shown = _hub.Levels.Experience;
            _bar.Value = _hub.Levels.Fill;
            // The goal is asked for the level above the child's own, since that is the one the bar
            // leads to.
            _score.Text = $"{_shown} / {MainLevelManager.GetExperienceMaxInLevel(_hub.avatar.level + 1)}";
        }
    }

    private void AddBadge(string name, string text, float x) =>
        Add(new Picture("panel/level_badge") { Size = (66, 74), Center = (x, 4) }).Add(new Label(text) { Name = name, Bold = true, Y = -6 });
}
