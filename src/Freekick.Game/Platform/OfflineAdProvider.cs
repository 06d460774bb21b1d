namespace Freekick.Game.Platform;

/// <summary>
/// The desktop's advertising service. It serves placeholders drawn by the game itself and fetches
/// nothing, but behaves like an ad network: units take a moment to load, a unit that is not loaded fails
/// to show, a shown interstitial must be loaded again, a rewarded video rewards only once its timer has
/// run, and every step is announced through the same notifications. Timers run on real time, since a
/// video plays on while the game's own time may stand still.
/// </summary>
public sealed partial class OfflineAdProvider : IAdService
{
    /// <summary>How long a unit takes to load.</summary>
    public const float LoadSeconds = 0.5f;

    public const float DefaultInterstitialSeconds = 5f;
    public const float DefaultRewardedSeconds = 10f;

    private readonly Loader interstitial = new();
    private readonly Loader rewarded = new();
    private readonly Loader banner = new();
    private OfflineAdScreen? screen;
    private bool paused;

    public OfflineAdProvider(float interstitialSeconds = DefaultInterstitialSeconds, float rewardedSeconds = DefaultRewardedSeconds)
    {
        InterstitialSeconds = interstitialSeconds;
        RewardedSeconds = rewardedSeconds;
    }

    public float InterstitialSeconds { get; }

    public float RewardedSeconds { get; }

    /// <summary>Loads end in "no fill", as when a network has nothing to give.</summary>
    public bool failLoads { get; set; }

    /// <summary>Loaded ads fail when shown, as an expired one does.</summary>
    public bool failShows { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>What fills the screen now, if anything.</summary>
    public AdKind Showing { get; private set; }

    /// <summary>Seconds the shown ad still runs (0 once its timer has run out).</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>The shown rewarded video has run long enough to reward.</summary>
    public bool RewardEarned { get; private set; }

    public bool IsBannerDisplayed { get; private set; }

    public void Init(string appKey, IReadOnlyList<string> adUnits)
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        screen = OfflineAdScreen.Create(this);
        // A network starts fetching a rewarded video on its own once it is started.
        if (Contains(adUnits, "rewardedvideo"))
            rewarded.Start();
    }

    public void OnApplicationPause(bool paused) => this.paused = paused;

    public bool IsInterstitialReady() => interstitial.IsReady;

    public bool IsRewardedVideoAvailable() => rewarded.IsReady;

    public void LoadBanner()
    {
        if (IsInitialized && banner.IsIdle)
            banner.Start();
    }

    public void DisplayBanner()
    {
        if (!banner.IsReady)
            return;
        IsBannerDisplayed = true;
        screen?.Refresh();
    }

    public void HideBanner()
    {
        IsBannerDisplayed = false;
        screen?.Refresh();
    }

    public void LoadInterstitial()
    {
        if (IsInitialized && interstitial.IsIdle)
            interstitial.Start();
    }

    private static bool Contains(IReadOnlyList<string> units, string unit)
    {
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i] == unit)
                return true;
        }
        return false;
    }

    /// <summary>One unit's loading: idle, loading for <see cref="LoadSeconds"/>, then ready.</summary>
    private sealed class Loader
    {
        private float left = -1f;

        public bool IsReady { get; private set; }

        public bool IsIdle => !IsReady && left < 0f;

        public void Start() => left = LoadSeconds;

        public void Used() => IsReady = false;

        /// <summary>True on the tick the load finishes.</summary>
        public bool Tick(float seconds)
        {
            if (left < 0f)
                return false;
            left -= seconds;
            if (left > 0f)
                return false;
            left = -1f;
            return true;
        }

        public void Loaded() => IsReady = true;
    }
}
