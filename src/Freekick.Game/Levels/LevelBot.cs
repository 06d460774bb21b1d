using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Shot;

namespace Freekick.Game.Levels;

/// <summary>
/// Plays the running level through the shot bot, as a tireless player would: it aims at the step's required
/// targets, a goal target, the frame in a goal-post level, or the goal's corner away from the goalkeeper,
/// varying aim and curve from one attempt to the next; a failed step is continued from itself until its
/// attempts run out, a won level is claimed. In a goalkeeper level it only watches. What it managed is kept
/// per level for tests and the level lint to read.
/// </summary>
public sealed class LevelBot : Behaviour
{
    /// <summary>Seconds the ball must have been still, with no shot set, before the next shot is drawn.</summary>
    public const float SettleSeconds = 0.9f;

    /// <summary>Seconds the bot looks at a result screen before it presses a button, as a person would.</summary>
    public const float ResultSeconds = 1.5f;

    /// <summary>One level as the bot played it.</summary>
    public sealed class LevelRun
    {
        public int level;
        public int stepCount;

        /// <summary>The most steps passed in a row from the level's start (the level is won when this is <see cref="stepCount"/>).</summary>
        public int stepsPassed;

        public int shots;
        public int failures;
        public bool won;
    }

    /// <summary>Tries per step before the bot gives the level up.</summary>
    public int attemptsPerStep = 6;

    /// <summary>Claim a won level and play on into the next one; otherwise stop after the first result.</summary>
    public bool playOn;

    /// <summary>Levels played, in order.</summary>
    public readonly List<LevelRun> runs = [];

    /// <summary>The bot has nothing more to do (a level given up, or won without playing on).</summary>
    public bool finished { get; private set; }

    private float stillFor;
    private float resultFor;
    private int attempt;
    private int attemptStep = -1;
    private LevelRun? run;

    /// <summary>The corners the bot tries in turn: side (−1 away from the keeper's side…), height, curve.</summary>
    private static readonly (float side, float y, float curve)[] GoalAims =
    [
        (1f, 1.9f, 0f), (1f, 0.5f, 0.25f), (-1f, 1.9f, 0f), (1f, 1.3f, -0.35f), (-1f, 0.5f, 0.35f), (0.4f, 2.1f, 0f),
    ];

    protected override void Update()
    {
        if (finished || LevelCreator.instance is not { } runner || ShotBot.instance is not { } bot || bot.Busy)
            return;
        if (!LevelCreator.PlaysLevels || !runner.isActiveAndEnabled)
            return;
        Track(runner);
        if (runner.outcome != LevelCreator.Outcome.Playing)
        {
            resultFor += Time.unscaledDeltaTime;
            if (resultFor < ResultSeconds)
                return;
        }
        resultFor = 0f;
        switch (runner.outcome)
        {
            case LevelCreator.Outcome.Won:
                run!.stepsPassed = run.stepCount;
                run.won = true;
                if (!playOn)
                {
                    finished = true;
                    return;
                }
                run = null;
                runner.Claim(false);
                return;
            case LevelCreator.Outcome.Lost:
                run!.failures++;
                if (attempt >= attemptsPerStep)
                {
                    finished = true;
                    return;
                }
                if (LevelCreator.currentStep <= 1)
                    runner.Restart();
                else
                    runner.RestartCurrentStep();
                stillFor = 0f;
                return;
        }
        if (MainController.SelectedGame != MainController.GameType.Shooter || MainController.instance is not { } match)
            return;
        if (BallController.IsOnAir || match.shooterController.shootSet)
        {
            stillFor = 0f;
            return;
        }
        stillFor += Time.unscaledDeltaTime;
        if (stillFor < SettleSeconds)
            return;
        stillFor = 0f;
        var (target, curve) = Aim(runner, attempt);
        if (bot.Shoot(target, curve))
        {
            attempt++;
            run!.shots++;
        }
    }

    /// <summary>Starts a record when a new level is played and counts the steps reached; a new step resets the attempts.</summary>
    private void Track(LevelCreator runner)
    {
        var level = LevelCreator.CurrentLevel;
        if (run == null || run.level != level)
        {
            run = new LevelRun { level = level, stepCount = runner.GetLevelData(level).levelSteps.Length };
            runs.Add(run);
            attemptStep = -1;
        }
        var step = LevelCreator.currentStep;
        run.stepsPassed = Math.Max(run.stepsPassed, step - 1);
        if (step != attemptStep)
        {
            attemptStep = step;
            attempt = 0;
        }
    }

    /// <summary>Where the next shot goes: a required target not yet hit, a goal target, the frame, or a corner.</summary>
    private static (Vector3 target, float curve) Aim(LevelCreator runner, int attempt)
    {
        foreach (var simple in FindObjectsOfType<SimpleTarget>())
        {
            if (simple.reqiredToHit && !simple.isTriggered && simple.isActiveAndEnabled)
                return (simple.transform.position, 0f);
        }
        foreach (var target in FindObjectsOfType<TargetController>())
        {
            if (target.isShown && target.isActiveAndEnabled && !target.useInShootingRace)
                return (target.transform.position, 0f);
        }
        if (MainController.instance?.goalPoint is not { } goalPoint)
            return (new Vector3(0f, 1f, 52.4f), 0f);
        var level = runner.GetLevelData(LevelCreator.CurrentLevel);
        var size = Content.Goal.GoalBlock.FrameSizes[(int)level.levelSteps[Math.Clamp(LevelCreator.currentStep - 1, 0, level.levelSteps.Length - 1)].goalSize];
        var half = size.X * 0.5f;
        // Offsets are taken across the goal's own face, so a turned goal is aimed at as squarely as a straight one.
        Vector3 At(float x, float y) => goalPoint.position + Vector3.Transform(new Vector3(x, y, 0f), goalPoint.rotation);
        if (level.goalType == LevelData.GoalType.GoalPostHit)
            return (At((attempt % 2 == 0 ? 1f : -1f) * (half + 0.06f), size.Y * 0.5f), 0f);
        var keeperX = KeeperController.instance is { } keeper && keeper.gameObject.activeInHierarchy
            ? Vector3.Transform(keeper.transform.position - goalPoint.position, Quaternion.Inverse(goalPoint.rotation)).X
            : 0f;
        var away = keeperX > 0f ? -1f : 1f;
        var aim = GoalAims[attempt % GoalAims.Length];
        var y = Math.Min(aim.y, size.Y - 0.45f);
        return (At(away * aim.side * (half - 0.75f), y), aim.curve);
    }
}
