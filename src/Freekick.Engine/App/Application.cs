namespace Freekick.Engine;

/// <summary>
/// Facts about the running game and its data folder, and the quit/pause/focus notifications.
/// </summary>
public static class Application
{
    private static string? dataPath;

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

    /// <summary>Makes <paramref name="folder"/> the data folder and opens the preference file in it.</summary>
    public static void UseDataFolder(string folder)
    {
        dataPath = Path.GetFullPath(folder);
        PlayerPrefs.Use(new PreferenceStore(Path.Combine(dataPath, PreferenceStore.FileName)));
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
        dataPath = null;
        isPlaying = false;
        isQuitRequested = false;
        targetFrameRate = -1;
        quitting = null;
        focusChanged = null;
    }
}
