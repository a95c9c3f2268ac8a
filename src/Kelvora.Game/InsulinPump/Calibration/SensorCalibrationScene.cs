/*
 * Lays out the reader's screen with an urgency message, the entered figure and the keys, then
 * attaches a SensorCalibrationManager that holds the rules. The manager fills Message, listens to
 * Keys and calls Show with the entered value at the start and after each key press.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.InsulinPump.Calibration;

/// <summary>The reader, asking for the number from the finger-prick meter.</summary>
public sealed class SensorCalibrationScene : DeviceScene
{
    private readonly Settings _settings;
    private readonly Label currentGlycemiaText;

    public SensorCalibrationScene(GameManager gameManager)
        : base("sensor/reader", ReaderScreen)
    {
        // Kept in a field because Show formats every new figure with the same settings.
        var settings = _settings = gameManager.Settings;
        activeView.Add(new Label(DeviceText.Of("calibration_title"), 28) { Bold = true, Y = -213 });
        var note = activeView.Add(Card.Patch((388, 100), Palette.Sky.Light(0.55f), 24).At(0, -134));
        Message = note.Add(new Label(fontSize: 22) { Name = "message", Size = (360, 94) });

        activeView.Add(new Picture("measurement/meter") { Size = (108, 150), Center = (-140, 24) })
            .Add(new Picture("care/drop") { Color = Palette.Coral, Y = -22, Scale = 0.8f });
        var window = activeView.Add(new Card { Size = (264, 160), Center = (58, 24), Color = Palette.White, HasShadow = false });
        currentGlycemiaText = window.Add(new Label(fontSize: 84) { Name = nameof(currentGlycemiaText), Bold = true, Size = (250, 112), Y = -16 });
        window.Add(new Label(settings.GlucoseUnitName) { Y = 52 });

        // The steps follow the player's unit: 1 and 0.1 in mmol, 10 and 1 in mg. The small step
        // also sets how finely the manager can match the finger prick.
        Keys = activeView.Add(settings.ShowsMmol ? new ValueKeys(crude: 1, exact: 0.1) : new ValueKeys(crude: 10, exact: 1)).At(0, 174);
        // Attached last, since the manager's Start needs Message, Keys and the figure's label.
        Attach(new SensorCalibrationManager(gameManager, this));
    }

    /// <summary>How urgently the sensor wants calibrating.</summary>
    public Label Message { get; }

    public ValueKeys Keys { get; }

    public void Show(KeyedValue entered)
    {
        currentGlycemiaText.Text = _settings.GlucoseFigure(entered.Value);
        currentGlycemiaText.Bounce(0.08f, 0.18f);
        // Keeps the keys in step with the value, so those leading past zero or the maximum go
        // dead.
        Keys.Follow(entered);
    }
}
