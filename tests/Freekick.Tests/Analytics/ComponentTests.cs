/*
 * Runs the client as a component on a simulated engine, where frames only pass when the test
 * advances them. One test follows an upload from the scaled clock to a local collector and back;
 * the other checks that a second copy of the component gives way to the first. Both put the data
 * in a temporary folder deleted at the end.
 */
using Freekick.Engine;
using Freekick.Tests.Harness;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

/// <summary>The client on the engine: its scene object, and uploads paced by the engine's scaled time.</summary>
public sealed class ComponentTests : IDisposable
{
    private readonly EngineHarness engine = new(seed: 1);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tovra-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        engine.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheEnginesScaledFramesPaceUploadsAndTheBuilderFillsThePlatformFacts()
    {
        using var collector = new LocalCollector(Directory.CreateDirectory(folder).FullName);
        Builder.Settings.DataFolder = folder;
        Builder.SetCollectorAddress(collector.Address).Build();
        Assert.Same(instance, GameObject.Find("TovraAnalytics")!.GetComponent<Tovra.Analytics.Analytics>());

        Time.timeScale = 0.5f;
        // At half speed 5.9 s count as 2.95 s and the further 0.2 s bring 3.05 s, so the upload
        // must start between the two, at about 3 s of game time.
        engine.AdvanceSeconds(5.9); // 2.95 s of game time
        Assert.False(isRequestRunning);
        engine.AdvanceSeconds(0.2);
        Assert.True(isRequestRunning);
        Time.timeScale = 0f; // frames go on, game time stands still while the answer comes
        // The answer arrives in real time but is taken in during a frame, so frames are pumped
        // while waiting. With game time frozen no second upload falls due, hence the single
        // request asserted below.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            engine.Frame();
            return !isRequestRunning;
        }, TimeSpan.FromSeconds(10)));

        var install = AnalyticsFixture.Parse(collector.Batches.Single()[0]);
        Assert.Equal("install", install.GetProperty("type").GetString());
        Assert.Equal(Application.identifier, install.GetProperty("app_id").GetString());
        Assert.Equal(Application.version, install.GetProperty("version").GetString());
        Assert.Matches("^[0-9a-f]{32}$", install.GetProperty("udid").GetString());
        Assert.Equal(1, collector.Server.Requests);
    }

    [Fact]
    public void ALaterCopyOfTheComponentRemovesItself()
    {
        Builder.Settings.DataFolder = folder;
        Builder.Build();
        var first = instance;
        var copy = new GameObject("copy").AddComponent<Tovra.Analytics.Analytics>();
        engine.Frame();

        // A destroyed engine object converts to false although the reference is not null.
        Assert.False(copy);
        Assert.Same(first, instance);
        Assert.True(first);
    }
}
