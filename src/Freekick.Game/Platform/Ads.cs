namespace Freekick.Game.Platform;

/// <summary>The advertising service of this platform: the offline ad provider on the desktop.</summary>
public static class Ads
{
    static Ads() => EngineLoop.RegisterStaticReset(Reset);

    public static IAdService provider { get; set; } = new OfflineAdProvider();

    private static void Reset() => provider = new OfflineAdProvider();
}
