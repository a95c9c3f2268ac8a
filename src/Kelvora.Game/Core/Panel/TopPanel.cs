namespace Kelvora.Game.Core;

/// <summary>The band across the top of the home: level, money, clock, speeds and the day strip.</summary>
public sealed class TopPanel : Node
{
    /// <summary>How much of the top of the stage it covers.</summary>
    public const float Height = 160;

    private const float Width = 540;
    private const float RowY = 38;

    /// <summary>
    /// Gains and losses show under the panel: the meter, the pen and the sun travel through every gap in it, and the
    /// sun hangs below its lower edge.
    /// </summary>
    private const float GainsY = Height + 40;

    private readonly IPlayerHub _hub;
    private readonly Label _glycemiaText;
    private double _shownGlycemia;

    /// <param name="hub">The day on show.</param>
    /// <param name="openLevels">What the level button does.</param>
    /// <param name="chooseSpeed">Takes the request of a speed button.</param>
    public TopPanel(IPlayerHub hub, Action openLevels, Action<int> chooseSpeed)
    {
        (_hub, Name) = (hub, "topPanel");
        Add(new Node { Size = (Width, Height), Center = (Width / 2, Height / 2), BlocksPointer = true });
        Add(new Picture("panel/board") { Center = (Width / 2, 83) });
        Strip = Add(new DayStrip(hub.timeManager) { Center = (Width / 2, 128) });
        Clock = Add(new ClockFace(hub.timeManager) { Center = (280, RowY) });
        Gains = new Node { Name = "panelGains" };
        Level = Add(new LevelBadge(hub, openLevels, Gains.Add(new BonusText((44, GainsY)) { Name = "bonusExp" })) { Center = (44, RowY + 6) });
        Add(new MoneyBadge(hub.avatar.Wallet, Gains.Add(new BonusText((160, GainsY)) { Name = "bonusMoney" })) { Center = (148, RowY + 15) });

        btn_normal = AddSpeed("btn_normal", "panel/speed_normal", ClockSpeed.Normal, 384);
        btn_faster = AddSpeed("btn_faster", "panel/speed_faster", ClockSpeed.Faster, 445);
        btn_warp = AddSpeed("btn_warp", "panel/speed_warp", ClockSpeed.Warp, 506);

        _glycemiaText = Add(new Label(fontSize: Label.SmallestSize) { Name = "glycemiaText", Center = (Width / 2, Height + 14), Outline = Palette.White, Visible = false });

        SpeedButton AddSpeed(string name, string art, int request, float x) =>
            Add(new SpeedButton(hub.timeManager.Speed, request, art, chooseSpeed) { Name = name, Center = (x, RowY - 2) });
    }

    public LevelBadge Level { get; }

    /// <summary>The gains and losses of experience and money, on the stage in front of the doctor, so that she hides none of them.</summary>
    public Node Gains { get; }

    public ClockFace Clock { get; }

    public DayStrip Strip { get; }

    public Button btn_normal { get; }

    public Button btn_faster { get; }

    public Button btn_warp { get; }

    /// <summary>Shows the simulated glucose, for a developer's session only: a child has to measure to know it.</summary>
    public bool ShowsGlycemia { get => _glycemiaText.Visible; set => _glycemiaText.Visible = value; }

    protected override void Update(float seconds)
    {
        Gains.Visible = IsShown;
        if (ShowsGlycemia && _shownGlycemia != _hub.glycemia)
        {
            _shownGlycemia = _hub.glycemia;
            _glycemiaText.Text = _shownGlycemia.ToString(Stage.Texts.Culture);
        }
    }
}
