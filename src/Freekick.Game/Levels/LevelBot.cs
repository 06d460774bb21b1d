using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Shot;
using Freekick.Game.UI;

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
        DismissPopUps();
        var (target, curve) = Aim(runner, attempt);
        if (bot.Shoot(target, curve))
        {
            attempt++;
            run!.shots++;
        }
    }

    /// <summary>Says no to the offers and the rating prompt a level start may bring up, as a player keen to play on would.</summary>
    private static void DismissPopUps()
    {
        if (HyperUIController.instance is { } hub)
        {
            if (hub.skinOfferShown)
                hub.HideSkinOfferPopUp(true);
            if (hub.customizationShown)
                hub.HideCustomizationPopUp(true);
        }
        if (RatingRequester.instance is { } rating && rating.isActiveAndEnabled)
            rating.OnCancelClicked();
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

    /// <summary>A flight time the bot's gestures give, near enough to allow for the arc.</summary>
    public const float TypicalFlightSeconds = 0.7f;

    /// <summary>
    /// The point of the goal's plane to aim at so that the ball passes through <paramref name="target"/> on
    /// its way: the line from the ball through the target carried on to the plane, lowered by the arc the
    /// flight rises at that point.
    /// </summary>
    private static Vector3 Through(Vector3 target)
    {
        if (MainController.instance is not { userBall: { } ball, goalPoint: { } goal })
            return target;
        var start = ball.transform.position;
        var planeZ = goal.position.Z;
        if (target.Z > planeZ - 1f || target.Z <= start.Z)
            return target;
        var f = (target.Z - start.Z) / (planeZ - start.Z);
        var rise = -0.5f * Physics.gravity.Y * TypicalFlightSeconds * TypicalFlightSeconds * f * (1f - f);
        var aim = start + (target - start - new Vector3(0f, rise, 0f)) / f;
        aim.Y = Math.Max(aim.Y, 0.2f);
        return aim;
    }

    /// <summary>Where the next shot goes: a required target not yet hit, a goal target, the frame, or a corner.</summary>
    private static (Vector3 target, float curve) Aim(LevelCreator runner, int attempt)
    {
        foreach (var simple in FindObjectsOfType<SimpleTarget>())
        {
            if (simple.reqiredToHit && !simple.isTriggered && simple.isActiveAndEnabled)
                return (Through(simple.transform.position), 0f);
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
