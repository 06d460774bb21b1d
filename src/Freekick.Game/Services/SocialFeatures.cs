using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Tovra.Analytics;

namespace Freekick.Game.Services;

/// <summary>
/// The game's service hub, made in the first scene and kept for the whole run: the tunable game settings
/// (built-in, then stored or fetched), the analytics client, the player's sign-in, and the game's event
/// logging. A second hub brought by a later scene removes itself.
/// </summary>
public sealed partial class SocialFeatures : Behaviour
{
    /// <summary>The application identifier the analytics client reports.</summary>
    public static string ApplicationId => Application.identifier;

    private Action<string> advertisingIdReceived = null!;
    private Action<string> interstitialDisplayed = null!;
    private Action<string> rewardedDisplayed = null!;
    private Action<ConfigResponse> applyRemoteSettings = null!;
    private Action<ConfigResponse> configExtras = null!;
    private IRemoteConfig? subscribedConfig;

    static SocialFeatures() => EngineLoop.RegisterStaticReset(Reset);

    public static SocialFeatures? instance { get; private set; }

    /// <summary>The one-time set-up of the process has run.</summary>
    public static bool ABInitialized { get; set; }

    public static bool NewModeEnabled { get; set; }

    public static bool StartWithGameFirst { get; set; }

    public static bool PopUpEnabled { get; set; }

    public static int MinimumLevelBeforeNewMode { get; set; } = 2;

    /// <summary>The game settings now in force.</summary>
    public static GameConfig gameConfig { get; internal set; } = GameConfig.Defaults;

    /// <summary>The advertising identifier, empty until the analytics client reports it.</summary>
    public string idfa { get; private set; } = string.Empty;

    /// <summary>The simulated opponent's picture, set by the race lobby.</summary>
    public Sprite? opoonentImg { get; set; }

    public int currentTier { get; set; }

    protected override void Awake()
    {
        if (instance && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        advertisingIdReceived = Analytics_AdvertisingIDReceived;
        interstitialDisplayed = LogInterstitialDisplayed;
        rewardedDisplayed = LogRewardedDisplayed;
        applyRemoteSettings = ApplyRemoteSettings;
        configExtras = ConfigExtras;

        gameConfig = GameConfig.Defaults.CappedForDevice() with { LevelStatus = ReadStoredLevels() };
        Tovra.Analytics.Analytics.Builder.SetAbTests([]).SetBundleIdentifier(ApplicationId).Build();
        if (!ABInitialized)
        {
            ABInitialized = true;
            LevelCreator.LevelPassCount = Math.Max(PlayerPrefs.GetInt("LevelPassCount", 0) - 1, 0);
            PopUpEnabled = true;
            StartWithGameFirst = false;
            NewModeEnabled = true;
        }
        subscribedConfig = RemoteConfig.provider;
        subscribedConfig.FetchCompleted += applyRemoteSettings;
        subscribedConfig.FetchCompleted += configExtras;
        subscribedConfig.FetchConfigs();
    }

    protected override void Start()
    {
        var games = GamesService.provider;
        if (!games.IsAuthenticated)
        {
            games.Initialize();
            SocialAuthenticate();
        }
        MainController.SelectedType = MainController.ShootType.DrawShoot;
        if (AdsManager.instance)
            AdsManager.instance!.HideBanner();
    }

    /// <summary>Hands a finished fetch to the handlers on the main loop; one field read otherwise.</summary>
    protected override void Update() => subscribedConfig?.Update();

    protected override void OnEnable()
    {
        if (instance != this)
            return;
        Tovra.Analytics.Analytics.AdvertisingIDReceived += advertisingIdReceived;
        if (AdsManager.instance is { } ads && ads)
        {
            ads.OnInterstitialDisplayed += interstitialDisplayed;
            ads.OnRewardedDisplayed += rewardedDisplayed;
        }
        else
        {
            Debug.LogWarning("SocialFeatures: no ad service was made before the hub; shown ads are not reported.");
        }
    }

    protected override void OnDisable()
    {
        if (instance != this)
            return;
        Tovra.Analytics.Analytics.AdvertisingIDReceived -= advertisingIdReceived;
        if (AdsManager.instance is { } ads && ads)
        {
            ads.OnInterstitialDisplayed -= interstitialDisplayed;
            ads.OnRewardedDisplayed -= rewardedDisplayed;
        }
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        if (subscribedConfig is not null)
        {
            subscribedConfig.FetchCompleted -= applyRemoteSettings;
            subscribedConfig.FetchCompleted -= configExtras;
        }
        instance = null;
    }

    /// <summary>Signs in without asking; should that fail, asks.</summary>
    public void SocialAuthenticate()
    {
        var games = GamesService.provider;
        games.Authenticate(true, signedIn =>
        {
            if (!signedIn)
                games.Authenticate(false, _ => { });
        });
    }

    /// <summary>Keeps a non-empty advertising identifier.</summary>
    public void Analytics_AdvertisingIDReceived(string advertisingID)
    {
        if (!string.IsNullOrEmpty(advertisingID))
            idfa = advertisingID;
    }

    private static void Reset()
    {
        instance = null;
        ABInitialized = false;
        NewModeEnabled = false;
        StartWithGameFirst = false;
        PopUpEnabled = false;
        MinimumLevelBeforeNewMode = 2;
        gameConfig = GameConfig.Defaults;
    }
}
