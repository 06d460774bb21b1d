namespace Tovra.Analytics;

/// <summary>The configuration of the one analytics client of the process.</summary>
public sealed class Settings
{
    /// <summary>Seconds between uploads. The client raises it by one after each failed upload and
    /// restores the value given at start-up after a success.</summary>
    public float PushInterval { get; set; } = 3f;

    /// <summary>The most events kept on the device; beyond it the oldest are dropped (counted and logged).</summary>
    public int MaxQueuedEvents { get; set; } = 10_000;

    /// <summary>The most characters of events one upload carries; the rest wait for the next one.</summary>
    public int MaxBatchBytes { get; set; } = 500 * 1024;

    public string? BundleIdentifier { get; set; }

    public string? BundleVersion { get; set; }

    public string? DeviceIdentifier { get; set; }

    public LogLevel LogLevel { get; set; } = LogLevel.WARNING;

    public List<ABTest> ABTests { get; set; } = [];

    /// <summary>User properties applied at every start-up, replacing stored values of the same key.</summary>
    public Dictionary<string, object> InitProperties { get; } = new(StringComparer.Ordinal);

    /// <summary>The collector's base address; events are posted to its "/eventv" path plus the API
    /// version. It must be https, except for a loopback address (a local collector). When it is missing
    /// or refused, events are kept on the device and nothing is sent.</summary>
    public string? CollectorAddress { get; set; }

    /// <summary>The folder of the client's files; the application's data folder when not given.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Where the advertising identifier comes from; a per-install random identifier kept in the
    /// data folder when not given (desktops have no advertising identifier).</summary>
    public IAdvertisingIdentifierSource? AdvertisingIdentifierSource { get; set; }

    /// <summary>The device facts of the "install" event; read from the machine when not given.</summary>
    public DeviceFacts? Device { get; set; }
}
