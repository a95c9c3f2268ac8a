using System.Runtime.CompilerServices;

namespace Kelvora.Platform.Logging;

/// <summary>How much a line of the debug log matters.</summary>
public enum LogLevel
{
    /// <summary>For developers only.</summary>
    Debug,

    /// <summary>The world let us down (a full disk, a damaged file) and the game coped.</summary>
    Warning,

    /// <summary>The game itself is at fault. Tests and tools fail on it.</summary>
    Error,
}

/// <summary>The developers' log. Warnings and errors always reach the sink, the rest only when <paramref name="verbose"/>.</summary>
public sealed class DebugLog(Action<LogLevel, string> sink, bool verbose = true)
{
    /// <summary>A log that nobody reads.</summary>
    public static DebugLog Silent { get; } = new((_, _) => { }, verbose: false);

    public bool IsVerbose => verbose;

    public void Write(string message)
    {
        if (verbose)
        {
            sink(LogLevel.Debug, message);
        }
    }

    /// <summary>Writes an interpolated line, which is not even formatted while the log is silent.</summary>
    public void Write([InterpolatedStringHandlerArgument("")] ref Line line)
    {
        if (verbose)
        {
            sink(LogLevel.Debug, line.Finish());
        }
    }

    public void Warn(string message) => sink(LogLevel.Warning, message);

    public void Error(string message) => sink(LogLevel.Error, message);

    /// <summary>Builds one interpolated line for <see cref="DebugLog"/>.</summary>
    [InterpolatedStringHandler]
    public ref struct Line
    {
        private DefaultInterpolatedStringHandler _text;

        public Line(int literalLength, int formattedCount, DebugLog log, out bool wanted)
        {
            wanted = log.IsVerbose;
            _text = wanted ? new(literalLength, formattedCount, System.Globalization.CultureInfo.InvariantCulture) : default;
        }

        public void AppendLiteral(string value) => _text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

        internal string Finish() => _text.ToStringAndClear();
    }
}
