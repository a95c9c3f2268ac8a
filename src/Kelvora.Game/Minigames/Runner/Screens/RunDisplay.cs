namespace Kelvora.Game.Minigames.Runner;

/// <summary>What is shown during a run: coins, distance, the pause button and a button for each powerup at hand.</summary>
public sealed class RunDisplay : Node
{
    private static readonly (PowerupKind Kind, string Name, SKColor Color)[] Offered =
    [
        (PowerupKind.ExtraSpeed, "Speed Button", Palette.Coral),
        (PowerupKind.Shield, "Shield Button", Palette.Sun),
        (PowerupKind.SonicBlast, "Sonic Wave Button", Palette.Berry),
    ];

    private readonly LevelManager _level;
    private readonly Counter _coinText;
    private readonly Counter _distanceText;
    private readonly HintHand _hand;
    private readonly Node _powerupShelf;
    private readonly Dictionary<PowerupKind, SlidingPanel> _powerupButtons = [];

    public RunDisplay(LevelManager level, Action pause, Action<PowerupKind> use)
    {
        (_level, Visible) = (level, false);
        _coinText = Add(new Counter("coins", "icons/coin", 150) { Digits = 4, Center = (100, 36) });
        _distanceText = Add(new Counter("distance", "runner/flag", 170) { Digits = 5, Center = (286, 36) });
        Add(Button.Round("icons/pause", pause, Palette.Sky, 72).Named("pause").At(908, 50));
        _powerupShelf = Add(new Node());
        foreach (var (kind, name, color) in Offered)
        {
            _powerupButtons[kind] = _powerupShelf.Add(new SlidingPanel((720 + (92 * (int)kind), 488), (0, 110)));
            _powerupButtons[kind].Add(Button.Round(Powerup.ArtOf(kind), () => use(kind), color, 82).Named(name));
        }

        _hand = Add(new HintHand());
        _hand.ShowHold(Add(new Node().At(480, 330)));
    }

    /// <summary>Brings out the button of a powerup, or puts it away. A revive has none.</summary>
    public void Offer(PowerupKind kind, bool offered)
    {
        if (_powerupButtons.TryGetValue(kind, out var button))
        {
            button.IsOpen = offered;
        }
    }

    /// <summary>Puts the powerup buttons out of sight and reach, or brings back those that were offered.</summary>
    public void ShowPowerups(bool shown)
    {
        _powerupShelf.IgnoresPointer = !shown;
        if (shown)
        {
            _powerupShelf.Visible = true;
            _powerupShelf.FadeTo(1);
        }
        else
        {
            _powerupShelf.FadeOut();
        }
    }

    protected override void Update(float seconds)
    {
        _coinText.Show(_level.collectedCoins);
        _distanceText.Show(_level.levelGenerator.CurrentDistance());
        _hand.Visible = _level.playerManager.playerStatus == PlayerStatus.Idle;
    }
}
