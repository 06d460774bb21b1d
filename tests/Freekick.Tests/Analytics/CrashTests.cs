using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Xunit.Abstractions;

namespace Freekick.Tests.Analytics;

/// <summary>
/// Kills a recording process (SIGKILL) at random moments, many of them while an upload is in flight
/// against a collector that fails a third of the requests, then lets one last run upload what is left.
/// Every event whose record call had returned must reach the collector at least once, and whole.
/// </summary>
public sealed class CrashTests(ITestOutputHelper output) : IDisposable
{
    // FREEKICK_KILLS=220 (or more) for the long run.
    private static readonly int Runs = Freekick.Tests.Harness.KillHarness.Kills(fast: 24);
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(20);
    private readonly AnalyticsFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void KilledAtRandomMomentsTheClientLosesNoRecordedEvent()
    {
        var data = Path.Combine(fixture.Folder, "probe");
        using var collector = new LocalCollector(fixture.Folder, seed: 11);
        collector.Server.FailAtRandom(serverErrorProbability: 0.2, dropProbability: 0.15);
        var random = new System.Random(5);
        var recorded = new HashSet<string>(StringComparer.Ordinal);
        var killsDuringUpload = 0;
        for (var run = 0; run < Runs; run++)
        {
            // A third of the kills come at a random count, a third as an upload starts, a third as one ends
            // (while the confirmed batch is being dropped from the file).
            var waitFor = (run % 3) switch { 1 => "upload-start", 2 => "upload-end", _ => null };
            if (RecordUntilKilled(data, collector.Address, run, random.Next(1, 400), waitFor, recorded))
                killsDuringUpload++;
        }
        collector.Server.FailAtRandom(0, 0);
        using (var drain = StartProbe("--drain", data, collector.Address))
        {
            var finished = drain.WaitForExit(RunTimeout);
            KillIfRunning(drain);
            Assert.True(finished, "the last run did not finish uploading");
            Assert.Equal(0, drain.ExitCode);
        }

        var probes = ReadProbes(collector.Server.EventsFile, out var malformed, out var sessionsPerRun);
        var distinct = new HashSet<string>(probes, StringComparer.Ordinal);
        var lost = recorded.Count(id => !distinct.Contains(id));
        output.WriteLine($"runs {Runs}, kills during an upload {killsDuringUpload}, events recorded {recorded.Count}, "
            + $"received {probes.Count}, lost {lost}, duplicates {probes.Count - distinct.Count}, malformed {malformed + collector.Server.MalformedRequests}, "
            + $"requests {collector.Server.Requests} ({collector.Server.FailedRequests} failed on purpose)");

        Assert.Equal(0, lost);
        Assert.Equal(0, malformed + collector.Server.MalformedRequests);
        Assert.True(killsDuringUpload > 0);
        // Each process had its own session identifier.
        Assert.All(sessionsPerRun.Values, sids => Assert.Single(sids));
        Assert.Equal(sessionsPerRun.Count, sessionsPerRun.Values.Select(s => s.Single()).Distinct().Count());
    }

    /// <summary>Runs one recorder until it printed <paramref name="target"/> ids and then, when asked, the
    /// marker <paramref name="waitFor"/>, then kills it; returns whether it died during an upload as far as
    /// its output tells.</summary>
    private static bool RecordUntilKilled(string data, string address, int run, int target, string? waitFor, HashSet<string> recorded)
    {
        var lines = new BlockingCollection<string>();
        using var probe = StartProbe("--record", data, address, run.ToString(System.Globalization.CultureInfo.InvariantCulture), lines);
        var clock = Stopwatch.StartNew();
        var printed = 0;
        var uploading = false;
        var seen = waitFor == null;
        try
        {
            while (printed < target || !seen)
            {
                Assert.True(lines.TryTake(out var line, RunTimeout - clock.Elapsed), "the recorder stopped printing");
                if (line == "upload-start" || line == "upload-end")
                {
                    uploading = line == "upload-start";
                    seen |= printed >= target && line == waitFor;
                }
                else
                {
                    recorded.Add(line);
                    printed++;
                }
            }
        }
        finally
        {
            KillIfRunning(probe);
        }
        Assert.True(probe.WaitForExit(RunTimeout));
        probe.WaitForExit(); // the rest of its output: ids printed before it died count as recorded
        foreach (var line in lines)
        {
            if (line != "upload-start" && line != "upload-end")
                recorded.Add(line);
        }
        return uploading;
    }

    // Process.Kill sends SIGKILL: the recorder gets no chance to save or close anything.
    private static void KillIfRunning(Process process)
    {
        if (!process.HasExited)
            process.Kill();
    }

    private static Process StartProbe(string mode, string data, string address, string? run = null, BlockingCollection<string>? lines = null)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Tovra.Analytics.Bench.dll"));
        start.ArgumentList.Add(mode);
        start.ArgumentList.Add(data);
        start.ArgumentList.Add(address);
        if (run != null)
            start.ArgumentList.Add(run);
        var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null)
                lines?.Add(e.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        return process;
    }

    private static List<string> ReadProbes(string eventsFile, out int malformed, out Dictionary<string, HashSet<string>> sessionsPerRun)
    {
        var probes = new List<string>();
        sessionsPerRun = [];
        malformed = 0;
        foreach (var line in File.ReadLines(eventsFile))
        {
            try
            {
                using var document = JsonDocument.Parse(line);
                var root = document.RootElement;
                var sid = root.GetProperty("sid").GetString()!;
                if (root.GetProperty("type").GetString() != "probe")
                    continue;
                var id = root.GetProperty("probe").GetString()!;
                if (root.GetProperty("note").GetString() != "tab\t\"quote\" é €")
                    malformed++;
                probes.Add(id);
                var runName = id[..id.IndexOf('-', StringComparison.Ordinal)];
                if (!sessionsPerRun.TryGetValue(runName, out var sids))
                    sessionsPerRun[runName] = sids = [];
                sids.Add(sid);
            }
            catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
            {
                malformed++;
            }
        }
        return probes;
    }
}
