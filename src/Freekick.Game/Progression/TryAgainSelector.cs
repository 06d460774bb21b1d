using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Progression;

/// <summary>
/// The failure panel's three screens: the retry offer with its five-second countdown (its no-thanks button
/// comes after a second), the plain try-again screen it falls back to, and the end of a race or of a lost
/// VS match, titled for which it is.
/// </summary>
public sealed class TryAgainSelector : Behaviour
{
    public const float CountdownSeconds = 5f;
    public const float NoThanksDelay = 1f;

    public static TryAgainSelector? instance;

    public GameObject? retryScreen;
    public GameObject? tryAgainScreen;
    public GameObject? raceEndScreen;

    /// <summary>"Retry/Fill" under the retry screen: the time left.</summary>
    public Image? fillImg;

    /// <summary>"NoThanks" under the retry screen.</summary>
    public GameObject? noThanks;

    static TryAgainSelector() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance.gameObject);
        instance = this;
        // Screens are found by child order, so reordering the children swaps them; with fewer than
        // three children the fields keep the values they already had.
        if (transform.childCount >= 3)
        {
            retryScreen = transform.GetChild(0).gameObject;
            tryAgainScreen = transform.GetChild(1).gameObject;
            raceEndScreen = transform.GetChild(2).gameObject;
            fillImg = retryScreen.transform.Find("Retry/Fill")?.GetComponent<Image>();
            noThanks = retryScreen.transform.Find("NoThanks")?.gameObject;
        }
        noThanks?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A replaced selector may be destroyed after its successor has registered, so only the
        // current one clears the field.
        if (instance == this)
            instance = null;
    }

    public static void ShowRetry()
    {
        if (instance is not { } selector)
            return;
        selector.noThanks?.SetActive(false);
        TitleFailedLevel(selector.retryScreen);
        selector.Only(selector.retryScreen);
        selector.StopAllCoroutines();
        selector.StartCoroutine(selector.Countdown());
    }

    public static void ShowTryAgain()
    {
        if (instance is { } selector)
        {
            selector.StopAllCoroutines();
            TitleFailedLevel(selector.tryAgainScreen);
            selector.Only(selector.tryAgainScreen);
        }
    }

    public static void ShowRaceEnd()
    {
        if (instance is { } selector)
        {
            selector.StopAllCoroutines();
            if (selector.raceEndScreen?.transform.Find("Title")?.GetComponent<Text>() is { } title)
                title.text = Localization.GetUpper(MainController.TurnBasedMode ? Terms.MatchLost : Terms.RaceOver);
            selector.Only(selector.raceEndScreen);
        }
    }

    /// <summary>A level's failure screens name the level: the buttons under the title say what comes next.</summary>
    private static void TitleFailedLevel(GameObject? screen)
    {
        if (screen?.transform.Find("Title")?.GetComponent<Text>() is { } title)
            title.text = Localization.ToUpper(Localization.Format(Terms.LevelFailed, Levels.LevelCreator.CurrentLevel + 1));
    }

    /// <summary>The no-thanks button: straight to the try-again screen.</summary>
    public void NoThanks() => ShowTryAgain();

    public void ShowNoThanks() => noThanks?.SetActive(true);

    private IEnumerator Countdown()
    {
        var remaining = CountdownSeconds;
        var shownNoThanks = false;
        while (remaining > 0f)
        {
            yield return null;
            remaining -= Time.deltaTime;
            // Elapsed time is 5 minus the remainder, so the button appears once 4 seconds or less
            // are left.
            if (!shownNoThanks && CountdownSeconds - remaining >= NoThanksDelay)
            {
                shownNoThanks = true;
                ShowNoThanks();
            }
            // The last frame can overshoot: 2.5 left fills 0.5, while -0.02 is clamped to 0.
            if (fillImg != null)
                fillImg.fillAmount = Math.Max(remaining, 0f) / CountdownSeconds;
        }
        ShowTryAgain();
    }

    /// <summary>
    /// A null screen matches no assigned one, so all three are hidden.
    /// </summary>
    private void Only(GameObject? screen)
    {
        retryScreen?.SetActive(retryScreen == screen);
        tryAgainScreen?.SetActive(tryAgainScreen == screen);
        raceEndScreen?.SetActive(raceEndScreen == screen);
    }
}
