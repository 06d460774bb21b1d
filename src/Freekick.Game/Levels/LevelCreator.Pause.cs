using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>
    /// The game left the foreground: a level stops where it is behind a pause pop-up, unless the pause was
    /// an ad's doing or a race or a VS match runs (their opponents do not wait).
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || AdsManager.AdShownRecently || MainController.ShootingRaceMode || MainController.TurnBasedMode)
            return;
        Time.timeScale = 0f;
        CommonUIController.ShowPopUp(Localization.GetUpper(Terms.Paused), Localization.GetUpper(Terms.Resume), GameResume);
        CommonUIController.HideWaitingUI();
    }

    public void GameResume() => Time.timeScale = 1f;
}
