using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

/// <summary>
/// The router: the first scene of the game and the one every mode launcher goes through. It caps the frame
/// rate to what the machine can hold, makes the catalogue and the inventory ready, and loads the play scene
/// of the mode: the race's and the VS mode's scenes by lot, the level's own scene in level mode.
/// </summary>
public sealed class HyperLevelSelector : Behaviour
{
    public const string CurrentLevelKey = "CurrentLevel";
    public static readonly LevelData.Scene[] RaceScenes = [LevelData.Scene.HyperRuin, LevelData.Scene.HyperBeach];
    public static readonly LevelData.Scene[] VSScenes = [LevelData.Scene.HyperStreetDoubleWay, LevelData.Scene.HyperStreetFourway];

    public static bool passedFirstRun;

    /// <summary>The game's first route opens on the menu; later ones on whatever the launcher chose.</summary>
    private static bool routedOnce;

    static HyperLevelSelector() => EngineLoop.RegisterStaticReset(static () => passedFirstRun = routedOnce = false);

    protected override void Awake() => ApplyFrameRateCap();

    /// <summary>30 frames a second when the settings ask for it or the machine is not good enough, otherwise 60.</summary>
    public static void ApplyFrameRateCap() =>
        Application.targetFrameRate = SocialFeatures.gameConfig.FPSCap || !Device.IsGoodEnough ? 30 : 60;

    protected override void Start() => StartCoroutine(Route());

    private IEnumerator Route()
    {
        TovraItems.Instance();
        TovraPlayer.Instance();
        SimpleTarget.ResetTargetHit();
        TargetController.ResetTargetHit(true);
        yield return null;
        if (!routedOnce)
            HyperUIController.startInMenu = true;
        routedOnce = true;
        var level = PlayerPrefs.GetInt(CurrentLevelKey, 0);
        if (SocialFeatures.MinimumLevelBeforeNewMode < level && SocialFeatures.StartWithGameFirst && !passedFirstRun)
            SocialFeatures.NewModeEnabled = true;
        if (SocialFeatures.NewModeEnabled && !passedFirstRun)
        {
            passedFirstRun = true;
            SceneManager.LoadScene(HyperUIController.HomeScene);
            yield break;
        }
        // PLAY routes here with the menu put away: the scene it opens runs the stored level.
        LevelCreator.PlayLevels = !HyperUIController.startInMenu && !MainController.ShootingRaceMode && !MainController.TurnBasedMode;
        SceneManager.LoadScene(PlaySceneName());
    }

    /// <summary>The play scene of the mode now set.</summary>
    public string PlaySceneName()
    {
        LevelData.Scene scene;
        if (MainController.ShootingRaceMode)
            scene = RaceScenes[Random.Range(0, RaceScenes.Length)];
        else if (MainController.TurnBasedMode)
            scene = VSScenes[Random.Range(0, VSScenes.Length)];
        else
        {
            var levels = LevelLibrary.Levels;
            var level = LevelCreator.LevelToPlay;
            scene = levels.Length == 0 ? LevelData.Scene.HyperStadium : levels[Math.Clamp(level, 0, levels.Length - 1)].scene;
        }
        return SceneNameOf(scene);
    }

    /// <summary>The name of the scene that plays <paramref name="scene"/>.</summary>
    public static string SceneNameOf(LevelData.Scene scene) => scene.ToString();
}
