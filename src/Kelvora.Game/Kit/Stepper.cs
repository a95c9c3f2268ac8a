/*
 * Shows a value that it does not own: the text comes from a delegate, and the two buttons run the
 * caller's actions and then refresh. A value changed by anything else needs a call to Refresh to
 * be seen.
 */
namespace Kelvora.Game.Kit;

/// <summary>A large value between a minus and a plus, named "name_down", "name" and "name_up".</summary>
public sealed class Stepper : Node
{
    private readonly Func<string> _value;
    private readonly Label _shown;
    private readonly Button _up;
    private readonly Button _down;

    public Stepper(string name, Func<string> value, Action up, Action down)
    {
        _value = value;
        var window = Add(new Card { Size = (200, 92), Color = Palette.White, HasShadow = false });
        _shown = window.Add(new Label(fontSize: 54) { Name = name, Bold = true, Size = (184, 80) });
        // Combined delegates run in order, so the caller's action has changed the value before
        // Refresh reads it.
        _down = Add(Button.Round("icons/minus", down + Refresh, diameter: 84).Named($"{name}_down").At(-160, 0));
        _up = Add(Button.Round("icons/plus", up + Refresh, diameter: 84).Named($"{name}_up").At(160, 0));
    }

    public Func<bool> CanGoUp { get; init; } = () => true;

    public Func<bool> CanGoDown { get; init; } = () => true;

    public void Refresh()
    {
        (_shown.Text, _up.Interactable, _down.Interactable) = (_value(), CanGoUp(), CanGoDown());
        _shown.Bounce(0.1f, 0.18f);
    }

    /// <summary>
    /// The first refresh waits until here because CanGoUp and CanGoDown are set by an object
    /// initializer, after the constructor has ended.
    /// </summary>
    protected override void Start() => Refresh();
}
