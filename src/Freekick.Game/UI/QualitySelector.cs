using System.Collections;

namespace Freekick.Game.UI;

/// <summary>
/// The graphics quality, kept for the whole run: it starts at the best level and, while <see cref="active"/>,
/// steps one level cheaper when a measuring window averages under 55 fps and one better over 59, until the
/// player picks a level by hand. Climbing back from a level is allowed only a few times, so that a machine
/// on the edge does not flip between two levels for ever. The sampling is in <c>QualitySelector.Sampling.cs</c>.
/// </summary>
public sealed partial class QualitySelector : Behaviour
{
    public const float LowerBelowFps = 55f;
    public const float RaiseAboveFps = 59f;

    /// <summary>Levels below this index draw fog.</summary>
    public const int FogBelowLevel = 3;

    /// <summary>The preference that keeps a level picked by hand picked after a restart.</summary>
    public const string ManualKey = "QualitySelectedByUser";

    public static QualitySelector? instance;

    /// <summary>The level installed last (null before the first); the stands and effects read it.</summary>
    public static QualityLevel? installed { get; private set; }

    /// <summary>Heard after each level is installed.</summary>
    public static event Action<QualityLevel>? QualityInstalled;

    /// <summary>Index 0 is the best; higher indices are cheaper.</summary>
    public List<QualityLevel> qualitySettings = [];
    public int currentQuality;
    public int previousQuality;
    public int[] qualityTry = [];
    public int maxQualityIncreaseTry = 2;
    public bool active;

    /// <summary>Whether the scene asked for fog; the level decides whether it gets it.</summary>
    private bool sceneFog;
    private int installedIndex = -1;

    static QualitySelector() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        sceneFog = RenderSettings.fog;
        SceneManager.sceneLoaded += OnSceneLoaded;
        StartCoroutine(SelectQuality());
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        SceneManager.sceneLoaded -= OnSceneLoaded;
        instance = null;
    }

    /// <summary>One measuring window's average: a level cheaper under 55 fps, a level better over 59.</summary>
    public void SelectBestQuality(float avgFps)
    {
        if (avgFps < LowerBelowFps)
        {
            previousQuality = currentQuality;
            currentQuality++;
            if (currentQuality < qualitySettings.Count)
                SetQuality();
            else
                currentQuality = Math.Max(0, qualitySettings.Count - 1);
        }
        else if (avgFps > RaiseAboveFps)
        {
            var n = qualityTry[currentQuality];
            if (n >= maxQualityIncreaseTry)
                return;
            n = previousQuality < currentQuality ? n + 1 : Math.Max(0, n - 1);
            qualityTry[currentQuality] = n;
            previousQuality = currentQuality;
            currentQuality--;
            if (currentQuality >= 0)
                SetQuality();
            else
                currentQuality = 0;
        }
    }

    /// <summary>Installs the current level and hands it to the game's UI, which stores it and shows it on its buttons.</summary>
    public void SetQuality()
    {
        Install(currentQuality);
        HyperUIController.instance?.ChangeQuality(currentQuality);
    }

    /// <summary>A level chosen outside the selector (the buttons, the stored choice) becomes the current one.</summary>
    public void Adopt(int level)
    {
        currentQuality = Math.Clamp(level, 0, Math.Max(0, qualitySettings.Count - 1));
        if (currentQuality != installedIndex)
            Install(currentQuality);
    }

    private void Install(int index)
    {
        if (index < 0 || index >= qualitySettings.Count)
            return;
        installedIndex = index;
        var level = qualitySettings[index];
        level.Install();
        RenderSettings.fog = sceneFog && index < FogBelowLevel;
        installed = level;
        QualityInstalled?.Invoke(level);
    }

    /// <summary>A new scene sets its own fog: remember whether it wants any, then give it the level's.</summary>
    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        sceneFog = RenderSettings.fog;
        if (installedIndex >= 0)
            Install(installedIndex);
    }

    private static void ResetStatics()
    {
        instance = null;
        installed = null;
        QualityInstalled = null;
    }
}
