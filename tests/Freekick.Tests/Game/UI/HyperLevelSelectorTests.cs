/*
 * Checks how a scene name is chosen from the static mode flags and the stored level, and how the
 * router scene hands over to the stadium. Each test opens its own harness, then registers scenes,
 * then sets flags or preferences, and only then asks the selector, which reads that shared state
 * when called.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

public sealed class HyperLevelSelectorTests
{
    [Theory]
    [InlineData(true, false, "HyperRuin HyperBeach")]
    [InlineData(false, true, "HyperStreetDoubleWay HyperStreetFourway")]
    public void The_race_and_the_versus_match_draw_one_of_their_two_scenes(bool race, bool versus, string names)
    {
        using var h = new EngineHarness();
        var allowed = names.Split(' ');
        // Registers just the two expected names, at build indices 10 and 11, with loaders that
        // build nothing, since the test reads names and opens no scene.
        foreach (var name in allowed)
            SceneManager.Register(10 + Array.IndexOf(allowed, name), name, _ => { });
        MainController.ShootingRaceMode = race;
        MainController.TurnBasedMode = versus;
        var selector = new GameObject("Router").AddComponent<HyperLevelSelector>();
        // Forty draws make a miss negligible: with two equally likely names, one would stay
        // undrawn about twice in 2^40 runs. Comparing sets fails both on a foreign name and on a
        // missing one.
        var drawn = Enumerable.Range(0, 40).Select(_ => selector.PlaySceneName()).ToHashSet();
        Assert.Equal(allowed.ToHashSet(), drawn);
    }

    [Fact]
    public void A_level_plays_in_its_own_scene_and_the_versus_match_in_one_of_its_streets()
    {
        using var h = new EngineHarness();
        GameScenes.Register();
        // The stored level counts from zero, so 1 means the second entry of the library.
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, 1);
        var selector = new GameObject("Router").AddComponent<HyperLevelSelector>();
        Assert.Equal(LevelLibrary.Levels[1].scene.ToString(), selector.PlaySceneName());
        MainController.TurnBasedMode = true;
        Assert.Contains(selector.PlaySceneName(), HyperLevelSelector.VSScenes.Select(s => s.ToString()));
    }

    [Fact]
    public void The_router_readies_the_inventory_caps_the_frame_rate_and_opens_the_first_scene_on_its_menu()
    {
        using var h = new EngineHarness();
        h.SetScreen(1080, 1920);
        GameScenes.Register();
        SceneManager.LoadScene(HyperUIController.RouterScene);
        Assert.True(Application.targetFrameRate is 30 or 60);
        // The router needs a few frames to pass control on, so the active scene is read after
        // them.
        h.Frames(3);
        Assert.Equal(HyperStadium.Name, SceneManager.GetActiveScene().name);
        Assert.True(HyperUIController.startInMenu);
        Assert.True(Freekick.Game.Levels.TargetController.TargetHit);
    }
}
