using Freekick.Game;
using Freekick.Game.Content;
using Freekick.Game.Content.Scenery;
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
