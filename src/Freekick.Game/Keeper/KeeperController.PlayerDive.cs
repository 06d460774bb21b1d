using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>A flick pointing this little downward still counts as level.</summary>
    public const float LowestFlickY = -0.075f;

    /// <summary>Flick length (in screen heights) to grid units, and the longest reach.</summary>
    public const float FlickReachScale = 80f;
    public const float MaxFlickReach = 2.5f;

    /// <summary>A flick at a middle ball shorter than this is a tap.</summary>
    public const float TapReach = 0.25f;

    /// <summary>The shortest reach of a missed dive, and of a dive before the kick.</summary>
    public const float MissReach = 0.5f;
    public const float EarlyReach = 2f;

    /// <summary>Each earlier dive of this shot counts as this many seconds spent.</summary>
    public const float SecondsPerEarlierDive = 0.25f;

    /// <summary>Screen unit directions from the flick's start toward the shot's target and along the flick.</summary>
    public Vector3 targetDirection;
    public Vector3 currentDirection;

    /// <summary>
    /// A flick: its direction is compared on screen with the direction to the shot's target, and its length
    /// says how far a dive that misses reaches.
    /// </summary>
    private void ResolveFlick()
    {
        if (MainController.instance is not { shooterController: { } shooter } match)
            return;
        var begin = keeperSwipeBeginPosition;
        var targetOnScreen = match.mainCamera.WorldToScreenPoint(shooter.ShootTarget);
        var flick = Unit(TouchControl.TouchCurrentPosition - begin);
        currentDirection = LevelIfSlightlyDown(flick);
        targetDirection = LevelIfSlightlyDown(Unit(new Vector2(targetOnScreen.X, targetOnScreen.Y) - begin));
        var angle = Vector3.Angle(targetDirection, currentDirection);
        var factor = MathF.Min(MaxFlickReach, TouchControl.TouchTotalScaledDifference * FlickReachScale);
        SetGoalGridFromPosition(angle, flick, factor);
    }

    private static Vector2 Unit(Vector2 v) => v.LengthSquared() > 0f ? Vector2.Normalize(v) : Vector2.Zero;

    private static Vector3 LevelIfSlightlyDown(Vector2 d) => new(d.X, MathF.Max(d.Y, LowestFlickY), 0f);

    /// <summary>
    /// The dive of a flick <paramref name="angle"/> degrees off the target, along <paramref name="d"/>, reaching
    /// <paramref name="factor"/> grid units: rated and timed while a shot is on; before the kick, a dive where
    /// it points. A keeper lying after its dive only gets up.
    /// </summary>
    public void SetGoalGridFromPosition(float angle, Vector2 d, float factor)
    {
        if (readyToMove)
        {
            keeperAnimator?.SetTrigger(ReturnToIdleTrigger);
            readyToMove = false;
            keeperJumped = false;
            return;
        }
        if (keeperJumped || MainController.instance is not { shooterController: { } shooter })
            return;
        for (var node = balls.First; node != null; node = node.Next)
        {
            var grid = node.Value.goalGrid;
            if (!shooter.shootSet && !TeamPlayer.ShootToGoal)
            {
                DiveWhereFlicked(d, MathF.Max(factor, EarlyReach), catching: false);
                continue;
            }
            // A very short flick at a ball coming at the middle is a tap: the keeper takes that ball itself.
            if (InMiddle(grid) && factor < TapReach)
            {
                tapHappened = true;
                return;
            }
            var rating = CheckSwipePerfection(angle);
            var reaction = ReactionTime(grid, rating.catching);
            var timeLeft = shooter.shootTimeLeft;
            if (timeLeft == 0f)
                timeLeft = TeamPlayer.ShootToGoal ? reaction : shooter.shootTimeTotal;
            OnAttemptToCatch();
            tapHappened = false;
            rating = SetPerfection(TimingRatio(reaction, timeLeft, keeperJumpCount), rating);
            if (rating.save)
                Dive(grid, rating.catching, hands: true, save: true);
            else
                DiveWhereFlicked(d, MathF.Max(factor, MissReach), rating.catching);
        }
    }

    /// <summary>
    /// The dive's reaction time over the time left, each earlier dive taking a quarter second off; with no
    /// time left at all the flick is too late, never too early.
    /// </summary>
    public static float TimingRatio(float reaction, float timeLeft, int earlierDives)
    {
        var left = timeLeft - SecondsPerEarlierDive * earlierDives;
        return left > 0f ? reaction / left : float.PositiveInfinity;
    }

    /// <summary>A ball at the keeper's middle, low or at chest height: a tap saves it.</summary>
    private static bool InMiddle(Vector2 grid) => grid.Y < 2.5f && grid.X > 1.8f && grid.X < 3.2f;

    /// <summary>The grid point a flick along <paramref name="d"/> reaching <paramref name="reach"/> points at, from the keeper's middle.</summary>
    public static Vector2 FlickedPoint(Vector2 d, float reach) =>
        new(KeeperColumn - d.X * reach, 1.5f + d.Y * reach * 0.6f);

    private void DiveWhereFlicked(Vector2 d, float reach, bool catching) =>
        Dive(FlickedPoint(d, reach), catching, hands: false, save: false);

    /// <summary>Launches a player's dive at once and tells the other phone.</summary>
    private void Dive(Vector2 point, bool catching, bool hands, bool save)
    {
        point = Vector2.Clamp(point, Vector2.Zero, new Vector2(verticalGrid, horizontalGrid));
        StartCoroutine(RunDiveAnim(point.X, point.Y, catching, hands, 0f));
        SendKeeperSwipeDataToOpp(point, save, catching, hands);
    }
}
