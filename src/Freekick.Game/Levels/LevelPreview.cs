namespace Freekick.Game.Levels;

/// <summary>
/// Shows one step of one level for its author: the play scene starts with that step's items placed and
/// moving, in front of the step's goal. The host asks for it from the command line; nothing else sets <see cref="Request"/>.
/// </summary>
public sealed class LevelPreview : Behaviour
{
    /// <summary>The level number and step to show, or none.</summary>
    public static (int level, int step)? Request;

    static LevelPreview() => EngineLoop.RegisterStaticReset(static () => Request = null);

    protected override void Start()
    {
        if (Request is not { } wanted || LevelCreator.instance is not { } runner)
            return;
        if (wanted.level < 0 || wanted.level >= runner.LevelCount)
        {
            Debug.LogError("Level " + wanted.level + " does not exist (there are " + runner.LevelCount + ")");
            return;
        }
        LevelCreator.CurrentLevel = wanted.level;
        LevelCreator.currentStep = wanted.step;
        SimpleTarget.ResetTargetHit();
        runner.SetGoalProperties();
        runner.CreateItems(runner.GetLevelData(wanted.level), wanted.step, false);
    }
}
