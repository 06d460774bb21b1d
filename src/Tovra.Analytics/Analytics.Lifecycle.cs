/*
 * Drives the client frame by frame, saves its event queue on pause and quit, and logs the first
 * events of a run. At start-up Init calls LogInitialEvents, then CollectAdvertisingIdentifier. The
 * identifier's answer waits in pendingAdvertisingIdentifier until Tick passes it to
 * ReceiveAdvertisingIdentifier on the main loop.
 */
using Freekick.Engine;

namespace Tovra.Analytics;

public sealed partial class Analytics
{
    private const string InstallLoggedKey = "INSTALL_LOGGED";

    /// <summary>
    /// Null means no answer is waiting; an empty string is an answer without an identifier.
    /// </summary>
    private static string? pendingAdvertisingIdentifier;

    /// <summary>Subscribers receive the advertising identifier (possibly empty) once it is known.</summary>
    public static event Action<string>? AdvertisingIDReceived;

    /// <summary>One frame of the client: the log allowance grows, answers from other threads are taken in,
    /// and an upload starts or resumes.</summary>
    internal static void Tick(float deltaTime, float unscaledDeltaTime, float timeScale)
    {
        if (settings == null)
            return;
        // Unscaled time lets the allowance grow while the game is slowed or paused. At 0.3 tokens
        // a second, a spent allowance needs about 3.3 seconds for one message.
        debugLogTokens = Math.Min(debugLogMaxTokens, debugLogTokens + debugLogTokensPerSecond * (double)unscaledDeltaTime);
        // Each queued message costs a token too; those beyond the balance are dropped, not kept
        // for a later frame.
        while (offThreadLogs.TryDequeue(out var message))
            CaptureLog(message.Message, message.StackTrace, message.Type);
        // Taking and clearing in one step means an answer arriving meanwhile is not lost.
        var identifier = Interlocked.Exchange(ref pendingAdvertisingIdentifier, null);
        if (identifier != null)
            ReceiveAdvertisingIdentifier(identifier);
        uploader?.Tick(deltaTime, timeScale);
    }

    internal static void OnPause(bool paused)
    {
        if (paused)
            SaveEventLog();
    }

    internal static void OnQuit() => SaveEventLog();

    private static void LogInitialEvents()
    {
        if (PlayerPrefs.GetInt(InstallLoggedKey, 0) == 0)
        {
            var facts = settings!.Device ?? DesktopPlatform.ReadDeviceFacts();
            LogEventInternal("install", new Dictionary<string, object>(5)
            {
                ["device_model"] = facts.DeviceModel,
                ["operating_system"] = facts.OperatingSystem,
                ["graphics_memory"] = facts.GraphicsMemoryMegabytes,
                ["cpu_frequency"] = facts.CpuFrequencyMegahertz,
                ["battery_level"] = facts.BatteryLevel,
            });
            // The flag is set only after the event is logged, so a run that dies in between
            // repeats "install" rather than losing it. A failed write does not stop the start-up.
            try
            {
                PlayerPrefs.SetInt(InstallLoggedKey, 1);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlayerPrefsException)
            {
                AnalyticsLog.Error(LogLevel.ERROR, "INSTALL_LOGGED could not be stored: " + e.Message);
            }
        }
        LogEventInternal("session_start", null);
    }

    private static void CollectAdvertisingIdentifier()
    {
        var source = settings!.AdvertisingIdentifierSource ?? new InstallAdvertisingIdentifierSource(dataFolder);
        try
        {
            // The answer may come on another thread, so the callback only stores it.
            source.Request(answer => Volatile.Write(ref pendingAdvertisingIdentifier, answer ?? string.Empty));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            AnalyticsLog.Error(LogLevel.ERROR, "CollectAdvertisingIdentifier: " + e.Message);
        }
    }

    private static void ReceiveAdvertisingIdentifier(string identifier)
    {
        var known = userProperties.TryGetValue("idfa", out var stored) && stored.ValueKind == JsonValue.Kind.String && stored.Text == identifier;
        if (identifier.Length > 0 && !known)
        {
            // Set before the event is logged, so that "idfaCollected" already carries the
            // identifier.
            userProperties.Set("idfa", JsonValue.FromString(identifier));
            SaveUserProperties();
            LogEventInternal("idfaCollected", null);
        }
        // Subscribers are told even when the identifier is empty or already known.
        var subscribers = AdvertisingIDReceived;
        if (subscribers == null)
            return;
        foreach (var subscriber in subscribers.GetInvocationList())
        {
            try
            {
                ((Action<string>)subscriber)(identifier);
            }
            catch (Exception e)
            {
                // A subscriber's fault stays with the subscriber; the others still hear the identifier.
                AnalyticsLog.Error(LogLevel.ERROR, "AdvertisingIDReceived: " + e.GetType().Name + ": " + e.Message);
            }
        }
    }
}
