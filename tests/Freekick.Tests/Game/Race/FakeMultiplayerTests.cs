/*
 * Tests the connection watch by swapping in a scripted network that counts its checks and can be
 * switched on or off between steps. The nested Lobby sets the game mode, the network and the
 * interface before it activates the watch, then steps frames and records what the player would
 * have seen. Most tests place their time steps around the check intervals, three seconds while
 * online and one second while offline, so changing an interval means changing those steps as well.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.Race;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Race;

/// <summary>The lobby's watch over the connection while a race or VS game runs, and its reconnection.</summary>
public sealed class FakeMultiplayerTests
{
    private sealed class Lobby : IDisposable
    {
        public readonly EngineHarness h = new();
        public readonly ScriptedNetwork network = new();
        public readonly FakeMultiplayer lobby;
        /// <summary>
        /// One entry per frame stepped by Run, so a warning that was up for a single frame is still
        /// found.
        /// </summary>
        public readonly List<(bool warning, bool waiting)> seen = [];

        public Lobby(bool race = true)
        {
            MainController.ShootingRaceMode = race;
            MainController.TurnBasedMode = !race;
            Network.check = network;
            GameInterface.Build();
            var go = new GameObject("Lobby");
            // Kept inactive until inPlayMode is set, so the component does not wake with the wrong
            // setting.
            go.SetActive(false);
            lobby = go.AddComponent<FakeMultiplayer>();
            lobby.inPlayMode = true;
            go.SetActive(true);
        }

        /// <summary>Steps <paramref name="seconds"/>, noting every frame whether a warning or the waiting indicator was up.</summary>
        public void Run(double seconds)
        {
            // Counts 60 frames to the second, so Run(0.1) steps six.
            for (var i = 0; i < seconds * 60; i++)
            {
                h.Frame();
                seen.Add((lobby.connectionWarningActive, CommonUIController.WaitingUIActive));
            }
        }

        public void Dispose() => h.Dispose();
    }

    [Fact]
    public void The_watch_checks_every_three_seconds_online_and_every_second_offline()
    {
        using var l = new Lobby();
        // Lets the first check happen before the count is taken.
        l.Run(0.1);
        Assert.True(FakeMultiplayer.IsConnected);
        var checks = l.network.checks;
        l.Run(3);
        Assert.Equal(checks + 1, l.network.checks);
        l.network.online = false;
        // The next check may be up to three seconds off, as the online interval still applies;
        // after it fails the shorter one takes over.
        l.Run(3);
        Assert.False(FakeMultiplayer.IsConnected);
        checks = l.network.checks;
        // The extra 0.05 seconds keeps the third check from falling just outside the window.
        l.Run(3.05);
        Assert.Equal(checks + 3, l.network.checks);
    }

    [Fact]
    public void One_failed_check_followed_by_a_good_one_a_second_later_shows_nothing()
    {
        using var l = new Lobby();
        l.Run(2.9);
        l.network.online = false;
        // Runs from 2.9 to 3.2 seconds, so just the check due at about three seconds meets the
        // dead network.
        l.Run(0.3);
        Assert.False(FakeMultiplayer.IsConnected);
        l.network.online = true;
        // Covers the repeat check a second later and leaves time for a late warning to show.
        l.Run(4);
        Assert.True(FakeMultiplayer.IsConnected);
        Assert.DoesNotContain(l.seen, s => s.warning || s.waiting);
        Assert.Null(CommonUIController.CurrentUIData);
    }

    [Fact]
    public void A_loss_that_lasts_starts_the_reconnection_and_then_offers_the_way_back()
    {
        using var l = new Lobby();
        l.network.online = false;
        l.Run(1);
        // A second of loss is not enough to warn; by 2.5 seconds the warning and the waiting
        // indicator are both up.
        Assert.False(l.lobby.connectionWarningActive);
        l.Run(1.5);
        Assert.True(l.lobby.connectionWarningActive);
        Assert.True(CommonUIController.WaitingUIActive);
        // After 7.5 seconds in all, the reconnection has given up and the pop-up has replaced the
        // waiting indicator.
        l.Run(5);
        Assert.False(CommonUIController.WaitingUIActive);
        Assert.Equal(Localization.GetUpper(Terms.ConnectionFailed), CommonUIController.CurrentUIData!.messageText!.text);
    }

    [Fact]
    public void A_connection_back_during_the_reconnection_clears_the_warning_without_a_pop_up()
    {
        // Runs in the VS mode, so the watch is covered there as well as in the race.
        using var l = new Lobby(race: false);
        l.network.online = false;
        l.Run(2.5);
        Assert.True(l.lobby.connectionWarningActive);
        l.network.online = true;
        l.Run(5);
        Assert.False(l.lobby.connectionWarningActive);
        Assert.False(CommonUIController.WaitingUIActive);
        Assert.Null(CommonUIController.CurrentUIData);
    }

    [Fact]
    public void Outside_the_race_and_the_vs_mode_nobody_checks_and_the_last_answer_stays()
    {
        using var h = new EngineHarness();
        var network = new ScriptedNetwork { online = false };
        Network.check = network;
        // Set against the offline network, so that even one check would turn it false.
        FakeMultiplayer.IsConnected = true;
        new GameObject("Lobby").AddComponent<FakeMultiplayer>().inPlayMode = true;
        h.AdvanceSeconds(5);
        Assert.Equal(0, network.checks);
        Assert.True(FakeMultiplayer.IsConnected);
        Assert.True(HyperUIController.FakeMultiplayerCheck);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void Every_league_takes_the_player_in_the_race_and_the_vs_mode_and_none_in_level_play(bool race, bool vs, bool signed)
    {
        using var h = new EngineHarness();
        MainController.ShootingRaceMode = race;
        MainController.TurnBasedMode = vs;
        // Walks the enum itself, so a league added later is covered too.
        foreach (var league in Enum.GetValues<FakeMultiplayer.LeagueType>())
            Assert.Equal(signed, FakeMultiplayer.SignToLeague(league));
    }
}
