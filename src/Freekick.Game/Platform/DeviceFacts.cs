namespace Freekick.Game.Platform;

/// <summary>
/// What the game asks of the machine it runs on: memory, processor cores, battery. Read from the real
/// machine: the memory the runtime may use, the logical processors, and the battery level where the
/// operating system reports one (none on most desktops).
/// </summary>
public static class DeviceFacts
{
    /// <summary>
    /// The mobile-platform API level the quality rules compare against. A desktop has none; it counts as a
    /// current one (Android 13's 33), so no rule meant for old phones holds the desktop back.
    /// </summary>
    public const int DesktopApiLevel = 33;

    private const string PowerSupplyFolder = "/sys/class/power_supply";

    /// <summary>Megabytes of memory the game may use.</summary>
    public static int systemMemorySize => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public static int processorCount => Environment.ProcessorCount;

    public static int apiLevel => DesktopApiLevel;

    /// <summary>The battery's charge from 0 to 1, or −1 when the machine reports no battery.</summary>
    public static float batteryLevel
    {
        get
        {
            try
            {
                if (!Directory.Exists(PowerSupplyFolder))
                    return -1f;
                foreach (var supply in Directory.GetDirectories(PowerSupplyFolder, "BAT*"))
                {
                    var capacity = Path.Combine(supply, "capacity");
                    if (File.Exists(capacity) && int.TryParse(File.ReadAllText(capacity).Trim(), out var percent))
                        return Math.Clamp(percent, 0, 100) / 100f;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning("Device: the battery level cannot be read (" + e.Message + ").");
            }
            return -1f;
        }
    }

    /// <summary>
    /// Good enough for the full frame rate: not on a nearly flat battery, at least 2 GB of memory, and a
    /// platform newer than API level 23.
    /// </summary>
    public static bool IsGoodEnough(float battery, int memoryMegabytes, int api) =>
        !(battery > 0f && battery < 0.1f) && memoryMegabytes >= 2048 && api > 23;
}
