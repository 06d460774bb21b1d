namespace Freekick.Game.Platform;

/// <summary>The runtime's view of this computer. A desktop reports no battery: it is taken as plugged in.</summary>
public sealed class DesktopDeviceFacts : IDeviceFacts
{
    public float batteryLevel => -1f;

    public int systemMemorySize => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
}
