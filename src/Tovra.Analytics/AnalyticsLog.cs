namespace Tovra.Analytics;

/// <summary>Writes the client's diagnostics when the configured level lets them through.</summary>
internal static class AnalyticsLog
{
    public static LogLevel Level => Analytics.settings?.LogLevel ?? LogLevel.WARNING;

    /// <summary>An informational message of level <paramref name="at"/>.</summary>
    public static void Info(LogLevel at, string message)
    {
        if (Level <= at)
            Analytics.UnhandledDebugLog(message);
    }

    /// <summary>An error message of level <paramref name="at"/>.</summary>
    public static void Error(LogLevel at, string message)
    {
        if (Level <= at)
            Analytics.UnhandledDebugLogError(message);
    }
}
