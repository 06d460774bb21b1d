namespace Tovra.Analytics;

public sealed partial class Analytics
{
    public static void SetUserID(string userID) => SetUserProperty("user_id", (object)userID);

    public static void SetUserProperty(string key, int value) => SetUserProperty(key, (object)value);

    public static void SetUserProperty(string key, double value) => SetUserProperty(key, (object)value);

    /// <summary>Sets a user property, carried by every later event, and saves the properties at once.
    /// Keys beginning with "ab_" are reserved for the A/B test groups and refused.</summary>
    public static void SetUserProperty(string key, object value)
    {
        if (settings == null)
        {
            // The stored properties are not loaded yet; a value set now would be overwritten by them.
            AnalyticsLog.Error(LogLevel.ERROR, "Please initialise Analytics first");
            return;
        }
        if (IsReservedKey(key))
        {
            AnalyticsLog.Error(LogLevel.ERROR, ProhibitedKeyMessage(key));
            return;
        }
        if (SetConverted(userProperties, key, value))
            SaveUserProperties();
    }

    /// <summary>The player's group in the A/B test of that name: 0 outside the test, −1 when there is no
    /// such test.</summary>
    public static int GetGroupForABTest(string abTestName)
    {
        if (settings != null)
        {
            foreach (var test in settings.ABTests)
            {
                if (string.Equals(test.Name, abTestName, StringComparison.Ordinal))
                    return test.GroupID;
            }
        }
        AnalyticsLog.Error(LogLevel.WARNING, "AB Test not found: " + abTestName);
        return -1;
    }

    internal static string UserPropertiesPath => Path.Combine(dataFolder, USER_PROPERTIES_FILE);

    internal static string EventLogPath => Path.Combine(dataFolder, EVENT_LOG_FILE + API_VERSION.ToString(System.Globalization.CultureInfo.InvariantCulture));

    internal static void LoadUserProperties()
    {
        // The client's folder may be one the game does not own and clean: a run killed mid-save leaves its
        // temporary file behind, and nothing else would ever remove it.
        if (Directory.Exists(dataFolder))
            Freekick.Engine.AtomicFile.RemoveStaleTemporaries(dataFolder);
        UserPropertiesFile.Load(UserPropertiesPath, userProperties);
    }

    internal static void SaveUserProperties() => UserPropertiesFile.Save(UserPropertiesPath, userProperties);

    internal static void AddInitProperties()
    {
        if (settings == null || settings.InitProperties.Count == 0)
            return;
        foreach (var (key, value) in settings.InitProperties)
        {
            if (IsReservedKey(key))
                AnalyticsLog.Error(LogLevel.ERROR, ProhibitedKeyMessage(key));
            else
                SetConverted(userProperties, key, value);
        }
        SaveUserProperties();
    }

    internal static void LoadEventLog()
    {
        eventLog?.Dispose();
        eventLog = new EventQueue(new EventJournal(EventLogPath), settings?.MaxQueuedEvents ?? new Settings().MaxQueuedEvents);
        eventLog.Load();
    }

    /// <summary>Makes the queue file hold every unconfirmed event and pushes it to the device.</summary>
    internal static void SaveEventLog() => eventLog?.Save();
}
