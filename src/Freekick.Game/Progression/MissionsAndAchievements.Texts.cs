using System.Globalization;
using Freekick.Game.Inventory;

namespace Freekick.Game.Progression;

public sealed partial class MissionsAndAchievements
{
    /// <summary>The line shown for each task type; "{0}" is the task's amount.</summary>
    public readonly Dictionary<TaskType, string> TaskTypeMessages = new()
    {
        [TaskType.CollectCoin] = "Collect {0} coins",
        [TaskType.CollectStar] = "Collect {0} stars",
        [TaskType.PlayShootingTargets] = "Play {0} Shooting Targets",
        [TaskType.PlayFreeKicks] = "Play {0} Free Kicks",
        [TaskType.WinShootingTargets] = "Win {0} Shooting Targets",
        [TaskType.WinFreeKicks] = "Win {0} Free Kicks",
        [TaskType.PlayInTier1] = "Play {0} games in Tier 1",
        [TaskType.PlayInTier2] = "Play {0} games in Tier 2",
        [TaskType.PlayInTier3] = "Play {0} games in Tier 3",
        [TaskType.PlayInTier4] = "Play {0} games in Tier 4",
        [TaskType.PlayInTier5] = "Play {0} games in Tier 5",
        [TaskType.PlayInTier6] = "Play {0} games in Tier 6",
        [TaskType.WinInTier1] = "Win {0} games in Tier 1",
        [TaskType.WinInTier2] = "Win {0} games in Tier 2",
        [TaskType.WinInTier3] = "Win {0} games in Tier 3",
        [TaskType.WinInTier4] = "Win {0} games in Tier 4",
        [TaskType.WinInTier5] = "Win {0} games in Tier 5",
        [TaskType.WinInTier6] = "Win {0} games in Tier 6",
        [TaskType.GoalTotal] = "Shoot {0} goals total",
        [TaskType.OutTotal] = "Shoot {0} outs total",
        [TaskType.CornerTotal] = "Shoot {0} corners total",
        [TaskType.GoalpostTotal] = "Shoot {0} goalposts total",
        [TaskType.GoalWithGoalpostTotal] = "Shoot {0} goals with goalpost total",
        [TaskType.TargetHitsTotal] = "Hit {0} targets total",
        [TaskType.WallPlayerHitsTotal] = "Hit {0} wall players total",
        [TaskType.KeeperSavesTotal] = "Save {0} shoots total",
        [TaskType.KeeperAmazingSavesTotal] = "Do {0} amazing saves total",
        [TaskType.KeeperGoodSavesTotal] = "Do {0} good saves total",
        [TaskType.KeeperMissTotal] = "Miss {0} shoots total",
    };

    /// <summary>The task's line with its amount filled in.</summary>
    public string TextOf(Task task) =>
        TaskTypeMessages.TryGetValue(task.taskType, out var text)
            ? string.Format(CultureInfo.InvariantCulture, text, task.requiredAmount)
            : task.taskType.ToString();

    /// <summary>The character statistic a task type is measured by; null for a type outside the table.</summary>
    private static int? Statistic(TaskType taskType, CharacterAttribute c) => taskType switch
    {
        TaskType.CollectCoin => c.coin,
        TaskType.CollectStar => c.key,
        TaskType.PlayShootingTargets => c.totalShootingTargetsPlay,
        TaskType.PlayFreeKicks => c.totalFreeKicksPlay,
        TaskType.WinShootingTargets => c.totalShootingTargetsWins,
        TaskType.WinFreeKicks => c.totalFreeKicksWins,
        TaskType.PlayInTier1 => c.totalPlaysInTier1,
        TaskType.PlayInTier2 => c.totalPlaysInTier2,
        TaskType.PlayInTier3 => c.totalPlaysInTier3,
        TaskType.PlayInTier4 => c.totalPlaysInTier4,
        TaskType.PlayInTier5 => c.totalPlaysInTier5,
        TaskType.PlayInTier6 => c.totalPlaysInTier6,
        TaskType.WinInTier1 => c.totalWinsInTier1,
        TaskType.WinInTier2 => c.totalWinsInTier2,
        TaskType.WinInTier3 => c.totalWinsInTier3,
        TaskType.WinInTier4 => c.totalWinsInTier4,
        TaskType.WinInTier5 => c.totalWinsInTier5,
        TaskType.WinInTier6 => c.totalWinsInTier6,
        TaskType.GoalTotal => c.totalGoals,
        TaskType.OutTotal => c.totalOuts,
        TaskType.CornerTotal => c.totalCorners,
        TaskType.GoalpostTotal => c.totalGoalposts,
        TaskType.GoalWithGoalpostTotal => c.totalGoalpostsWithGoal,
        TaskType.TargetHitsTotal => c.totalTargetHits,
        TaskType.WallPlayerHitsTotal => c.totalWallplayerHits,
        TaskType.KeeperSavesTotal => c.totalKeeperSaves,
        TaskType.KeeperAmazingSavesTotal => c.totalAmazingSaves,
        TaskType.KeeperGoodSavesTotal => c.totalGoodSaves,
        TaskType.KeeperMissTotal => c.totalKeeperMisses,
        _ => null,
    };
}
