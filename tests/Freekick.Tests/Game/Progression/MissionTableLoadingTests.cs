/*
 * Checks how the mission table is read from a JSON file and what happens to bad content. Each test
 * gets its own temporary asset folder, writes a table there and loads it with
 * MissionsAndAchievements.FromAssets. One bad mission costs only itself, while a table that cannot
 * be read as a whole yields no missions. Both cases must leave exactly one logged error, which
 * InventoryTestState collects.
 */
using Freekick.Game;
using Freekick.Game.Progression;
using Freekick.Game.Progression.Definitions;
using Freekick.Tests.Game.Inventory;

namespace Freekick.Tests.Game.Progression;

public sealed class MissionTableLoadingTests : IDisposable
{
    /// <summary>
    /// A valid mission that is put first in the table, so the broken one after it has index 1.
    /// </summary>
    private const string Good = """{ "type": "ShooterLevelUp", "requiredLevel": 1, "task": [ { "taskType": "GoalTotal", "requiredAmount": 5 } ], "reward": { "rewardCoin": 250, "rewardStar": 1 } }""";

    private readonly InventoryTestState state = new();
    /// <summary>
    /// The random name keeps test instances from sharing a folder, so deleting one cannot remove
    /// another's table.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "freekick-missions-" + Guid.NewGuid().ToString("N"));

    public MissionTableLoadingTests()
    {
        // Writing a file does not create its folder, so this has to exist before a table is
        // written.
        Directory.CreateDirectory(Path.Combine(root, "Missions"));
        GameAssets.Root = root;
    }

    public void Dispose()
    {
        state.Dispose();
        Directory.Delete(root, recursive: true);
    }

    private MissionsAndAchievements Load(string missions)
    {
        File.WriteAllText(Path.Combine(root, MissionAssets.TableFile), "{ \"missions\": [" + missions + "] }");
        return MissionsAndAchievements.FromAssets();
    }

    /// <summary>
    /// Each row breaks one mission: level 0, no tasks, an unknown task or mission type, a null
    /// task, a null mission, an amount of 0 or below, or a reward that is too large, such as
    /// 2147483647 coins.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "KeeperLevelUp", "requiredLevel": 0, "task": [ { "taskType": "WinFreeKicks", "requiredAmount": 1 } ], "reward": {} }""")]
    [InlineData("""{ "type": "KeeperLevelUp", "requiredLevel": 2, "task": [], "reward": {} }""")]
    [InlineData("""{ "type": "KeeperLevelUp", "requiredLevel": 2, "task": [ { "taskType": 77, "requiredAmount": 1 } ], "reward": {} }""")]
    [InlineData("""{ "type": 9, "requiredLevel": 2, "task": [ { "taskType": "WinFreeKicks", "requiredAmount": 1 } ], "reward": {} }""")]
    [InlineData("""{ "type": "KeeperLevelUp", "requiredLevel": 2, "task": [ null ], "reward": {} }""")]
    [InlineData("""null""")]
    [InlineData("""{ "type": "KeeperLevelUp", "requiredLevel": 2, "task": [ { "taskType": "WinFreeKicks", "requiredAmount": 0 } ], "reward": {} }""")]
    [InlineData("""{ "type": "KeeperLevelUp", "requiredLevel": 2, "task": [ { "taskType": "WinFreeKicks", "requiredAmount": -3 } ], "reward": {} }""")]
    [InlineData("""{ "type": "KeeperLevelUp", "requiredLevel": 2, "task": [ { "taskType": "WinFreeKicks", "requiredAmount": 1 } ], "reward": { "rewardCoin": 2147483647 } }""")]
    [InlineData("""{ "type": "KeeperLevelUp", "requiredLevel": 2, "task": [ { "taskType": "WinFreeKicks", "requiredAmount": 1 } ], "reward": { "rewardStar": 1000000 } }""")]
    [InlineData("""{ "type": "ShooterLevelUp", "requiredLevel": 1, "task": [ { "taskType": "WallPlayerHitsTotal", "requiredAmount": 2 } ], "reward": {} }""")]
    public void A_broken_mission_is_left_out_and_the_others_stay(string broken)
    {
        var missions = Load(Good + ", " + broken);

        Assert.Single(missions.tasks);
        // The inner Single demands one error and returns it; its text must give the zero-based
        // index of the broken mission.
        Assert.Contains("mission 1 of", Assert.Single(state.Errors), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("{ \"missions\": 3 }")]
    [InlineData("{ \"missions\": null }")]
    [InlineData("[]")]
    [InlineData("")]
    public void An_unreadable_table_gives_no_missions_and_a_log_line(string file)
    {
        // Written directly, since Load would wrap the text in a well-formed missions array.
        File.WriteAllText(Path.Combine(root, MissionAssets.TableFile), file);

        Assert.Empty(MissionsAndAchievements.FromAssets().tasks);
        // The table's name uses forward slashes, while the logged path has the platform's
        // separator, so the name is converted before the comparison.
        Assert.Contains(MissionAssets.TableFile.Replace('/', Path.DirectorySeparatorChar), Assert.Single(state.Errors), StringComparison.Ordinal);
    }
}
