using Freekick.Game;
using Freekick.Game.Content;
using Freekick.Game.Content.LevelItems;
using Freekick.Game.Levels;
using Freekick.Game.Levels.Definitions;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Levels;

/// <summary>
/// The authored levels: every file in assets/Levels loads, every item type it uses has a template, every
/// item and path point lies in its scene's playable area, and the ball's spot is on the ground, short of the
/// goal and clear of the items. Fails on the first bad file with its path.
/// </summary>
public sealed class LevelContentTests
{
    /// <summary>The ball rests on the ground: a spot higher than this floats (the spot's y is the ball's centre).</summary>
    private const float MaxSpotHeight = 0.5f;

    /// <summary>The nearest a free kick is taken to the goal line: nearer, there is no room for a wall or a keeper to be beaten.</summary>
    private const float MinSpotDistance = 8f;

    /// <summary>How far an item stands at least from the ball's spot, so the ball does not start inside it.</summary>
    private const float SpotClearance = 1f;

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
                var spot = level.levelSteps[s].shooterPosition;
                var step = $"{Path.GetFileName(path)} step {s}";
                Assert.True(area.Contains(spot) && spot.Y <= MaxSpotHeight, step + " puts the ball off the playable ground at " + spot);
                Assert.True(spot.Z <= HyperStadium.GoalLineZ - MinSpotDistance, step + " puts the ball too near the goal at " + spot);
                var items = level.levelSteps[s].levelItems;
                for (var i = 0; i < items.Length; i++)
                {
                    var where = $"{step} item {i} ({items[i].itemType})";
                    Assert.True(templates.Contains(items[i].itemType), where + " has no template");
                    Assert.True(area.Contains(items[i].position), where + " stands outside the playable area at " + items[i].position);
                    var offSpot = new Vector2(items[i].position.X - spot.X, items[i].position.Z - spot.Z).Length();
                    Assert.True(offSpot >= SpotClearance, where + " stands on the ball's spot");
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

    /// <summary>The first thirty levels between them teach every rule and show every item behaviour once.</summary>
    [Fact]
    public void The_first_thirty_levels_use_every_level_type_goal_keeper_grade_and_item_behaviour()
    {
        using var h = new EngineHarness();
        var levels = LevelLibrary.Levels.Take(30).ToArray();
        Assert.Equal(30, levels.Length);
        var steps = levels.SelectMany(l => l.levelSteps).ToArray();

        // A free-kick level has no rule that ends it, so it would hold a player for ever: none is authored.
        Assert.Equal(Enum.GetValues<LevelData.LevelType>().Where(t => t != LevelData.LevelType.Freekicks).Order(),
            levels.Select(l => l.levelType).Distinct().Order());
        Assert.Equal(LevelData.LevelType.ShootTutorial, levels[0].levelType);
        Assert.Equal(LevelData.LevelType.EffectTutorial, levels[1].levelType);
        Assert.Equal(Enum.GetValues<LevelData.GoalType>().Order(), levels.Select(l => l.goalType).Distinct().Order());
        Assert.Equal(Enum.GetValues<LevelData.GoalSize>().Order(), steps.Select(s => s.goalSize).Distinct().Order());
        Assert.Contains(steps, s => s.goalAngle != 0f);
        Assert.Contains(steps, s => s.keeperEnabled && s.keeperMovementEnabled);
        Assert.Contains(steps, s => s.ballCount > 1);
        Assert.Contains(steps, s => s.randomShooterPosition);
        foreach (var grade in Enumerable.Range(1, 5))
            Assert.Contains(steps, s => s.keeperEnabled && s.keeperPower == grade);

        var templates = LevelItemTemplates.All;
        var used = steps.SelectMany(s => s.levelItems).Select(i => templates[(int)i.itemType].gameObject).Distinct().ToArray();
        bool Shows<T>() where T : class => used.Any(go => go.GetComponentInChildren<T>(includeInactive: true) != null);
        Assert.True(Shows<Tranbomline>(), "no trampoline");
        Assert.True(Shows<FlyingBallRepeater>(), "no rising balloon");
        Assert.True(Shows<FlyingWall>(), "no flying wall");
        Assert.True(Shows<BallLauncher>(), "no ball launcher");
        Assert.True(Shows<BoxPhysics>(), "no breakable box");
        Assert.True(Shows<BoxGoldNumbers>(), "no gold numbers");
        Assert.True(Shows<Parachute>(), "no parachute player");
        Assert.True(Shows<GlassShade>(), "no glass");
        Assert.True(Shows<CollisionAct>(), "no shards");
    }
}
