using System.Collections;
using Freekick.Game.Core;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    /// <summary>The router, which picks the play scene of the mode.</summary>
    public const int RouterScene = 0;

    /// <summary>The scene the menus return to and the goalkeeper and two-device games play in.</summary>
    public const int HomeScene = 1;

    /// <summary>The load now running, for whoever shows its progress.</summary>
    public AsyncOperation? loading { get; private set; }

    public void LoadShooterGame() => LoadShooterGame(menuMainAnim);

    /// <summary>The shooter game, with <paramref name="panel"/> leaving while it loads.</summary>
    private void LoadShooterGame(Animation? panel)
    {
        SetMode(MainController.GameType.Shooter);
        MainController.ShootingRaceMode = false;
        MainController.TurnBasedMode = false;
        StartCoroutine(LoadGame(RouterScene, panel));
    }

    public void GoalKeeper()
    {
        SetMode(MainController.GameType.Goalkeeper);
        MainController.ShootingRaceMode = false;
        MainController.TurnBasedMode = false;
        StartCoroutine(LoadGame(HomeScene, menuMainAnim));
    }

    /// <summary>
    /// The race or the VS match, once <see cref="Multiplayer"/> has set which: counted like any launch of the
    /// mode, through the router, which picks the mode's scene.
    /// </summary>
    public void LoadMultiplayerGame()
    {
        SetMode(MainController.GameType.Shooter);
        Levels.LevelCreator.CountPlayed(MainController.TurnBasedMode ? Levels.LevelCreator.CatchPlayedCountKey : Levels.LevelCreator.RacePlayedCountKey);
        StartCoroutine(LoadGame(RouterScene, MainController.TurnBasedMode ? findOppAnim : multiplayerAnim));
    }

    public void LoadLocalMultiplayerGame(MainController.GameType type)
    {
        SetMode(type);
        MainController.ShootingRaceMode = false;
        MainController.LocalMultiplayer = true;
        MainController.TurnBasedMode = true;
        MainController.IamtheRuler = type == MainController.GameType.Shooter;
        StartCoroutine(LoadGame(HomeScene, btLocalAnim));
    }

    /// <summary>Back to the menu at once, the mode left as it is.</summary>
    public void MainMenu()
    {
        startInMenu = true;
        StartCoroutine(LoadGame(RouterScene, null));
    }

    /// <summary>Prepares the flags of the race (true) or the VS match (false).</summary>
    public void Multiplayer(bool isShootingRace)
    {
        MainController.ShootingRaceMode = isShootingRace;
        MainController.TurnBasedMode = !isShootingRace;
        MainController.WallPlayerEnabled = !isShootingRace;
    }

    private void SetMode(MainController.GameType game)
    {
        MainController.LocalMultiplayer = false;
        MainController.SelectedGame = game;
        MainController.UserSelect = true;
        // Only the router's level route plays levels; every other launcher opens its own game.
        Levels.LevelCreator.PlayLevels = false;
        Players.AIController.ClearTestFlags();
        startInMenu = false;
    }

    /// <summary>
    /// Clears the match's statics and loads <paramref name="scene"/>: at once without a panel; otherwise the
    /// panel leaves, the loading panel comes in and its bar follows the background load.
    /// </summary>
    public IEnumerator LoadGame(int scene, Animation? panel)
    {
        MainController.CleanAllStaticVariables();
        LevelLoading = true;
        if (panel == null)
        {
            SceneManager.LoadScene(scene);
            yield break;
        }
        PlayReverseAnim(panel);
        PanelClip.Forward(loadingAnim);
        var bar = LoadingBar();
        var barScale = bar?.localScale ?? Vector3.One;
        var op = SceneManager.LoadSceneAsync(scene);
        if (op is null)
        {
            LevelLoading = false;
            yield break;
        }
        loading = op;
        op.allowSceneActivation = false;
        op.priority = 0;
        if (!hyperCasual)
        {
            while (menuMainAnim != null && menuMainAnim.isPlaying)
            {
                SetBar(bar, barScale, op.progress);
                yield return new WaitForEndOfFrame();
            }
        }
        op.allowSceneActivation = true;
        op.priority = 2;
        while (!op.isDone)
        {
            SetBar(bar, barScale, Math.Min(op.progress * 1.2f, 1f));
            yield return null;
        }
    }

    /// <summary>The bar: the first child of the loading panel's first child.</summary>
    private Transform? LoadingBar()
    {
        if (loadingAnim == null || loadingAnim.transform.childCount == 0)
            return null;
        var frame = loadingAnim.transform.GetChild(0);
        return frame.childCount > 0 ? frame.GetChild(0) : null;
    }

    private static void SetBar(Transform? bar, Vector3 scale, float progress)
    {
        if (bar != null)
            bar.localScale = scale with { X = progress };
    }
}
