using System.Globalization;
using System.Runtime.InteropServices;
using Freekick.Engine;

namespace Tovra.Analytics;

/// <summary>The platform facts the client fills its settings and default parameters from, as a desktop
/// machine can give them.</summary>
internal static class DesktopPlatform
{
    internal const string DeviceIdentifierFile = "tovra_an_udid";

    public static string ApplicationIdentifier => Application.identifier;

    public static string ApplicationVersion => Application.version;

    /// <summary>The folder of the client's files: the one the settings give, else the application's.</summary>
    public static string DataFolder(Settings settings) =>
        string.IsNullOrEmpty(settings.DataFolder) ? Application.persistentDataPath : settings.DataFolder;

    /// <summary>The operating system's name as reports expect it: "android" on a phone, else the desktop's.</summary>
    public static string OperatingSystemName =>
        OperatingSystem.IsAndroid() ? "android"
        : OperatingSystem.IsWindows() ? "windows"
        : OperatingSystem.IsMacOS() ? "macos"
        : OperatingSystem.IsLinux() ? "linux"
        : RuntimeInformation.OSDescription.ToLowerInvariant();

    /// <summary>The operating system's major version, the nearest a desktop has to an API level.</summary>
    public static int OperatingSystemVersion => Environment.OSVersion.Version.Major;

    public static DeviceFacts ReadDeviceFacts() => new(
        RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant() + " desktop, "
            + Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture) + " cores",
        RuntimeInformation.OSDescription,
        0,
        CpuMegahertz(),
        BatteryLevel());

    // Linux publishes the clock in /proc/cpuinfo; elsewhere the figure is unknown and reported as 0.
    private static int CpuMegahertz()
    {
        try
        {
            if (!File.Exists("/proc/cpuinfo"))
                return 0;
            var best = 0.0;
            foreach (var line in File.ReadLines("/proc/cpuinfo"))
            {
                if (!line.StartsWith("cpu MHz", StringComparison.Ordinal))
                    continue;
                var colon = line.IndexOf(':', StringComparison.Ordinal);
                if (colon > 0 && double.TryParse(line.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var mhz))
                    best = Math.Max(best, mhz);
            }
            return (int)Math.Round(best);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    // A machine without a battery runs on mains power: reported as full.
    private static float BatteryLevel()
    {
        try
        {
            const string supplies = "/sys/class/power_supply";
            if (!Directory.Exists(supplies))
                return 1f;
            foreach (var supply in Directory.EnumerateDirectories(supplies, "BAT*"))
            {
                var capacity = Path.Combine(supply, "capacity");
                if (File.Exists(capacity) && int.TryParse(File.ReadAllText(capacity).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var percent))
                    return Math.Clamp(percent, 0, 100) / 100f;
            }
            return 1f;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 1f;
        }
    }
}
