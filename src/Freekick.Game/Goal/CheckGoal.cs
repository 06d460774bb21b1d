using Freekick.Game.Shot;

namespace Freekick.Game.Goal;

/// <summary>
/// Judges every shot of the user's ball: records what the ball touches as bits of a collision state and,
/// after a delay that depends on the contact, decides goal, out, corner, post, save or miss, raising the
/// result through static events. Lives on the user's ball object.
/// </summary>
public sealed partial class CheckGoal : Behaviour
{
    public enum OutDirection
    {
        Right = 0,
        Left = 1,
        TopMiddle = 2,
    }

    /// <summary>Collision state bits of the current shot.</summary>
    [Flags]
    public enum State : ushort
    {
        None = 0,
        Goal = 0x01,
        Out = 0x02,
        Post = 0x08,
        Keeper = 0x10,
        Deflected = 0x20,
        TeamOne = 0x40,
    }

    /// <summary>An out volume whose centre lies beyond this |x| is beside the goal.</summary>
    public const float OutSideX = 3.75f;

    /// <summary>A target hit with the shot target inside this |x| counts as a goal.</summary>
    public const float TargetGoalX = 3.8f;

    public static OutDirection outDirection;
    public static State CollisionState;
    public static bool CollisionCheckCompleted;
    public static bool CheckActive;
    public static bool DecisionCompleted;
    public static bool IsGoal;
    public static bool IsOut;
    public static bool IsCorner;
    public static bool _netCollide;

    /// <summary>Game time of the last counted post contact.</summary>
    public float collisionGoalPostTime = float.NegativeInfinity;

    /// <summary>Bumped by every reset, so a decision waiting from an earlier shot cannot decide this one.</summary>
    private static int shotNumber;

    private Rigidbody? body;

    static CheckGoal() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        body = GetComponent<Rigidbody>();
        Reset();
        InitEvents();
    }

    /// <summary>Clears the shot's judgement (every new round).</summary>
    public static void Reset()
    {
        CollisionState = State.None;
        CollisionCheckCompleted = false;
        IsOut = false;
        IsGoal = false;
        IsCorner = false;
        CheckActive = false;
        _netCollide = false;
        DecisionCompleted = false;
        shotNumber++;
    }

    /// <summary>The out side for an x: beyond ±3.75 right or left, otherwise over the bar.</summary>
    public static OutDirection DirectionOf(float x) =>
        x > OutSideX ? OutDirection.Right : x < -OutSideX ? OutDirection.Left : OutDirection.TopMiddle;

    internal static bool Has(State bits) => (CollisionState & bits) != 0;

    internal static void ResetStatics()
    {
        Reset();
        outDirection = OutDirection.Right;
        ClearEvents();
    }
}
