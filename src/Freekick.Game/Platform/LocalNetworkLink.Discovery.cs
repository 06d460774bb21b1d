using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Freekick.Game.Platform;

public sealed partial class LocalNetworkLink
{
    /// <summary>A search asks with this (and the asker's token); a listening game answers with <see cref="GameAnswer"/> and its port.</summary>
    public const string SearchQuery = "FREEKICK SEARCH ";

    public const string GameAnswer = "FREEKICK GAME ";

    /// <summary>How long a search waits for answers.</summary>
    public static readonly TimeSpan SearchWindow = TimeSpan.FromSeconds(1);

    private const int MaxDatagram = 64;

    // Tells this game's own answerer to stay quiet when its search reaches it.
    private readonly string token = Guid.NewGuid().ToString("N")[..12];

    private UdpClient? answerer;

    /// <summary>Where a search is sent: this computer unless the player opened the game to the network.</summary>
    public IPEndPoint DiscoveryEndPoint { get; set; } = new(IPAddress.Loopback, DefaultPort);

    /// <summary>The UDP port a listening game answers searches on (0: any free one, see <see cref="AnsweringPort"/>).</summary>
    public int DiscoveryPort { get; set; } = DefaultPort;

    public int AnsweringPort { get; private set; }

    /// <summary>Asks for listening games on its own thread; each answer arrives as a found game, then the search's end.</summary>
    public void Search(int alreadyFound)
    {
        var target = DiscoveryEndPoint;
        StartThread("two-device search", () => SearchFrom(target, alreadyFound));
    }

    private void SearchFrom(IPEndPoint target, int alreadyFound)
    {
        var found = new HashSet<string>();
        try
        {
            var local = IPAddress.IsLoopback(target.Address) ? IPAddress.Loopback : IPAddress.Any;
            using var udp = new UdpClient(new IPEndPoint(local, 0)) { EnableBroadcast = target.Address.Equals(IPAddress.Broadcast) };
            var query = Encoding.ASCII.GetBytes(SearchQuery + token);
            udp.Send(query, query.Length, target);
            var deadline = Environment.TickCount64 + (long)SearchWindow.TotalMilliseconds;
            while (Environment.TickCount64 < deadline)
            {
                udp.Client.ReceiveTimeout = (int)Math.Max(1, deadline - Environment.TickCount64);
                var from = new IPEndPoint(IPAddress.Any, 0);
                byte[] answer;
                try
                {
                    answer = udp.Receive(ref from);
                }
                catch (SocketException e) when (e.SocketErrorCode is SocketError.TimedOut or SocketError.ConnectionReset)
                {
                    continue;
                }
                if (TryAnsweredPort(answer, out var port) && found.Add(new PeerAddress(from.Address.ToString(), port).ToString()))
                    Post(LinkEvent.Kind.Found, new PeerAddress(from.Address.ToString(), port).ToString());
            }
        }
        catch (SocketException e)
        {
            Post(LinkEvent.Kind.Dropped, $"the search could not be sent to {target}: {e.SocketErrorCode}");
        }
        Post(LinkEvent.Kind.SearchFinished, (alreadyFound + found.Count).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>"FREEKICK GAME port" and nothing else.</summary>
    internal static bool TryAnsweredPort(byte[] datagram, out int port)
    {
        port = 0;
        if (datagram.Length > MaxDatagram)
            return false;
        var text = Encoding.ASCII.GetString(datagram);
        return text.StartsWith(GameAnswer, StringComparison.Ordinal)
            && int.TryParse(text.AsSpan(GameAnswer.Length), NumberStyles.None, CultureInfo.InvariantCulture, out port)
            && port is > 0 and <= 65535;
    }

    /// <summary>Starts answering searches beside the listener; a port taken by another game only means this one is not found.</summary>
    private void OpenAnswerer()
    {
        try
        {
            var udp = new UdpClient(new IPEndPoint(ListenEndPoint.Address, DiscoveryPort));
            answerer = udp;
            AnsweringPort = ((IPEndPoint)udp.Client.LocalEndPoint!).Port;
            var answer = Encoding.ASCII.GetBytes(GameAnswer + ListeningPort.ToString(CultureInfo.InvariantCulture));
            StartThread("two-device answerer", () => AnswerLoop(udp, answer));
        }
        catch (SocketException e)
        {
            Post(LinkEvent.Kind.Dropped, $"searches are not answered (UDP port {DiscoveryPort}: {e.SocketErrorCode}); the other game can still type this one's address");
        }
    }

    private void CloseAnswerer()
    {
        answerer?.Dispose();
        answerer = null;
    }

    private void AnswerLoop(UdpClient udp, byte[] answer)
    {
        var expected = Encoding.ASCII.GetBytes(SearchQuery);
        var limit = new RateLimit(LinesPerSecond);
        while (true)
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            byte[] query;
            try
            {
                query = udp.Receive(ref from);
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
            {
                continue;
            }
            // Closing the answerer from the game's thread can meet this read half-way: the client drops its
            // socket before the read looks at it, which shows as a null reference instead of a disposed one.
            catch (Exception e) when (e is SocketException or ObjectDisposedException or NullReferenceException)
            {
                return; // closed
            }
            if (query.Length > MaxDatagram || !query.AsSpan().StartsWith(expected) || !limit.Take())
                continue;
            if (Encoding.ASCII.GetString(query, expected.Length, query.Length - expected.Length) == token)
                continue;
            try
            {
                udp.Send(answer, answer.Length, from);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }
}
