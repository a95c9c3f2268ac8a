using Kelvora.Platform.Logging;

namespace Kelvora.Platform.Web;

/// <summary>Takes named events. A parameter's value is a text or a 64-bit integer.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}

/// <summary>The events that every analytics service knows by name.</summary>
public static class PredefinedEvents
{
    public static void EarnVirtualCurrency(this IAnalytics analytics, string currency, long value) =>
        analytics.LogEvent("earn_virtual_currency", ("virtual_currency_name", currency), ("value", value));

    public static void SpendVirtualCurrency(this IAnalytics analytics, string currency, long value) =>
        analytics.LogEvent("spend_virtual_currency", ("virtual_currency_name", currency), ("value", value));

    public static void LevelUp(this IAnalytics analytics, long level) => analytics.LogEvent("level_up", ("level", level));
}

/// <summary>The players are children, so events go to the debug log and nothing leaves the computer.</summary>
public sealed class DebugLogAnalytics(DebugLog log) : IAnalytics
{
    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        log.Write($"Analytics: {name} {string.Join(' ', parameters.ToArray().Select(parameter => $"{parameter.Name}={parameter.Value}"))}");
}
