using Freekick.Game.Core;
using Freekick.Game.Inventory;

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
/// Counts judged shots on the player's character record: +1 on the lifetime total and +1 on the match
/// counter of the statistic. The record is written with its next save (the round flow saves after rounds).
/// Only the player's own shots count: while the player keeps goal the shot is the computer's (or the other
/// device's), and its goal is not one the player scored.
/// </summary>
public static class ShotStatistics
{
    /// <summary>Hears every count after it was made, in judgement order (tests trace the firing order with it).</summary>
    public static Action<ShotStatistic>? counted;

    static ShotStatistics() => EngineLoop.RegisterStaticReset(static () => counted = null);

    internal static void Add(ShotStatistic statistic)
    {
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
            return;
        var character = CharacterAttribute.MyCharacter();
        switch (statistic)
        {
            case ShotStatistic.Goal:
                character.totalGoals++;
                character.roundGoals++;
                break;
            case ShotStatistic.Out:
                character.totalOuts++;
                character.roundOuts++;
                break;
            case ShotStatistic.Corner:
                character.totalCorners++;
                character.roundCorners++;
                break;
            case ShotStatistic.GoalPost:
                character.totalGoalposts++;
                character.roundGoalposts++;
                break;
            case ShotStatistic.GoalPostWithGoal:
                character.totalGoalpostsWithGoal++;
                character.roundGoalpostsWithGoal++;
                break;
            case ShotStatistic.WallplayerHit:
                character.totalWallplayerHits++;
                character.roundWallplayerHits++;
                break;
        }
        counted?.Invoke(statistic);
    }
}
