using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Platform;
using Freekick.Game.Shot;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

/// <summary>
/// Plays the running level through the shot bot, as a tireless player would: it aims at the step's required
/// targets, a goal target, the hole of a barrier, the frame in a goal-post level, or the goal's corner away
/// from the goalkeeper, varying aim and curve from one attempt to the next; in a goalkeeper level it flicks
/// toward each shot in time. A failed step is continued from itself until its attempts run out, a won level
/// is claimed, and playing on, a level it cannot beat is skipped; ads are closed once their timer allows.
/// What it managed is kept per level for tests and the level lint to read.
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

        /// <summary>Full-screen ads the bot closed while it played this level (the level-end interstitial comes at a level's start).</summary>
        public int adsClosed;

        public override string ToString() =>
            $"level {level + 1}: {(won ? "won" : "given up")}, steps passed {stepsPassed}/{stepCount}, {shots} shots, {failures} failed, {adsClosed} ads";
    }

    /// <summary>Tries per step before the bot gives the level up.</summary>
    public int attemptsPerStep = 6;

    /// <summary>Claim a won level and play on into the next one; otherwise stop after the first result.</summary>
    public bool playOn;

    /// <summary>Levels played, in order.</summary>
    public readonly List<LevelRun> runs = [];

    /// <summary>The bot has nothing more to do (a level given up, or won without playing on).</summary>
    public bool finished { get; private set; }

    private bool flicked;
    private float stillFor;
    private float resultFor;
    private int attempt;
    private int attemptStep = -1;
    private LevelRun? run;

    /// <summary>The posts the bot tries in turn: side, and how far outside the post's middle.</summary>
    private static readonly (float side, float off)[] PostAims = [(1f, 0f), (-1f, -0.08f), (1f, 0.08f), (-1f, 0f), (1f, -0.08f), (-1f, 0.08f)];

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
        if (CloseAd())
            return;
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
                Debug.Log("level bot: " + run);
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
                    Debug.Log("level bot: " + run);
                    if (!playOn)
                    {
                        finished = true;
                        return;
                    }
                    // Playing on, a level it cannot beat is skipped, as the failure screen offers.
                    run = null;
                    runner.Claim(true);
                    return;
                }
                if (LevelCreator.currentStep <= 1)
                    runner.Restart();
                else
                    runner.RestartCurrentStep();
                stillFor = 0f;
                return;
        }
        if (MainController.instance is not { } match)
            return;
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
        {
            Keep(match, bot);
            return;
        }
        if (BallController.IsOnAir || match.shooterController.shootSet)
        {
            stillFor = 0f;
            return;
        }
        stillFor += Time.unscaledDeltaTime;
        if (stillFor < SettleSeconds)
            return;
        DismissPopUps();
        var (target, curve) = Aim(runner, attempt);
        // A moving item across the shot's line is let pass first, as a player would wait for a car to drive by.
        if (stillFor < SettleSeconds + MaxWaitSeconds && Crossed(runner, match, target))
            return;
        stillFor = 0f;
        if (bot.Shoot(target, curve))
        {
            attempt++;
            run!.shots++;
        }
    }

    /// <summary>
    /// In a goalkeeper level: once per computer shot, flicks toward the ball's aim when the flight left is
    /// about the dive's own time, the timing a good keeper has.
    /// </summary>
    private void Keep(MainController match, ShotBot bot)
    {
        if (KeeperController.instance is not { } keeper || match.shooterController is not { } shooter)
            return;
        var timeLeft = shooter.shootTimeLeft;
        if (timeLeft <= 0f)
        {
            flicked = false;
            return;
        }
        // A flick the keeper did not take (a tutorial holds the touch back until its arrow shows) is made again.
        if (keeper.keeperJumped || keeper.balls.First is not { } ball)
            return;
        if (timeLeft > keeper.ReactionTime(ball.Value.goalGrid, catching: true) + FlickLeadSeconds)
            return;
        if (bot.Flick(keeper.transform.position + new Vector3(0f, 1f, 0f), shooter.ShootTarget) && !flicked)
        {
            flicked = true;
            attempt++;
            run!.shots++;
        }
    }

    /// <summary>The flick is started this long before the dive's time, as its samples take a few frames to read as a flick.</summary>
    public const float FlickLeadSeconds = 0.05f;

    /// <summary>
    /// An ad covers the game: the bot waits for its timer and closes it, as a player presses its close
    /// button as soon as it is offered. Answers whether an ad was on the screen.
    /// </summary>
    private bool CloseAd()
    {
        if (Ads.provider is not OfflineAdProvider { Showing: not AdKind.None } offline)
            return false;
        stillFor = 0f;
        if (offline.SecondsLeft > 0f)
            return true;
        offline.Close();
        if (run != null)
            run.adsClosed++;
        return true;
    }

    /// <summary>Longest the bot waits for a moving item to leave the shot's line.</summary>
    public const float MaxWaitSeconds = 8f;

    /// <summary>Room kept on either side of a moving item, for the way it goes on while the ball flies.</summary>
    public const float MovingClearance = 1.2f;

    /// <summary>A moving item of the step stands across the straight line from the ball to <paramref name="target"/>.</summary>
    private static bool Crossed(LevelCreator runner, MainController match, Vector3 target)
    {
        if (match.userBall is not { } ball)
            return false;
        var start = ball.transform.position;
        foreach (var moving in runner.objectMovements)
        {
            if (moving.transform_ is not { } item || !item.gameObject.activeInHierarchy)
                continue;
            var solid = false;
            var bounds = default(Bounds);
            foreach (var collider in item.GetComponentsInChildren<Collider>())
            {
                if (collider.isTrigger || !collider.enabled)
                    continue;
                if (solid)
                    bounds.Encapsulate(collider.bounds);
                else
                    bounds = collider.bounds;
                solid = true;
            }
            if (!solid || bounds.max.Z < start.Z || bounds.min.Z > target.Z)
                continue;
            var f = Math.Clamp((bounds.center.Z - start.Z) / (target.Z - start.Z), 0f, 1f);
            var lineX = start.X + (target.X - start.X) * f;
            if (lineX > bounds.min.X - MovingClearance && lineX < bounds.max.X + MovingClearance)
                return true;
        }
        return false;
    }

    /// <summary>Says no to the offers, pop-ups and the rating prompt a level start may bring up, as a player keen to play on would.</summary>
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
        // A message or a mode offer (when no interstitial was ready): its "no", or its only button.
        if (CommonUIController.CurrentUIData is { } popUp)
        {
            var answer = popUp.negativeButton is { } no && no.gameObject.activeInHierarchy ? no : popUp.okayButton;
            answer?.onClick.Invoke();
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

    /// <summary>Where the next shot goes: a required target not yet hit, a goal target, a barrier's hole, the frame, or a corner.</summary>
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
                return (Through(target.transform.position), 0f);
        }
        foreach (var barrier in FindObjectsOfType<HolledBarier>())
        {
            if (barrier.isActiveAndEnabled && barrier.sphere is { } hole)
                return (Through(hole.position), 0f);
        }
        if (MainController.instance?.goalPoint is not { } goalPoint)
            return (new Vector3(0f, 1f, 52.4f), 0f);
        var level = runner.GetLevelData(LevelCreator.CurrentLevel);
        var size = Content.Goal.GoalBlock.FrameSizes[(int)level.levelSteps[Math.Clamp(LevelCreator.currentStep - 1, 0, level.levelSteps.Length - 1)].goalSize];
        var half = size.X * 0.5f;
        // Offsets are taken across the goal's own face, so a turned goal is aimed at as squarely as a straight one.
        Vector3 At(float x, float y) => goalPoint.position + Vector3.Transform(new Vector3(x, y, 0f), goalPoint.rotation);
        if (level.goalType == LevelData.GoalType.GoalPostHit)
        {
            // The post's middle first, then a touch inside and outside it, in turn on either side.
            var (side, off) = PostAims[attempt % PostAims.Length];
            return (At(side * (half + Content.Goal.GoalBlock.PostRadius + off), size.Y * 0.5f), 0f);
        }
        var keeperX = KeeperController.instance is { } keeper && keeper.gameObject.activeInHierarchy
            ? Vector3.Transform(keeper.transform.position - goalPoint.position, Quaternion.Inverse(goalPoint.rotation)).X
            : 0f;
        var away = keeperX > 0f ? -1f : 1f;
        var aim = GoalAims[attempt % GoalAims.Length];
        var y = Math.Min(aim.y, size.Y - 0.45f);
        return (At(away * aim.side * (half - 0.75f), y), aim.curve);
    }
}
