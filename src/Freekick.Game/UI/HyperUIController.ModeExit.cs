using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    public const string RaceEndPlacement = "race_mode_end";
    public const string VSEndPlacement = "freekick_mode_end";

    private static bool InOnlineMode => MainController.ShootingRaceMode || MainController.TurnBasedMode;

    /// <summary>The failure screens' way on: a level starts again; the race and the VS match are left for the menu.</summary>
    public void Restart()
    {
        if (!InOnlineMode)
        {
            LevelCreator.instance?.Restart();
            return;
        }
        LeaveOnlineMode(showAd: true);
    }

    /// <summary>The success screen's claim: a level goes on to the next; the race and the VS match are left for the menu.</summary>
    public void Claim()
    {
        if (!InOnlineMode)
        {
            LevelCreator.instance?.Claim(false);
            return;
        }
        LeaveOnlineMode(showAd: true);
    }

    /// <summary>
    /// Back from the race or the VS match to regular play: an interstitial first when <paramref name="showAd"/>
    /// (counted when one shows), the match's statics cleared, both mode flags off, and the menu.
    /// </summary>
    public static void LeaveOnlineMode(bool showAd)
    {
        if (showAd)
            ShowModeEndInterstitial(MainController.ShootingRaceMode ? RaceEndPlacement : VSEndPlacement);
        MainController.CleanAllStaticVariables();
        MainController.ShootingRaceMode = false;
        MainController.TurnBasedMode = false;
        startInMenu = true;
        SceneManager.LoadScene(SocialFeatures.NewModeEnabled ? HomeScene : RouterScene);
    }

    /// <summary>Another VS match or race after the mode's interstitial; nothing in level mode.</summary>
    public void PlayAgainMode()
    {
        if (MainController.TurnBasedMode)
        {
            ShowModeEndInterstitial(VSEndPlacement);
            PlayShootAndCatch();
        }
        else if (MainController.ShootingRaceMode)
        {
            ShowModeEndInterstitial(RaceEndPlacement);
            PlayShootingRace();
        }
    }

    /// <summary>The success screen's doubled reward after a video.</summary>
    public void ClaimX5() => LevelCreator.instance?.ClaimX5();

    /// <summary>scene: the offer of the other modes after a level, when the scene has one.</summary>
    public GameObject? otherModesMenu;

    /// <summary>A won level's number that is a multiple of this offers the other modes before its reward.</summary>
    public const int OtherModesEvery = 5;

    /// <summary>
    /// Whether the level just won (0-based <paramref name="level"/>) offers the other modes before its reward:
    /// every fifth level once the race is open (its button shows from the next level on), in a scene with the offer.
    /// </summary>
    public bool OtherModesDue(int level) =>
        otherModesMenu != null && (level + 1) % OtherModesEvery == 0 && level + 1 > SocialFeatures.gameConfig.EnableRaceModeOnLevel - 2;

    /// <summary>The other modes instead of the next level: the level counts as passed, so the next one waits.</summary>
    public void ShowOtherGameModes()
    {
        HideInGameUI(1f);
        if (otherModesMenu != null)
        {
            otherModesMenu.SetActive(true);
            PanelClip.Forward(otherModesMenu.GetComponent<Animation>());
        }
        LevelCreator.StoreLevelAfter(LevelCreator.CurrentLevel);
    }

    /// <summary>On with the level: the offer goes and the level's success screen (its reward) comes.</summary>
    public void CloseOtherModes()
    {
        otherModesMenu?.SetActive(false);
        LevelCreator.instance?.ShowSuccessUI(string.Empty);
    }

    /// <summary>A mode taken from the other modes' offer: the offer goes, the mode's way in comes.</summary>
    public void FromOtherModes(Action choice)
    {
        otherModesMenu?.SetActive(false);
        choice();
    }

    /// <summary>The interstitial at a mode's end, counted when one really shows.</summary>
    private static void ShowModeEndInterstitial(string placement)
    {
        if (AdsManager.instance is { } ads && ads.ShowInterstitial(placement))
            LevelCreator.AdShowCount++;
    }
}
