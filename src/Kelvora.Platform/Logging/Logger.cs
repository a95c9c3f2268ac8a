using System.Globalization;
using Kelvora.Platform.Storage;

namespace Kelvora.Platform.Logging;

/// <summary>The log file of one run. Every line goes to the debug log as well; a file that cannot be written stops nothing.</summary>
public sealed class Logger(DataFolder files, DebugLog debugLog)
{
    public const string FileName = "/logs.log";

    public void Write(string message)
    {
        debugLog.Write(message);
        files.Append(FileName, message + "\n");
    }

    public void Write(string format, params object?[] arguments) =>
        Write(string.Format(CultureInfo.InvariantCulture, format, arguments));

    public void Clear() => files.Delete(FileName);
}
