/*
 * Feeds JSON texts to LevelAssets and checks the level or the error that comes back. Write puts a
 * text into a temporary folder and TryRead parses that one file, whereas Load takes a root folder
 * and reads the level folder below it. A refused file gives a null level and a message naming the
 * field; Load turns such a refusal into a logged error and carries on.
 */
using Freekick.Game.Levels;
using Freekick.Game.Levels.Definitions;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Levels;

/// <summary>Level files: what a good file gives, and a clear reason naming the field for each kind of bad one.</summary>
public sealed class LevelFileTests : IDisposable
{
    private readonly EngineHarness h = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder and harness, and
    /// Dispose removes both.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("levels").FullName;

    public void Dispose()
    {
        h.Dispose();
        // The delete is recursive because the tests leave files, and one of them a subfolder,
        // behind.
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// The file name is fixed, so a second call within one test overwrites the first file.
    /// </summary>
    private string Write(string json)
    {
        var path = Path.Combine(folder, "Level_000.json");
        File.WriteAllText(path, json);
        return path;
    }

    [Fact]
    public void A_file_gives_its_fields_and_the_defaults_of_those_left_out()
    {
        var path = Write("""
            {
              "scene": "HyperBeach", "goalType": "GoalPostHit", "levelType": "MultiHit",
              "levelSteps": [ { "ballCount": 3, "goalAngle": 12.5, "shooterPosition": [1, 0.1, 38],
                "levelItems": [ { "itemType": "Wall", "position": [0, 0, 45],
                  "movement": { "dance": true, "danceStyle": "Ymca", "beginPosition": [-1, 0, 45] } } ] } ]
            }
            """);
        Assert.True(LevelAssets.TryRead(path, out var level, out var error), error);
        Assert.Equal(LevelData.Scene.HyperBeach, level.scene);
        Assert.Equal(LevelData.GoalType.GoalPostHit, level.goalType);
        // The JSON has no camFollowBall, so true is the default; the item's scale of one below is
        // a default in the same way.
        Assert.True(level.camFollowBall);
        var step = level.levelSteps[0];
        Assert.Equal((3, 12.5f, new Vector3(1f, 0.1f, 38f)), (step.ballCount, step.goalAngle, step.shooterPosition));
        var item = step.levelItems[0];
        Assert.Equal(LevelData.ItemType.Wall, item.itemType);
        Assert.Equal(Vector3.One, item.scale);
        Assert.Equal(LevelData.DanceStyles.Ymca, item.movement.danceStyle);
        Assert.Equal(new Vector3(-1f, 0f, 45f), item.movement.beginPosition);
    }

    /// <summary>
    /// The fields beginning with $ are JSON paths to a value that could not be converted, such as
    /// an enum given as a number or 1e999, which is too large for a float. The case with goalsize
    /// shows that names are case-sensitive: the misspelt twin is refused rather than merged with
    /// goalSize. A ballCount of 0 is refused here in a MultiHit level, while the round trip below
    /// reads back a level without trouble at 2.
    /// </summary>
    [Theory]
    [InlineData("""{"levelSteps":[{"levelItems":[{"itemType":"Sofa"}]}]}""", "$.levelSteps[0].levelItems[0].itemType")]
    [InlineData("""{"levelSteps":[{"levelItems":[{"itemType":4}]}]}""", "$.levelSteps[0].levelItems[0].itemType")]
    [InlineData("""{"levelSteps":[{"goalAngle":1e999}]}""", "$.levelSteps[0].goalAngle")]
    [InlineData("""{"levelSteps":[{"goalAngle":"NaN"}]}""", "$.levelSteps[0].goalAngle")]
    [InlineData("""{"levelSteps":[{"shooterPosition":[0, 1]}]}""", "$.levelSteps[0].shooterPosition")]
    [InlineData("""{"levelSteps":[{"levelItems":[{"position":{"x":1}}]}]}""", "$.levelSteps[0].levelItems[0].position")]
    [InlineData("""{"levelSteps":[{"goalSize":"Big","goalsize":"Big"}]}""", "goalsize")]
    [InlineData("""{"levelSteps":[{"levelItems":null}]}""", "levelItems")]
    [InlineData("""{"levelSteps":[]}""", "levelSteps")]
    [InlineData("""{"levelType":"MultiHit","levelSteps":[{"ballCount":0}]}""", "levelSteps[0].ballCount")]
    [InlineData("""{"levelSteps":[{"levelItems":[{"scale":[1,0,1]}]}]}""", "levelItems[0].scale")]
    [InlineData("""{"levelSteps":[{"levelItems":[{"itemType":"Box"}]}""", "")]
    [InlineData("null", "null")]
    public void A_broken_file_is_refused_with_the_field_at_fault(string json, string field)
    {
        Assert.False(LevelAssets.TryRead(Write(json), out var level, out var error));
        Assert.Null(level);
        // The truncated file expects the empty string, which any message contains, so that case
        // checks the refusal alone.
        Assert.Contains(field, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_level_is_logged_with_its_path_and_the_others_still_load()
    {
        // Load gets the root and looks in this subfolder, so the files must be written there and
        // not in the root.
        Directory.CreateDirectory(Path.Combine(folder, LevelAssets.Folder));
        File.WriteAllText(Path.Combine(folder, LevelAssets.Folder, "Level_000.json"), """{"levelSteps":[{}]}""");
        File.WriteAllText(Path.Combine(folder, LevelAssets.Folder, "Level_001.json"), """{"levelSteps":[{"ballCount":-1}]}""");
        File.WriteAllText(Path.Combine(folder, LevelAssets.Folder, "Level_002.json"), """{"scene":"HyperRoof","levelSteps":[{}]}""");

        var levels = LevelAssets.Load(folder);

        // The bad file leaves no gap: the third file becomes index 1. The first names no scene and
        // so gets HyperStadium.
        Assert.Equal([LevelData.Scene.HyperStadium, LevelData.Scene.HyperRoof], levels.Select(l => l.scene));
        var (message, type) = Assert.Single(h.Logged);
        Assert.Equal(LogType.Error, type);
        Assert.Contains("Level_001.json", message);
        Assert.Contains("ballCount", message);
    }

    [Fact]
    public void A_level_written_out_reads_back_the_same()
    {
        var level = new LevelData { scene = LevelData.Scene.HyperRuin, levelSteps = [new LevelData.LevelStep { ballCount = 2, levelItems = [new LevelData.LevelItem { itemType = LevelData.ItemType.Tree, position = new(1f, 2f, 3f) }] }] };
        Assert.True(LevelAssets.TryRead(Write(LevelAssets.ToJson(level)), out var back, out var error), error);
        // Comparing the written text compares the nested arrays by content, where comparing the
        // arrays themselves would compare references.
        Assert.Equal(LevelAssets.ToJson(level), LevelAssets.ToJson(back));
    }
}
