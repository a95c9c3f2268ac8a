namespace Kelvora.Game.InsulinPump;

/// <summary>A device's row of four keys: down and up, by a large and by a small step.</summary>
public sealed class ValueKeys : Node
{
    private const float Pitch = 90, Diameter = 82;

    private readonly Button decreaseCrudeButton;
    private readonly Button decreaseExactButton;
    private readonly Button increaseExactButton;
    private readonly Button increaseCrudeButton;
    private readonly double _crude, _exact;

    public ValueKeys(double crude, double exact)
    {
        (_crude, _exact) = (crude, exact);
        decreaseCrudeButton = AddKey(nameof(decreaseCrudeButton), -crude, -1.5f, Palette.Berry.Light(0.4f));
        decreaseExactButton = AddKey(nameof(decreaseExactButton), -exact, -0.5f, Palette.Berry.Light(0.7f));
        increaseExactButton = AddKey(nameof(increaseExactButton), exact, 0.5f, Palette.Sun.Light(0.5f));
        increaseCrudeButton = AddKey(nameof(increaseCrudeButton), crude, 1.5f, Palette.Sun);
    }

    /// <summary>A key was pressed that adds this much.</summary>
    public event Action<double>? Changed;

    /// <summary>The value rounded to what the small step can reach.</summary>
    public double Reachable(double value) => Math.Round(value / _exact, MidpointRounding.AwayFromZero) * _exact;

    /// <summary>The key that brings a value closer to a target that lies a gap away, the large one while it lands nearer; null once they match.</summary>
    public Node? Toward(double gap) => Math.Abs(gap) switch
    {
        // Half a small step of margin, so that rounding cannot send the value to and fro across the target.
        var size when size >= (_crude + _exact) / 2 => gap > 0 ? increaseCrudeButton : decreaseCrudeButton,
        var size when size >= _exact / 2 => gap > 0 ? increaseExactButton : decreaseExactButton,
        _ => null,
    };

    /// <summary>Switches off the keys that would lead beyond the value's limits.</summary>
    public void Follow(KeyedValue value)
    {
        decreaseCrudeButton.Interactable = decreaseExactButton.Interactable = value.CanDecrease;
        increaseCrudeButton.Interactable = increaseExactButton.Interactable = value.CanIncrease;
    }

    private Button AddKey(string name, double delta, float place, SKColor color)
    {
        var key = Add(new Button(() => Changed?.Invoke(delta)) { Name = name, Size = Vec.All(Diameter), X = place * Pitch, Color = color, Sound = "care/beep" });
        key.Add(new Label(DeviceText.Of(delta < 0 ? "device_key_down" : "device_key_up").With(Math.Abs(delta)), 27) { Bold = true });
        return key;
    }
}
