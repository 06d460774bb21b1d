using Freekick.Engine;

namespace Tovra.Analytics;

public sealed partial class Analytics
{
    /// <summary>Turns a message of the engine's log into a "log" event, within the allowance of tokens.</summary>
    internal static void HandleApplicationLog(string condition, string stackTrace, LogType type)
    {
        if (condition.StartsWith(DEBUG_PREFIX, StringComparison.Ordinal))
            return;
        if (!IsMainThread)
        {
            offThreadLogs.Enqueue((condition, stackTrace, type));
            return;
        }
        CaptureLog(condition, stackTrace, type);
    }

    // The balance never exceeds the allowance of a fresh start: a long quiet spell does not buy a
    // burst of hundreds of log events.
    private static void CaptureLog(string condition, string stackTrace, LogType type)
    {
        if (debugLogTokens < 1)
        {
            AnalyticsLog.Error(LogLevel.ERROR, "You are logging too much. Last Debug message wont be logged to analytics.");
            return;
        }
        debugLogTokens -= 1;
        LogEventInternal("log", new Dictionary<string, object>(3)
        {
            ["log_message"] = condition,
            ["log_stack"] = stackTrace,
            ["log_type"] = LogTypeName(type),
        });
    }

    private static string LogTypeName(LogType type) => type switch
    {
        LogType.Error => "Error",
        LogType.Assert => "Assert",
        LogType.Warning => "Warning",
        LogType.Log => "Log",
        LogType.Exception => "Exception",
        _ => type.ToString(),
    };
}
