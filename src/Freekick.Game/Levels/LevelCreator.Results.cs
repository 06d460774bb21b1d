using System.Collections;
using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.Players;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>A won level is celebrated with one of the first nine dances.</summary>
    public const int WinDanceCount = 9;

    /// <summary>The level's reward in coins, and the race's and the VS match's.</summary>
    public const int LevelReward = 75;
    public const int ModeReward = 100;

    /// <summary>Where the kicker stands to celebrate or mourn, facing the camera.</summary>
    public static readonly Vector3 ResultPosition = new(5f, 0f, 42f);
    public static readonly Vector3 RoofResultPosition = new(17.35f, 0.63f, 23.75f);
    public static readonly Vector3 ResultEuler = new(0f, 175f, 0f);

    public const float CupDelay = 0.25f;
    public const float WinCameraDelay = 0.04f;
    public const string CupAnimationName = "CupAnimation";

    /// <summary>scene: the animated result panels.</summary>
    public Animation? successUI;
    public Animation? tryAgainUI;

    /// <summary>The reward of the level just won, in coins.</summary>
    public int givenCoin;

    /// <summary>The last won level's dance (for whoever wants to show it again).</summary>
    public LevelData.DanceStyles lastDance;

    /// <summary>How the running level stands: played, or waiting on its success or failure screen.</summary>
    public enum Outcome
    {
        Playing,
        Won,
        Lost,
    }

    public Outcome outcome { get; private set; }

    public void ShowPlayerWin()
    {
        lastDance = (LevelData.DanceStyles)Random.Range(0, WinDanceCount);
        PoseKicker(lastDance.ToString());
    }

    public void ShowPlayerLost() => PoseKicker(Content.Figures.FigureClips.SadStateName);

    /// <summary>The kicker at the result spot, turned to the camera, playing <paramref name="state"/>; the win camera a moment later.</summary>
    private void PoseKicker(string state)
    {
        if (TeamPlayer.MainPlayer is { } kicker)
        {
            kicker.transform.SetPositionAndRotation(CurrentScene == LevelData.Scene.HyperRoof ? RoofResultPosition : ResultPosition, Quaternion.Euler(ResultEuler));
            kicker.animator?.Play(state, 0, 0f);
        }
        Invoke(ShowLater, WinCameraDelay);
    }

    public void ShowLater() => VirtualCameras.SetCamera(VirtualCameras.WinCam);

    /// <summary>
    /// The success screen: the level's (or the mode's) reward paid and shown with the coins collected on
    /// the way, the keys of the level credited, the panel brought in and the cup after it.
    /// </summary>
    public void ShowSuccessUI(string msg)
    {
        outcome = Outcome.Won;
        HideForResult();
        var mode = LoggedMode();
        SocialFeatures.instance?.LogLevelSucceeded(mode == SocialFeatures.Mode.stage_mode ? CurrentLevel + 1 : 0, mode == SocialFeatures.Mode.stage_mode ? currentStep : 0, mode);
        var inMode = mode != SocialFeatures.Mode.stage_mode;
        PayReward(inMode);
        doubleClaimTaken = false;
        ShowDoubleClaim(true);
        if (successUI != null)
        {
            successUI.transform.Find("Mode")?.gameObject.SetActive(inMode);
            successUI.transform.Find("Regular")?.gameObject.SetActive(!inMode);
            if (!inMode && successUI.transform.Find("Regular")?.GetComponent<Text>() is { } title)
                title.text = Localization.ToUpper(Localization.Format(Terms.LevelComplete, CurrentLevel + 1));
        }
        if (inMode)
            AdsManager.instance?.HideBanner();
        if (MainController.ShootingRaceMode)
            StartCoroutine(RefreshCoinRewardLater());
        HyperUIController.instance?.SetCoinReward(collectedCoin + givenCoin);
        ShowWaitingKeys(paidKeys);
        PanelClip.Forward(successUI);
        if (successUI != null && successUI.transform.childCount > 1)
            successUI.transform.GetChild(1).gameObject.SetActive(false);
        Invoke(PlayCupAnim, CupDelay);
        if (msg.Length > 0 && successUI?.transform.Find("Pass")?.GetComponent<Text>() is { } pass)
            pass.text = msg;
        TryAgainSelector.ShowTryAgain();
    }

    /// <summary>
    /// The level is won and the other modes are offered before its success screen. The reward is paid now,
    /// so that a mode taken from the offer does not leave it behind; the success screen after the offer shows it.
    /// </summary>
    public void OfferOtherModes(HyperUIController hub)
    {
        outcome = Outcome.Won;
        HideForResult();
        PayReward(inMode: false);
        hub.ShowOtherGameModes();
    }

    /// <summary>Whether the running level's (or mode's) reward was paid: once per win, whichever screen comes first.</summary>
    private bool rewardPaid;

    /// <summary>The keys the won level brought, credited with its reward and shown on its success screen.</summary>
    private int paidKeys;

    /// <summary>
    /// The reward of the level or mode just won, paid once: its coins (the collected ones were credited when
    /// picked up) and the keys waiting from the level.
    /// </summary>
    private void PayReward(bool inMode)
    {
        if (rewardPaid)
            return;
        rewardPaid = true;
        givenCoin = inMode ? ModeReward : LevelReward;
        var character = Inventory.CharacterAttribute.MyCharacter();
        character.AddCoin(givenCoin);
        paidKeys = SimpleTarget.WaitingKeyCount;
        if (paidKeys > 0)
            character.AddKey(paidKeys);
        SimpleTarget.WaitingKeyCount = 0;
        Inventory.CharacterAttribute.SaveMyCharacter();
    }

    /// <summary>The cup springs up and the reward with its buttons appears beside it.</summary>
    public void PlayCupAnim()
    {
        if (successUI == null || successUI.transform.childCount < 2)
            return;
        var cup = successUI.transform.GetChild(0);
        PanelClip.Forward(cup.GetComponent<Animation>());
        successUI.transform.GetChild(1).gameObject.SetActive(true);
    }

    public void RefreshCoinRewardUI() => HyperUIController.instance?.SetCoinReward(collectedCoin + givenCoin);

    private IEnumerator RefreshCoinRewardLater()
    {
        yield return null;
        yield return null;
        RefreshCoinRewardUI();
    }

    /// <summary>
    /// The failure screen: the level's keys are lost; the race and the VS match end, a level failed at its
    /// first step is tried again, a later one offers a continue from the failed step.
    /// </summary>
    public void ShowTryAgainUI(string msg)
    {
        outcome = Outcome.Lost;
        HideForResult();
        OnScreenTextController.instance?.Hide();
        var mode = LoggedMode();
        SocialFeatures.instance?.LogLevelFailed(mode == SocialFeatures.Mode.stage_mode ? CurrentLevel + 1 : 0, mode == SocialFeatures.Mode.stage_mode ? currentStep : 0, mode);
        SimpleTarget.WaitingKeyCount = 0;
        BallFollow.instance?.FollowBall(false, 0f);
        if (MainController.ShootingRaceMode || MainController.TurnBasedMode)
        {
            TryAgainSelector.ShowRaceEnd();
            AdsManager.instance?.HideBanner();
        }
        else if (currentStep == 1)
            TryAgainSelector.ShowTryAgain();
        else
            TryAgainSelector.ShowRetry();
        PanelClip.Forward(tryAgainUI);
        if (msg.Length > 0 && tryAgainUI?.transform.Find("Regular/Pass")?.GetComponent<Text>() is { } pass)
            pass.text = msg;
    }

    public void HideSuccessUI()
    {
        // The cup springs up on a clip of its own after the panel's: it goes when the panel goes (and one
        // still to come stays away).
        CancelInvoke(PlayCupAnim);
        if (successUI != null && successUI.transform.childCount > 0)
            PanelClip.Backward(successUI.transform.GetChild(0).GetComponent<Animation>());
        ClosePanel(successUI);
    }

    public void HideTryAgainUI() => ClosePanel(tryAgainUI);

    private static void ClosePanel(Animation? panel)
    {
        PanelClip.Backward(panel);
        HyperUIController.instance?.ShowInGameUI(1f);
    }

    private static void HideForResult()
    {
        HyperUIController.instance?.HideInGameUI(2f);
        TovraStore.instance?.HideStoreButton();
        HyperUIController.instance?.HideButtons();
        TovraStore.instance?.HideUI(true);
    }

    private static SocialFeatures.Mode LoggedMode() =>
        MainController.TurnBasedMode ? SocialFeatures.Mode.freekick_mode
        : MainController.ShootingRaceMode ? SocialFeatures.Mode.race_mode
        : SocialFeatures.Mode.stage_mode;

    /// <summary>The keys the level leaves on the success screen ("+1 key", "+n keys"), hidden when there are none.</summary>
    private void ShowWaitingKeys(int keys)
    {
        if (successUI?.transform.Find("Reward/Keys")?.GetComponent<Text>() is not { } label)
            return;
        label.gameObject.SetActive(keys > 0);
        label.text = keys == 1 ? Localization.Get(Terms.KeyWaiting) : Localization.Format(Terms.KeysWaiting, keys);
    }
}
