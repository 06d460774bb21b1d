/*
 * Tests how two games find each other, connect and agree on roles, using real sockets on the
 * loopback address. Most tests open the panel, connect a second link as the other phone, read the
 * line the panel sends with its pairing ID, and answer with an ID of their own. Network work
 * finishes at no fixed frame, so they step the engine with FramesUntil until a state is reached.
 * Several watch the static state in BluetoothEventListener, and the facade from Instance() is
 * shared by the panel and the test.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.TwoPhone;
using Freekick.Game.UI;
using Freekick.Tests.Harness;
using static Freekick.Game.TwoPhone.Bluetooth;
using static Freekick.Tests.Game.TwoPhone.TwoDeviceFixture;

namespace Freekick.Tests.Game.TwoPhone;

/// <summary>The pairing of the two-device panel over a real loopback connection, and when the listener is open.</summary>
public sealed class BluetoothMenuControllerTests
{
    /// <summary>
    /// The lower ID gives Goalkeeper: 17 against 9,000,000 keeps goal, and the same pair swapped
    /// gives Shooter, so two phones comparing the same IDs take opposite roles.
    /// </summary>
    [Theory]
    [InlineData(17, 9_000_000, MainController.GameType.Goalkeeper)]
    [InlineData(9_000_000, 17, MainController.GameType.Shooter)]
    [InlineData(0, 9_999_998, MainController.GameType.Goalkeeper)]
    public void The_smaller_pairing_id_keeps_goal(int mine, int theirs, MainController.GameType role) =>
        Assert.Equal(role, BluetoothMenuController.RoleFor(mine, theirs));

    // The hub's launch loads the match scene; a flag of the match mode set by it tells that the match was started.
    private static bool Launched => MainController.LocalMultiplayer;

    /// <summary>
    /// The loopback facade is set up before the panel opens, so the pairing runs over it. The hub
    /// is attached before the first frames, since the match is launched through it.
    /// </summary>
    private static BluetoothMenuController OpenPanel(EngineHarness h)
    {
        GameScenes.Register();
        LoopbackFacade();
        var hub = new GameObject("Hub").AddComponent<HyperUIController>();
        var panel = BluetoothMenuController.Open(null);
        panel.uiCtrl = hub;
        h.Frames(2);
        return panel;
    }

    [Theory]
    // The other game's ID one above or one below this game's own, whatever this game drew.
    [InlineData(1, MainController.GameType.Goalkeeper)]
    [InlineData(-1, MainController.GameType.Shooter)]
    public void Swapping_pairing_ids_starts_the_match_in_the_role_they_decide(int peerAbove, MainController.GameType role)
    {
        // The ID is drawn by the panel, so the peer's is set relative to it. If the panel drew
        // 500, the first row answers 501 and this game keeps goal; the second answers 499 and it
        // shoots.
        using var h = new EngineHarness(seed: 3);
        var menu = OpenPanel(h);
        using var peer = ConnectPeer(h, Instance());
        var sent = NextLine(peer, h);
        Assert.True(ConvertStringToData(sent, out var mine, out _));
        Assert.Equal(Status.Connected, mine.status);
        Assert.Equal(menu.pairingId, (int)mine.data3);
        Assert.InRange(menu.pairingId, 0, BluetoothMenuController.MaxPairingId);
        peer.Send(ConvertDataToString(new BluetoothData(Status.Connected, Vector3.Zero, Vector3.Zero, menu.pairingId + peerAbove)));
        FramesUntil(h, () => Launched, "the match to start");
        Assert.Equal(role, MainController.SelectedGame);
        // The ruler is the shooting side, so with opposite roles just one of the two phones rules
        // the match.
        Assert.Equal(role == MainController.GameType.Shooter, MainController.IamtheRuler);
        Assert.True(MainController.TurnBasedMode);
    }

    [Fact]
    public void Equal_pairing_ids_start_nothing()
    {
        using var h = new EngineHarness(seed: 3);
        var menu = OpenPanel(h);
        using var peer = ConnectPeer(h, Instance());
        // The line itself is not needed; reading it waits until the panel has sent its ID before
        // the peer answers.
        NextLine(peer, h);
        peer.Send(ConvertDataToString(new BluetoothData(Status.Connected, Vector3.Zero, Vector3.Zero, menu.pairingId)));
        // Waiting for the logged tie proves the answer was handled. Without it the test could pass
        // merely because the message had not arrived yet.
        FramesUntil(h, () => h.Logged.Any(l => l.message.Contains("same pairing ID")), "the tie to be noticed");
        h.Frames(5);
        Assert.False(Launched);
    }

    [Fact]
    public void Reopening_the_panel_while_connected_hangs_up_the_old_connection_before_listening_again()
    {
        using var h = new EngineHarness(seed: 3);
        var menu = OpenPanel(h);
        var bluetooth = Instance();
        using var peer = ConnectPeer(h, bluetooth);
        NextLine(peer, h);
        // Re-enabling restarts the pairing, whose first step stops the connection that is still up.
        menu.enabled = false;
        menu.enabled = true;
        // The end is observed from the peer's side, which shows that the connection was really
        // closed and not just forgotten locally.
        FramesUntil(h, () => !peer.IsConnected, "the old connection to end");
        h.Frames(2);
        Assert.True(bluetooth.link.IsListening);
        using var again = ConnectPeer(h, bluetooth);
        // The new peer gets a greeting of its own, so the pairing has started over and not only
        // the listener.
        Assert.StartsWith("Connected|", NextLine(again, h));
    }

    [Fact]
    public void Nothing_listens_once_the_panel_closes_or_once_the_match_has_started()
    {
        using var h = new EngineHarness(seed: 3);
        var menu = OpenPanel(h);
        var bluetooth = Instance();
        var port = bluetooth.ListeningPort;
        // Accepting here first shows that the port is the right one, so the refusal after closing
        // means the listener has gone.
        Assert.True(Accepts(port));
        menu.gameObject.SetActive(false);
        Assert.False(bluetooth.link.IsListening);
        Assert.False(Accepts(port));

        // Paired and playing: the link stays up for the match, but nobody else can come in.
        menu.gameObject.SetActive(true);
        h.Frames(2);
        // The port is read again because the reopened listener need not have the earlier one.
        port = bluetooth.ListeningPort;
        using var peer = ConnectPeer(h, bluetooth);
        var sent = NextLine(peer, h);
        Assert.True(ConvertStringToData(sent, out var mine, out _));
        peer.Send(ConvertDataToString(new BluetoothData(Status.Connected, Vector3.Zero, Vector3.Zero, mine.data3 + 1)));
        FramesUntil(h, () => Launched, "the match to start");
        h.Frames(2);
        Assert.True(bluetooth.IsConnected());
        Assert.False(Accepts(port));
    }

    [Fact]
    public void A_typed_address_is_listed_by_a_search_and_nonsense_is_refused()
    {
        using var h = new EngineHarness();
        var bluetooth = LoopbackFacade();
        TypedPeers.Add("127.0.0.1:47731");
        // The search is sent to a port just released, where no game answers, so the typed address
        // is the one entry expected in the list.
        bluetooth.link.DiscoveryEndPoint = new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, FreeUdpPort());
        bluetooth.SearchDevice();
        FramesUntil(h, () => BluetoothEventListener.CurrentState == BluetoothEventListener.ScanFinish, "the search to end");
        Assert.Equal(["127.0.0.1:47731"], bluetooth.MacAddresses);
        // Ports end at 65535, so 99999 cannot be part of a valid address.
        bluetooth.Connect("127.0.0.1:99999");
        h.Frame();
        Assert.Equal("UNABLE TO CONNECT", BluetoothEventListener.CurrentState);
        Assert.Contains(h.Logged, l => l.message.Contains("is not a host:port"));
    }

    [Fact]
    public void A_search_finds_a_listening_game_on_loopback_but_not_itself()
    {
        using var h = new EngineHarness();
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        // Port 0 lets the system choose free ports, so two games on one machine do not compete for
        // the same ones.
        using var other = new LocalNetworkLink { ListenEndPoint = new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0), DiscoveryPort = 0 };
        other.Listen();

        // Aimed at its own answering port, the search reaches only this game, which must not list
        // itself.
        bluetooth.link.DiscoveryEndPoint = new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, bluetooth.link.AnsweringPort);
        bluetooth.SearchDevice();
        FramesUntil(h, () => BluetoothEventListener.CurrentState == BluetoothEventListener.FoundZeroDevice, "the search of itself to end");
        Assert.Empty(bluetooth.MacAddresses);

        bluetooth.link.DiscoveryEndPoint = new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, other.AnsweringPort);
        bluetooth.SearchDevice();
        FramesUntil(h, () => BluetoothEventListener.CurrentState == BluetoothEventListener.ScanFinish, "the search to end");
        // The listed address carries the port the other game listens on for connections, not the
        // one that answered the search.
        Assert.Equal([$"127.0.0.1:{other.ListeningPort}"], bluetooth.MacAddresses);
        bluetooth.Connect(bluetooth.MacAddresses.First());
        FramesUntil(h, () => bluetooth.IsConnected() && other.IsConnected, "the found game to connect");
    }

    /// <summary>
    /// An expected port of 0 means the answer must be refused. The refused rows cover port 0
    /// itself, a number above 65535, a minus sign, a trailing space and the wrong keyword.
    /// </summary>
    [Theory]
    [InlineData("FREEKICK GAME 47730", 47730)]
    [InlineData("FREEKICK GAME 0", 0)]
    [InlineData("FREEKICK GAME 70000", 0)]
    [InlineData("FREEKICK GAME -1", 0)]
    [InlineData("FREEKICK GAME 1 ", 0)]
    [InlineData("FREEKICK SEARCH 1", 0)]
    public void A_search_answer_is_read_strictly(string answer, int port)
    {
        var ok = LocalNetworkLink.TryAnsweredPort(System.Text.Encoding.ASCII.GetBytes(answer), out var read);
        Assert.Equal(port != 0, ok);
        if (ok)
            Assert.Equal(port, read);
    }

    [Fact]
    public void A_typed_game_that_is_not_up_yet_is_connected_once_it_listens()
    {
        using var h = new EngineHarness(seed: 3);
        var port = FreeTcpPort();
        LoopbackFacade();
        BluetoothMenuController.Open($"127.0.0.1:{port}");
        // Nothing listens on the chosen port yet, so the first attempt must fail. The test never
        // calls Connect itself, so the later connection can only come from the panel trying again.
        FramesUntil(h, () => BluetoothEventListener.CurrentState == UnableToConnect, "the first connect to fail");
        using var other = new LocalNetworkLink { ListenEndPoint = new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, port), DiscoveryPort = 0 };
        other.Listen();
        FramesUntil(h, () => Instance().IsConnected() && other.IsConnected, "the retry to connect");
        Assert.StartsWith("Connected|", NextLine(other, h));
    }

    /// <summary>
    /// Binding to port 0 makes the system pick a free port. The probe is stopped before returning,
    /// so the port refuses connections until the test listens on it.
    /// </summary>
    private static int FreeTcpPort()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        var port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private static int FreeUdpPort()
    {
        // Disposing the client on return releases the port, leaving nothing there to answer a
        // search.
        using var udp = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        return ((System.Net.IPEndPoint)udp.Client.LocalEndPoint!).Port;
    }
}
