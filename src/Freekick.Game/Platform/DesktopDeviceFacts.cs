namespace Freekick.Game.Platform;

/// <summary>
/// The runtime's view of this computer: the memory the runtime may use, and the battery where the operating
/// system reports one. Most desktops have none: they are taken as plugged in.
/// </summary>
public sealed class DesktopDeviceFacts : IDeviceFacts
{
    private const string PowerSupplyFolder = "/sys/class/power_supply";

    public float batteryLevel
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

    public int systemMemorySize => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
}
