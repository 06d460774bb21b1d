using System.Text.Json;
using Freekick.Engine;
using Tovra.Analytics;

namespace Freekick.Tests.Analytics;

/// <summary>
/// A fresh analytics client per test: its own data folder, an in-memory preference store that outlives
/// restarts of the client (as the preference file outlives a run), and every log line of the engine.
/// </summary>
internal sealed class AnalyticsFixture : IDisposable
{
    public AnalyticsFixture()
    {
        Folder = Path.Combine(Path.GetTempPath(), "tovra-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        EngineLoop.ResetAll();
        Tovra.Analytics.Analytics.ResetForTests();
        Debug.EchoToConsole = false;
        Debug.MessageLogged += (message, _, type) => Log.Add((message, type));
    }

    public string Folder { get; }

    public List<(string Message, LogType Type)> Log { get; } = [];

    public static List<string> Queue => Tovra.Analytics.Analytics.eventLog!.Queued;

    public string QueueFile => Path.Combine(Folder, "tovra_an_el5");

    /// <summary>Starts the client (as a new run would) with test settings; <paramref name="configure"/>
    /// may change them first.</summary>
    public void Start(Action<Settings>? configure = null, long time = 1_700_000_000_000)
    {
        var settings = new Settings
        {
            BundleIdentifier = "com.test.game",
            BundleVersion = "1.2",
            DeviceIdentifier = "device-1",
            DataFolder = Folder,
            Device = new DeviceFacts("test model", "test os", 512, 2400, 0.5f),
        };
        configure?.Invoke(settings);
        Tovra.Analytics.Analytics.Init(settings);
        Tovra.Analytics.Analytics.timeForTests = time;
    }

    /// <summary>Ends this run of the client, keeping its files and preferences for the next one.</summary>
    public void Restart(Action<Settings>? configure = null)
    {
        Tovra.Analytics.Analytics.OnQuit();
        Tovra.Analytics.Analytics.ResetForTests();
        Start(configure);
    }

    public static JsonElement Parse(string json) => JsonDocument.Parse(json).RootElement.Clone();

    public static List<string> Types(IEnumerable<string> events)
    {
        var types = new List<string>();
        foreach (var e in events)
            types.Add(Parse(e).GetProperty("type").GetString()!);
        return types;
    }

    public int Count(string messagePart) => Log.Count(l => l.Message.Contains(messagePart, StringComparison.Ordinal));

    public void Dispose()
    {
        Tovra.Analytics.Analytics.ResetForTests();
        EngineLoop.ResetAll();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still open by a failed test; the temporary folder is cleaned by the system.
        }
    }
}
