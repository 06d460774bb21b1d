namespace Freekick.Game.Platform;

/// <summary>The device this game runs on, and whether it is good enough for the full frame rate.</summary>
public static class Device
{
    /// <summary>Below this much memory the game holds itself to the lower frame rate.</summary>
    public const int MinimumMemoryMegabytes = 2048;

    /// <summary>A battery this low gets the lower frame rate to last longer.</summary>
    public const float LowBatteryLevel = 0.1f;

    static Device() => EngineLoop.RegisterStaticReset(Reset);

    public static IDeviceFacts facts { get; set; } = new DesktopDeviceFacts();

    /// <summary>
    /// Good enough unless a battery is known to be nearly empty or the memory is small. Phones also need a
    /// recent enough system; every desktop the game runs on is.
    /// </summary>
    public static bool IsGoodEnough
    {
        get
        {
            var battery = facts.batteryLevel;
            return !(battery > 0f && battery < LowBatteryLevel) && facts.systemMemorySize >= MinimumMemoryMegabytes;
        }
    }

    private static void Reset() => facts = new DesktopDeviceFacts();
}
