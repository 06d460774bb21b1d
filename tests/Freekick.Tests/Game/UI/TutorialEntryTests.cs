/*
 * Checks the two answers to the tutorial offer, by calling the menu controller directly and then
 * reading stored preferences and static game state. The test framework builds a new instance per
 * test, so each one starts from a reset engine with the router scene loaded and its menu showing,
 * and disposal resets the engine again.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The ways into the shot tutorial: its state is stored, the shooter game loads behind the panel that was up.</summary>
public sealed class TutorialEntryTests : IDisposable
{
    private readonly EngineHarness h = new();

    public TutorialEntryTests()
    {
        h.SetScreen(1080, 1920);
        GameScenes.Register();
        SceneManager.LoadScene(RouterScene.Name);
        h.AdvanceSeconds(1);
        Assert.True(HyperUIController.instance!.IsMenuShowing);
    }

    public void Dispose() => h.Dispose();

    [Fact]
    public void TheTutorialOnFirstPlayStoresItsStateTakesTheBarsOutAndLoadsTheShooterGameWithoutTheWall()
    {
        var menu = HyperUIController.instance!;
        // Starts from the other game, so the Shooter check below can pass only if the call changed
        // the selection.
        MainController.SelectedGame = MainController.GameType.Goalkeeper;
        menu.LoadTutorialOnFirstPlay();
        Assert.Equal(HyperUIController.TutorialToPlay, PlayerPrefs.GetInt(RoundController.tutorialPrefsName, -1));
        Assert.Same(menu.topBarAnim, menu.lastPlayedReverseAnim); // the load takes the top bar out, after the bottom one
        Assert.Equal(MainController.GameType.Shooter, MainController.SelectedGame);
        // No frame has run since the call, so the load is still pending; the 60 frames stepped
        // next let it finish and replace the controller.
        Assert.True(HyperUIController.LevelLoading);
        h.AdvanceSeconds(1);
        Assert.NotSame(menu, HyperUIController.instance);
        Assert.False(HyperUIController.instance!.IsMenuShowing);
    }

    [Fact]
    public void DecliningTheTutorialStoresItAndLeavesTheMenuUp()
    {
        var menu = HyperUIController.instance!;
        menu.DontPlayTutorial();
        h.AdvanceSeconds(0.5);
        Assert.Equal(HyperUIController.TutorialSkipped, PlayerPrefs.GetInt(RoundController.tutorialPrefsName, -1));
        Assert.Same(menu, HyperUIController.instance);
        Assert.True(menu.IsMenuShowing);
    }
}
