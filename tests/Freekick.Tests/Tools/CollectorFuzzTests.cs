using Freekick.Tests.Harness;
using Tovra.Collector;
using Xunit.Abstractions;

namespace Freekick.Tests.Tools;

/// <summary>Fuzzes the collector's request and form readers: whatever a connection sends, they answer a
/// request, a refusal or "the connection ended", and never throw anything else.</summary>
public sealed class CollectorFuzzTests(ITestOutputHelper output)
{
    private const string Upload = "POST /eventv5 HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 42\r\n\r\n"
        + "datas=%5B%7B%22type%22%3A%22install%22%7D%5D";

    [Fact]
    public void TheRequestAndFormReadersNeverThrow()
    {
        var fuzzer = new Fuzzer(seed: 136, [Upload, "GET / HTTP/1.1\r\n\r\n"],
            [.. Fuzzer.JsonTokens, "\r\n", "\r\n\r\n", "Content-Length: 99999999\r\n", "Content-Length: -1\r\n", "Transfer-Encoding: chunked\r\n", "%", "%ZZ", "%F0", "&", "=", "datas=", "+"]);

        var figures = fuzzer.Run("collector request", Fuzzer.Inputs(20_000), bytes =>
        {
            try
            {
                var (request, _) = HttpRequestReader.ReadAsync(new MemoryStream(bytes), 64 * 1024, CancellationToken.None).GetAwaiter().GetResult();
                if (request != null)
                    FormBody.ReadEvents(request.Body);
            }
            catch (EndOfStreamException)
            {
                // A connection that ends inside its request: the one outcome the reader reports by throwing.
            }
        });

        output.WriteLine(figures.ToString());
        figures.AssertClean();
    }
}
