using Freekick.Game.Core;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    public const string CatchPlayedCountKey = "CatchPlayedCount";

    /// <summary>Shoot-and-catch from a level scene: counted, the match's statics cleared, through the router.</summary>
    public static void LoadShootAndCatch()
    {
        PlayerPrefs.SetInt(CatchPlayedCountKey, PlayerPrefs.GetInt(CatchPlayedCountKey, 0) + 1);
        MainController.CleanAllStaticVariables();
        MainController.ShootingRaceMode = false;
        MainController.TurnBasedMode = true;
        SceneManager.LoadScene(UI.HyperUIController.RouterScene);
    }
}
