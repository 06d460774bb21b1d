/*
 * Holds the results of the shot judgement as static delegate fields, together with the built-in
 * handlers that turn them into state flags, statistics and the ball's return. InitEvents, called
 * from Awake, has to run before anything subscribes, because it assigns each field afresh. The
 * contact and decision code then raises the fields, and handlers of specific results raise the
 * general one in turn, as a right out does with OnOut. ClearEvents sets the fields to null on a
 * static reset, which the null-conditional raises tolerate.
 */
using Freekick.Game.Core;
using Freekick.Game.Shot;

namespace Freekick.Game.Goal;

public sealed partial class CheckGoal
{
    /// <summary>
    /// Carries no arguments, so a subscriber that needs details reads the static state of the
    /// judgement, such as IsGoal or outDirection.
    /// </summary>
    public delegate void ShootAction();

    /// <summary>Seconds after a goal until the ball is taken back.</summary>
    private const float GoalResetDelay = 0.9f;

    /// <summary>Seconds after an out (and after a race shot) until the ball is taken back.</summary>
    private const float OutResetDelay = 0.2f;

    // Each event starts with its built-in handler, which therefore runs before every subscriber.
    public static ShootAction? OnGoal;
    /// <summary>
    /// Accompanies the specific results instead of excluding them: Decide raises it after an out, a
    /// corner or a wall save, but before a keeper save or a post without a goal. A subscriber
    /// interested in the plain miss must track whether another result was named.
    /// </summary>
    public static ShootAction? OnNoGoal;
    public static ShootAction? OnOut;
    public static ShootAction? OnRightOut;
    public static ShootAction? OnLeftOut;
    public static ShootAction? OnTopMiddleOut;
    public static ShootAction? OnCorner;
    public static ShootAction? OnRightCorner;
    public static ShootAction? OnLeftCorner;
    public static ShootAction? OnTopMiddleCorner;
    public static ShootAction? OnGoalPost;
    public static ShootAction? OnGoalPostWithOut;
    public static ShootAction? OnGoalPostWithGoal;
    public static ShootAction? OnGoalPostWithoutGoal;
    public static ShootAction? OnKeeperSave;
    /// <summary>
    /// Decide gets here only with Deflected or TeamOne set and none of Goal, Out, Keeper and Post,
    /// so a ball that leaves a player and then goes out is reported as a corner or an out.
    /// </summary>
    public static ShootAction? OnWallSave;
    public static ShootAction? OnShoot;
    public static ShootAction? OnOpponentGoal;
    public static ShootAction? OnOpponentOut;

    /// <summary>Replaces every event list by one holding only its built-in handler (subscribers of an earlier scene are dropped).</summary>
    public static void InitEvents()
    {
        OnGoal = GoalHandler;
        OnNoGoal = NoGoalHandler;
        OnOut = OutHandler;
        OnRightOut = RightOutHandler;
        OnLeftOut = LeftOutHandler;
        OnTopMiddleOut = TopMiddleOutHandler;
        OnCorner = CornerHandler;
        OnRightCorner = RightCornerHandler;
        OnLeftCorner = LeftCornerHandler;
        OnTopMiddleCorner = TopMiddleCornerHandler;
        OnGoalPost = GoalPostHandler;
        OnGoalPostWithOut = GoalPostWithOutHandler;
        OnGoalPostWithGoal = GoalPostWithGoalHandler;
        OnGoalPostWithoutGoal = GoalPostWithoutGoalHandler;
        OnKeeperSave = KeeperSaveHandler;
        OnWallSave = WallSaveHandler;
        OnShoot = ShootHandler;
        OnOpponentGoal = OpponentGoalHandler;
        OnOpponentOut = OpponentOutHandler;
    }

    private static void ClearEvents()
    {
        OnGoal = OnNoGoal = OnOut = OnRightOut = OnLeftOut = OnTopMiddleOut = null;
        OnCorner = OnRightCorner = OnLeftCorner = OnTopMiddleCorner = null;
        OnGoalPost = OnGoalPostWithOut = OnGoalPostWithGoal = OnGoalPostWithoutGoal = null;
        OnKeeperSave = OnWallSave = OnShoot = OnOpponentGoal = OnOpponentOut = null;
    }

    /// <summary>Raises the shot event (the kick).</summary>
    public static void SetForceShoot() => OnShoot?.Invoke();

    public static void OpponentGoal() => OnOpponentGoal?.Invoke();

    public static void OpponentOut() => OnOpponentOut?.Invoke();

    /// <summary>A post counted without a goal (the breakable post).</summary>
    public static void ForceGoalPostWithoutGoal()
    {
        OnGoalPost?.Invoke();
        OnGoalPostWithoutGoal?.Invoke();
    }

