namespace Freekick.Game.Shot;

/// <summary>
/// Where the ball reaches parts of the match built elsewhere: the goalkeeper, the wall, the targets, the
/// ball-following camera and the second device of local play. Each registers its hook when it exists; an
/// absent hook means that part is not in the scene, and its effect is skipped.
/// </summary>
public static class BallLinks
{
    /// <summary>The goalkeeper's number for its middle goal region.</summary>
    public const int MiddleRegion = 0;

    /// <summary>Registers a ball record with the goalkeeper and answers its index.</summary>
    public static Func<BallController.Ball, int>? addBall;

    /// <summary>Clears the goalkeeper's "jumped" mark when a ball is placed for a new shot.</summary>
    public static Action? clearKeeperJumped;

    /// <summary>Turns the goalkeeper's arm IK off after the ball changed course.</summary>
    public static Action? clearKeeperIK;

    /// <summary>Recreates the level's targets for a new shot of the user.</summary>
    public static Action? recreateTargets;

    /// <summary>Stops the ball-following camera for a new shot of the user.</summary>
    public static Action? stopBallFollow;

    /// <summary>Shakes the view with a strength (a net hit in a goalkeeper game).</summary>
    public static Action<float>? shakeCamera;

    /// <summary>Sends a round set-up to the other device: ball spot, (0, 0, wall offset), wall size.</summary>
    public static Action<Vector3, Vector3, int>? sendRoundSet;

    /// <summary>Takes a received round set-up, if one arrived: ball spot, wall size, wall offset.</summary>
    public static TakeRoundSetHandler? takeRoundSet;

    /// <summary>Applies a received wall set-up (size, offset along z).</summary>
    public static Action<int, int>? applyWall;

    public delegate bool TakeRoundSetHandler(out Vector3 ballPosition, out int wallCount, out int wallOffset);

    static BallLinks() => EngineLoop.RegisterStaticReset(Reset);

    internal static int AddBall(BallController.Ball ball) => addBall?.Invoke(ball) ?? -1;

    internal static bool TakeRoundSet(out Vector3 ballPosition, out int wallCount, out int wallOffset)
    {
        if (takeRoundSet is not null)
            return takeRoundSet(out ballPosition, out wallCount, out wallOffset);
        ballPosition = Vector3.Zero;
        wallCount = 0;
        wallOffset = 0;
        return false;
    }

    internal static void Reset()
    {
        addBall = null;
        clearKeeperJumped = null;
        clearKeeperIK = null;
        recreateTargets = null;
        stopBallFollow = null;
        shakeCamera = null;
        sendRoundSet = null;
        takeRoundSet = null;
        applyWall = null;
    }
}
