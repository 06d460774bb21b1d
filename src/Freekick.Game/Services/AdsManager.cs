using Freekick.Game.Platform;
namespace Freekick.Game.Services;

/// <summary>
/// The game's one way to advertising: a banner at the bottom, interstitials between games and rewarded
/// videos the player chooses to watch. It keeps an interstitial loaded, silences the game while a video
/// plays, tells a rewarded video's caller whether the reward was earned, reports show and load problems
/// to analytics, and offers another game mode when an interstitial is due but none can be shown. When ads
/// are due is the callers' business.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public const string RewardedUnit = "rewardedvideo";
    public const string InterstitialUnit = "interstitial";
    public const string BannerUnit = "banner";

    /// <summary>Seconds after start of the first interstitial load, and between later tries.</summary>
    public const float FirstInterstitialRequest = 0.1f;
    public const float InterstitialRequestInterval = 10f;

    private static readonly string[] AdUnits = [RewardedUnit, InterstitialUnit, BannerUnit];

    private IAdService service = null!;
    private Action requestInterstitial = null!;
    private Action raiseRewardedFinished = null!;
    private Action raiseBannerDisplayed = null!;

    static AdsManager() => EngineLoop.RegisterStaticReset(Reset);

    public static AdsManager? instance { get; private set; }

    /// <summary>A video was asked for since the application last came back to the foreground, so a pause
    /// now is the video's doing, not the player's.</summary>
    public static bool AdShownRecently { get; set; }

    /// <summary>The application key of the ad network (a deployment setting; the offline provider needs none).</summary>
    public string appKey { get; set; } = string.Empty;

    public event Action<bool>? OnRewardedAvailabilityChanged;

    /// <summary>Holds only the handler of the latest rewarded request: true when the reward was earned.</summary>
    public Action<bool>? OnRewardedFinished { get; private set; }

    public event Action<string>? OnRewardedDisplayed;

    public event Action<string>? OnInterstitialDisplayed;

    /// <summary>Raised when the banner has loaded.</summary>
    public event Action? OnBannerDisplayed;

    public bool isRewardedCompleted { get; private set; }

    public bool isBannerLoaded { get; private set; }

    public bool isBannerShown { get; private set; }

    public bool isRewardedVideoAvailable => service.IsRewardedVideoAvailable();

    protected override void Awake()
    {
        // Kept for the whole run; a copy brought by a later scene removes itself.
        if (instance && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        service = Ads.provider;
        // Made once: the repeating request and the end-of-frame calls reuse them instead of allocating.
        requestInterstitial = RequestInterstitial;
        raiseRewardedFinished = RaiseRewardedFinished;
        raiseBannerDisplayed = RaiseBannerDisplayed;
    }

    protected override void Start()
    {
        Subscribe();
        service.Init(appKey, AdUnits);
        RequestBanner();
        InvokeRepeating(requestInterstitial, FirstInterstitialRequest, InterstitialRequestInterval);
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        Unsubscribe();
        instance = null;
    }

    /// <summary>Every pause and resume reaches the network; the game is silent while it is away.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        service.OnApplicationPause(paused);
        if (!paused)
            AdShownRecently = false;
        AudioListener.volume = paused ? 0f : 1f;
    }

    private static void Reset()
    {
        instance = null;
        AdShownRecently = false;
    }
}
