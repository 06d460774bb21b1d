using Freekick.Game.Services;

namespace Freekick.Game.Levels;

/// <summary>
/// The level runner of a play scene. This part holds the level lookup, the item pools and the item
/// movement; the step flow is built on it. Fields marked "scene" are set by the scene builder.
/// </summary>
public sealed partial class LevelCreator : Behaviour
{
    public static LevelCreator? instance;

    /// <summary>The level being played (0-based), kept across scenes.</summary>
    public static int CurrentLevel;

    /// <summary>The step of the level being played.</summary>
    public static int currentStep;

    /// <summary>Levels started since the last level-end interstitial; the settings service sets its start value.</summary>
    public static int LevelPassCount;

    /// <summary>Game time of the last level-end interstitial.</summary>
    public static float LastAdShowTime;

    /// <summary>A rewarded video was offered from a menu or a level screen since the last interstitial.</summary>
    public static bool RewardedShown;

    /// <summary>scene: every level asset in authored order.</summary>
    public LevelData[] levelDatas = [];

    /// <summary>A target of the running step was enabled: the step's judgement reads the target counters.</summary>
    public bool CheckTargetHit;

    /// <summary>Coins picked up in this level (already paid to the character when picked up).</summary>
    public int collectedCoin;

    static LevelCreator() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance);
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// The level asset for level number <paramref name="index"/>, through the remote settings' level map when it
    /// names that level; a map lets a level be reordered or replaced without a new build.
    /// </summary>
    public LevelData GetLevelData(int index) => levelDatas[SlotOf(index)];

    /// <summary>The array slot of level number <paramref name="index"/> (same mapping), for editing in place.</summary>
    public ref LevelData GetLevelDataRef(int index) => ref levelDatas[SlotOf(index)];

    /// <summary>The number of levels the runner holds.</summary>
    public int LevelCount => levelDatas.Length;

    /// <summary>A map naming an asset this build does not have plays the level's own asset instead.</summary>
    private int SlotOf(int index) =>
        SocialFeatures.gameConfig.LevelStatus.TryGetValue(index, out var mapped) && mapped >= 0 && mapped < levelDatas.Length ? mapped : index;

    private static void ResetStatics()
    {
        instance = null;
        CurrentLevel = 0;
        currentStep = 0;
        LevelPassCount = 0;
        LastAdShowTime = 0f;
        RewardedShown = false;
        ResetLaunchStatics();
    }
}
