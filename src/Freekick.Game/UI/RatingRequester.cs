using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>
/// The "rate us" prompt: a star slider, a submit button, then a thank-you. A rating of four stars or more
/// opens the game's store page in the browser; a lower one only says thank you.
/// </summary>
public sealed class RatingRequester : Behaviour
{
    public const float ThanksSeconds = 1.5f;

    public static RatingRequester? instance;

    public string prefsKey = "ratingRequested";
    public int requiredRatingToRedirect = 4;
    public GameObject[] stars = [];
    public GameObject? playStorePopup;
    public GameObject? rateUsScreen;
    public GameObject? thankYouScreen;
    public Button? submitBtn;
    public int givenRating;

    public float areaPerStar => 1f / Math.Max(1, stars.Length);

    static RatingRequester() => EngineLoop.RegisterStaticReset(() => instance = null);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Shows the prompt; false when the scene has none.</summary>
    public static bool Request()
    {
        if (instance == null)
            return false;
        instance.Show();
        return true;
    }

    public void OnRatingChanged(float value)
    {
        givenRating = Math.Clamp((int)MathF.Floor(value / areaPerStar) + 1, 0, 5);
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < givenRating);
        if (submitBtn != null)
            submitBtn.interactable = true;
    }

    public void OnSubmitClicked()
    {
        PlayerPrefs.SetInt(prefsKey, 1);
        if (givenRating >= requiredRatingToRedirect)
            UrlOpener.Open("market://details?id=" + Application.identifier);
        rateUsScreen?.SetActive(false);
        thankYouScreen?.SetActive(true);
        Invoke(Hide, ThanksSeconds);
    }

    public void OnCancelClicked() => Hide();

    private void Show()
    {
        var prompt = transform.childCount > 0 ? transform.GetChild(0).gameObject : playStorePopup;
        prompt?.SetActive(true);
        rateUsScreen?.SetActive(true);
        thankYouScreen?.SetActive(false);
        if (submitBtn != null)
            submitBtn.interactable = false;
        GetComponent<Animation>()?.Play();
    }

    private void Hide()
    {
        var prompt = transform.childCount > 0 ? transform.GetChild(0).gameObject : playStorePopup;
        prompt?.SetActive(false);
    }
}
