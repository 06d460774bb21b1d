namespace Freekick.Game.Platform;

/// <summary>The games service of this platform: the local profile on the desktop.</summary>
public static class GamesService
{
    static GamesService() => EngineLoop.RegisterStaticReset(Reset);

    public static IGamesService provider { get; set; } = new LocalProfile();

    private static void Reset() => provider = new LocalProfile();
}
