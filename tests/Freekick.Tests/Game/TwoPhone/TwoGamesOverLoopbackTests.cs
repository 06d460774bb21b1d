using System.Diagnostics;
using System.Globalization;
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.TwoPhone;
using Freekick.Game.UI;
using Freekick.Tests.Harness;
using Freekick.Tests.Host;
using static Freekick.Game.TwoPhone.Bluetooth;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.TwoPhone;

/// <summary>
/// This game against a second running game (the built host, headless, in its own process with its own data
/// folder): they pair over loopback and play a whole round, this game shooting and the other keeping goal,
/// then swap.
/// </summary>
public sealed class TwoGamesOverLoopbackTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly EngineHarness h = new();
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "freekick-two-games-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        h.Dispose();
        try
        {
            Directory.Delete(dataDir, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Steps frames at the pace of the wall clock (the other game runs in real time) until <paramref name="condition"/>.</summary>
    private void RealTimeUntil(Func<bool> condition, string what, HostChild other)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"timed out waiting for {what}; the other game said:\n{other.Output}");
            h.Frame();
            frames++;
            var ahead = TimeSpan.FromSeconds(frames * EngineHarness.FrameSeconds) - clock.Elapsed;
            if (ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
        }
    }

    [Fact]
    public void Two_games_pair_over_loopback_and_play_a_whole_round()
    {
        h.SetScreen(StadiumFixture.Width, StadiumFixture.Height);
        GameScenes.Register();
        PlayerPrefs.SetInt(KeeperController.KeeperTutorialKey, 1);
        // The largest ID: this game shoots (and decides the rounds) whatever the other game draws, short of a tie.
        BluetoothMenuController.drawPairingId = () => BluetoothMenuController.MaxPairingId;
        SceneManager.LoadScene(RouterScene.Name);
        h.AdvanceSeconds(1);
        var bluetooth = TwoDeviceFixture.LoopbackFacade();
        BluetoothMenuController.Open(null);
        h.Frames(3);
        var port = bluetooth.ListeningPort;
        Assert.True(port > 0);

        using var other = HostChild.Start(null, "--headless", "--data-dir", dataDir, "--log-level", "info",
            "--two-device", "127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture),
            "--two-device-listen", "127.0.0.1:" + FreeTcpPort().ToString(CultureInfo.InvariantCulture));
        RealTimeUntil(() => MainController.instance is { shooterController: not null } && MainController.LocalMultiplayer
            && !HyperUIController.LevelLoading && SceneManager.GetActiveScene().name == HyperStadium.Name, "the match to start", other);
        Assert.Equal(MainController.GameType.Shooter, MainController.SelectedGame);
        Assert.True(MainController.IamtheRuler);
        Assert.Contains("this game keeps goal", other.Output, StringComparison.Ordinal);
        h.AdvanceSeconds(1);

        // A shot at the other game's keeper. (Whether its keeper, left alone, takes the ball depends on its
        // frame times; the dive crossing back is the loopback test of the shot's own file.)
        var match = MainController.instance!;
        var from = StadiumFixture.ToScreen(match.userBall.transform.position);
        h.Touch(from);
        Drag(h, from, StadiumFixture.ToScreen(new Vector3(0f, 1.2f, 52.4f)), 20);
        h.Release();
        RealTimeUntil(() => SendData.status == Status.ShootSet, "the shot to be sent", other);
        RealTimeUntil(() => other.Output.Contains("the other game shot at", StringComparison.Ordinal), "the other game to kick the shot", other);

        // The round ends here; the next one's spot and wall go over, and the other game takes them.
        RealTimeUntil(() => SendData.status == Status.RoundSet, "the next round to be sent", other);
        RealTimeUntil(() => other.Output.Contains("next round from the other game", StringComparison.Ordinal), "the other game to take the next round", other);
        // Then this game keeps goal for the other's shot.
        RealTimeUntil(() => MainController.SelectedGame == MainController.GameType.Goalkeeper, "this game to swap to keeping goal", other);
        Assert.True(bluetooth.IsConnected());
        Assert.DoesNotContain("dropped", other.Output, StringComparison.Ordinal);
        Assert.DoesNotContain(h.Logged, l => l.message.Contains("dropped", StringComparison.Ordinal));
    }

    private static int FreeTcpPort()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        var p = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return p;
    }
}
