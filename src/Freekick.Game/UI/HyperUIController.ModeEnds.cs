using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    /// <summary>Where the interstitial at a mode's end was asked for, as the ad service records it.</summary>
    public const string VSModeEndSource = "freekick_mode_end";
    public const string RaceModeEndSource = "race_mode_end";

    /// <summary>
    /// The result screen's try again. A level restarts in place, without an interstitial or a reload; a VS
    /// match or a race is left, and after its interstitial the menu comes back in a fresh scene.
    /// </summary>
    public void Restart()
    {
        if (!LeaveMode(cleanStatics: false))
        {
            LevelCreator.instance?.Restart();
            return;
        }
        StartCoroutine(LoadAfterAFrame(SocialFeatures.NewModeEnabled ? HomeScene : RouterScene));
    }

    /// <summary>The result screen's claim: on to the next level, or out of a VS match or a race to the menu.</summary>
    public void Claim()
    {
        if (!LeaveMode(cleanStatics: true))
        {
            LevelCreator.instance?.Claim(false);
            return;
        }
        StartCoroutine(LoadAfterAFrame(RouterScene));
    }

    /// <summary>Another VS match or race after its interstitial; nothing in level mode.</summary>
    public void PlayAgainMode()
    {
        if (MainController.TurnBasedMode)
        {
            ShowModeEndInterstitial(VSModeEndSource);
            PlayShootAndCatch();
        }
        else if (MainController.ShootingRaceMode)
        {
            ShowModeEndInterstitial(RaceModeEndSource);
            PlayShootingRace();
        }
    }

    /// <summary>scene: the offer of the other modes after a level, when the scene has one.</summary>
    public GameObject? otherModesMenu;

    /// <summary>The other modes instead of the next level: the level counts as passed, so the next one waits.</summary>
    public void ShowOtherGameModes()
    {
        HideInGameUI(1f);
        otherModesMenu?.SetActive(true);
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, LevelCreator.CurrentLevel + 1);
    }

    /// <summary>Back from the other modes to the level's success screen.</summary>
    public void CloseOtherModes() => LevelCreator.instance?.ShowSuccessUI(string.Empty);

    /// <summary>The success screen's doubled reward after a video.</summary>
    public void ClaimX5() => LevelCreator.instance?.ClaimX5();

    /// <summary>
    /// Leaves the VS match or the race (false in level mode, which has nothing to leave): its flag goes, the
    /// statics are cleared when asked, and the mode's interstitial is asked for.
    /// </summary>
    private bool LeaveMode(bool cleanStatics)
    {
        string source;
        if (MainController.TurnBasedMode)
        {
            MainController.TurnBasedMode = false;
            source = VSModeEndSource;
        }
        else if (MainController.ShootingRaceMode)
        {
            MainController.ShootingRaceMode = false;
            source = RaceModeEndSource;
        }
        else
            return false;
        if (cleanStatics)
            MainController.CleanAllStaticVariables();
        ShowModeEndInterstitial(source);
        // The mode was chosen from the menu, so the menu is where its end goes back to.
        startInMenu = true;
        return true;
    }

    private static void ShowModeEndInterstitial(string source)
    {
        AdsManager.instance?.ShowInterstitial(source);
        LevelCreator.AdShowCount += 1;
    }

    /// <summary>The load waits a frame, so the interstitial's request and the button's own frame finish first.</summary>
    private static IEnumerator LoadAfterAFrame(int scene)
    {
        yield return null;
        LevelLoading = true;
        SceneManager.LoadScene(scene);
    }
}
