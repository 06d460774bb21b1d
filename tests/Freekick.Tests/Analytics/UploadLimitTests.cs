/*
 * Pushes uploads and the queue to their limits. StartWithCollector brings up a collector and then
 * the client with its address; a test fills the queue, drives frames through UploadSteps and
 * compares what the collector stored, what is left in the queue or file, and the client's
 * counters. The full-queue test starts the fixture alone, without a collector.
 */
using Freekick.Engine;
using Tovra.Collector;
using static Freekick.Tests.Analytics.UploadSteps;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

/// <summary>What bounds an upload: the collector's refusals, its size limit, the batch limit and the queue's cap.</summary>
public sealed class UploadLimitTests : IDisposable
{
    private readonly AnalyticsFixture fixture = new();
    private LocalCollector? collector;

    public void Dispose()
    {
        // The client goes first, so it is not left running against a closed collector; the
        // collector is null in the test that starts none.
        fixture.Dispose();
        collector?.Dispose();
    }

    private void StartWithCollector(int maxBodyBytes = 8 * 1024 * 1024, Action<Tovra.Analytics.Settings>? configure = null)
    {
        collector = new LocalCollector(fixture.Folder, maxBodyBytes: maxBodyBytes);
        fixture.Start(s =>
        {
            s.CollectorAddress = collector.Address;
            // Runs last, so a test can override what is set here.
            configure?.Invoke(s);
        });
    }

    /// <summary>
    /// The index makes each event of a call different, which lets Distinct expose one that was
    /// stored twice.
    /// </summary>
    private static void LogPadded(int count, int padding)
    {
        for (var i = 0; i < count; i++)
            LogEvent("padded", new Dictionary<string, object> { ["i"] = i, ["pad"] = new string('p', padding) });
    }

    [Fact]
    public void ABatchRefusedAsMalformedIsSetAsideCountedAndNotSentAgain()
    {
        StartWithCollector();
        collector!.Server.FailNext(1, CollectorFailure.BadRequest);
        LogEvent("refused");

        RunUntilRequest();
        AwaitAnswer();
        // Twenty seconds of game time, several push intervals, in which a batch put back in the
        // queue would be sent again.
        for (var i = 0; i < 20 * 60; i++)
            Tick(Frame, Frame, 1f);

        Assert.Equal(1, collector.Server.Requests);
        Assert.Empty(AnalyticsFixture.Queue);
        Assert.Empty(File.ReadAllLines(fixture.QueueFile));
        var refused = File.ReadAllLines(fixture.QueueFile + ".refused");
        Assert.Equal(["install", "session_start", "refused", "idfaCollected"], AnalyticsFixture.Types(refused));
        Assert.Equal(4, eventLog!.RefusedEvents);
        Assert.Equal(1, fixture.Count("refused a batch of 4 events, which was set aside"));
        // A refused batch is not retried, so the pause stays at 3 s instead of growing as it does
        // after a server error.
        Assert.Equal(3f, settings!.PushInterval);
    }

    [Fact]
    public void A413HalvesTheBatchUntilItFitsAndLosesNothing()
    {
        StartWithCollector(maxBodyBytes: 12_000);
        // The padding alone is 40 × 400 = 16,000 characters, above the limit of 12,000 bytes, so
        // one batch with everything in it cannot be accepted.
        LogPadded(40, 400);

        UploadAll();

        var received = collector!.Batches.SelectMany(b => b).ToList();
        Assert.Equal(40, AnalyticsFixture.Types(received).Count(t => t == "padded"));
        Assert.Equal(received.Count, received.Distinct().Count());
        Assert.True(collector.Server.TooLargeRequests > 0);
        Assert.Contains(fixture.Log, l => l.Message.Contains("batches carry at most", StringComparison.Ordinal));
        Assert.Equal(0, eventLog!.RefusedEvents);
    }

    [Fact]
    public void ABatchStaysWithinTheByteLimitAndTheRestFollows()
    {
        StartWithCollector(configure: s => s.MaxBatchBytes = 5_000);
        LogPadded(30, 400);

        UploadAll();

        var batches = collector!.Batches;
        Assert.Equal(30, AnalyticsFixture.Types(batches.SelectMany(b => b)).Count(t => t == "padded"));
        Assert.True(batches.Count >= 3);
        // An event counts its length plus 1, and the batch 1 more, as in a JSON array: two events
        // of 10 characters make 2 × 11 + 1 = 23, which is the text, one comma and two brackets.
        // Length counts characters, which equal bytes only for ASCII text.
        Assert.All(batches, b => Assert.InRange(b.Sum(e => e.Length + 1) + 1, 1, 5_000));
    }

    [Fact]
    public void AFullQueueDropsItsOldestEventsCountingAndLoggingEach()
    {
        fixture.Start(s => s.MaxQueuedEvents = 5);
        // With install and session_start ten events are recorded, so five are dropped and e3 is
        // the oldest one left.
        for (var i = 0; i < 8; i++)
            LogEvent("e" + i);

        Assert.Equal(["e3", "e4", "e5", "e6", "e7"], AnalyticsFixture.Types(AnalyticsFixture.Queue));
        var dropped = eventLog!.DroppedEvents;
        Assert.Equal(dropped, fixture.Count("The queue is full (5 events)"));
        Assert.Contains(fixture.Log, l => l.Message.Contains("(" + dropped + " dropped so far)", StringComparison.Ordinal));

        // The dropped lines leave the file with its next rewrite or, after a kill, at the next start.
        fixture.Restart(s => s.MaxQueuedEvents = 5);
        // The restart's session_start pushes out e3, leaving e4 to e7 and session_start.
        Assert.Equal(5, AnalyticsFixture.Queue.Count);
        Assert.DoesNotContain("e3", AnalyticsFixture.Types(AnalyticsFixture.Queue));
    }

    [Fact]
    public void TheDebugLogNamesTheSizeOfAnUploadNotItsContent()
    {
        StartWithCollector(configure: s => s.LogLevel = Tovra.Analytics.LogLevel.DEBUG);
        LogEvent("one");

        RunUntilRequest();
        AwaitAnswer();

        var line = Assert.Single(fixture.Log, l => l.Message.StartsWith(DEBUG_PREFIX + "APIRequest: ", StringComparison.Ordinal));
        Assert.Matches(@"APIRequest: \d+ events, \d+ characters$", line.Message);
        Assert.DoesNotContain("device-1", line.Message, StringComparison.Ordinal);
    }
}
