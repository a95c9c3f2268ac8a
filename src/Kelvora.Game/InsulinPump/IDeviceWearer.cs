namespace Kelvora.Game.InsulinPump;

/// <summary>The body that a sensor reads and a pump delivers to.</summary>
public interface IDeviceWearer
{
    /// <summary>The simulated blood glucose at a game time, in mmol/l.</summary>
    double getGlycemiaAt(DateTime time);

    /// <summary>Takes in a dose of regular insulin dated <paramref name="time"/>.</summary>
    void ReceiveBasal(DateTime time, double units);
}
