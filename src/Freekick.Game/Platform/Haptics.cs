namespace Freekick.Game.Platform;

/// <summary>The haptic component of this platform, or none where the device has no motor.</summary>
public static class Haptics
{
    static Haptics() => EngineLoop.RegisterStaticReset(Reset);

    public static IHapticFeedback? provider { get; set; } = new DesktopHaptics();

    private static void Reset() => provider = new DesktopHaptics();
}
