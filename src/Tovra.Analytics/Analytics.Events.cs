namespace Tovra.Analytics;

public sealed partial class Analytics
{
    private static readonly JsonMap eventObject = new();
    private static bool buildingEvent;

    public static void LogEvent(string eventName) => LogEventInternal(eventName, null);

    /// <summary>An event with the caller's parameters; keys beginning with "ab_" are refused.</summary>
    public static void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        LogEventInternal(eventName, RemoveReservedKeys(parameters));

    public static void LogAdDisplayed(AdType adType, string source) =>
        LogEventInternal("ad_displayed", new Dictionary<string, object>(2) { ["ad_type"] = adType, ["ad_source"] = source });

    public static void LogAdDisplayed(AdType adType, string source, string levelID) =>
        LogEventInternal("ad_displayed", new Dictionary<string, object>(3) { ["ad_type"] = adType, ["ad_source"] = source, ["level_id"] = levelID });

    public static void LogScreen(string screenName) =>
        LogEventInternal("screen", new Dictionary<string, object>(1) { ["screen_name"] = screenName });

    public static void LogButton(string screenName, string buttonName) =>
        LogEventInternal("button", new Dictionary<string, object>(2) { ["screen_name"] = screenName, ["button"] = buttonName });

    /// <summary>"attribution" with each non-empty argument under the key of its own name.</summary>
    public static void LogAdjustAttribution(string adid, string network, string adgroup, string campaign,
        string creative, string clickLabel, string trackerName, string trackerToken)
    {
        var parameters = new Dictionary<string, object>(8);
        AddIfNotEmpty(parameters, "adid", adid);
        AddIfNotEmpty(parameters, "network", network);
        AddIfNotEmpty(parameters, "adgroup", adgroup);
        AddIfNotEmpty(parameters, "campaign", campaign);
        AddIfNotEmpty(parameters, "creative", creative);
        AddIfNotEmpty(parameters, "clickLabel", clickLabel);
        AddIfNotEmpty(parameters, "trackerName", trackerName);
        AddIfNotEmpty(parameters, "trackerToken", trackerToken);
        LogEventInternal("attribution", parameters);
    }

    /// <summary>A copy of <paramref name="parameters"/> without the keys reserved for the A/B test groups.</summary>
    internal static Dictionary<string, object> RemoveReservedKeys(IReadOnlyDictionary<string, object>? parameters)
    {
        var copy = new Dictionary<string, object>(parameters?.Count ?? 0, StringComparer.Ordinal);
        if (parameters == null)
            return copy;
        foreach (var (key, value) in parameters)
        {
            if (IsReservedKey(key))
                AnalyticsLog.Error(LogLevel.ERROR, ProhibitedKeyMessage(key));
            else
                copy[key] = value;
        }
        return copy;
    }

    internal static bool IsReservedKey(string key) => key.StartsWith("ab_", StringComparison.Ordinal);

    private static string ProhibitedKeyMessage(string key) => "PROHIBITED ANALYTICS KEY: " + key + ", RESERVED FOR AB TESTS";

    /// <summary>Builds the event's JSON text and queues it; the text is in the queue file on return.</summary>
    internal static void LogEventInternal(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        if (settings == null || eventLog == null)
        {
            // Without settings there is nothing to stamp the event with and no file to keep it in.
            AnalyticsLog.Error(LogLevel.ERROR, "Please initialise Analytics first");
            return;
        }
        // A log subscriber may record an event of its own while this one is built (an invalid value logs
        // an error); that inner event gets a map of its own instead of clearing this one.
        var outermost = !buildingEvent;
        var json = outermost ? eventObject : new JsonMap();
        buildingEvent = true;
        try
        {
            var defaults = defaultParameters ??= BuildDefaultParameters(settings);
            defaults.Set("type", JsonValue.FromString(eventName ?? string.Empty));
            defaults.Set("time", JsonValue.FromInteger(Now()));
            json.Clear();
            json.SetAll(defaults);
            foreach (var test in settings.ABTests)
                json.Set("ab_" + test.Name, JsonValue.FromInteger(test.GroupID));
            json.SetAll(userProperties);
            if (parameters != null)
            {
                foreach (var (key, value) in parameters)
                    SetConverted(json, key, value);
            }
            var text = json.ToJson();
            eventLog.Add(text);
            AnalyticsLog.Info(LogLevel.DEBUG, text);
        }
        finally
        {
            if (outermost)
                buildingEvent = false;
        }
    }

    /// <summary>Sets <paramref name="key"/> to the JSON form of <paramref name="value"/>; a value of an
    /// unsupported kind is left out with an error, a missing one silently.</summary>
    private static bool SetConverted(JsonMap map, string key, object? value)
    {
        switch (EventValues.Convert(value, out var converted))
        {
            case EventValues.Outcome.Converted:
                map.Set(key, converted);
                return true;
            case EventValues.Outcome.Unsupported:
                AnalyticsLog.Error(LogLevel.ERROR, "Analytics property : " + key + " has invalid type of: " + value!.GetType().Name);
                return false;
            default:
                return false;
        }
    }

    private static JsonMap BuildDefaultParameters(Settings current)
    {
        if (androidVersion < 0)
            androidVersion = DesktopPlatform.OperatingSystemVersion;
        var map = new JsonMap();
        map.Set("type", JsonValue.FromString(string.Empty));
        map.Set("time", JsonValue.FromInteger(0));
        map.Set("sid", JsonValue.FromString(SESSION_ID));
        SetIfGiven(map, "app_id", current.BundleIdentifier);
        SetIfGiven(map, "version", current.BundleVersion);
        map.Set("os", JsonValue.FromString(DesktopPlatform.OperatingSystemName));
        map.Set("os_version", JsonValue.FromInteger(androidVersion));
        SetIfGiven(map, "udid", current.DeviceIdentifier);
        return map;
    }

    private static void SetIfGiven(JsonMap map, string key, string? value)
    {
        if (value != null)
            map.Set(key, JsonValue.FromString(value));
    }

    private static void AddIfNotEmpty(Dictionary<string, object> parameters, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            parameters[key] = value;
    }
}
