using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Freekick.PhysicsBench;

/// <summary>
/// Steps a match-sized scene in a bare Jitter2 world and through the engine's physics, and prints the
/// cost per physics step of each (median, p99, mean, allocated bytes per step) and their ratio, with
/// and without continuous collision on the ball, then the per-frame cost of 30 animated figures with IK,
/// as JSON. Run with --bench; --steps N changes the length of the physics runs.
/// </summary>
internal static class Program
{
    private const int WarmupSteps = 600;

    private static int Main(string[] args)
    {
        if (Array.IndexOf(args, "--bench") < 0)
        {
            Console.Error.WriteLine("usage: Freekick.PhysicsBench --bench [--steps N]");
            return 2;
        }
        var steps = 3000;
        var at = Array.IndexOf(args, "--steps");
        if (at >= 0 && (at + 1 >= args.Length || !int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out steps) || steps < 100))
        {
            Console.Error.WriteLine("--steps needs a number of at least 100");
            return 2;
        }

        var results = new Dictionary<string, Figures>();
        // Several rounds, interleaved, keeping each configuration's best round: this irons out a noisy machine.
        for (var round = 0; round < 3; round++)
        {
            foreach (var ccd in new[] { true, false })
            {
                var suffix = ccd ? "_ccd" : "_discrete";
                var (bare, engine) = MeasurePair(() => new BareWorld(ccd), () => new EngineWorld(ccd), steps);
                Keep(results, "bare" + suffix, bare);
                Keep(results, "engine" + suffix, engine);
            }
        }

        var report = new Dictionary<string, object>
        {
            ["steps"] = steps,
            ["step_seconds"] = BenchScene.Step,
            ["configurations"] = results,
            ["wrapper_over_bare_ccd"] = Math.Round(results["engine_ccd"].median_us / results["bare_ccd"].median_us, 3),
            ["wrapper_over_bare_discrete"] = Math.Round(results["engine_discrete"].median_us / results["bare_discrete"].median_us, 3),
            ["ccd_cost_bare"] = Math.Round(results["bare_ccd"].median_us / results["bare_discrete"].median_us, 3),
            ["ccd_cost_engine"] = Math.Round(results["engine_ccd"].median_us / results["engine_discrete"].median_us, 3),
        };
        report["animation"] = AnimationBench.Run(figureCount: 30, frames: 1200);
        Console.WriteLine(JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    private static void Keep(Dictionary<string, Figures> results, string key, Figures figures)
    {
        if (!results.TryGetValue(key, out var best) || figures.median_us < best.median_us)
            results[key] = figures;
    }

    /// <summary>
    /// Steps two worlds in alternation, timing each step, so that whatever else the machine does falls
    /// on both alike.
    /// </summary>
    private static (Figures first, Figures second) MeasurePair(Func<IBenchWorld> createFirst, Func<IBenchWorld> createSecond, int steps)
    {
        using var first = createFirst();
        using var second = createSecond();
        for (var i = 0; i < WarmupSteps; i++)
        {
            first.Step();
            second.Step();
        }
        var ticksFirst = new long[steps];
        var ticksSecond = new long[steps];
        long allocatedFirst = 0, allocatedSecond = 0;
        for (var i = 0; i < steps; i++)
        {
            var a0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            first.Step();
            var t1 = Stopwatch.GetTimestamp();
            var a1 = GC.GetAllocatedBytesForCurrentThread();
            second.Step();
            var t2 = Stopwatch.GetTimestamp();
            var a2 = GC.GetAllocatedBytesForCurrentThread();
            ticksFirst[i] = t1 - t0;
            ticksSecond[i] = t2 - t1;
            allocatedFirst += a1 - a0;
            allocatedSecond += a2 - a1;
        }
        return (Summarize(first.name, ticksFirst, allocatedFirst), Summarize(second.name, ticksSecond, allocatedSecond));
    }

    private static Figures Summarize(string name, long[] ticks, long allocated)
    {
        var steps = ticks.Length;
        Array.Sort(ticks);
        double Us(long t) => t * 1e6 / Stopwatch.Frequency;
        var total = 0L;
        foreach (var t in ticks)
            total += t;
        return new Figures(
            name,
            Math.Round(Us(ticks[steps / 2]), 2),
            Math.Round(Us(ticks[(int)(steps * 0.99)]), 2),
            Math.Round(Us(total) / steps, 2),
            Math.Round((double)allocated / steps, 1));
    }

    private sealed record Figures(string world, double median_us, double p99_us, double mean_us, double allocated_bytes_per_step);
}
