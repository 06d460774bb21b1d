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

    /// <summary>Seconds from the finger's lift to the kick (the kicker's run-up) before the bot has seen one.</summary>
    public const float DefaultRunUpSeconds = 0.45f;

    /// <summary>The run-up of the bot's last shot, as seen: a moving ring is led on by it.</summary>
    private float runUpSeconds = DefaultRunUpSeconds;

    /// <summary>Game time the last shot was set (the finger lifted); negative once its kick was seen.</summary>
    private float setAt = -1f;

    /// <summary>A run-up seen longer than this (a pause, say) is taken as this long.</summary>
    public const float MaxRunUpSeconds = 1.5f;

    protected override void Update()
    {
        WatchRunUp();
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
        var shot = Aim(runner, attempt);
        // A moving item across the shot's line is let pass first, as a player would wait for a car to drive by.
        if (stillFor < SettleSeconds + MaxWaitSeconds && Crossed(runner, match, shot.target))
            return;
        stillFor = 0f;
        if (bot.Shoot(shot.target, shot.curve, shot.samples))
        {
            attempt++;
            run!.shots++;
        }
    }

    /// <summary>Times the run-up of each of the player's shots: from the shot being set to the ball in the air.</summary>
    private void WatchRunUp()
    {
        if (MainController.instance is not { shooterController: { } shooter } || MainController.SelectedGame == MainController.GameType.Goalkeeper)
            return;
        if (shooter.shootSet)
        {
            if (setAt < 0f)
                setAt = Time.time;
            return;
        }
        // The kick ends the set shot and sends the ball up in the same moment; a shot reset unkicked tells nothing.
        if (setAt >= 0f && BallController.IsOnAir)
            runUpSeconds = Math.Clamp(Time.time - setAt, 0f, MaxRunUpSeconds);
        setAt = -1f;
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

    /// <summary>The colliders of the item <see cref="Crossed"/> looks at, filled afresh for each one.</summary>
    private static readonly List<Collider> ItemColliders = [];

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
            item.GetComponentsInChildren(false, ItemColliders);
            foreach (var collider in ItemColliders)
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

    /// <summary>Gesture lengths (frames) the bot may draw a shot through a point in, quickest first: a slower one flies higher.</summary>
    private static readonly int[] ThroughSamples = [ShotBot.Samples, 15, 18, 22, 26, 31, 36, ShotBot.MaxSamples];

    /// <summary>A worked-out aim that passes this close to the point counts as passing through it.</summary>
    public const float ThroughTolerance = 0.03f;

    /// <summary>Room kept inside the goal's mouth (a ball's width and a little) for a shot through a point to count as scoring as well.</summary>
    public const float MouthMargin = 0.15f;

    /// <summary>
    /// The point of the goal's plane to aim at, and the gesture's length, that carry the ball through
    /// <paramref name="target"/> on its way, worked out on the ball's own flight (the gesture's flight time,
    /// the kick's steering and drag): the quickest gesture whose aim also lands in the goal's mouth, else the
    /// quickest that passes the point at all, else the straight line on to the plane.
    /// </summary>
    private (Vector3 aim, int samples) Through(Vector3 target, Transform? carrier = null)
    {
        if (MainController.instance is not { userBall: { } ball, goalPoint: { } goal })
            return (target, ShotBot.Samples);
        var start = ball.transform.position;
        var planeZ = goal.position.Z;
        if (target.Z > planeZ - 1f || target.Z <= start.Z)
            return (target, Lob(target, 0f) ?? ShotBot.Samples);
        var f = (target.Z - start.Z) / (planeZ - start.Z);
        var straight = start + (target - start) / f;
        (Vector3 aim, int samples)? passing = null;
        (Vector3 aim, int samples)? scoring = null;
        foreach (var samples in ThroughSamples)
        {
            if (Solve(target, carrier, straight, f, samples) is not { } aim)
                continue;
            if (InMouth(aim))
            {
                if (Clear(aim, 0f, samples))
                    return (aim, samples);
                scoring ??= (aim, samples);
            }
            passing ??= (aim, samples);
        }
        return scoring ?? passing ?? (straight, ShotBot.Samples);
    }

    /// <summary>
    /// The aim from which a gesture of <paramref name="samples"/> frames passes through <paramref name="target"/>
    /// (led on by where the sliding item <paramref name="carrier"/> will have taken it when the ball gets
    /// there), refined on the worked-out flight; null if none does.
    /// </summary>
    private Vector3? Solve(Vector3 target, Transform? carrier, Vector3 aim, float f, int samples)
    {
        var point = target;
        for (var i = 0; i < 10; i++)
        {
            if (ShotBot.Forecast(aim, 0f, samples, Time.deltaTime)?.Crossing(point.Z) is not { } crossing)
                return null;
            var miss = new Vector2(point.X - crossing.position.X, point.Y - crossing.position.Y);
            if (miss.Length() < ThroughTolerance)
                return aim;
            // A miss at the point is about a miss 1/f as large on the plane; the shooter keeps targets between the ground and its highest.
            aim.X += miss.X / f;
            aim.Y = Math.Clamp(aim.Y + miss.Y / f, 0f, ShooterController.MaxTargetY);
            if (carrier != null && LevelCreator.instance is { } runner)
                point = target + runner.MovementAhead(carrier, samples * Time.deltaTime + runUpSeconds + crossing.time);
        }
        return null;
    }

    /// <summary>The point lies inside the running step's goal mouth, <see cref="MouthMargin"/> clear of the frame.</summary>
    private static bool InMouth(Vector3 point)
    {
        if (MainController.instance?.goalPoint is not { } goal || LevelCreator.instance is not { } runner)
            return false;
        var size = StepGoalSize(runner);
        var local = Vector3.Transform(point - goal.position, Quaternion.Inverse(goal.rotation));
        return MathF.Abs(local.X) < size.X * 0.5f - MouthMargin && local.Y > MouthMargin && local.Y < size.Y - MouthMargin;
    }

    /// <summary>The frame size of the running step's goal.</summary>
    private static Vector3 StepGoalSize(LevelCreator runner)
    {
        var level = runner.GetLevelData(LevelCreator.CurrentLevel);
        return Content.Goal.GoalBlock.FrameSizes[(int)level.levelSteps[Math.Clamp(LevelCreator.currentStep - 1, 0, level.levelSteps.Length - 1)].goalSize];
    }

    /// <summary>One shot the bot draws: where the finger lifts, the curve, and the gesture's length in frames.</summary>
    private readonly record struct Shot(Vector3 target, float curve, int samples = ShotBot.Samples);

    /// <summary>
    /// Where in a ring the bot passes on each try, as shares of the room the ring leaves the ball: its middle,
    /// then the side away from the goalkeeper (a ball at his body is always caught), then the other side.
    /// </summary>
    private static readonly float[] RingAims = [0f, 0.6f, -0.6f, 0.35f];

    /// <summary>With no goalkeeper to pass, the tries keep this much nearer the ring's middle (rings may hang through each other).</summary>
    public const float RingAimsWithoutKeeper = 0.4f;

    /// <summary>Where the next shot goes: a required target not yet hit, a goal target, a barrier's hole, the frame, or a corner.</summary>
    private Shot Aim(LevelCreator runner, int attempt)
    {
        var away = AwayFromKeeper();
        var ringShare = RingAims[attempt % RingAims.Length] * (KeeperUp ? away : RingAimsWithoutKeeper);
        foreach (var simple in FindObjectsOfType<SimpleTarget>())
        {
            if (simple.reqiredToHit && !simple.isTriggered && simple.isActiveAndEnabled)
                return ThroughShot(simple.transform.position + RingOffset(simple, ringShare), simple.transform);
        }
        foreach (var target in FindObjectsOfType<TargetController>())
        {
            if (target.isShown && target.isActiveAndEnabled && !target.useInShootingRace)
                return ThroughShot(target.transform.position, target.transform);
        }
        foreach (var barrier in FindObjectsOfType<HolledBarier>())
        {
            if (barrier.isActiveAndEnabled && barrier.sphere is { } hole)
                return ThroughShot(hole.position, hole);
        }
        if (MainController.instance?.goalPoint is not { } goalPoint)
            return new Shot(new Vector3(0f, 1f, 52.4f), 0f);
        var level = runner.GetLevelData(LevelCreator.CurrentLevel);
        var size = StepGoalSize(runner);
        var half = size.X * 0.5f;
        // Offsets are taken across the goal's own face, so a turned goal is aimed at as squarely as a straight one.
        Vector3 At(float x, float y) => goalPoint.position + Vector3.Transform(new Vector3(x, y, 0f), goalPoint.rotation);
        if (level.goalType == LevelData.GoalType.GoalPostHit)
        {
            // The post's middle first, then a touch inside and outside it, in turn on either side.
            var (side, off) = PostAims[attempt % PostAims.Length];
            return new Shot(At(side * (half + Content.Goal.GoalBlock.PostRadius + off), size.Y * 0.5f), 0f);
        }
        // The corner of this try, or the next one whose flight (quick, or lobbed over what stands in the way) is clear.
        Shot? first = null;
        for (var k = 0; k < GoalAims.Length; k++)
        {
            var aim = GoalAims[(attempt + k) % GoalAims.Length];
            var target = At(away * aim.side * (half - 0.75f), Math.Min(aim.y, size.Y - 0.45f));
            first ??= new Shot(target, aim.curve);
            if (Lob(target, aim.curve) is { } samples)
                return new Shot(target, aim.curve, samples);
        }
        return first!.Value;
    }

    /// <summary>Gesture lengths (frames) tried for a shot at the goal, quickest first; the slower ones fly higher, over a wall.</summary>
    private static readonly int[] LobSamples = [ShotBot.Samples, 18, 26, ShotBot.MaxSamples];

    /// <summary>The quickest gesture at <paramref name="target"/> with <paramref name="curve"/> whose flight is clear, or null.</summary>
    private static int? Lob(Vector3 target, float curve)
    {
        foreach (var samples in LobSamples)
        {
            if (Clear(target, curve, samples))
                return samples;
        }
        return null;
    }

    /// <summary>The goal's mouth and the goalkeeper start this far before the goal's plane: a flight is judged clear up to there.</summary>
    public const float KeeperDepth = 1.5f;

    private static readonly RaycastHit[] LegHits = new RaycastHit[8];

    /// <summary>
    /// The worked-out flight of a straight shot at <paramref name="target"/> drawn in <paramref name="samples"/>
    /// frames meets nothing solid (triggers, such as a ring's pass, aside) on its way to the goal's mouth.
    /// </summary>
    private static bool Clear(Vector3 target, float curve, int samples)
    {
        if (MainController.instance is not { userBall: { } ball, goalPoint: { } goal }
            || ShotBot.Forecast(target, curve, samples, Time.deltaTime) is not { } forecast)
            return true;
        var flight = forecast;
        var stopZ = goal.position.Z - KeeperDepth;
        while (flight.time < ShotFlight.MaxSeconds && flight.position.Z < stopZ)
        {
            var from = flight.position;
            flight.Step();
            var leg = flight.position - from;
            var hits = Physics.RaycastNonAlloc(new Ray(from, leg), LegHits, leg.Length());
            for (var i = 0; i < hits; i++)
            {
                var collider = LegHits[i].collider;
                if (collider != null && !collider.isTrigger && collider.gameObject != ball.gameObject)
                    return false;
            }
        }
        return true;
    }

    private Shot ThroughShot(Vector3 point, Transform? carrier = null)
    {
        var (aim, samples) = Through(point, carrier);
        return new Shot(aim, 0f, samples);
    }

    /// <summary>The side of the goal away from the goalkeeper, across the goal's face: +1 or −1 (+1 with no keeper).</summary>
    private static float AwayFromKeeper()
    {
        if (MainController.instance?.goalPoint is not { } goal || !KeeperUp)
            return 1f;
        return Vector3.Transform(KeeperController.instance!.transform.position - goal.position, Quaternion.Inverse(goal.rotation)).X > 0f ? -1f : 1f;
    }

    private static bool KeeperUp => KeeperController.instance is { } keeper && keeper.gameObject.activeInHierarchy;

    /// <summary>
    /// A sideways offset, <paramref name="share"/> of the room a ring's pass leaves the ball (its trigger's
    /// half width as it stands now, less the ball's radius), so a turned ring is passed nearer its middle.
    /// </summary>
    private static Vector3 RingOffset(SimpleTarget ring, float share)
    {
        if (share == 0f || ring.GetComponent<Collider>() is not { } pass)
            return Vector3.Zero;
        var room = Math.Max(0f, pass.bounds.extents.X - Content.HyperStadium.BallRadius);
        return new Vector3(share * room, 0f, 0f);
    }
}
