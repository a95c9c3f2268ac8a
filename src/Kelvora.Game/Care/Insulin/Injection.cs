namespace Kelvora.Game.Care.Insulin;

/// <summary>What happens while the pen's button is held: the dose goes in unit by unit, and then the countdown runs.</summary>
internal static class Injection
{
    private const int CountFrom = 5;
    private const double LeadSeconds = 0.5, UnitSeconds = 0.05, BeatSeconds = 0.5;

    /// <summary>The sequence of a held button. It stops giving where the cartridge ends, but counts down all the same.</summary>
    public static IEnumerable<Wait> ButtonPressedForSec(PenState pen, DoseLens lens)
    {
        yield return Wait.Seconds(LeadSeconds);
        while (pen.insulinUnits > 0 && !pen.isCartridgeEmpty)
        {
            yield return Wait.Seconds(UnitSeconds);
            pen.GiveUnit();
        }

        for (var beat = 0; beat < CountFrom; beat++)
        {
            lens.ShowCount($"{CountFrom - beat}", beat / (float)CountFrom);
            lens.Stage.Audio.Play("care/count");
            yield return Wait.Seconds(BeatSeconds);
        }

        lens.ShowCount("OK", 1);
        lens.Stage.Audio.Play("ui/star");
        pen.wasWaitedForSec = true;
    }
}
