using System.Globalization;

namespace Kelvora.Game.Core;

/// <summary>The rosette with the child's level, which opens the tasks, and the bar of experience beside it.</summary>
public sealed class LevelBadge : Node
{
    private const float RewardBounceSeconds = 10;
    private const string Bouncing = nameof(Bouncing);

    private readonly IPlayerHub _hub;
    private readonly Bar _levelBar;
    private readonly Label _levelText;
    private readonly BonusText _bonusExp;
    private readonly Sway _bounce;
    private int _shownLevel;

    /// <param name="hub">Whose level it shows.</param>
    /// <param name="onClick">What the rosette does.</param>
    /// <param name="gains">Shows a gain of experience, wherever it stands.</param>
    public LevelBadge(IPlayerHub hub, Action onClick, BonusText gains)
    {
        (_hub, _bonusExp) = (hub, gains);
        _levelBar = Add(new Bar { Name = "levelBar", Size = (140, 18), Center = (95, -26), Color = Palette.Berry });
        levelBtn = Add(Button.Bare("panel/level_badge", (76, 86), onClick).Named("levelBtn"));
        _levelText = levelBtn.Add(new Label(fontSize: 28) { Name = "levelText", Bold = true, Size = (44, 40), Y = -7, MinFontSize = 10 });
        _bounce = levelBtn.Attach(new Sway(period: 0.8f) { Degrees = 8, Pulse = 0.1f, Active = false });
    }

    public Button levelBtn { get; }

    /// <summary>Whether the button is calling the player to the tasks.</summary>
    public bool IsBouncing => _bounce.Active;

    /// <summary>Bounces until told to stop.</summary>
    public void startLevelBouncing() => _bounce.Active = true;

    public void stopLevelBouncing() => _bounce.Active = false;

    /// <summary>Bounces for a while: a reward waits.</summary>
    public void bounceLevelButtonAnim() => Run(BounceForAWhile(), Bouncing);

    protected override void Start()
    {
        _hub.Levels.Gained += experience => _bonusExp.Show($"+{experience}", Palette.White, Palette.Berry.Shade());
        Update(0);
    }

    protected override void Update(float seconds)
    {
        _levelBar.Value = _hub.Levels.Fill;
        if (_shownLevel != _hub.avatar.level)
        {
            _shownLevel = _hub.avatar.level;
            _levelText.Text = _shownLevel.ToString(CultureInfo.InvariantCulture);
        }
    }

    private IEnumerable<Wait> BounceForAWhile()
    {
        startLevelBouncing();

        // Most tasks are finished in scenes without the panel; the call must still be there when it comes back.
        yield return Wait.Until(() => IsShown);
        yield return Wait.Seconds(RewardBounceSeconds);
        stopLevelBouncing();
    }
}
