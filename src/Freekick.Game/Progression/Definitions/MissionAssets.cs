using MissionTask = Freekick.Game.Progression.MissionsAndAchievements.Task;
using MissionType = Freekick.Game.Progression.MissionsAndAchievements.Type;
using Reward = Freekick.Game.Progression.MissionsAndAchievements.Reward;
using TaskSpecs = Freekick.Game.Progression.MissionsAndAchievements.TaskSpecs;

namespace Freekick.Game.Progression.Definitions;

/// <summary>
/// Reads the mission table (assets/Missions/missions.json). A table that cannot be read gives no missions;
/// a mission that breaks a rule is logged and left out, the others stay.
/// </summary>
public static class MissionAssets
{
    public const string TableFile = "Missions/missions.json";

    public static List<MissionDefinition> Load(string assetRoot)
    {
        var path = Path.Combine(assetRoot, TableFile);
        if (!GameAssets.TryReadJson(path, MissionJsonContext.Default.MissionTableDefinition, out var table, out var error))
        {
            Debug.LogError("Missions: " + path + " could not be read (" + error + "); there are no missions");
            return [];
        }
        var missions = new List<MissionDefinition>();
        var levels = new HashSet<(MissionType, int)>();
        for (var i = 0; i < table.missions.Count; i++)
        {
            var broken = Check(table.missions[i], levels);
            if (broken == null)
                missions.Add(table.missions[i]);
            else
                Debug.LogError("Missions: mission " + i + " of " + path + " left out: " + broken);
        }
        return missions;
    }

    /// <summary>Reads the table file and checks every mission in it; the first problem is reported.</summary>
    public static bool Read(string path, out MissionTableDefinition table, out string error)
    {
        if (!GameAssets.TryReadJson(path, MissionJsonContext.Default.MissionTableDefinition, out var read, out error))
        {
            table = new MissionTableDefinition([]);
            return false;
        }
        table = read;
        var levels = new HashSet<(MissionType, int)>();
        for (var i = 0; i < read.missions.Count; i++)
        {
            if (Check(read.missions[i], levels) is { } broken)
            {
                error = "mission " + i + ": " + broken;
                return false;
            }
        }
        return true;
    }

    /// <summary>Fresh in-memory missions (nothing met, nothing done) from the definitions.</summary>
    public static TaskSpecs[] ToTaskSpecs(IReadOnlyList<MissionDefinition> definitions)
    {
        var specs = new TaskSpecs[definitions.Count];
        for (var i = 0; i < specs.Length; i++)
        {
            var d = definitions[i];
            var tasks = new MissionTask[d.task.Count];
            for (var t = 0; t < tasks.Length; t++)
                tasks[t] = new MissionTask(d.task[t].taskType, d.task[t].requiredAmount);
            specs[i] = new TaskSpecs(d.type, d.requiredLevel, tasks, new Reward(d.reward.rewardCoin, d.reward.rewardStar));
        }
        return specs;
    }

    /// <summary>The most coins and stars one mission may pay: more is a typing slip, and it could carry a
    /// wallet past what it can count.</summary>
    public const int MaxRewardCoin = 1_000_000;
    public const int MaxRewardStar = 10_000;

    // The first broken rule, or null. <paramref name="levels"/> holds the levels the missions before this one
    // took: one level has one mission, since a second one could never be reached once the first raised the level.
    private static string? Check(MissionDefinition? mission, HashSet<(MissionType, int)> levels)
    {
        if (mission == null)
            return "it is null";
        if (!Enum.IsDefined(mission.type))
            return "type " + (int)mission.type + " is not a mission type";
        if (mission.requiredLevel < 1)
            return "requiredLevel must be 1 or more";
        if (mission.task.Count == 0)
            return "it has no tasks";
        foreach (TaskDefinition? task in mission.task)
        {
            if (task == null)
                return "a task is null";
            if (!Enum.IsDefined(task.taskType))
                return "taskType " + (int)task.taskType + " is not a task type";
            if (task.requiredAmount < 1)
                return "requiredAmount " + task.requiredAmount + " of " + task.taskType + " must be 1 or more";
        }
        if (mission.reward == null)
            return "it has no reward";
        if (mission.reward.rewardCoin is < 0 or > MaxRewardCoin)
            return "rewardCoin " + mission.reward.rewardCoin + " is not from 0 to " + MaxRewardCoin;
        if (mission.reward.rewardStar is < 0 or > MaxRewardStar)
            return "rewardStar " + mission.reward.rewardStar + " is not from 0 to " + MaxRewardStar;
        if (!levels.Add((mission.type, mission.requiredLevel)))
            return "a mission for " + mission.type + " level " + mission.requiredLevel + " comes earlier in the table";
        return null;
    }
}
