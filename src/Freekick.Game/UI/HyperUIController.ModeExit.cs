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
        if (showAd && AdsManager.instance is { } ads && ads.ShowInterstitial(MainController.ShootingRaceMode ? RaceEndPlacement : VSEndPlacement))
            LevelCreator.AdShowCount++;
        MainController.CleanAllStaticVariables();
        MainController.ShootingRaceMode = false;
        MainController.TurnBasedMode = false;
        startInMenu = true;
        SceneManager.LoadScene(SocialFeatures.NewModeEnabled ? HomeScene : RouterScene);
    }
}
