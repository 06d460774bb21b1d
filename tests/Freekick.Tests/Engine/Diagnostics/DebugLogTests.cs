/*
 * Tests the Debug log: what subscribers of MessageLogged receive, how it behaves when a subscriber
 * logs or throws, and how level names are parsed. The harness surrounds the tests that subscribe,
 * and ConsoleCapture collects the echoed error output so that its order can be compared line by
 * line.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class DebugLogTests
{
    [Fact]
    public void SubscribersHearMessageStackAndType()
    {
        using var h = new EngineHarness();
        var heard = new List<(string message, string stack, LogType type)>();
        Debug.MessageLogged += (m, s, t) => heard.Add((m, s, t));
        Debug.Log("info");
        Debug.LogWarning("warn");
        Debug.LogError("error");
        Debug.LogException(new InvalidOperationException("bad"));
        Assert.Equal([LogType.Log, LogType.Warning, LogType.Error, LogType.Exception], heard.Select(x => x.type));
        // For an exception the message is built from the short type name and the exception's own
        // message.
        Assert.Equal("InvalidOperationException: bad", heard[3].message);
        // The stack text must reach back to the code that called Log, so it contains this test's
        // name.
        Assert.Contains(nameof(SubscribersHearMessageStackAndType), heard[0].stack, StringComparison.Ordinal);
    }

    [Fact]
    public void AFailingOrLoggingSubscriberDoesNotBreakTheCaller()
    {
        using var h = new EngineHarness();
        using var console = new ConsoleCapture();
        Debug.EchoToConsole = true;
        var calls = 0;
        Debug.MessageLogged += (_, _, _) =>
        {
            // Counts deliveries. The Log call below would recurse without end if it were handed
            // back to this subscriber, so a total of 2 proves that it is not. It also proves that
            // a throwing subscriber stays subscribed for the second message.
            calls++;
            Debug.Log("from inside a subscriber");
            throw new InvalidOperationException("subscriber failed");
        };
        Debug.LogError("first");
        Debug.LogError("second");
        Assert.Equal(2, calls);
        // Each failure is reported once, after the subscriber's own message and before the message it was handed.
        string[] once = ["[info] from inside a subscriber", "[error] A log subscriber failed: subscriber failed"];
        Assert.Equal([.. once, "[error] first", .. once, "[error] second"],
            console.Error.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Case does not matter, as WARNING shows, and an unknown name gives null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("info", LogType.Log)]
    [InlineData("WARNING", LogType.Warning)]
    [InlineData("error", LogType.Error)]
    [InlineData("loud", null)]
    public void LevelNamesParse(string name, LogType? expected) => Assert.Equal(expected, Debug.ParseLevel(name));
}
