/*
 * Keeps no selection itself: a press reports true for the left button or false for the right
 * through choose, and Update asks isFirst again, so the look follows the stored value even when
 * something else changes it.
 */
namespace Kelvora.Game.Simulation;

/// <summary>Two buttons of which one is on, shown by its colour and a tick.</summary>
public sealed class ChoicePair : Node
{
    private const float ButtonWidth = 220;

    private readonly Func<bool> _isFirst;
    private readonly Button _first;
    private readonly Button _second;

    public ChoicePair((string Name, Phrase Text) first, (string Name, Phrase Text) second, Func<bool> isFirst, Action<bool> choose)
    {
        (_isFirst, Size) = (isFirst, ((2 * ButtonWidth) + 10, 60));
        _first = AddButton(first, -1);
        _second = AddButton(second, 1);

        // Needs Size, which is set before the first call. With a width of 450 the centres fall at
        // -115 and 115, leaving 10 between the buttons.
        Button AddButton((string Name, Phrase Text) choice, int side) => Add(
            Button.Pill(choice.Text, () => choose(side < 0), width: ButtonWidth, art: "icons/check", height: Size.Y)
                .Named(choice.Name).At(side * (Size.X - ButtonWidth) / 2, 0));
    }

    protected override void Update(float seconds)
    {
        Show(_first, _isFirst());
        Show(_second, !_isFirst());
    }

    private static void Show(Button button, bool isOn) => (button.Color, button.Icon!.Visible) = (isOn ? Palette.Sun : Palette.White, isOn);
}
