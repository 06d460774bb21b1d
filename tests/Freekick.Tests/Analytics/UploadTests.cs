/*
 * Pins down when uploads start and what becomes of a batch that fails. The constructor starts the
 * collector before the client, which needs its address, so a test begins with install and
 * session_start queued. RunFrames drives the timing tests and notes the game time at which each
 * request began; RunUntilRequest and AwaitAnswer step through a single request where the order of
 * events matters.
 */
using Freekick.Engine;
using Tovra.Collector;
using static Freekick.Tests.Analytics.UploadSteps;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

/// <summary>Uploads to a real collector on 127.0.0.1. Game time is driven frame by frame; only the socket
/// round trip is real, awaited with a bounded poll that does not advance game time.</summary>
public sealed class UploadTests : IDisposable
{
    private readonly AnalyticsFixture fixture = new();
    private readonly LocalCollector collector;

    public UploadTests()
    {
        collector = new LocalCollector(fixture.Folder);
        fixture.Start(s => s.CollectorAddress = collector.Address);
    }

    public void Dispose()
    {
        fixture.Dispose();
        collector.Dispose();
    }

    [Fact]
    public void WithASteadyStreamARequestStartsALittleMoreThanEveryThreeSeconds()
    {
        // Four starts make three gaps of a little over 3 s, about 9 s in all, which leaves room in
        // the 13 s for the wait before the first.
        var starts = RunFrames(13 * 60, recordEachFrame: true);

        Assert.Equal(4, starts.Count);
        AssertGaps([3, 3, 3], starts);
        Assert.Equal(starts.Count, collector.Server.Requests);
    }

    [Fact]
    public void EachFailureAddsASecondAndASuccessRestoresThePause()
    {
        collector.Server.FailNext(3, CollectorFailure.ServerError);
        // The pause of 3 s grows to 4, 5 and 6 with the three failures, and the success of the
        // fourth request sets it back to 3. The gaps sum to 18 s of the 22.
        var starts = RunFrames(22 * 60, recordEachFrame: true);

        Assert.Equal(5, starts.Count);
        AssertGaps([4, 5, 6, 3], starts);
        Assert.Equal(3f, settings!.PushInterval);
        Assert.Equal(3, fixture.Log.Count(l => l.Type == LogType.Error && l.Message.StartsWith("TOVRA_ANALYTICS: API ERROR: HTTP 500", StringComparison.Ordinal)));

        // Nothing was lost to the failures, and nothing was stored twice.
        RunFrames(4 * 60, recordEachFrame: false);
        var received = collector.Batches.SelectMany(b => b).ToList();
        Assert.Empty(AnalyticsFixture.Queue);
        Assert.Equal(received.Count, received.Distinct().Count());
        Assert.Equal(22 * 60 + 3, received.Count); // every frame's event, install, session start, idfaCollected
    }

    [Fact]
    public void EventsRecordedDuringAFailedRequestTravelAheadOfItsBatch()
    {
        collector.Server.FailNext(1, CollectorFailure.DropConnection);
        LogEvent("A");
        RunUntilRequest();
        LogEvent("B");
        // The batch stays in the file while it is in flight, with the newer event after it.
        Assert.Equal(["install", "session_start", "A", "idfaCollected", "B"], AnalyticsFixture.Types(File.ReadAllLines(fixture.QueueFile)));

        AwaitAnswer();
        // The failed batch goes back behind B, not in front of it, and the file takes the same
        // order, so the next request carries all five this way.
        Assert.Equal(["B", "install", "session_start", "A", "idfaCollected"], AnalyticsFixture.Types(AnalyticsFixture.Queue));
        Assert.Equal(AnalyticsFixture.Queue, File.ReadAllLines(fixture.QueueFile));
        Assert.Contains(fixture.Log, l => l.Message.StartsWith("TOVRA_ANALYTICS: API ERROR: ", StringComparison.Ordinal));

        RunUntilRequest();
        AwaitAnswer();
        // Single also shows that the dropped request stored nothing.
        Assert.Equal(["B", "install", "session_start", "A", "idfaCollected"], AnalyticsFixture.Types(collector.Batches.Single()));
        Assert.Empty(File.ReadAllLines(fixture.QueueFile));
    }

    [Fact]
    public void NothingIsSentWhileTheQueueIsEmptyOrTheGameIsPaused()
    {
        RunUntilRequest();
        AwaitAnswer();
        // A hundred seconds pass, so the push interval has long run out and only the lack of
        // events holds back a request.
        RunFrames(100 * 60, recordEachFrame: false);
        Assert.Equal(1, collector.Server.Requests);

        LogEvent("while paused");
        // Game time stands still in these 600 frames, so nothing starts although an event is
        // waiting; the first frame that moves on sends it.
        for (var i = 0; i < 600; i++)
            Tick(0f, Frame, 0f);
        Assert.False(isRequestRunning);

        Tick(Frame, Frame, 1f);
        Assert.True(isRequestRunning);
        AwaitAnswer();
        Assert.Equal(2, collector.Server.Requests);
    }

    /// <summary>
    /// Returns the lastPush of each request begun. A request is answered before the next frame, in
    /// ticks of zero game time, so the length of the round trip changes neither the gaps nor the
    /// number of frames that record an event.
    /// </summary>
    private static List<double> RunFrames(int frames, bool recordEachFrame)
    {
        var starts = new List<double>();
        for (var i = 0; i < frames; i++)
        {
            if (recordEachFrame)
                LogEvent("frame", new Dictionary<string, object> { ["i"] = i });
            Tick(Frame, Frame, 1f);
            if (isRequestRunning)
            {
                starts.Add(lastPush);
                AwaitAnswer();
            }
        }
        return starts;
    }

    private static void AssertGaps(double[] expected, List<double> starts)
    {
        Assert.Equal(expected.Length, starts.Count - 1);
        // A request can begin only on a frame, so a gap may overshoot by up to one frame, and the
        // extra half leaves room for rounding. For 3 s the range is 3 to 3.025.
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(starts[i + 1] - starts[i], expected[i], expected[i] + 1.5 * Frame);
    }
}
