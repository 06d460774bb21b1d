namespace Freekick.Game.Players;

/// <summary>
/// Where the field players reach parts of the match built elsewhere (the computer shooter;
/// the goalkeeper and the cameras are reached through the match controller's links). Each registers its hook
/// when it exists; an absent hook skips that effect.
/// </summary>
public static class PlayerLinks
{
    /// <summary>After a computer shooter's kick: its curve and the keeper camera's save clip.</summary>
    public static Action? computerKick;

    static PlayerLinks() => EngineLoop.RegisterStaticReset(Reset);

    internal static void Reset()
    {
        computerKick = null;
    }
}
