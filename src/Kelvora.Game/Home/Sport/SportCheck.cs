using Kelvora.Game.Core;
using static Kelvora.Game.Core.Guide.SportState;

namespace Kelvora.Game.Home;

/// <summary>The verdict before a run: whether it may start, and what the doctor says about it.</summary>
public readonly record struct SportCheck(bool Allowed, Guide.SportState? Advice)
{
    /// <summary>The lengths of run on offer, in minutes.</summary>
    public const int ShortRun = 30, MediumRun = 60, LongRun = 90;

    private static readonly TimeSpan ReadingIsFreshFor = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan MealCountsFor = TimeSpan.FromMinutes(10);

    private static SportCheck Go => new(true, null);

    /// <summary>Judges a run by the glucose in mmol/l and by the game time since the last reading and the last meal.</summary>
    public static SportCheck checkGlycemia(int minutes, double glycemia, TimeSpan sinceMeasurement, TimeSpan sinceFood)
    {
        if (sinceMeasurement > ReadingIsFreshFor)
        {
            return First(MustMeasureGlyBefore);
        }

        var hasEaten = sinceFood <= MealCountsFor;
        return (minutes, glycemia, hasEaten) switch
        {
            (_, >= 15, _) => First(SeriousHyperStopSport),
            (ShortRun, >= 4 and < 7, _) => Go with { Advice = Give1VJAfter },
            (_, _, true) => Go,
            (LongRun, < 4, _) => First(Give4VJ),
            (LongRun, < 10, _) => First(Give2VJ),
            (LongRun, _, _) => First(Give1VJ),
            (MediumRun, < 4, _) => First(Give2VJ),
            (MediumRun, < 10, _) => First(Give1VJ),
            (ShortRun, < 4, _) => First(Give1VJ),
            _ => Go,
        };
    }

    private static SportCheck First(Guide.SportState advice) => new(false, advice);
}
