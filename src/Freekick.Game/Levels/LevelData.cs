namespace Freekick.Game.Levels;

/// <summary>
/// One authored level: the scene it is played in, how a step is passed, its rule set, whether the camera
/// follows the ball, and its steps in play order. Read from one JSON file per level and treated as read-only;
/// only <see cref="LevelStepCount"/>, an authoring convenience, reshapes it.
/// </summary>
public sealed partial class LevelData
{
    public Scene scene;
    public GoalType goalType;
    public LevelType levelType;
    public bool camFollowBall = true;
    public LevelStep[] levelSteps = [];

    /// <summary>
    /// The number of steps. An asset without steps gets one empty step when asked. Setting it keeps the first
    /// steps and gives every added one the item list of the old last step, so a new step starts where the
    /// author left off.
    /// </summary>
    public int LevelStepCount
    {
        get
        {
            if (levelSteps is null || levelSteps.Length == 0)
                levelSteps = [new LevelStep { levelItems = [] }];
            return levelSteps.Length;
        }
        set
        {
            var old = levelSteps ?? [];
            var steps = new LevelStep[Math.Max(0, value)];
            var kept = Math.Min(old.Length, steps.Length);
            Array.Copy(old, steps, kept);
            var lastItems = old.Length > 0 ? old[^1].levelItems : [];
            for (var i = kept; i < steps.Length; i++)
                steps[i] = new LevelStep { levelItems = lastItems };
            levelSteps = steps;
        }
    }
}
