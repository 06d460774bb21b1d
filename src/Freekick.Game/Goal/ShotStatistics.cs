namespace Freekick.Game.Goal;

/// <summary>The shot counters of the player's character record that the judgement raises.</summary>
public enum ShotStatistic
{
    Goal,
    Out,
    Corner,
    GoalPost,
    GoalPostWithGoal,
    WallplayerHit,
}

/// <summary>
/// Where the judgement counts shots on the player's character record (+1 on the total and +1 on the
/// round counter of each statistic). The character record registers <see cref="count"/>; without it
/// nothing is counted.
/// </summary>
public static class ShotStatistics
{
    public static Action<ShotStatistic>? count;

    static ShotStatistics() => EngineLoop.RegisterStaticReset(static () => count = null);

    internal static void Add(ShotStatistic statistic) => count?.Invoke(statistic);
}
