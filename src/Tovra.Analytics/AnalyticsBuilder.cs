/*
 * Gathers settings through chained setters that all write to one Settings object, which Build
 * completes and passes to Analytics.Init. The running client keeps that same object, so a later
 * SetLogLevel still takes effect, whereas the collector address is read only during Init.
 */
namespace Tovra.Analytics;

/// <summary>Collects the <see cref="Analytics.Settings"/> and starts the client.</summary>
public sealed class AnalyticsBuilder
{
    public Settings Settings { get; } = new();

    public AnalyticsBuilder SetLogLevel(LogLevel logLevel)
    {
        Settings.LogLevel = logLevel;
        return this;
    }

    public AnalyticsBuilder SetAbTests(List<ABTest> abTests)
    {
        Settings.ABTests = abTests;
        return this;
    }

    public AnalyticsBuilder SetBundleIdentifier(string bundleIdentifier)
    {
        Settings.BundleIdentifier = bundleIdentifier;
        return this;
    }

    public AnalyticsBuilder SetCollectorAddress(string collectorAddress)
    {
        Settings.CollectorAddress = collectorAddress;
        return this;
    }

    /// <summary>Fills what the caller left out from the platform, then starts the client.</summary>
    public void Build()
    {
        var folder = DesktopPlatform.DataFolder(Settings);
        if (string.IsNullOrEmpty(Settings.BundleIdentifier))
            Settings.BundleIdentifier = DesktopPlatform.ApplicationIdentifier;
        if (string.IsNullOrEmpty(Settings.BundleVersion))
            Settings.BundleVersion = DesktopPlatform.ApplicationVersion;
        // The identifier is kept in the data folder, so a different folder can mean a different
        // identifier; a value set by the caller bypasses the file.
        if (string.IsNullOrEmpty(Settings.DeviceIdentifier))
            Settings.DeviceIdentifier = InstallIdentifier.ReadOrCreate(folder, DesktopPlatform.DeviceIdentifierFile);
        Analytics.Init(Settings);
    }
}
