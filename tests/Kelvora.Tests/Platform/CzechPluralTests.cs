/*
 * Checks the Czech form that the string tables choose for a count: one for 1, another for 4 and
 * for fractions, a third for 0, 5 and 24.
 */
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Tests.Platform;

public sealed class CzechPluralTests
{
    [Theory]
    [InlineData(0, "0 jednotek")]
    [InlineData(1, "1 jednotka")]
    [InlineData(4, "4 jednotky")]
    [InlineData(5, "5 jednotek")]
    [InlineData(24, "24 jednotek")]
    [InlineData(7.5, "7,5 jednotky")]
    public void A_count_takes_its_form(double count, string expected) =>
        Assert.Equal(expected, new StringTables(Assets.Shipped, DebugLog.Silent).Get(((Phrase)"{0} {0:plural:jednotka|jednotky|jednotek}").With(count)));
}
