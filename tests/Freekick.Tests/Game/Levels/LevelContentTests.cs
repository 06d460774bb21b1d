using Freekick.Game;
using Freekick.Game.Content;
using Freekick.Game.Content.LevelItems;
using Freekick.Game.Levels;
using Freekick.Game.Levels.Definitions;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Levels;

/// <summary>
/// The authored levels: every file in assets/Levels loads, every item type it uses has a template, and every
/// item and path point lies in its scene's playable area. Fails on the first bad file with its path.
/// </summary>
public sealed class LevelContentTests
{
    [Fact]
    public void Every_level_file_loads_uses_known_items_and_stays_in_its_scene()
    {
        using var h = new EngineHarness();
        var folder = Path.Combine(GameAssets.Root, LevelAssets.Folder);
        var files = GameAssets.JsonFilesIn(folder);
        Assert.NotEmpty(files);
        var templates = LevelItemTemplates.All.Select(t => t.itemType).ToHashSet();
        foreach (var path in files)
        {
            Assert.True(LevelAssets.TryRead(path, out var level, out var error), path + ": " + error);
            var area = PlayScenes.PlayableAreaOf(level.scene);
            for (var s = 0; s < level.levelSteps.Length; s++)
            {
                var items = level.levelSteps[s].levelItems;
                for (var i = 0; i < items.Length; i++)
                {
                    var where = $"{Path.GetFileName(path)} step {s} item {i} ({items[i].itemType})";
                    Assert.True(templates.Contains(items[i].itemType), where + " has no template");
                    Assert.True(area.Contains(items[i].position), where + " stands outside the playable area at " + items[i].position);
                    var m = items[i].movement;
                    if (!m.enabledIfPossible)
                        continue;
                    Assert.True(area.Contains(m.beginPosition) && area.Contains(m.endPosition), where + " moves outside the playable area");
                    Assert.True(float.IsFinite(m.speed) && float.IsFinite(m.radius) && float.IsFinite(m.rotateSpeed), where + " moves by a number that is not finite");
                }
            }
        }
        Assert.DoesNotContain(h.Logged, l => l.type == LogType.Error);
    }
}
