using System.Globalization;
using System.Text.RegularExpressions;
using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Caring;

/// <summary>The figures that a player reads off the screen.</summary>
public static partial class Sights
{
    /// <summary>The numbers written in a named node, in either language.</summary>
    public static double[] Numbers(this Player player, string name) => NumbersIn(player.Read(name));

    /// <summary>The first number written in a named node.</summary>
    public static double Number(this Player player, string name) => player.Numbers(name)[0];

    /// <summary>The first number written on a node.</summary>
    public static double Number(this Node node) => NumbersIn(node.Tree().OfType<Label>().First().ShownText)[0];

    public static int Coins(this Player player) => (int)player.Number("moneyText");

    /// <summary>The period that the clock on the top panel stands in.</summary>
    public static DayTime Period(this Player player) =>
        DayPeriods.Of(DateTime.MinValue + TimeSpan.Parse(player.Read("timeText"), CultureInfo.InvariantCulture));

    /// <summary>Whether the help line of a care scene says the text of this key.</summary>
    public static bool IsTold(this Player player, string key) => player.Shown().OfType<StepLine>().Any(line => line.Text == Phrase.Of(key));

    private static double[] NumbersIn(string text) =>
        [.. Figure().Matches(text).Select(match => double.Parse(match.Value.Replace(',', '.'), CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"-?\d+([.,]\d+)?")]
    private static partial Regex Figure();
}
