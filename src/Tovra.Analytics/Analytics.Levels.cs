/*
 * Reports a level's start, success, failure and resumption as events with fixed names. Each public
 * overload only picks the name and passes null for what its caller left out; LogLevelEvent builds
 * the parameters and hands them to LogEventInternal. A duration can be given for success and
 * failure only, in whole seconds measured by the caller, since nothing here times a level or pairs
 * an end with a start.
 */
namespace Tovra.Analytics;

public sealed partial class Analytics
{
    public static void LogLevelStarted(string levelID) => LogLevelEvent("level_start", levelID, null, null);

    public static void LogLevelStarted(string levelID, IReadOnlyDictionary<string, object> parameters) =>
        LogLevelEvent("level_start", levelID, null, parameters);

    public static void LogLevelSucceeded(string levelID) => LogLevelEvent("level_success", levelID, null, null);

    public static void LogLevelSucceeded(string levelID, IReadOnlyDictionary<string, object> parameters) =>
        LogLevelEvent("level_success", levelID, null, parameters);

    public static void LogLevelSucceeded(string levelID, int seconds) => LogLevelEvent("level_success", levelID, seconds, null);

    public static void LogLevelSucceeded(string levelID, int seconds, IReadOnlyDictionary<string, object> parameters) =>
        LogLevelEvent("level_success", levelID, seconds, parameters);

    public static void LogLevelFailed(string levelID) => LogLevelEvent("level_failed", levelID, null, null);

    public static void LogLevelFailed(string levelID, IReadOnlyDictionary<string, object> parameters) =>
        LogLevelEvent("level_failed", levelID, null, parameters);

    public static void LogLevelFailed(string levelID, int seconds) => LogLevelEvent("level_failed", levelID, seconds, null);

    public static void LogLevelFailed(string levelID, int seconds, IReadOnlyDictionary<string, object> parameters) =>
        LogLevelEvent("level_failed", levelID, seconds, parameters);

    public static void LogLevelResumed(string levelID) => LogLevelEvent("level_resumed", levelID, null, null);

    public static void LogLevelResumed(string levelID, IReadOnlyDictionary<string, object> parameters) =>
        LogLevelEvent("level_resumed", levelID, null, parameters);

    // "level_id" and "level_duration" come after the caller's parameters and so replace any of that name.
    private static void LogLevelEvent(string eventName, string levelID, int? seconds, IReadOnlyDictionary<string, object>? parameters)
    {
        // The result must be a writable map even when parameters is null, because the level's own
        // entries are added straight to it.
        var all = RemoveReservedKeys(parameters);
        all["level_id"] = levelID;
        // Only null leaves the key out; zero is written. LogLevelSucceeded("7", 0) adds level_id
        // "7" and level_duration 0.
        if (seconds != null)
            all["level_duration"] = seconds.Value;
        LogEventInternal(eventName, all);
    }
}
