using System.Net.Sockets;
using System.Text;
using Tovra.Collector;

namespace Freekick.Tests.Tools;

/// <summary>The local collector defends itself: a silent connection is closed, a body it will not take is
/// refused before it is read or allocated.</summary>
public sealed class CollectorLimitTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("collector-limits-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private CollectorServer Start(TimeSpan timeout, int maxBodyBytes = 8 * 1024 * 1024)
    {
        var server = new CollectorServer(Path.Combine(folder, "events.jsonl")) { RequestTimeout = timeout, MaxBodyBytes = maxBodyBytes };
        server.Start();
        return server;
    }

    private static TcpClient Connect(CollectorServer server)
    {
        var client = new TcpClient();
        client.Connect(server.BaseAddress.Host, server.BaseAddress.Port);
        client.ReceiveTimeout = 10_000;
        return client;
    }

    [Fact]
    public void AConnectionThatSendsNothingIsClosedAfterTheTimeOut()
    {
        using var server = Start(TimeSpan.FromMilliseconds(200));
        using var client = Connect(server);

        // Blocks until the collector gives up on the request and closes its end.
        var read = client.GetStream().Read(new byte[16]);

        Assert.Equal(0, read);
        Assert.True(SpinWait.SpinUntil(() => server.TimedOutConnections == 1, TimeSpan.FromSeconds(5)));
    }

    [Theory]
    [InlineData("200000000")]
    [InlineData("99999999999999999999")]
    public void ABodyLargerThanTheLimitIsRefusedWith413BeforeItArrives(string contentLength)
    {
        using var server = Start(TimeSpan.FromSeconds(10), maxBodyBytes: 1024);
        using var client = Connect(server);
        var stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes("POST /eventv5 HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: "
            + contentLength + "\r\n\r\ndatas=%5B%5D"));

        var answer = new StreamReader(stream, Encoding.ASCII).ReadLine();

        Assert.Equal("HTTP/1.1 413 Content Too Large", answer);
        Assert.Equal(1, server.TooLargeRequests);
        Assert.Equal(0, server.StoredEvents);
    }
}
