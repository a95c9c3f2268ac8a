using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Core;

/// <summary>The child's ketone bodies, stepped at each sample of the simulated profile. All values are in mmol/l.</summary>
public sealed class Ketones(Intake intake, GameClock clock)
{
    private const double KetoacidosisAbove = 1.5;
    private const double SeriousFrom = 5;

    private KetoSimulator ketoSimulator = new(clock.gameTime);
    private double _level = KetoSimulator.RestingLevel;

    /// <summary>The present level. The model goes on from a level that is set.</summary>
    public double ketoneBodies
    {
        get => _level;
        set => (_level, ketoSimulator) = (value, new KetoSimulator(clock.gameTime, value));
    }

    /// <summary>The name of the state that the level calls for.</summary>
    public string Band => _level switch
    {
        <= KetoacidosisAbove => StateName.Normal,
        < SeriousFrom => StateName.Ketoacidosis,
        _ => StateName.SeriouslyKeto,
    };

    /// <summary>Whether the level means ketoacidosis, serious or not.</summary>
    public bool hasAvatarKeto() => _level > KetoacidosisAbove;

    /// <summary>Steps the model when the present game minute has a sample; in between, the level stays.</summary>
    public void updateKetonebodies()
    {
        var now = clock.gameTime.ToWholeMinute();
        if (intake.result is { } result && result.profile.TryGetValue(now, out var sample))
        {
            _level = ketoSimulator.getKB(now, sample.plasmaInsulin);
        }
    }
}
