using System.Diagnostics;
using System.Globalization;
using Freekick.Engine;
using Debug = Freekick.Engine.Debug;

namespace Tovra.Analytics.Bench;

/// <summary>Measures what recording one event costs the frame: building its JSON text and appending it to
/// the queue file (one write to the operating system, no flush to the device).</summary>
internal static class RecordBench
{
    private const int EventsPerRound = 20_000;
    private const int Rounds = 7;

    public static int Run()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tovra-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            Debug.EchoToConsole = false;
            var settings = Analytics.Builder.Settings;
            settings.DataFolder = folder;
            settings.ABTests = [new ABTest("bench", 0.5f, 2)];
            Analytics.Builder.SetBundleIdentifier("bench").Build();
            Analytics.SetUserProperty("user_level", 12);
            var parameters = new Dictionary<string, object>
            {
                ["ball_id"] = 3,
                ["skin_id"] = 51,
                ["mode_type"] = "stage_mode",
                ["level_id"] = "5002",
                ["speed"] = 87.25f,
            };
            Record(parameters, 2_000);
            var nanoseconds = new double[Rounds];
            long bytes = 0;
            for (var round = 0; round < Rounds; round++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                var clock = Stopwatch.StartNew();
                Record(parameters, EventsPerRound);
                clock.Stop();
                bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / EventsPerRound;
                nanoseconds[round] = clock.Elapsed.TotalNanoseconds / EventsPerRound;
            }
            // What a pause or an upload step costs after a few seconds of play: the flush to the device.
            Analytics.OnPause(true);
            Record(parameters, 200);
            var flush = Stopwatch.StartNew();
            Analytics.OnPause(true);
            flush.Stop();
            var tickBytes = IdleFrameBytes();
            Array.Sort(nanoseconds);
            var eventBytes = Analytics.eventLog!.Queued[^1].Length;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{{\"record_ns_per_event_median\":{nanoseconds[Rounds / 2]:F0},\"record_ns_per_event_max\":{nanoseconds[^1]:F0},"
                + $"\"allocated_bytes_per_event\":{bytes},\"event_json_chars\":{eventBytes},\"events_per_round\":{EventsPerRound},"
                + $"\"flush_after_200_events_ms\":{flush.Elapsed.TotalMilliseconds:F2},"
                + $"\"idle_frame_allocated_bytes\":{tickBytes}}}"));
            return 0;
        }
        finally
        {
            Analytics.ResetForTests();
            Directory.Delete(folder, recursive: true);
        }
    }

    // A frame with nothing to send: the allowance refill and the upload check, which must not allocate.
    private static double IdleFrameBytes()
    {
        const int frames = 100_000;
        Analytics.Tick(0.016f, 0.016f, 1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            Analytics.Tick(0.016f, 0.016f, 1f);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    private static void Record(Dictionary<string, object> parameters, int count)
    {
        for (var i = 0; i < count; i++)
            Analytics.LogEvent("level_success", parameters);
    }
}
