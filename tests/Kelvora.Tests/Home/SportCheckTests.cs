/*
 * Pins the rules that allow or refuse a run, as a table of run length, glucose and recent meal.
 * The check is called directly with no game around it, and the rows sit on the edges between two
 * answers.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Home;
using static Kelvora.Game.Core.Guide.SportState;

namespace Kelvora.Tests.Home;

public sealed class SportCheckTests
{
    /// <summary>
    /// Stands for a meal too long ago to count.
    /// </summary>
    private static readonly TimeSpan Never = TimeSpan.MaxValue;

    /// <summary>
    /// Limits belong to the upper band: for 90 minutes, 3.9 asks for four units of food and 4.0 for
    /// two. A meal counts as recent at exactly 10 minutes and no longer at 601 seconds. Even a
    /// recent meal does not permit a run at 15.0.
    /// </summary>
    [Theory]
    [InlineData(30, 15.0, true, false, SeriousHyperStopSport)]
    [InlineData(90, 3.9, true, true, null)]
    [InlineData(90, 3.9, false, false, Give4VJ)]
    [InlineData(90, 4.0, false, false, Give2VJ)]
    [InlineData(90, 10.0, false, false, Give1VJ)]
    [InlineData(60, 3.9, false, false, Give2VJ)]
    [InlineData(60, 9.9, false, false, Give1VJ)]
    [InlineData(60, 10.0, false, true, null)]
    [InlineData(30, 3.9, false, false, Give1VJ)]
    [InlineData(30, 3.9, true, true, null)]
    [InlineData(30, 4.0, true, true, Give1VJAfter)]
    [InlineData(30, 7.0, false, true, null)]
    [InlineData(45, 3.5, false, true, null)]
    public void A_run_is_judged_by_its_length_the_glucose_and_a_recent_meal(int minutes, double glycemia, bool eaten, bool allowed, Guide.SportState? advice) =>
        Assert.Equal(new(allowed, advice), SportCheck.checkGlycemia(minutes, glycemia, TimeSpan.Zero, eaten ? TimeSpan.FromMinutes(10) : TimeSpan.FromSeconds(601)));

    /// <summary>
    /// Fifteen minutes is still accepted, and one second more, 901 seconds, is refused although the
    /// glucose of 8 is the same.
    /// </summary>
    [Fact]
    public void A_reading_is_good_for_exactly_fifteen_minutes()
    {
        Assert.True(SportCheck.checkGlycemia(30, 8, TimeSpan.FromMinutes(15), Never).Allowed);
        Assert.Equal(new(false, MustMeasureGlyBefore), SportCheck.checkGlycemia(30, 8, TimeSpan.FromSeconds(901), Never));
    }
}
