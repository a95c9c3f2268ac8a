using System.Globalization;
using SmartFormat.Extensions;

namespace Kelvora.Platform.Text;

/// <summary>
/// Czech numbers, with plurals in the three forms that the texts give: "jednotka|jednotky|jednotek".
/// SmartFormat's own Czech rule expects five, beginning with one for zero.
/// </summary>
internal sealed class CzechFormats(CultureInfo culture) : IFormatProvider
{
    private const int One = 0, Few = 1, Many = 2;

    // A fraction takes the genitive singular, which for the units counted in halves reads like the form for few.
    private static readonly CustomPluralRuleProvider Plurals = new((count, _) => count switch
    {
        1 => One,
        2 or 3 or 4 => Few,
        _ => decimal.IsInteger(count) ? Many : Few,
    });

    public object? GetFormat(Type? formatType) => formatType == typeof(CustomPluralRuleProvider) ? Plurals : culture.GetFormat(formatType);
}
