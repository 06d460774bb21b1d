using Freekick.Game;
using Freekick.Game.Content;
using Freekick.Game.Content.Scenery;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Content;

/// <summary>The scene files: every one in assets/ passes the rules; a broken one costs its looks, not the game.</summary>
public sealed class SceneLooksTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "freekick-scenes-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        GameAssets.ResetForTests();
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Every_scene_of_the_level_data_has_a_file_that_reads_and_keeps_the_rules()
    {
        using var h = new EngineHarness();
        var folder = GameAssets.PathOf(SceneLooks.Folder);
        foreach (var scene in PlayScenes.All)
        {
            var path = Path.Combine(folder, scene + ".json");
            Assert.True(SceneLooks.TryRead(path, SceneryJsonContext.Default.SceneLook, out var look, out var error), path + ": " + error);
            Assert.Null(SceneLookRules.Check(look, SceneLooks.Props));
        }
        Assert.NotEmpty(SceneLooks.Props);
        Assert.Empty(h.Logged);
    }

    /// <summary>How near a free kick's line a prop standing on the ground may be, in metres.</summary>
    private const float KickLaneClearance = 0.6f;

    /// <summary>Props taller than this stand clear of the ball only if they are up in the air (bunting, signs).</summary>
    private const float OverheadHeight = 3f;

    [Fact]
    public void No_prop_stands_in_the_way_of_a_practice_free_kick()
    {
        // A prop in a kick's lane is either passed through by the ball (a ghost) or blocks the shot: both look
        // like faults. Lanes run from every spot the round flow may draw to every point across the goal mouth:
        // the near spots of the direct, bending and flick kicks within the scene's angle, and the far ones of
        // the traditional flick within its narrower angle.
        using var h = new EngineHarness();
        var problems = new List<string>();
        foreach (var scene in PlayScenes.All)
        {
            (string name, float half, float min, float max)[] spots =
            [
                ("near spot", RoundController.HalfAngleIn(scene), RoundController.NearSpotMin, RoundController.NearSpotMax),
                ("traditional flick's far spot", RoundController.NarrowHalfAngle, RoundController.FarSpotMin, RoundController.FarSpotMax),
            ];
            foreach (var group in SceneLooks.Of(scene.ToString()).props)
            {
                foreach (var spot in group.at.Where(s => s.at.Y < OverheadHeight))
                {
                    var prop = new Vector2(spot.at.X, spot.at.Z);
                    foreach (var (name, half, min, max) in spots)
                    {
                        if (NearestKickLane(prop, half, min, max) < KickLaneClearance)
                            problems.Add($"{scene}: a {group.kind} at {spot.at} stands in the way of a free kick from a {name}");
                    }
                }
            }
        }
        Assert.Empty(problems);
    }

    /// <summary>
    /// The distance from <paramref name="prop"/> (x, z) to the nearest kick from a spot within <paramref name="half"/>
    /// degrees of straight ahead and <paramref name="min"/> to <paramref name="max"/> metres from the goal.
    /// </summary>
    private static float NearestKickLane(Vector2 prop, float half, float min, float max)
    {
        var goal = new Vector2(0f, HyperStadium.GoalLineZ);
        var nearest = float.MaxValue;
        for (var angle = -half; angle <= half; angle += 2f)
        {
            var back = new Vector2(-MathF.Sin(angle * MathF.PI / 180f), -MathF.Cos(angle * MathF.PI / 180f));
            for (var along = min; along <= max; along += 1f)
            {
                var from = goal + back * along;
                for (var x = -HyperStadium.GoalWidth / 2f; x <= HyperStadium.GoalWidth / 2f; x += 0.5f)
                    nearest = MathF.Min(nearest, DistanceAlong(prop, from, new Vector2(x, goal.Y)));
            }
        }
        return nearest;
    }

    /// <summary>Distance from <paramref name="p"/> to the kick from <paramref name="a"/> to <paramref name="b"/>, leaving out the ball's own spot and the goal line.</summary>
    private static float DistanceAlong(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Vector2.Dot(p - a, ab) / ab.LengthSquared();
        return t is < 0.02f or > 0.98f ? float.MaxValue : Vector2.Distance(p, a + t * ab);
    }

    [Theory]
    [InlineData("""{ "sky": { "top": "blue" } }""", "sky.top")]
    [InlineData("""{ "ground": { "pattern": 2 } }""", "ground.pattern")]
    [InlineData("""{ "fog": 3 }""", "fog")]
    [InlineData("""{ "ground": { "colors": [] } }""", "ground.colors is empty")]
    [InlineData("""{ "props": [ { "kind": "Spaceship", "at": [] } ] }""", "'Spaceship' is not in the prop catalogue")]
    [InlineData("""{ "buildings": [ { "minHeight": 20, "maxHeight": 10 } ] }""", "buildings[0]")]
    [InlineData("""{ "sky": { "fogStart": 100, "fogEnd": 50 } }""", "sky.fogEnd")]
    public void A_broken_scene_file_is_reported_with_its_fault_and_the_scene_gets_the_default_look(string json, string fault)
    {
        using var h = new EngineHarness();
        Directory.CreateDirectory(Path.Combine(root, SceneLooks.Folder));
        File.WriteAllText(Path.Combine(root, SceneLooks.Folder, SceneLooks.PropsFile), """{ "Crate": { "parts": [ { "shape": "Box" } ] } }""");
        File.WriteAllText(Path.Combine(root, SceneLooks.Folder, "HyperBeach.json"), json);
        GameAssets.Root = root;

        var look = SceneLooks.Of("HyperBeach");

        var (message, type) = Assert.Single(h.Logged);
        Assert.Equal(LogType.Error, type);
        Assert.Contains("HyperBeach.json not used", message);
        Assert.Contains(fault, message);
        Assert.Equal(new SceneLook().ground.colors, look.ground.colors);
    }

    [Fact]
    public void A_missing_prop_catalogue_leaves_the_props_out_and_says_so()
    {
        using var h = new EngineHarness();
        GameAssets.Root = root;
        Assert.Empty(SceneLooks.Props);
        Assert.Contains(h.Logged, l => l.type == LogType.Error && l.message.Contains("Props.json not used"));
    }

    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f, 1f)]
    [InlineData("#00ff0080", 0f, 1f, 0f, 128f / 255f)]
    [InlineData("#336BCC", 0.2f, 0.42f, 0.8f, 1f)]
    public void Colours_are_read_from_hex(string text, float r, float g, float b, float a)
    {
        Assert.True(ColorHexConverter.TryParse(text, out var c));
        Assert.Equal(r, c.r, 2);
        Assert.Equal(g, c.g, 2);
        Assert.Equal(b, c.b, 2);
        Assert.Equal(a, c.a, 2);
    }

    [Theory]
    [InlineData("FF0000")]
    [InlineData("#FF00")]
    [InlineData("#GG0000")]
    [InlineData("#FF0000FF00")]
    public void Text_that_is_not_a_hex_colour_is_refused(string text) => Assert.False(ColorHexConverter.TryParse(text, out _));
}