    /// <summary>Sees the name of each built-in handler as it runs (tests follow the exact firing order with it).</summary>
    internal static Action<string>? builtInTrace;

    // Built-in handlers, cached once so that raising and re-initialising allocate nothing.
    private static readonly ShootAction GoalHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnGoal));
        // From here until the next Reset, OnTrigger ignores the goal and out volumes, so a ball
        // moving on after the goal cannot add an out. Post contacts are still handled.
        DecisionCompleted = true;
        // In race mode ShootHandler has already scheduled the return at the kick, so the goal does
        // not ask for its own 0.9 s wait.
        if (!MainController.ShootingRaceMode)
            BallController.SetReadyToReset(GoalResetDelay);
        IsGoal = true;
        ShotStatistics.Add(ShotStatistic.Goal);
    };

    /// <summary>
    /// Closes the judgement to further triggers but counts nothing and does not schedule the ball's
    /// return.
    /// </summary>
    private static readonly ShootAction NoGoalHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnNoGoal));
        DecisionCompleted = true;
    };

    private static readonly ShootAction OutHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnOut));
        DecisionCompleted = true;
        BallController.SetReadyToReset(OutResetDelay);
        IsOut = true;
        ShotStatistics.Add(ShotStatistic.Out);
    };

    /// <summary>
    /// The nested raise runs the whole OnOut list before the other OnRightOut subscribers. For an x
    /// of 4, DirectionOf gives Right because 4 &gt; 3.75, and the order is this handler,
    /// OutHandler, the OnOut subscribers, then the OnRightOut subscribers.
    /// </summary>
    private static readonly ShootAction RightOutHandler = static () => Raise(nameof(OnRightOut), OnOut);
    private static readonly ShootAction LeftOutHandler = static () => Raise(nameof(OnLeftOut), OnOut);
    private static readonly ShootAction TopMiddleOutHandler = static () => Raise(nameof(OnTopMiddleOut), OnOut);

    /// <summary>
    /// Ends the judgement like an out, but leaves IsOut false and does not schedule the ball's
    /// return.
    /// </summary>
    private static readonly ShootAction CornerHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnCorner));
        DecisionCompleted = true;
        ShotStatistics.Add(ShotStatistic.Corner);
    };

    private static readonly ShootAction RightCornerHandler = static () => Raise(nameof(OnRightCorner), OnCorner);
    private static readonly ShootAction LeftCornerHandler = static () => Raise(nameof(OnLeftCorner), OnCorner);
    private static readonly ShootAction TopMiddleCornerHandler = static () => Raise(nameof(OnTopMiddleCorner), OnCorner);

    private static readonly ShootAction GoalPostHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnGoalPost));
        ShotStatistics.Add(ShotStatistic.GoalPost);
    };

    private static readonly ShootAction GoalPostWithOutHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnGoalPostWithOut));
        OnOut?.Invoke();
        OnGoalPost?.Invoke();
    };

    private static readonly ShootAction GoalPostWithGoalHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnGoalPostWithGoal));
        OnGoalPost?.Invoke();
        ShotStatistics.Add(ShotStatistic.GoalPostWithGoal);
    };

    private static readonly ShootAction GoalPostWithoutGoalHandler = static () => Raise(nameof(OnGoalPostWithoutGoal), OnGoalPost);

    private static readonly ShootAction KeeperSaveHandler = static () => builtInTrace?.Invoke(nameof(OnKeeperSave));

    private static readonly ShootAction WallSaveHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnWallSave));
        ShotStatistics.Add(ShotStatistic.WallplayerHit);
    };

    private static readonly ShootAction ShootHandler = static () =>
    {
        builtInTrace?.Invoke(nameof(OnShoot));
        // Outside race mode the kick schedules nothing; the goal or out handler does so once the
        // result is known.
        if (MainController.ShootingRaceMode)
            BallController.SetReadyToReset(OutResetDelay);
    };

    /// <summary>
    /// The opponent handlers only trace, so a rival's result leaves the flags and statistics of the
    /// user's shot untouched.
    /// </summary>
    private static readonly ShootAction OpponentGoalHandler = static () => builtInTrace?.Invoke(nameof(OnOpponentGoal));
    private static readonly ShootAction OpponentOutHandler = static () => builtInTrace?.Invoke(nameof(OnOpponentOut));

    /// <summary>
    /// The next argument is read from its field when the calling handler runs, not when the lambda
    /// is cached, so subscribers added after InitEvents are included. Tracing comes before the
    /// nested raise, which gives OnRightOut and then OnOut.
    /// </summary>
    private static void Raise(string builtIn, ShootAction? next)
    {
        builtInTrace?.Invoke(builtIn);
        next?.Invoke();
    }
}
