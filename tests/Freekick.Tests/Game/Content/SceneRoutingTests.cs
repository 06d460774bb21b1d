/*
 * Runs the router against a temporary copy of the game's assets in which the levels are replaced
 * by two small ones. The constructor builds that folder and Dispose removes it, once for each
 * test, as xUnit makes a new instance every time. The test points GameAssets.Root at the copy
 * before it registers and loads scenes, stores level 1 as current and expects the router to end on
 * the beach.
 */
using Freekick.Game;
using Freekick.Game.Content;
using Freekick.Game.Content.Scenery;
using Freekick.Game.Levels;
using Freekick.Game.Levels.Definitions;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Content;

/// <summary>A level stored as the current one opens in its own scene through the router, whichever scene was open before.</summary>
public sealed class SceneRoutingTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "freekick-routing-" + Guid.NewGuid().ToString("N"));

    public SceneRoutingTests()
    {
        // The game's own data, but two levels of our own: one in the stadium, one on the beach.
        var assets = GameAssets.Root;
        foreach (var file in Directory.GetFiles(assets, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(assets, file);
            // The separator at the end keeps a folder whose name only begins the same from being
            // left out of the copy.
            if (relative.StartsWith(LevelAssets.Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                continue;
            // File.Copy does not make folders, and creating one that exists does nothing, so this
            // can run for every file.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, relative))!);
            File.Copy(file, Path.Combine(root, relative));
        }
        var levels = Path.Combine(root, LevelAssets.Folder);
        Directory.CreateDirectory(levels);
        File.WriteAllText(Path.Combine(levels, "Level_000.json"), Level(LevelData.Scene.HyperStadium));
        File.WriteAllText(Path.Combine(levels, "Level_001.json"), Level(LevelData.Scene.HyperBeach));
    }

    public void Dispose()
    {
        // Reset first, so that GameAssets no longer points at the folder when it goes.
        GameAssets.ResetForTests();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void The_next_level_in_another_scene_is_loaded_through_the_router()
    {
        using var h = new EngineHarness();
        GameAssets.Root = root;
        GameScenes.Register();
        // Starting in the stadium, which is also level 0's scene, means that a router ignoring the
        // stored level would not reach the beach.
        SceneManager.LoadScene(HyperStadium.Name);
        h.Frames(2);

        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, 1);
        SceneManager.LoadScene(HyperUIController.RouterScene);
        h.Frames(3);

        Assert.Equal(nameof(LevelData.Scene.HyperBeach), SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find(SceneryBuilder.RootName + "/Water 0"));
        Assert.DoesNotContain(h.Logged, l => l.type is LogType.Error or LogType.Exception);
    }

    private static string Level(LevelData.Scene scene) =>
        "{ \"scene\": \"" + scene + "\", \"levelType\": \"SingleHit\", \"levelSteps\": [ { \"goalSize\": \"Big\", \"ballCount\": 1, \"shooterPosition\": [0, 0.1, 40.43], \"levelItems\": [] } ] }";
}
