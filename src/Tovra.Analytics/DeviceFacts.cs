namespace Tovra.Analytics;

/// <summary>The device facts reported once per installation in the "install" event.</summary>
public sealed record DeviceFacts(
    string DeviceModel,
    string OperatingSystem,
    int GraphicsMemoryMegabytes,
    int CpuFrequencyMegahertz,
    float BatteryLevel);
