using System.Net;
using System.Net.Sockets;
using Freekick.Game.Platform;
using Freekick.Game.TwoPhone;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.TwoPhone;

/// <summary>
/// This game's two-device facade listening on a free loopback port, and helpers that step frames while the
/// link's threads work. Waits are bounded and spin on the condition; nothing sleeps.
/// </summary>
internal static class TwoDeviceFixture
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Points the facade's listener and its search answerer at free loopback ports (chosen when they open).</summary>
    public static Bluetooth LoopbackFacade()
    {
        var bluetooth = Bluetooth.Instance();
        Bluetooth.ListenEndPoint = new IPEndPoint(IPAddress.Loopback, 0);
        bluetooth.link.DiscoveryPort = 0;
        return bluetooth;
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails the test after <see cref="Patience"/>.</summary>
    public static void FramesUntil(EngineHarness h, Func<bool> condition, string what)
    {
        var ok = SpinWait.SpinUntil(() =>
        {
            h.Frame();
            return condition();
        }, Patience);
        Assert.True(ok, "timed out waiting for " + what);
    }

    /// <summary>
    /// Waits for the other side's link to report a line and returns it. With <paramref name="h"/> frames are
    /// stepped meanwhile: the pairing looks at the connection once a frame, so its line may still be to come.
    /// </summary>
    public static string NextLine(LocalNetworkLink link, EngineHarness? h = null)
    {
        string? line = null;
        var ok = SpinWait.SpinUntil(() =>
        {
            h?.Frame();
            while (link.TryTakeEvent(out var e))
            {
                if (e.kind == LinkEvent.Kind.Line)
                {
                    line = e.text;
                    return true;
                }
            }
            return false;
        }, Patience);
        Assert.True(ok, "no line arrived");
        return line!;
    }

    /// <summary>Whether anything accepts a TCP connection on loopback <paramref name="port"/>.</summary>
    public static bool Accepts(int port)
    {
        using var probe = new TcpClient();
        try
        {
            probe.Connect(IPAddress.Loopback, port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>A second game's link end, connected to this game's listener.</summary>
    public static LocalNetworkLink ConnectPeer(EngineHarness h, Bluetooth bluetooth)
    {
        var peer = new LocalNetworkLink();
        peer.Connect(new PeerAddress("127.0.0.1", bluetooth.ListeningPort));
        FramesUntil(h, () => peer.IsConnected && bluetooth.IsConnected(), "the peer to connect");
        return peer;
    }
}
