/*
 * Covers how messages written to the engine's log become "log" events in the analytics queue. A
 * token allowance limits them: an accepted message takes a token, 50 at most are held, and game
 * time advanced by Frames lets them grow back. Each test starts the client through the fixture and
 * compares the count from LogEvents before and after, so only the difference matters.
 */
using Freekick.Engine;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

public sealed class LogCaptureTests : IDisposable
{
    private const string TooMuch = "TOVRA_ANALYTICS: You are logging too much. Last Debug message wont be logged to analytics.";
    private readonly AnalyticsFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void ABurstBeyondTheAllowanceIsDroppedUntilTokensGrowBack()
    {
        fixture.Start();
        var before = LogEvents();
        // The warning is written while the engine hands a message to its subscribers, so it reaches the
        // console only (subscribers are not called again from inside their own dispatch).
        var console = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(console);
        Debug.EchoToConsole = true;
        try
        {
            // No frame runs inside the loop, so no token grows back: messages 0 to 49 pass, and 50
            // to 59 are each refused with a warning.
            for (var i = 0; i < 60; i++)
                Debug.LogError("burst " + i);
        }
        finally
        {
            // Console.Error is process-wide, so it goes back even when the loop throws.
            Console.SetError(standardError);
            Debug.EchoToConsole = false;
        }

        Assert.Equal(50, LogEvents() - before);
        Assert.Equal(10, console.ToString().Split('\n').Count(line => line == "[error] " + TooMuch));

        Frames(192); // 3.2 s: 0.96 of a token
        Debug.Log("still too early");
        Assert.Equal(50, LogEvents() - before);

        // At 0.3 token a second, 3.4 s give 1.02 tokens, so one message passes; the refused one
        // before must not have used up the 0.96.
        Frames(12); // 3.4 s in all
        Debug.LogWarning("accepted");
        var last = AnalyticsFixture.Parse(AnalyticsFixture.Queue.Last(e => e.StartsWith("{\"type\":\"log\"", StringComparison.Ordinal)));
        Assert.Equal("log", last.GetProperty("type").GetString());
        Assert.Equal("accepted", last.GetProperty("log_message").GetString());
        Assert.Equal("Warning", last.GetProperty("log_type").GetString());
        Assert.Contains("LogCaptureTests", last.GetProperty("log_stack").GetString());
    }

    [Fact]
    public void TheAllowanceIsCappedAtFiftyAfterAQuietSpell()
    {
        fixture.Start();
        // Ten minutes at 0.3 token a second would give 180 tokens without the cap.
        Frames(60 * 600);
        var before = LogEvents();
        for (var i = 0; i < 60; i++)
            Debug.Log("burst " + i);

        Assert.Equal(50, LogEvents() - before);
    }

    [Fact]
    public void TheClientsOwnMessagesAreNotCaptured()
    {
        fixture.Start();
        var before = LogEvents();
        UnhandledDebugLogError("own");
        GetGroupForABTest("missing");

        Assert.Equal(before, LogEvents());
    }

    [Fact]
    public void AMessageFromAnotherThreadIsRecordedAtTheNextFrame()
    {
        fixture.Start();
        var before = LogEvents();
        var worker = new Thread(() => Debug.LogWarning("from a worker"));
        worker.Start();
        worker.Join();
        // The worker has finished, yet its message waits for the main loop's next Tick before it
        // is queued.
        Assert.Equal(before, LogEvents());

        Frames(1);

        Assert.Equal(before + 1, LogEvents());
        Assert.Contains(AnalyticsFixture.Queue, e => e.Contains("\"log_message\":\"from a worker\"", StringComparison.Ordinal));
    }

    private static int LogEvents() => AnalyticsFixture.Types(AnalyticsFixture.Queue).Count(t => t == "log");

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Tick(1f / 60f, 1f / 60f, 1f);
    }
}
