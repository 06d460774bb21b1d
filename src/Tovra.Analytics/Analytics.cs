using System.Collections.Concurrent;
using System.Globalization;
using Freekick.Engine;

namespace Tovra.Analytics;

/// <summary>
/// The analytics client. Every operation is static; the one component instance, on the persistent scene
/// object "TovraAnalytics", only brings the frame loop and the application's pause and quit to the client.
/// Everything runs on the main loop; log messages and the advertising identifier that arrive on other
/// threads wait for the next frame.
/// </summary>
public sealed partial class Analytics
{
    public const string USER_PROPERTIES_FILE = "tovra_an_us";
    public const string EVENT_LOG_FILE = "tovra_an_el";
    public const string DEBUG_PREFIX = "TOVRA_ANALYTICS: ";
    public const int API_VERSION = 5;
    public const int debugLogMaxTokens = 50;
    public const float debugLogTokensPerSecond = 0.3f;

    /// <summary>32 lower-case hexadecimal digits, new for every process.</summary>
    public static readonly string SESSION_ID = Guid.NewGuid().ToString("N");

    internal static Settings? settings;
    internal static JsonMap? defaultParameters;
    internal static readonly JsonMap userProperties = new();
    internal static EventQueue? eventLog;
    internal static Uploader? uploader;
    internal static double debugLogTokens = debugLogMaxTokens;
    internal static int androidVersion = -1;
    internal static string dataFolder = string.Empty;

    /// <summary>Fixes the events' "time" in tests; the wall clock otherwise.</summary>
    internal static long? timeForTests;

    private static int mainThreadId = Environment.CurrentManagedThreadId;
    private static CultureInfo? cultureBeforeInit;

    public static AnalyticsBuilder Builder { get; private set; } = new();

    /// <summary>The component on the scene object "TovraAnalytics"; null until <see cref="Init"/>.</summary>
    public static Analytics? instance { get; private set; }

    /// <summary>Whether an upload is waiting for the collector's answer.</summary>
    public static bool isRequestRunning => uploader?.IsRequestRunning ?? false;

    internal static double lastPush => uploader?.LastPush ?? 0;

    /// <summary>The pause between uploads given at start-up, to which a success returns.</summary>
    internal static float initialPushInterval => uploader?.InitialPushInterval ?? 0f;

    /// <summary>Starts the client with <paramref name="clientSettings"/>; does nothing when it already runs.</summary>
    public static void Init(Settings clientSettings)
    {
        if (settings != null)
            return;
        settings = clientSettings;
        dataFolder = DesktopPlatform.DataFolder(clientSettings);
        mainThreadId = Environment.CurrentManagedThreadId;
        instance = CreateComponent();
        FixCultureInfo();
        LoadUserProperties();
        AddInitProperties();
        LoadEventLog();
        uploader = new Uploader(clientSettings, eventLog!, CollectorClient.Create(clientSettings.CollectorAddress));
        LogInitialEvents();
        CollectAdvertisingIdentifier();
        Debug.MessageLogged += HandleApplicationLog;
    }

    /// <summary>Number formatting on this thread keeps its culture but writes "." between the integer and
    /// the fraction (and, where that was the group separator, "," between groups, so numbers stay readable).</summary>
    internal static void FixCultureInfo()
    {
        var current = CultureInfo.CurrentCulture;
        cultureBeforeInit ??= current;
        if (current.NumberFormat.NumberDecimalSeparator == ".")
            return;
        var fixedCulture = (CultureInfo)current.Clone();
        if (fixedCulture.NumberFormat.NumberGroupSeparator == ".")
            fixedCulture.NumberFormat.NumberGroupSeparator = ",";
        fixedCulture.NumberFormat.NumberDecimalSeparator = ".";
        CultureInfo.CurrentCulture = fixedCulture;
    }

    /// <summary>Writes an informational diagnostic to the engine log.</summary>
    public static void UnhandledDebugLog(string message) => Debug.Log(DEBUG_PREFIX + message);

    /// <summary>Writes an error diagnostic to the engine log.</summary>
    public static void UnhandledDebugLogError(string message) => Debug.LogError(DEBUG_PREFIX + message);

    private static long Now() => timeForTests ?? DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    private static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>Stops the client and forgets its state, so that the next <see cref="Init"/> starts afresh
    /// as a new run would (the session identifier stays: it belongs to the process).</summary>
    internal static void ResetForTests()
    {
        Debug.MessageLogged -= HandleApplicationLog;
        DestroyComponent();
        uploader?.Dispose();
        eventLog?.Dispose();
        uploader = null;
        eventLog = null;
        settings = null;
        instance = null;
        defaultParameters = null;
        userProperties.Clear();
        debugLogTokens = debugLogMaxTokens;
        androidVersion = -1;
        dataFolder = string.Empty;
        timeForTests = null;
        AdvertisingIDReceived = null;
        pendingAdvertisingIdentifier = null;
        offThreadLogs.Clear();
        Builder = new AnalyticsBuilder();
        if (cultureBeforeInit != null)
            CultureInfo.CurrentCulture = cultureBeforeInit;
        cultureBeforeInit = null;
    }

    private static readonly ConcurrentQueue<(string Message, string StackTrace, LogType Type)> offThreadLogs = new();
}
