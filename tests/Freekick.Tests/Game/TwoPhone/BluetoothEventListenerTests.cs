/*
 * Drives the receiving side of the two-phone link, from a text line to a message some consumer
 * takes. The first tests hand lines straight to DoneReadingEvent, so parsing, storing and
 * TakeFirst are checked without a network. The others send over loopback sockets, where a line
 * shows up in ReceivedData only after frames have been stepped, hence the FramesUntil waits. Each
 * test builds its own EngineHarness before touching the facade or the listener.
 */
using System.Net.Sockets;
using Freekick.Game.TwoPhone;
using Freekick.Tests.Harness;
using static Freekick.Game.TwoPhone.Bluetooth;
using static Freekick.Tests.Game.TwoPhone.TwoDeviceFixture;

namespace Freekick.Tests.Game.TwoPhone;

/// <summary>Lines from the other game reach the received set on the main thread; bad or too many are dropped with a log line.</summary>
public sealed class BluetoothEventListenerTests
{
    /// <summary>
    /// Status, then data1 as X, Y, Z, data2 as X, Y, Z, and data3: here data1 is (1.5, 0.75, 0),
    /// data2 is (1, 0, 1) and data3 is 0.
    /// </summary>
    private const string Dive = "SwipeKeeper|1.50|0.75|0.00|1.00|0.00|1.00|0.00";

    [Fact]
    public void Two_identical_dives_received_before_consumption_are_consumed_once()
    {
        using var h = new EngineHarness();
        Instance();
        var listener = BluetoothEventListener.instance!;
        listener.DoneReadingEvent(Dive);
        // The repeat must merge with the first while that is still waiting, so the second
        // TakeFirst below finds nothing.
        listener.DoneReadingEvent(Dive);
        Assert.True(BluetoothEventListener.TakeFirst(Status.SwipeKeeper, out var dive));
        Assert.Equal(new Vector3(1.5f, 0.75f, 0f), dive.data1);
        Assert.False(BluetoothEventListener.TakeFirst(Status.SwipeKeeper, out _));
    }

    [Fact]
    public void A_consumer_takes_only_its_own_status()
    {
        using var h = new EngineHarness();
        Instance();
        BluetoothEventListener.instance!.DoneReadingEvent("RoundSet|0.00|0.10|30.00|0.00|0.00|-2.00|3.00");
        // Asking for a status that is not waiting must fail and leave the RoundSet in place for
        // the next call.
        Assert.False(BluetoothEventListener.TakeFirst(Status.SwipeKeeper, out _));
        Assert.True(BluetoothEventListener.TakeFirst(Status.RoundSet, out var round));
        Assert.Equal(3f, round.data3);
    }

    [Fact]
    public void A_bad_line_is_dropped_with_a_log_line()
    {
        using var h = new EngineHarness();
        Instance();
        BluetoothEventListener.instance!.DoneReadingEvent("RoundSet|NaN|0.00|0.00|0.00|0.00|0.00|1.00");
        Assert.Empty(BluetoothEventListener.ReceivedData);
        Assert.Contains(h.Logged, l => l.type == LogType.Warning && l.message.Contains("dropped a message") && l.message.Contains("field 1"));
    }

    [Fact]
    public void Lines_over_the_network_arrive_on_the_main_thread_in_a_frame()
    {
        using var h = new EngineHarness();
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(h, bluetooth);
        Assert.Equal("SENT", peer.Send(Dive));
        // Send only hands the line to the link; stepping frames is what brings it into
        // ReceivedData.
        FramesUntil(h, () => BluetoothEventListener.ReceivedData.Count == 1, "the dive");
        Assert.Equal(Status.SwipeKeeper, BluetoothEventListener.instance!.receivedData.status);
    }

    [Fact]
    public void An_overlong_line_and_a_flood_are_dropped_and_the_next_good_line_still_arrives()
    {
        using var h = new EngineHarness();
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var raw = new TcpClient();
        raw.Connect("127.0.0.1", bluetooth.ListeningPort);
        FramesUntil(h, bluetooth.IsConnected, "the raw peer");
        var stream = raw.GetStream();
        var flood = new System.Text.StringBuilder();
        // The newline ends the overlong line, so the lines after it can still be read on their
        // own.
        flood.Append(new string('x', 5000)).Append('\n');
        // The counter goes into data1.Z to make all 200 lines differ; identical ones would merge
        // and hide how many got through.
        for (var i = 0; i < 200; i++)
            flood.Append("RoundSet|0.00|0.00|").Append(i).Append(".00|0.00|0.00|0.00|1.00\n");
        var bytes = System.Text.Encoding.UTF8.GetBytes(flood.ToString());
        stream.Write(bytes);
        FramesUntil(h, () => h.Logged.Any(l => l.message.Contains("lines a second")), "the flood's log line");
        Assert.Contains(h.Logged, l => l.message.Contains("longer than"));
        // At least one line proves reading went on after the overlong one; the upper bound proves
        // the rate limit held, with a slack of two.
        Assert.InRange(BluetoothEventListener.ReceivedData.Count, 1, Freekick.Game.Platform.LocalNetworkLink.LinesPerSecond + 2);
        // The flood is reported once, not once per dropped line.
        Assert.Single(h.Logged, l => l.message.Contains("lines a second"));
    }

    [Fact]
    public void A_second_game_is_turned_away_while_one_is_connected()
    {
        using var h = new EngineHarness();
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var first = ConnectPeer(h, bluetooth);
        using var second = new Freekick.Game.Platform.LocalNetworkLink();
        second.Connect(new Freekick.Game.Platform.PeerAddress("127.0.0.1", bluetooth.ListeningPort));
        FramesUntil(h, () => h.Logged.Any(l => l.message.Contains("one at a time")), "the second game to be turned away");
        // Refusing the second caller must leave the first connection up and still able to deliver.
        Assert.True(first.IsConnected);
        Assert.Equal("SENT", first.Send(Dive));
        FramesUntil(h, () => BluetoothEventListener.ReceivedData.Count == 1, "the first game's line");
    }
}
