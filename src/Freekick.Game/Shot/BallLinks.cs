namespace Freekick.Game.Shot;

/// <summary>
/// Where the ball reaches parts of the match built elsewhere: the second device of
/// local play (the goalkeeper and the cameras are reached through the match controller's links). Each
/// registers its hook when it exists; an absent hook means that part is not in the scene, and its effect is
/// skipped.
/// </summary>
public static class BallLinks
{
    /// <summary>Sends a round set-up to the other device: ball spot, (0, 0, wall offset), wall size.</summary>
    public static Action<Vector3, Vector3, int>? sendRoundSet;

    /// <summary>Takes a received round set-up, if one arrived: ball spot, wall size, wall offset.</summary>
    public static TakeRoundSetHandler? takeRoundSet;

    public delegate bool TakeRoundSetHandler(out Vector3 ballPosition, out int wallCount, out int wallOffset);

    static BallLinks() => EngineLoop.RegisterStaticReset(Reset);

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
        sendRoundSet = null;
        takeRoundSet = null;
    }
}
