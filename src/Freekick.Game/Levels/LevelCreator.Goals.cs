using Freekick.Game.Core;
using Freekick.Game.Goal;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>scene: the three goal frames.</summary>
    public Goal bigGoal = new();
    public Goal midGoal = new();
    public Goal smallGoal = new();

    /// <summary>The frame of a goal size.</summary>
    public Goal GoalOf(LevelData.GoalSize size) => size switch
    {
        LevelData.GoalSize.Medium => midGoal,
        LevelData.GoalSize.Small => smallGoal,
        _ => bigGoal,
    };

    /// <summary>The goal of the running step (<see cref="currentStep"/> of <see cref="CurrentLevel"/>): its size, type, angle and out offset.</summary>
    public void SetGoalProperties()
    {
        if ((uint)CurrentLevel >= (uint)LevelCount)
            return;
        var level = GetLevelData(CurrentLevel);
        if ((uint)currentStep >= (uint)level.levelSteps.Length)
            return;
        ref readonly var step = ref level.levelSteps[currentStep];
        SetGoal(step.goalSize, level.goalType, step.goalAngle, step.outPositionOffset);
    }

    /// <summary>
    /// Mends the breakable frames, shows the frame of <paramref name="size"/> (whole for a regular goal, its
    /// breakable frame for a frame-hit level) and hides the other two, makes it the match's aim point and
    /// turns it <paramref name="angle"/> degrees with the out volumes <paramref name="outOffset"/> m back.
    /// </summary>
    public void SetGoal(LevelData.GoalSize size, LevelData.GoalType type, float angle, float outOffset)
    {
        BreakableGoalPost.ResetAll();
        var regular = type == LevelData.GoalType.Regular;
        var goal = GoalOf(size);
        foreach (var other in (ReadOnlySpan<Goal>)[bigGoal, midGoal, smallGoal])
        {
            if (other != goal)
                other.Show(false, false);
        }
        goal.Show(regular, !regular);
        if (MainController.instance is { } match && goal.goalPoint != null)
            match.goalPoint = goal.goalPoint;
        PhysicalGoalHelper.instance?.SetRotation(angle, goal.goalPoint, goal.mesh?.transform, goal.colliders?.transform, outOffset);
    }
}
