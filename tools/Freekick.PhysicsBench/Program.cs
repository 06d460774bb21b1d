using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Freekick.PhysicsBench;

/// <summary>
/// Steps a match-sized scene in a bare Jitter2 world and through the engine's physics, and prints the
/// cost per physics step of each (median, p99, mean, allocated bytes per step) and their ratio, with
/// and without continuous collision on the ball, as JSON. Run with --bench; --steps N changes the length.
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
            Keep(results, "bare_ccd", Measure(() => new BareWorld(ccd: true), steps));
            Keep(results, "bare_discrete", Measure(() => new BareWorld(ccd: false), steps));
            Keep(results, "engine_ccd", Measure(() => new EngineWorld(ccd: true), steps));
            Keep(results, "engine_discrete", Measure(() => new EngineWorld(ccd: false), steps));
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
        Console.WriteLine(JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    private static void Keep(Dictionary<string, Figures> results, string key, Figures figures)
    {
        if (!results.TryGetValue(key, out var best) || figures.median_us < best.median_us)
            results[key] = figures;
    }

    private static Figures Measure(Func<IBenchWorld> create, int steps)
    {
        using var world = create();
        for (var i = 0; i < WarmupSteps; i++)
            world.Step();
        var ticks = new long[steps];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Step();
            ticks[i] = Stopwatch.GetTimestamp() - start;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(ticks);
        double Us(long t) => t * 1e6 / Stopwatch.Frequency;
        var total = 0L;
        foreach (var t in ticks)
            total += t;
        return new Figures(
            world.name,
            Math.Round(Us(ticks[steps / 2]), 2),
            Math.Round(Us(ticks[(int)(steps * 0.99)]), 2),
            Math.Round(Us(total) / steps, 2),
            Math.Round((double)allocated / steps, 1));
    }

    private sealed record Figures(string world, double median_us, double p99_us, double mean_us, double allocated_bytes_per_step);
}
