namespace Freekick.Game.Players;

/// <summary>
/// Where the field players reach parts of the match built elsewhere (computer shooter, goalkeeper, cameras,
/// the figure's look). Each registers its hook when it exists; an absent hook skips that effect.
/// </summary>
public static class PlayerLinks
{
    /// <summary>After a computer shooter's kick: its curve and the keeper camera's save clip.</summary>
    public static Action? computerKick;

    /// <summary>The goalkeeper's transform (defenders stand in front of it).</summary>
    public static Func<Transform?>? keeper;

    /// <summary>Makes the far idle camera follow a figure and go live (a pass receiver).</summary>
    public static Action<Transform>? followReceiver;

    /// <summary>Yaw in degrees of the keeper camera's guide, which the kicker faces in goalkeeper games.</summary>
    public static Func<float>? keeperCameraYaw;

    /// <summary>Puts a skin set on a figure (the figure's skin selector).</summary>
    public static Action<TeamPlayer, int>? setSkin;

    /// <summary>The skin set a figure wears.</summary>
    public static Func<TeamPlayer, int>? skinOf;

    static PlayerLinks() => EngineLoop.RegisterStaticReset(Reset);

    internal static void Reset()
    {
        setSkin = null;
        skinOf = null;
        computerKick = null;
        keeper = null;
        followReceiver = null;
        keeperCameraYaw = null;
    }
}
