using MissionTask = Freekick.Game.Progression.MissionsAndAchievements.Task;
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
        for (var i = 0; i < table.missions.Count; i++)
        {
            var broken = Check(table.missions[i]);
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
        for (var i = 0; i < read.missions.Count; i++)
        {
            if (Check(read.missions[i]) is { } broken)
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

    private static string? Check(MissionDefinition? mission)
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
        }
        if (mission.reward.rewardCoin < 0 || mission.reward.rewardStar < 0)
            return "a reward must not be negative";
        return null;
    }
}
