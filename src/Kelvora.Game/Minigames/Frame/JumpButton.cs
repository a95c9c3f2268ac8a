namespace Kelvora.Game.Minigames.Frame;

/// <summary>The one button of a game of timing. It acts on the press, and takes a press anywhere on the field for its own.</summary>
internal sealed class JumpButton : Node
{
    /// <summary>A child who has scored this much needs no more prompting.</summary>
    private const int PromptedPoints = 3;

    private const float Diameter = 104;
    private const float WholeStage = 960;

    private readonly Button _button;
    private readonly HintRing _ring;
    private readonly HintHand _hand;
    private readonly Func<bool> _isGoodMoment;
    private readonly GameFrame _frame;
    private bool _wasPressed;

    /// <param name="isGoodMoment">Whether a press just now would help; a beginner is then prompted.</param>
    public JumpButton(string icon, GameFrame frame, Action onPress, Func<bool> isGoodMoment)
    {
        (_frame, _isGoodMoment, Layer) = (frame, isGoodMoment, HintHand.HintLayer);
        _button = Add(Button.Round(icon, null, Palette.Sun, Diameter).Named("btn_jump"));
        (_button.TouchMargin, _button.Sound) = (WholeStage, null);
        _button.Pressed += _ =>
        {
            _wasPressed = true;
            onPress();
        };
        _ring = Add(new HintRing(diameter: Diameter + 20) { Name = "hint_jump", Color = Palette.White, Visible = false });
        _hand = Add(new HintHand());
        _hand.ShowTap(_button);
    }

    protected override void Update(float seconds)
    {
        _ring.Visible = _frame.IsPlaying && _frame.Score < PromptedPoints && _isGoodMoment();
        _hand.Visible = _ring.Visible && !_wasPressed;
    }
}
