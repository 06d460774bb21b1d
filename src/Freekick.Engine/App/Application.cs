namespace Freekick.Engine;

/// <summary>
/// Facts about the running game and its data folder, and the quit/pause/focus notifications.
/// </summary>
public static class Application
{
    private static string? dataPath;
    private static DataFolderLock? dataFolderLock;

    /// <summary>The folder for saved state: $XDG_DATA_HOME/freekick (or ~/.local/share/freekick) unless the host chose another.</summary>
    public static string persistentDataPath => dataPath ??= DefaultDataPath();

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : RuntimePlatform.LinuxPlayer;

    /// <summary>True while a host runs the frame loop.</summary>
    public static bool isPlaying { get; internal set; }

    /// <summary>The frame rate the host aims for; -1 lets it choose.</summary>
    public static int targetFrameRate { get; set; } = -1;

    public static string identifier { get; set; } = "com.freekick.game";

    public static string version { get; set; } = "1.0";

    /// <summary>True once <see cref="Quit"/> was called; the host ends its loop then.</summary>
    public static bool isQuitRequested { get; private set; }

    public static event Action? quitting;

    public static event Action<bool>? focusChanged;

    /// <summary>Asks the host to end the game after this frame; behaviours hear OnApplicationQuit first.</summary>
    public static void Quit()
    {
        if (isQuitRequested)
            return;
        isQuitRequested = true;
        EngineLoop.BroadcastApplication(quit: true, paused: false);
        try
        {
            quitting?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        PlayerPrefs.Save();
    }

    /// <summary>
    /// Makes <paramref name="folder"/> the data folder: takes it for this game (<see cref="DataFolderLock"/>),
    /// removes the temporary files of killed runs and opens the preference file. When another running game
    /// holds the folder nothing changes and <see cref="DataFolderUse.Busy"/> is answered; when the folder
    /// cannot be used the game keeps its preferences in memory (<see cref="DataFolderUse.NotSaving"/>).
    /// <paramref name="problem"/> says why in both cases.
    /// </summary>
    public static DataFolderUse UseDataFolder(string folder, out string problem)
    {
        var full = Path.GetFullPath(folder);
        problem = string.Empty;
        var taken = dataFolderLock;
        // Opening the folder this game already holds again only reopens its preference file.
        if (taken?.Folder != full)
        {
            taken = DataFolderLock.TryAcquire(full, out var busy, out problem);
            if (taken == null && busy)
                return DataFolderUse.Busy;
            dataFolderLock?.Dispose();
            dataFolderLock = taken;
        }
        dataPath = full;
        if (taken == null)
        {
            PlayerPrefs.Use(new PreferenceStore());
            Debug.LogError($"Preferences: {problem}; this game does not save.");
            return DataFolderUse.NotSaving;
        }
        var removed = AtomicFile.RemoveStaleTemporaries(full);
        if (removed > 0)
            Debug.Log($"removed {removed} temporary files that killed runs left in '{full}'");
        var store = new PreferenceStore(Path.Combine(full, PreferenceStore.FileName));
        PlayerPrefs.Use(store);
        problem = store.NotSavingReason ?? string.Empty;
        return store.NotSavingReason == null ? DataFolderUse.Saving : DataFolderUse.NotSaving;
    }

    /// <summary>The same, for callers that only need the outcome (tools, tests); the problem is logged.</summary>
    public static DataFolderUse UseDataFolder(string folder) => UseDataFolder(folder, out _);

    /// <summary>Why there is no default data folder (neither XDG_DATA_HOME nor HOME is set), or null.</summary>
    public static string? DefaultDataPathProblem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return null;
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return null;
        return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("HOME"))
            ? "HOME is not set (nor XDG_DATA_HOME), so there is no data folder to save in; set HOME or pass --data-dir DIR"
            : null;
    }

    /// <summary>The host reports that the game was paused (minimised) or resumed.</summary>
    public static void NotifyPause(bool paused) => EngineLoop.BroadcastApplication(quit: false, paused: paused);

    public static void NotifyFocus(bool focused)
    {
        try
        {
            focusChanged?.Invoke(focused);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal static string DefaultDataPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "freekick");
    }

    internal static void Reset()
    {
        dataFolderLock?.Dispose();
        dataFolderLock = null;
        dataPath = null;
        isPlaying = false;
        isQuitRequested = false;
        targetFrameRate = -1;
        quitting = null;
        focusChanged = null;
    }
}
