using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tovra.Collector;

/// <summary>
/// A local analytics collector: accepts the upload form posted to ".../eventv5", appends each event to a
/// JSON-lines file and answers 200, or fails on request (HTTP 500 or a dropped connection) so that the
/// client's retry path can be exercised. It listens on a loopback address only. One request per
/// connection; the answer closes it.
/// </summary>
public sealed class CollectorServer : IDisposable
{
    public const string EventPath = "/eventv5";

    private readonly TcpListener listener;
    private readonly EventSink sink;
    private readonly CancellationTokenSource stopping = new();
    private readonly Lock gate = new();
    private readonly System.Random random;
    private Task? acceptLoop;
    private int failuresLeft;
    private CollectorFailure nextFailure;
    private double serverErrorRate;
    private double dropRate;

    public CollectorServer(string eventsFile, int port = 0, IPAddress? address = null, int seed = 1)
    {
        address ??= IPAddress.Loopback;
        if (!IPAddress.IsLoopback(address))
            throw new ArgumentException("The collector listens on loopback addresses only, not " + address + ".", nameof(address));
        random = new System.Random(seed);
        sink = new EventSink(eventsFile);
        listener = new TcpListener(address, port);
    }

    /// <summary>Raised after a batch was stored, with its events in the order received (on a pool thread).</summary>
    public event Action<IReadOnlyList<string>>? BatchStored;

    /// <summary>The base address a client should be given, such as "http://127.0.0.1:5123".</summary>
    public Uri BaseAddress { get; private set; } = new("http://127.0.0.1/");

    /// <summary>How long a connection may take to send its whole request; a silent one is closed then,
    /// so idle connections cannot pile up.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The largest body taken; a larger one is answered 413 without being read.</summary>
    public int MaxBodyBytes { get; init; } = 8 * 1024 * 1024;

    /// <summary>Requests refused with 413 because their body was too large.</summary>
    public int TooLargeRequests { get; private set; }

    /// <summary>Connections closed because their request did not arrive in time.</summary>
    public int TimedOutConnections { get; private set; }

    public string EventsFile => sink.FilePath;

    public long StoredEvents => sink.EventCount;

    public int Requests { get; private set; }

    public int FailedRequests { get; private set; }

    public int MalformedRequests { get; private set; }

    public void Start()
    {
        listener.Start();
        var endpoint = (IPEndPoint)listener.LocalEndpoint;
        BaseAddress = new Uri("http://" + endpoint + "/");
        acceptLoop = AcceptLoopAsync(stopping.Token);
    }

    /// <summary>The next <paramref name="count"/> requests fail as <paramref name="failure"/> says.</summary>
    public void FailNext(int count, CollectorFailure failure)
    {
        lock (gate)
        {
            failuresLeft = count;
            nextFailure = failure;
        }
    }

    /// <summary>From now on each request fails at random with these probabilities (after any FailNext).</summary>
    public void FailAtRandom(double serverErrorProbability, double dropProbability)
    {
        lock (gate)
        {
            serverErrorRate = serverErrorProbability;
            dropRate = dropProbability;
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        try
        {
            acceptLoop?.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The loop ends by the listener's stop; how it ended does not matter any more.
        }
        sink.Dispose();
        stopping.Dispose();
    }

    private async Task AcceptLoopAsync(CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            TcpClient connection;
            try
            {
                connection = await listener.AcceptTcpClientAsync(cancel).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = ServeAsync(connection, cancel);
        }
    }

    private async Task ServeAsync(TcpClient connection, CancellationToken cancel)
    {
        using (connection)
        using (var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel))
        {
            deadline.CancelAfter(RequestTimeout);
            try
            {
                var stream = connection.GetStream();
                var (request, refused) = await HttpRequestReader.ReadAsync(stream, MaxBodyBytes, deadline.Token).ConfigureAwait(false);
                if (request == null)
                {
                    Count(refused == 413);
                    await AnswerAsync(stream, refused, refused == 413 ? "Content Too Large" : "Bad Request", cancel).ConfigureAwait(false);
                    return;
                }
                await HandleAsync(connection, stream, request, cancel).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (deadline.IsCancellationRequested && !cancel.IsCancellationRequested)
            {
                lock (gate)
                    TimedOutConnections++;
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The client went away (or was killed) mid-request: nothing of it was stored.
            }
        }
    }

    private async Task HandleAsync(TcpClient connection, NetworkStream stream, HttpRequest request, CancellationToken cancel)
    {
        if (request.Method != "POST")
        {
            await AnswerAsync(stream, 405, "Method Not Allowed", cancel).ConfigureAwait(false);
            return;
        }
        if (!request.Path.EndsWith(EventPath, StringComparison.Ordinal))
        {
            await AnswerAsync(stream, 404, "Not Found", cancel).ConfigureAwait(false);
            return;
        }
        var failure = ChooseOutcome();
        if (failure == CollectorFailure.DropConnection)
        {
            connection.Client.LingerState = new LingerOption(true, 0);
            connection.Client.Close();
            return;
        }
        if (failure is CollectorFailure.ServerError or CollectorFailure.BadRequest)
        {
            await AnswerAsync(stream, failure == CollectorFailure.ServerError ? 500 : 400,
                failure == CollectorFailure.ServerError ? "Internal Server Error" : "Bad Request", cancel).ConfigureAwait(false);
            return;
        }
        var events = request.ContentType.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase)
            ? FormBody.ReadEvents(request.Body)
            : null;
        if (events == null)
        {
            CountMalformed();
            await AnswerAsync(stream, 400, "Bad Request", cancel).ConfigureAwait(false);
            return;
        }
        // Stored before the answer: an event the client saw confirmed is in the file.
        sink.Append(events);
        BatchStored?.Invoke(events);
        await AnswerAsync(stream, 200, "OK", cancel).ConfigureAwait(false);
    }

    private CollectorFailure ChooseOutcome()
    {
        lock (gate)
        {
            Requests++;
            var failure = CollectorFailure.None;
            if (failuresLeft > 0)
            {
                failuresLeft--;
                failure = nextFailure;
            }
            else
            {
                var draw = random.NextDouble();
                if (draw < serverErrorRate)
                    failure = CollectorFailure.ServerError;
                else if (draw < serverErrorRate + dropRate)
                    failure = CollectorFailure.DropConnection;
            }
            if (failure != CollectorFailure.None)
                FailedRequests++;
            return failure;
        }
    }

    private void CountMalformed() => Count(tooLarge: false);

    private void Count(bool tooLarge)
    {
        lock (gate)
        {
            if (tooLarge)
                TooLargeRequests++;
            else
                MalformedRequests++;
        }
    }

    private static async Task AnswerAsync(NetworkStream stream, int status, string reason, CancellationToken cancel)
    {
        var body = Encoding.ASCII.GetBytes(reason);
        var head = Encoding.ASCII.GetBytes("HTTP/1.1 " + status + " " + reason + "\r\nContent-Type: text/plain\r\nContent-Length: "
            + body.Length + "\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(head, cancel).ConfigureAwait(false);
        await stream.WriteAsync(body, cancel).ConfigureAwait(false);
        await stream.FlushAsync(cancel).ConfigureAwait(false);
    }
}
