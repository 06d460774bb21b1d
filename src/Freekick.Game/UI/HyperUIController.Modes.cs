using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Race;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    /// <summary>The race entry of the menu: its offer, then the race.</summary>
    public void OnlineModeButton()
    {
        LogButton("OnlineBtnClick");
        ShowRaceModePopUp();
    }

    /// <summary>The VS entry of the menu: its offer, then shoot-and-catch.</summary>
    public void TurnBasedModeButton()
    {
        LogButton("KeeperBtnClick");
        ShowVSModePopUp();
    }

    public void ShowRaceModePopUp()
    {
        HideForOffer();
        CommonUIController.ShowRaceMode(string.Empty, Localization.GetUpper(Terms.Play), Localization.GetUpper(Terms.Cancel),
            ShowRaceLeagues, ShowAllButtonsAndUI);
    }

    public void ShowVSModePopUp()
    {
        HideForOffer();
        CommonUIController.ShowVSMode(string.Empty, Localization.GetUpper(Terms.Play), Localization.GetUpper(Terms.Cancel),
            ShowVSLeagues, ShowAllButtonsAndUI);
    }

    /// <summary>An offer declined: the menu's buttons and the game's panel come back.</summary>
    public void ShowAllButtonsAndUI()
    {
        LogButton("OnlinePopUpCancelClick");
        // The store's button goes and comes with the game's panel; the menu's bottom bar has its own way in.
        if (!IsMenuShowing)
            TovraStore.instance?.ShowStoreButton();
        ShowInGameUIIfPlaying();
        ShowButtons();
    }

    /// <summary>The race at once (no league chosen again): only with a network, else the player is asked to connect.</summary>
    public void PlayShootingRace()
    {
        if (!Network.IsReachable)
        {
            LevelCreator.TryConnectionAgainAndWait(race: true);
            return;
        }
        LogButton("OnlinePopUpPlayClick");
        LevelCreator.LoadShootingRace();
    }

    public void PlayShootAndCatch()
    {
        if (!Network.IsReachable)
        {
            LevelCreator.TryConnectionAgainAndWait(race: false);
            return;
        }
        LogButton("VSModePopUpPlayClick");
        // A match, not the menu, comes up in the loaded scene; the coin toss there says who shoots first.
        SetMode(MainController.GameType.Shooter);
        LevelCreator.LoadShootAndCatch();
    }

    /// <summary>The menu's choices are game events: which offers players open, take and turn down.</summary>
    private static void LogButton(string customEvent) => SocialFeatures.instance?.LogCustomEvent(customEvent);

    /// <summary>The two-device entry of the menu.</summary>
    public void LocalMultiplayer() => TwoPhone.BluetoothMenuController.Open(null);

    /// <summary>
    /// Signs the player to <paramref name="league"/>; a league the lobby refuses changes nothing. In the VS
    /// mode a short opponent search runs before the match loads; the race loads at once.
    /// </summary>
    public void SelectLeague(int league)
    {
        if (!FakeMultiplayer.SignToLeague((FakeMultiplayer.LeagueType)league))
            return;
        HideTop();
        HideBottom();
        if (!MainController.TurnBasedMode)
        {
            LoadMultiplayerGame();
            return;
        }
        var t = hyperCasual ? Random.Range(1.5f, 3f) : Random.Range(2.5f, 10f);
        Invoke(StopOpponentSelectionUI, t - 1f);
        Invoke(LoadMultiplayerGame, t);
        HideMultiplayer();
        ShowOpponentSelection();
    }

    /// <summary>The opponent is "found": a guest with a number.</summary>
    public void StopOpponentSelectionUI()
    {
        OpponentSelectionUI.OpponentName = "Guest" + Random.Range(10000, 99999);
        OpponentSelectionUI.SelectionEnd = true;
    }

    public void Reconnect() => FakeMultiplayer.instance?.RetryConnection();

    /// <summary>Hides the buttons and the game's panel while an offer is on screen.</summary>
    private void HideForOffer()
    {
        if (!IsMenuShowing)
            TovraStore.instance?.HideStoreButton();
        HideInGameUI(1f);
        HideButtons();
    }

    private void ShowInGameUIIfPlaying()
    {
        if (!IsMenuShowing)
            ShowInGameUI(1f);
    }

    /// <summary>True while the main menu is in (played forward last).</summary>
    public bool IsMenuShowing => menuMainAnim != null && lastPlayedNormalAnim == menuMainAnim
        && (lastPlayedReverseAnim != menuMainAnim || lastDirection == 1);

    /// <summary>The mode buttons out of the way (false when they already were).</summary>
    public bool HideButtons()
    {
        if (btnHidden)
            return false;
        btnHidden = true;
        PanelClip.Play(modeButtons, -1.5f, fromEnd: true);
        PanelClip.Play(modeBtn, -1.5f, fromEnd: true);
        PanelClip.Play(vsModeBtn, -1.5f, fromEnd: true);
        SetFreeBagBadges(false);
        return true;
    }

    public bool ShowButtons()
    {
        if (!btnHidden)
            return false;
        btnHidden = false;
        PanelClip.Forward(modeButtons);
        PanelClip.Forward(modeBtn);
        PanelClip.Forward(vsModeBtn);
        SetFreeBagNotif();
        return true;
    }

    /// <summary>The mode buttons of the main menu, brought in and out as one.</summary>
    public Animation? modeButtons;

    /// <summary>The game's own ways into the race and into the VS mode, beside the shot.</summary>
    public Animation? modeBtn;
    public Animation? vsModeBtn;

    /// <summary>Shows or hides the race button (a level that has not unlocked the race hides it).</summary>
    public void SetModeBtn(bool show) => modeBtn?.gameObject.SetActive(show);

    public void SetVSModeButton(bool show) => vsModeBtn?.gameObject.SetActive(show);
}
