using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Freekick.Game.Platform;

/// <summary>
/// The connection between two running games: one TCP peer at a time, one line per message. The listener,
/// the connect and each peer's reader run on their own threads and only ever hand <see cref="LinkEvent"/>s
/// to a queue that the main loop drains, so the game never waits on the network and needs no lock of its own.
/// </summary>
public sealed partial class LocalNetworkLink : IDisposable
{
    /// <summary>The port a game listens on when none is given.</summary>
    public const int DefaultPort = 47730;

    public const string UnableToConnect = "UNABLE TO CONNECT";

    /// <summary>The state reported when this game ends the connection.</summary>
    public const string Disconnected = "STATE_NONE";

    /// <summary>The state reported when the other game ends the connection, or it breaks.</summary>
    public const string Lost = "STATE_LOST";

    /// <summary>A connect that has not succeeded by then is given up.</summary>
    public static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(3);

    // A write the other side does not take within this is a dead peer, not a reason to hold the frame.
    private const int SendTimeoutMilliseconds = 100;

    private readonly ConcurrentQueue<LinkEvent> events = new();
    private readonly Lock gate = new();
    private TcpListener? listener;
    private TcpClient? peer;
    private NetworkStream? peerStream;
    private int generation;

    /// <summary>Where this game listens: loopback unless the player opens it to the network.</summary>
    public IPEndPoint ListenEndPoint { get; set; } = new(IPAddress.Loopback, DefaultPort);

    /// <summary>The port the listener was actually given (differs from <see cref="ListenEndPoint"/> for port 0).</summary>
    public int ListeningPort { get; private set; }

    public bool IsListening
    {
        get
        {
            lock (gate)
                return listener is not null;
        }
    }

    public bool IsConnected
    {
        get
        {
            lock (gate)
                return peer is not null;
        }
    }

    /// <summary>The connected game's address, or an empty text.</summary>
    public string PeerName
    {
        get
        {
            lock (gate)
            {
                if (peer?.Client.RemoteEndPoint is not IPEndPoint remote)
                    return "";
                // A dual-stack socket reports an IPv4 peer as "::ffff:a.b.c.d"; the player typed a.b.c.d.
                var address = remote.Address.IsIPv4MappedToIPv6 ? remote.Address.MapToIPv4() : remote.Address;
                return new PeerAddress(address.ToString(), remote.Port).ToString();
            }
        }
    }

    /// <summary>Takes the next event for the main loop; allocates nothing when there is none.</summary>
    public bool TryTakeEvent(out LinkEvent e) => events.TryDequeue(out e);

    /// <summary>Opens the listener (if it is not open) and accepts one peer at a time on its own thread.</summary>
    public string Listen()
    {
        lock (gate)
        {
            if (listener is not null)
                return "LISTENING";
            var opened = new TcpListener(ListenEndPoint);
            try
            {
                opened.Start(1);
            }
            catch (SocketException e)
            {
                opened.Dispose();
                Post(LinkEvent.Kind.Dropped, $"cannot listen on {ListenEndPoint}: {e.SocketErrorCode}");
                return "UNABLE TO LISTEN";
            }
            listener = opened;
            ListeningPort = ((IPEndPoint)opened.LocalEndpoint).Port;
            StartThread("two-device listener", () => AcceptLoop(opened));
            OpenAnswerer();
            return "LISTENING";
        }
    }

    /// <summary>Closes the listener and stops answering searches; a connected peer stays connected.</summary>
    public void CloseListener()
    {
        lock (gate)
        {
            listener?.Stop();
            listener?.Dispose();
            listener = null;
            CloseAnswerer();
        }
    }

    /// <summary>Connects to another game on its own thread; the outcome arrives as a state event.</summary>
    public void Connect(PeerAddress address)
    {
        Post(LinkEvent.Kind.State, "STATE_CONNECTING");
        StartThread("two-device connect", () => ConnectTo(address));
    }

    /// <summary>Sends one line to the connected game.</summary>
    public string Send(string line)
    {
        NetworkStream? stream;
        lock (gate)
            stream = peerStream;
        if (stream is null)
            return "NOT CONNECTED";
        try
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
            stream.Write(bytes, 0, bytes.Length);
            return "SENT";
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or SocketException)
        {
            DropPeer(stream, Lost);
            return "NOT SENT";
        }
    }

    /// <summary>Ends the connection and its reader, and closes the listener.</summary>
    public void Stop()
    {
        CloseListener();
        NetworkStream? stream;
        lock (gate)
            stream = peerStream;
        if (stream is not null)
            DropPeer(stream, Disconnected);
    }

    public void Dispose() => Stop();

    /// <summary>Queues an event of the game's own making (a search result) behind those of the network.</summary>
    public void Report(LinkEvent.Kind kind, string text) => Post(kind, text);

    private void Post(LinkEvent.Kind kind, string text) => events.Enqueue(new LinkEvent(kind, text));

    private static void StartThread(string name, ThreadStart body) =>
        new Thread(body) { IsBackground = true, Name = name }.Start();

    private void AcceptLoop(TcpListener open)
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = open.AcceptTcpClient();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return; // closed
            }
            if (!Adopt(client, open))
            {
                if (!IsOpen(open))
                {
                    // Accepted just as the listener closed: nobody is listening any more, so nobody is let in.
                    client.Dispose();
                    return;
                }
                Post(LinkEvent.Kind.Dropped, $"turned away a second game at {client.Client.RemoteEndPoint}: one at a time");
                client.Dispose();
            }
        }
    }

    private bool IsOpen(TcpListener open)
    {
        lock (gate)
            return ReferenceEquals(listener, open);
    }

    private void ConnectTo(PeerAddress address)
    {
        var client = new TcpClient();
        try
        {
            using var timeout = new CancellationTokenSource(ConnectTimeout);
            client.ConnectAsync(address.host, address.port, timeout.Token).AsTask().GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or IOException or ArgumentException)
        {
            client.Dispose();
            Post(LinkEvent.Kind.State, UnableToConnect);
            return;
        }
        if (!Adopt(client))
        {
            client.Dispose();
            Post(LinkEvent.Kind.Dropped, $"already connected; closed the new connection to {address}");
        }
    }

    /// <summary>
    /// Makes <paramref name="client"/> the peer unless there is one, or unless it came in through a listener
    /// (<paramref name="via"/>) that has been closed since; starts its reader.
    /// </summary>
    private bool Adopt(TcpClient client, TcpListener? via = null)
    {
        NetworkStream stream;
        int mine;
        lock (gate)
        {
            if (peer is not null || via is not null && !ReferenceEquals(listener, via))
                return false;
            client.NoDelay = true;
            client.SendTimeout = SendTimeoutMilliseconds;
            stream = client.GetStream();
            peer = client;
            peerStream = stream;
            mine = ++generation;
        }
        Post(LinkEvent.Kind.State, "STATE_CONNECTED");
        StartThread("two-device reader", () => ReadLoop(stream, mine));
        return true;
    }

    /// <summary>Forgets the peer of <paramref name="stream"/> (if it still is the peer) and reports <paramref name="state"/>.</summary>
    private void DropPeer(NetworkStream stream, string state)
    {
        TcpClient? client;
        lock (gate)
        {
            if (!ReferenceEquals(peerStream, stream))
                return;
            client = peer;
            peer = null;
            peerStream = null;
        }
        client?.Dispose();
        Post(LinkEvent.Kind.State, state);
    }

    private bool IsCurrent(int mine)
    {
        lock (gate)
            return generation == mine && peer is not null;
    }
}
