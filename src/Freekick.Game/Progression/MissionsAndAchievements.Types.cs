namespace Freekick.Game.Progression;

public sealed partial class MissionsAndAchievements
{
    /// <summary>What a mission is for. Only the two level-ups are evaluated.</summary>
    public enum Type
    {
        ShooterLevelUp = 0,
        KeeperLevelUp = 1,
        Reward = 2,
        Achievement = 3,
    }

    /// <summary>What a task measures; each has its line text and the character statistic it is read from.</summary>
    public enum TaskType
    {
        CollectCoin = 0,
        CollectStar = 1,
        PlayShootingTargets = 2,
        PlayFreeKicks = 3,
        WinShootingTargets = 4,
        WinFreeKicks = 5,
        PlayInTier1 = 6,
        PlayInTier2 = 7,
        PlayInTier3 = 8,
        PlayInTier4 = 9,
        PlayInTier5 = 10,
        PlayInTier6 = 11,
        WinInTier1 = 12,
        WinInTier2 = 13,
        WinInTier3 = 14,
        WinInTier4 = 15,
        WinInTier5 = 16,
        WinInTier6 = 17,
        GoalTotal = 18,
        OutTotal = 19,
        CornerTotal = 20,
        GoalpostTotal = 21,
        GoalWithGoalpostTotal = 22,
        TargetHitsTotal = 23,
        WallPlayerHitsTotal = 24,
        KeeperSavesTotal = 25,
        KeeperAmazingSavesTotal = 26,
        KeeperGoodSavesTotal = 27,
        KeeperMissTotal = 28,
    }

    /// <summary>One task of a mission. <see cref="isCompleted"/> lives in memory only.</summary>
    public sealed class Task(TaskType taskType, int requiredAmount)
    {
        public TaskType taskType { get; } = taskType;

        public int requiredAmount { get; } = requiredAmount;

        public bool isCompleted;
    }

    /// <summary>What finishing a mission pays: coins and stars (keys).</summary>
    public readonly record struct Reward(int rewardCoin, int rewardStar);

    /// <summary>One mission: the level it applies at, its tasks and its reward. <see cref="isDone"/> lives in memory only.</summary>
    public sealed class TaskSpecs(Type type, int requiredLevel, Task[] task, Reward reward)
    {
        public Type type { get; } = type;

        public int requiredLevel { get; } = requiredLevel;

        public Task[] task { get; } = task;

        public Reward reward { get; } = reward;

        public bool isDone;
    }
}
