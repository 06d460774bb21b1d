using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

public sealed partial class FakeMultiplayer
{
    /// <summary>How long a retry asked for by the player waits, and how often it looks.</summary>
    public const float RetrySeconds = 7f;

    public const float RetryInterval = 0.5f;

    /// <summary>Leaves the online mode: an interstitial after a finished race, then back to regular play.</summary>
    public void ReturnToRegularGame() => HyperUIController.LeaveOnlineMode(showAd: ShootingRace.Winner >= 0);

    /// <summary>The player is asked to connect: in the race only back to regular play; otherwise retry or stay offline.</summary>
    public void AskForConnection()
    {
        if (MainController.ShootingRaceMode)
            CommonUIController.ShowPopUp(Localization.GetUpper(Terms.AskConnection), Localization.GetUpper(Terms.Okay), ReturnToRegularGame);
        else
            CommonUIController.ShowPopUp(Localization.Get(Terms.AskConnection), Localization.GetUpper(Terms.Connect),
                Localization.GetUpper(Terms.Cancel), RetryConnection, ShowAllUI);
        connectionWarningActive = true;
    }

    public void RetryConnection() => StartCoroutine(RetryConnectionTask());

    private IEnumerator RetryConnectionTask()
    {
        var started = Time.time;
        var interval = new WaitForSeconds(RetryInterval);
        while (Time.time - started < RetrySeconds && !Connected)
        {
            CommonUIController.ShowWaitingUI(Localization.GetUpper(Terms.WaitingForReconnect));
            yield return interval;
        }
        CommonUIController.HideWaitingUI();
        connectionWarningActive = false;
        if (Connected)
            PlayOnline();
        else
            AskForConnection();
    }

    /// <summary>The race waits for the lobby's own check; elsewhere the machine's network report is enough.</summary>
    private static bool Connected => MainController.ShootingRaceMode ? IsConnected : Network.IsReachable;

    public void PlayOnline()
    {
        HyperUIController.FakeMultiplayerCheck = true;
        MainController.OfflineMode = false;
        connectionWarningActive = false;
        SetModeButtons(true);
        if (MainController.ShootingRaceMode)
            LevelCreator.LoadShootingRace();
        else
            LevelCreator.LoadShootAndCatch();
    }

    public void PlayOffline()
    {
        MainController.OfflineMode = true;
        connectionWarningActive = false;
        SetModeButtons(false);
    }

    public void ShowAllUI()
    {
        if (HyperUIController.instance is not { } hub)
            return;
        hub.ShowInGameUI(1f);
        hub.ShowButtons();
    }

    private void SetModeButtons(bool interactable)
    {
        if (mode1 != null)
            mode1.interactable = interactable;
        if (mode2 != null)
            mode2.interactable = interactable;
    }

    protected override void OnEnable()
    {
        bannerDisplayed ??= CheckBanner;
        if (AdsManager.instance is { } ads)
            ads.OnBannerDisplayed += bannerDisplayed;
        CheckBanner();
    }

    protected override void OnDisable()
    {
        if (AdsManager.instance is { } ads && bannerDisplayed is not null)
            ads.OnBannerDisplayed -= bannerDisplayed;
    }

    private Action? bannerDisplayed;

    /// <summary>No banner over the menu's online screens.</summary>
    public void CheckBanner()
    {
        if (!inPlayMode)
            AdsManager.instance?.HideBanner();
    }
}
