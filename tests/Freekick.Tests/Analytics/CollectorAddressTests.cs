/*
 * Checks which collector addresses the client accepts: the accepted ones go straight to the client
 * factory, the refused ones through a whole start, where refusal must leave the uploader without a
 * client and log an error.
 */
using Tovra.Analytics;

namespace Freekick.Tests.Analytics;

public sealed class CollectorAddressTests : IDisposable
{
    private readonly AnalyticsFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The rows with and without a closing slash show that exactly one slash ends up before
    /// "eventv5".
    /// </summary>
    [Theory]
    [InlineData("https://collector.example.com/api", "https://collector.example.com/api/eventv5")]
    [InlineData("https://collector.example.com/", "https://collector.example.com/eventv5")]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/eventv5")]
    [InlineData("http://localhost:5080/", "http://localhost:5080/eventv5")]
    [InlineData("http://[::1]:5080", "http://[::1]:5080/eventv5")]
    public void SecureOrLoopbackAddressesAreAccepted(string address, string endpoint)
    {
        using var client = CollectorClient.Create(address);

        Assert.Equal(endpoint, client!.Endpoint.ToString());
    }

    /// <summary>
    /// Plain http is refused even for a private network address, and so are another scheme on
    /// loopback, a missing scheme and a query string.
    /// </summary>
    [Theory]
    [InlineData("http://collector.example.com/api")]
    [InlineData("http://10.0.0.2:5080")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("collector.example.com")]
    [InlineData("https://collector.example.com/api?key=1")]
    public void OtherAddressesAreRefusedWithALogLine(string address)
    {
        fixture.Start(s => s.CollectorAddress = address);

        Assert.Null(Tovra.Analytics.Analytics.uploader!.Client);
        Assert.Contains(fixture.Log, l => l.Type == Freekick.Engine.LogType.Error
            && l.Message.StartsWith("TOVRA_ANALYTICS: Collector address refused: '" + address + "'", StringComparison.Ordinal));
    }
}
