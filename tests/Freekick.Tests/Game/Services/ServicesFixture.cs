using System.Text.Json;
using Freekick.Game.Content;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Tests.Harness;
using Tovra.Analytics;

namespace Freekick.Tests.Game.Services;

/// <summary>
/// A fresh engine with the game's services as the first scene makes them: an analytics client writing to
/// a folder of its own, a device that is good enough (unless a test says otherwise), the ad and remote
/// settings providers the test chooses.
/// </summary>
internal sealed class ServicesFixture : IDisposable
{
    public ServicesFixture(int seed = 1)
    {
        Harness = new EngineHarness(seed);
        Folder = Directory.CreateTempSubdirectory("freekick-services-").FullName;
        Device.facts = new TestDevice(-1f, 8192);
        var settings = Tovra.Analytics.Analytics.Builder.Settings;
        settings.DataFolder = Folder;
        settings.DeviceIdentifier = "device-1";
        settings.Device = new DeviceFacts("test model", "test os", 512, 2400, 0.5f);
    }

    public EngineHarness Harness { get; }

    public string Folder { get; }

    /// <summary>The events recorded and not yet uploaded, parsed.</summary>
    public static List<JsonElement> Events
    {
        get
        {
            var parsed = new List<JsonElement>();
            foreach (var line in Tovra.Analytics.Analytics.eventLog!.Queued)
                parsed.Add(JsonDocument.Parse(line).RootElement.Clone());
            return parsed;
        }
    }

    public static List<JsonElement> EventsOfType(string type) =>
        Events.Where(e => e.GetProperty("type").GetString() == type).ToList();

    /// <summary>Waits for the settings fetch under way to end (its answer then waits for the next frame).</summary>
    public static void AwaitFetch(HttpRemoteConfig config) =>
        Assert.True(config.runningFetch!.Wait(TimeSpan.FromSeconds(15)), "the fetch did not end within 15 s");

    /// <summary>The service objects of the first scene, started (Start has run).</summary>
    public void CreateHubs()
    {
        ServiceHubs.Create();
        Harness.Frame();
    }

    /// <summary>Opens the match scene with its game UI (the mode offers live there) and lets it settle.</summary>
    public void OpenGameUI()
    {
        GameScenes.Register();
        SceneManager.LoadScene(HyperStadium.Name);
        Harness.AdvanceSeconds(1);
        Assert.NotNull(Freekick.Game.UI.HyperUIController.instance);
    }

    /// <summary>The pop-up on top of the game UI's stack, named for its template, or empty.</summary>
    public static string PopUpOnScreen =>
        Freekick.Game.UI.CommonUIController.CurrentUIData is { } data ? data.gameObject.name.Replace("(Clone)", string.Empty, StringComparison.Ordinal) : string.Empty;

    public static readonly string[] ModeOffers = ["Popup_shoot_race", "Popup_shoot_catch"];

    public void Dispose()
    {
        Harness.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file a failed test left open; the system cleans its temporary folder.
        }
    }

    public sealed record TestDevice(float batteryLevel, int systemMemorySize) : IDeviceFacts;
}
