namespace Freekick.Game.Platform;

/// <summary>The remote configuration service of this platform. Without an address every fetch answers
/// the game's defaults; the host puts in a provider with the address it was given.</summary>
public static class RemoteConfig
{
    static RemoteConfig() => EngineLoop.RegisterStaticReset(Reset);

    public static IRemoteConfig provider { get; set; } = new HttpRemoteConfig(null, null);

    private static void Reset() => provider = new HttpRemoteConfig(null, null);
}
