using Freekick.Game.UI;

namespace Freekick.Game.Platform;

/// <summary>
/// What the offline ad provider puts on the screen, above everything the game draws: a banner strip at
/// the bottom, and a full-screen placeholder with its timer and a close button. It also gives the provider
/// its frames. Texts change only when the shown whole second does, so a running ad costs no allocation
/// on most frames.
/// </summary>
public sealed class OfflineAdScreen : Behaviour
{
    /// <summary>Above every canvas of the game: an ad covers the whole game, pop-ups included.</summary>
    public const int SortingOrder = 1000;

    public const string CloseLabel = "X";

    private static readonly Color Backdrop = new(0.05f, 0.06f, 0.1f, 0.96f);
    private static readonly Color Card = new(0.16f, 0.2f, 0.32f, 1f);
    private static readonly Color Accent = new(1f, 0.84f, 0.29f, 1f);

    private OfflineAdProvider provider = null!;
    private GameObject banner = null!;
    private GameObject fullScreen = null!;
    private Text title = null!;
    private Text timer = null!;
    private int shownSecond = -1;
    private bool shownReward;

    /// <summary>The close button of the full-screen placeholder.</summary>
    public Button closeButton { get; private set; } = null!;

    public GameObject bannerObject => banner;

    public GameObject fullScreenObject => fullScreen;

    public Text timerText => timer;

    internal static OfflineAdScreen Create(OfflineAdProvider provider)
    {
        var canvas = UIFactory.Canvas("Offline Ads", SortingOrder);
        DontDestroyOnLoad(canvas.gameObject);
        var screen = canvas.gameObject.AddComponent<OfflineAdScreen>();
        screen.provider = provider;
        screen.Build(canvas.transform);
        screen.Refresh();
        return screen;
    }

    /// <summary>Shows what the provider shows now.</summary>
    internal void Refresh()
    {
        banner.SetActive(provider.IsBannerDisplayed);
        var kind = provider.Showing;
        fullScreen.SetActive(kind != AdKind.None);
        if (kind == AdKind.None)
            return;
        title.text = Localization.Get(kind == AdKind.Rewarded ? Terms.AdRewarded : Terms.AdInterstitial);
        shownSecond = -1;
        UpdateTimer();
    }

    protected override void Update()
    {
        provider.Tick(Time.unscaledDeltaTime);
        if (provider.Showing != AdKind.None)
            UpdateTimer();
    }

    private void UpdateTimer()
    {
        var second = (int)MathF.Ceiling(provider.SecondsLeft);
        if (second == shownSecond && shownReward == provider.RewardEarned)
            return;
        shownSecond = second;
        shownReward = provider.RewardEarned;
        var rewardedVideo = provider.Showing == AdKind.Rewarded;
        timer.text = second > 0
            ? Localization.Format(rewardedVideo ? Terms.AdRewardIn : Terms.AdEndsIn, second)
            : Localization.Get(rewardedVideo ? Terms.AdRewardEarned : Terms.AdCanClose);
    }

    private void Build(Transform root)
    {
        var strip = UIFactory.Image("Banner", root, Card);
        var sr = strip.rectTransform;
        sr.anchorMin = Vector2.Zero;
        sr.anchorMax = new Vector2(1f, 0f);
        sr.pivot = new Vector2(0.5f, 0f);
        sr.sizeDelta = new Vector2(0f, IAdService.BannerHeight);
        UIFactory.Text("Label", strip.transform, Localization.Get(Terms.AdBanner), 44f, Accent).rectTransform.Stretch();
        banner = strip.gameObject;

        var backdrop = UIFactory.Image("Full Screen", root, Backdrop);
        backdrop.rectTransform.Stretch();
        // The whole placeholder takes the touch: nothing under an ad is played through it.
        var body = backdrop.gameObject.AddComponent<Button>();
        body.targetGraphic = backdrop;
        body.onClick.AddListener(provider.Click);
        fullScreen = backdrop.gameObject;

        title = UIFactory.Text("Title", backdrop.transform, Localization.Get(Terms.AdInterstitial), 96f, Color.white);
        Place(title.rectTransform, new Vector2(0f, 260f), new Vector2(960f, 140f));
        var note = UIFactory.Text("Note", backdrop.transform, Localization.Get(Terms.AdOffline), 40f, new Color(0.75f, 0.8f, 0.9f));
        Place(note.rectTransform, new Vector2(0f, 140f), new Vector2(960f, 80f));
        timer = UIFactory.Text("Timer", backdrop.transform, string.Empty, 64f, Accent);
        Place(timer.rectTransform, new Vector2(0f, -60f), new Vector2(960f, 120f));

        closeButton = UIFactory.Button("Close", backdrop.transform, Card, CloseLabel, 72f, Color.white);
        var cr = closeButton.GetComponent<RectTransform>()!;
        cr.anchorMin = cr.anchorMax = cr.pivot = Vector2.One;
        cr.sizeDelta = new Vector2(150f, 150f);
        cr.anchoredPosition = new Vector2(-40f, -60f);
        closeButton.onClick.AddListener(provider.Close);
    }

    private static void Place(RectTransform rect, Vector2 position, Vector2 size)
    {
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
    }
}
