using Freekick.Game.Core;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>scene: the three goal frames; a scene without a frame of some size plays that size in the big frame.</summary>
    public Goal? smallGoal;
    public Goal? midGoal;
    public Goal? bigGoal;

    /// <summary>
    /// The goal of the running step: its frame, colliders and aim point for a goal to score in, or its
    /// target frame for a level won by hitting the woodwork; the other frames away; then turned as the step says.
    /// </summary>
    public void SetGoalProperties()
    {
        goalFrame.ResetBreakablePosts();
        if (!HasLevel(CurrentLevel) || currentStep >= GetLevelData(CurrentLevel).levelSteps.Length)
            return;
        var level = GetLevelData(CurrentLevel);
        var step = level.levelSteps[currentStep];
        var regular = level.goalType == LevelData.GoalType.Regular;
        var goal = GoalOf(step.goalSize);
        foreach (var other in (ReadOnlySpan<Goal?>)[bigGoal, midGoal, smallGoal])
        {
            if (other != null && other != goal)
                Show(other, parts: false, target: false);
        }
        if (goal == null)
            return;
        if (MainController.instance is { } match && goal.goalPoint != null)
            match.goalPoint = goal.goalPoint;
        Show(goal, parts: regular, target: !regular);
        goalFrame.SetRotation(step.goalAngle, goal.goalPoint, goal.mesh?.transform, goal.colliders?.transform, step.outPositionOffset);
    }

    /// <summary>The frame of <paramref name="size"/>, or the next bigger one the scene has.</summary>
    private Goal? GoalOf(LevelData.GoalSize size) => size switch
    {
        LevelData.GoalSize.Small => smallGoal ?? midGoal ?? bigGoal,
        LevelData.GoalSize.Medium => midGoal ?? bigGoal,
        _ => bigGoal,
    };

    private static void Show(Goal goal, bool parts, bool target)
    {
        goal.colliders?.SetActive(parts);
        goal.mesh?.SetActive(parts);
        goal.goalPoint?.gameObject.SetActive(parts);
        goal.targetGoalPostMesh?.SetActive(target);
    }
}
