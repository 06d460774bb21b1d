/*
 * Plays the game against two real loopback servers, one handing out the remote settings and one
 * collecting the uploaded events. The constructor points the client and the providers at them
 * before any hub exists; each test then creates the hubs, waits for the settings fetch and plays.
 * One test logs a level by hand, the other lets a bot play the first level. Uploads happen while
 * frames run, so both end by playing frames and polling the collector until the expected events
 * are stored or 20 s of real time have passed.
 */
using System.Text.Json;
using Freekick.Game.Content;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Game.Shot;
using Freekick.Game.UI;
using Freekick.Tests.Analytics;
using Freekick.Tests.Game.Platform;
using static Freekick.Game.Services.SocialFeatures.Mode;

namespace Freekick.Tests.Game.Services;

/// <summary>The game started as the host starts it, its settings and its collector on 127.0.0.1: the
/// events of a played level arrive at the collector with their parameter names.</summary>
public sealed class LocalCollectorPlayTests : IDisposable
{
    private readonly ServicesFixture fixture = new();
    private readonly LocalCollector collector;
    /// <summary>
    /// The settings the game will fetch. Level_2 is checked twice below: as the game keeps it and
    /// as the event reports it.
    /// </summary>
    private readonly LoopbackSettingsServer settings = new("""{"adFrequency":1,"firstAdShowLevel":1,"Level_2":5}""");

    public LocalCollectorPlayTests()
    {
        // The collector's address has to be set before CreateHubs starts the client, or the events
        // would not be sent here.
        collector = new LocalCollector(fixture.Folder);
        Tovra.Analytics.Analytics.Builder.SetCollectorAddress(collector.Address);
        RemoteConfig.provider = new HttpRemoteConfig(settings.Address, fixture.Folder);
        Ads.provider = new OfflineAdProvider(interstitialSeconds: 2f);
    }

    public void Dispose()
    {
        // The game goes first, so that nothing is still sending or fetching when the two servers
        // close.
        fixture.Dispose();
        collector.Dispose();
        settings.Dispose();
    }

    [Fact]
    public void APlayedLevelsEventsReachTheCollector()
    {
        fixture.CreateHubs();
        var hub = SocialFeatures.instance!;
        ServicesFixture.AwaitFetch((HttpRemoteConfig)RemoteConfig.provider);
        // The fetch has ended, but its answer is applied in a frame, so the settings are not
        // readable until these have run.
        fixture.Harness.Frames(2);
        // Level_2 is kept at index 1, and its value 5 is kept as 4: both count from zero in the
        // game.
        Assert.Equal(4, SocialFeatures.gameConfig.LevelStatus[1]);

        // A level as the level runner plays it: started, won at its second stage, then the level-end ad.
        hub.LogStageStarted(1, 1, stage_mode);
        fixture.Harness.AdvanceSeconds(1);
        hub.LogLevelSucceeded(2, 2, stage_mode);
        Assert.True(AdsManager.instance!.ShowInterstitial("level_end"));
        // The game stands still under the ad (no upload starts while it is paused) until the player closes it.
        fixture.Harness.AdvanceSeconds(2.5);
        ((OfflineAdProvider)Ads.provider).Close();

        var received = AwaitEvents("level_start", "level_success", "ad_displayed", "remote_config");

        var start = received["level_start"];
        // The start's index 1 with stage 1 gives (1 + 1) * 1000 + 1 = 2001; the success takes
        // level 2 as it is, so stage 2 gives 2002.
        Assert.Equal("2001", start.GetProperty("level_id").GetString());
        foreach (var name in new[] { "ball_id", "skin_id", "mode_type", "sid", "udid" })
            Assert.True(start.TryGetProperty(name, out _), name);
        Assert.Equal("2002", received["level_success"].GetProperty("level_id").GetString());
        Assert.Equal(("INTERSTITIAL", "level_end", "1001"), (received["ad_displayed"].GetProperty("ad_type").GetString(),
            received["ad_displayed"].GetProperty("ad_source").GetString(), received["ad_displayed"].GetProperty("level_id").GetString()));
        // The event carries the value as the server sent it, 5, not the 4 the game keeps.
        Assert.Equal(5, received["remote_config"].GetProperty("Level_2").GetInt32());
    }

    [Fact]
    public void The_first_level_played_by_the_bot_reports_each_stage_started_and_passed_to_the_collector()
    {
        fixture.CreateHubs();
        ServicesFixture.AwaitFetch((HttpRemoteConfig)RemoteConfig.provider);
        var h = fixture.Harness;
        h.SetScreen(StadiumFixture.Width, StadiumFixture.Height);
        // The saved level and the play flag are set before the scene loads, so that the stadium
        // comes up with the first level to play.
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, 0);
        LevelCreator.PlayLevels = true;
        PlayScenes.Register();
        SceneManager.LoadScene(HyperStadium.Name);
        h.Frames(3);
        var bots = new GameObject("Bots");
        bots.AddComponent<ShotBot>();
        var bot = bots.AddComponent<LevelBot>();
        // At most 3600 frames, so a bot that gets stuck fails the next assertion instead of
        // hanging the run.
        for (var i = 0; i < 60 * 60 && !bot.finished; i++)
            h.Frame();
        Assert.True(Assert.Single(bot.runs).won);

        // Each poll reads all batches again from the start; sets absorb the repeats, and their
        // sorting allows a plain comparison with the ordered lists below.
        var starts = new SortedSet<string>();
        var passes = new SortedSet<string>();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            h.Frame();
            foreach (var line in collector.Batches.SelectMany(b => b))
            {
                var e = JsonDocument.Parse(line).RootElement;
                var type = e.GetProperty("type").GetString();
                // The batches also hold session, settings and other events, which are passed over.
                if (type is not ("level_start" or "level_success"))
                    continue;
                Assert.Equal("stage_mode", e.GetProperty("mode_type").GetString());
                (type == "level_start" ? starts : passes).Add(e.GetProperty("level_id").GetString()!);
            }
            // Three of each ends the wait; which three they are is checked afterwards, so a wrong
            // ID shows up there.
            return starts.Count == 3 && passes.Count == 3;
        }, TimeSpan.FromSeconds(20)), $"the collector has starts {string.Join(' ', starts)} and passes {string.Join(' ', passes)}");
        Assert.Equal(["1001", "1002", "1003"], starts);
        Assert.Equal(["1001", "1002", "1003"], passes);
    }

    /// <summary>Plays frames until the collector has stored an event of each type (bounded by real time).</summary>
    private Dictionary<string, JsonElement> AwaitEvents(params string[] types)
    {
        // Keyed by type, so when a type occurs more than once the last one read is kept.
        var found = new Dictionary<string, JsonElement>();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            fixture.Harness.Frame();
            foreach (var line in collector.Batches.SelectMany(b => b))
            {
                // The clone no longer depends on its JsonDocument, so it can be stored and read
                // after this loop.
                var e = JsonDocument.Parse(line).RootElement.Clone();
                found[e.GetProperty("type").GetString()!] = e;
            }
            return types.All(found.ContainsKey);
        }, TimeSpan.FromSeconds(20)), "missing at the collector: " + string.Join(", ", types.Where(t => !found.ContainsKey(t))));
        // Holds every type seen, not just those asked for.
        return found;
    }
}
