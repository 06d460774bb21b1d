/*
 * Follows what the client restores and records when it starts: install and session events, user
 * properties, the advertising identifier and a repeated Init. The fixture's Start stands for a
 * first run, and Restart for a later run over the same files and preferences, within the same
 * process. Tests read the outcome from the queue, where the newest event is last.
 */
using Freekick.Engine;
using Tovra.Analytics;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

public sealed class StartUpTests : IDisposable
{
    private readonly AnalyticsFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void InstallOnlyOnTheFirstRunSessionStartEveryRunOneSessionPerProcess()
    {
        fixture.Start();
        Assert.Equal(["install", "session_start"], AnalyticsFixture.Types(AnalyticsFixture.Queue));
        var install = AnalyticsFixture.Parse(AnalyticsFixture.Queue[0]);
        Assert.Equal("test model", install.GetProperty("device_model").GetString());
        Assert.Equal(512, install.GetProperty("graphics_memory").GetInt32());
        Assert.Equal(0.5, install.GetProperty("battery_level").GetDouble());
        Assert.Equal(1, PlayerPrefs.GetInt("INSTALL_LOGGED"));

        fixture.Restart();

        // The queue file carried the first run's events over; the second run adds only its session start.
        Assert.Equal(["install", "session_start", "session_start"], AnalyticsFixture.Types(AnalyticsFixture.Queue));
        // The session identifier belongs to the process, so events from before and after the
        // restart carry the same one.
        foreach (var e in AnalyticsFixture.Queue)
            Assert.Equal(SESSION_ID, AnalyticsFixture.Parse(e).GetProperty("sid").GetString());
        Assert.Matches("^[0-9a-f]{32}$", SESSION_ID);
    }

    [Fact]
    public void UserPropertiesPersistAndStartUpPropertiesReplaceStoredOnes()
    {
        fixture.Start();
        SetUserID("player-9");
        SetUserProperty("coins", 120);
        SetUserProperty("ratio", 0.25);
        SetUserProperty("vip", true);

        // The start-up value 5 replaces the stored 120 but keeps its place behind user_id. The
        // others come back with their JSON types: 0.25 is still a number and true a boolean.
        fixture.Restart(s => s.InitProperties["coins"] = 5);
        LogEvent("after");

        Assert.EndsWith("\"user_id\":\"player-9\",\"coins\":5,\"ratio\":0.25,\"vip\":true}", AnalyticsFixture.Queue[^1]);
        // Saving must leave no temporary file behind.
        Assert.False(File.Exists(AtomicFile.TempPathFor(Path.Combine(fixture.Folder, "tovra_an_us"))));
    }

    [Fact]
    public void ADamagedUserPropertiesFileStartsEmptyWithAnError()
    {
        // The JSON breaks off after the key, and nothing of it is kept: the event ends with udid,
        // where user properties would otherwise follow.
        File.WriteAllText(Path.Combine(fixture.Folder, "tovra_an_us"), "{\"user_id\":");
        fixture.Start();
        LogEvent("after");

        Assert.EndsWith("\"udid\":\"device-1\"}", AnalyticsFixture.Queue[^1]);
        Assert.Contains(fixture.Log, l => l.Type == LogType.Error && l.Message.StartsWith("TOVRA_ANALYTICS: LoadUserProperties: ", StringComparison.Ordinal));
    }

    [Fact]
    public void TheAdvertisingIdentifierIsStoredOnceAndAlwaysHandedOn()
    {
        var heard = new List<string>();
        fixture.Start();
        AdvertisingIDReceived += heard.Add;
        Assert.Empty(heard); // answered on the main loop, at the next frame
        Tick(0.02f, 0.02f, 1f);
        Assert.Single(heard);
        Assert.Equal("idfaCollected", AnalyticsFixture.Types(AnalyticsFixture.Queue)[^1]);
        Assert.Contains("\"idfa\":\"" + heard[0] + "\"}", AnalyticsFixture.Queue[^1]);

        fixture.Restart();
        AdvertisingIDReceived += heard.Add;
        Tick(0.02f, 0.02f, 1f);

        // One call per run: the second run hands on the stored identifier, and the count below
        // shows that it records no second idfaCollected event.
        Assert.Equal([heard[0], heard[0]], heard);
        Assert.Equal(1, AnalyticsFixture.Types(AnalyticsFixture.Queue).Count(t => t == "idfaCollected"));
    }

    [Fact]
    public void ASecondInitIsIgnored()
    {
        fixture.Start();
        var count = AnalyticsFixture.Queue.Count;
        // The other bundle identifier would show up as app_id if this call took effect, and a
        // second start would add events beyond the one logged below.
        Init(new Settings { DataFolder = fixture.Folder, BundleIdentifier = "other" });

        LogEvent("after");
        Assert.Equal(count + 1, AnalyticsFixture.Queue.Count);
        Assert.Contains("\"app_id\":\"com.test.game\"", AnalyticsFixture.Queue[^1]);
    }
}
