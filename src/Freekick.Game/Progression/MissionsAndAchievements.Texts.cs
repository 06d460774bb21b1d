using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Progression;

public sealed partial class MissionsAndAchievements
{
    /// <summary>The string-table term of each task type's line ("{0}" is the task's amount), looked up when the line is shown.</summary>
    public readonly Dictionary<TaskType, string> TaskTypeMessages = Enum.GetValues<TaskType>().ToDictionary(type => type, Terms.TaskText);

    /// <summary>The task's line in the current language with its amount filled in.</summary>
    public string TextOf(Task task) =>
        TaskTypeMessages.TryGetValue(task.taskType, out var term) ? Localization.Format(term, task.requiredAmount) : task.taskType.ToString();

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
