namespace Freekick.Game.Players;

/// <summary>
/// Where the field players reach parts of the match built elsewhere (the computer shooter, the figure's look;
/// the goalkeeper and the cameras are reached through the match controller's links). Each registers its hook
/// when it exists; an absent hook skips that effect.
/// </summary>
public static class PlayerLinks
{
    /// <summary>After a computer shooter's kick: its curve and the keeper camera's save clip.</summary>
    public static Action? computerKick;

    /// <summary>Puts a skin set on a figure (the figure's skin selector).</summary>
    public static Action<TeamPlayer, int>? setSkin;

    /// <summary>The skin set a figure wears.</summary>
    public static Func<TeamPlayer, int>? skinOf;

    /// <summary>Puts a skin set on a figure that is not a field player (a wall player).</summary>
    public static Action<GameObject, int>? setFigureSkin;

    /// <summary>Whether the game has a look for a skin set.</summary>
    public static Func<int, bool>? hasSkinSet;

    static PlayerLinks() => EngineLoop.RegisterStaticReset(Reset);

    internal static void Reset()
    {
        setSkin = null;
        skinOf = null;
        setFigureSkin = null;
        hasSkinSet = null;
        computerKick = null;
    }
}
