using Kelvora.Game.Core;

namespace Kelvora.Game.InsulinPump.Reader;

/// <summary>The reader: the clock, the value with its arrow, and the last hours as a curve.</summary>
public sealed class SensorReaderScene : DeviceScene
{
    public SensorReaderScene(GameManager gameManager)
        : base("sensor/reader", ReaderScreen)
    {
        activeView.Add(new CurrentTimeView(gameManager.timeManager) { Y = -213 });
        activeView.Add(new CGMDataView(gameManager) { Y = -100 });
        activeView.Add(new SensorReaderGraph(gameManager) { Center = (10, 96) });
        Attach(new SensorReaderController(gameManager, this));
    }
}
