using MissionType = Freekick.Game.Progression.MissionsAndAchievements.Type;
using TaskType = Freekick.Game.Progression.MissionsAndAchievements.TaskType;

namespace Freekick.Game.Progression.Definitions;

/// <summary>One mission as authored.</summary>
public sealed record MissionDefinition(MissionType type, int requiredLevel, IReadOnlyList<TaskDefinition> task, RewardDefinition reward);

/// <summary>One task as authored: what is measured and the amount it must reach.</summary>
public sealed record TaskDefinition(TaskType taskType, int requiredAmount);

/// <summary>What a mission pays: coins and stars (keys).</summary>
public sealed record RewardDefinition(int rewardCoin = 0, int rewardStar = 0);

/// <summary>The mission table file: the missions in evaluation order.</summary>
public sealed record MissionTableDefinition(IReadOnlyList<MissionDefinition> missions);
