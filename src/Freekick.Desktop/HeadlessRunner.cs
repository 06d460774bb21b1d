using System.Diagnostics;
using System.Globalization;
using Freekick.Desktop.Bench;
using Freekick.Engine;

namespace Freekick.Desktop;

/// <summary>
/// The game without a window: the engine loop steps at 60 frames a second in real time until interrupted,
/// or as fast as it can for a given number of frames of 1/60 s, and reports what a frame cost as JSON.
/// The benchmark drives the same loop (<see cref="StepFrames"/>) with its own probe.
/// </summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = 1f / 60f;
    private const int WarmUpFrames = 60;

    /// <summary>
    /// Runs the loop without a window: <paramref name="frames"/> frames of 1/60 s as fast as possible, or in
    /// real time until Ctrl+C, SIGTERM or SIGHUP. Prints frames, game and wall seconds and bytes allocated per frame as JSON.
    /// </summary>
    public static int Run(int? frames, string? scene = null)
    {
        Begin(scene);
        var report = frames is { } count ? RunFast(count) : RunRealTime(() => QuitSignals.Requested);
        Application.Quit();
        Console.WriteLine(report);
        return 0;
    }

    /// <summary>Marks the game as playing and opens <paramref name="scene"/> (or the first registered one).</summary>
    internal static void Begin(string? scene)
    {
        Application.isPlaying = true;
        if (scene is not null)
            SceneManager.LoadScene(scene);
        else if (SceneManager.sceneCountInBuildSettings > 0)
            SceneManager.LoadScene(0);
    }

    /// <summary>
    /// Steps up to <paramref name="frames"/> frames of 1/60 s back to back, stopping early when the game asks
    /// to quit. The probe (if any) feeds input before each frame and is told what the step cost in CPU
    /// ticks and in bytes allocated on this thread. Returns the number of frames run.
    /// </summary>
    internal static int StepFrames(int frames, IFrameProbe? probe = null)
    {
        var run = 0;
        for (; run < frames && !Application.isQuitRequested; run++)
        {
            if (probe is null)
            {
                EngineLoop.Step(FrameSeconds);
                continue;
            }
            probe.BeforeStep(run);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var ticks = Stopwatch.GetTimestamp();
            EngineLoop.Step(FrameSeconds);
            ticks = Stopwatch.GetTimestamp() - ticks;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            probe.AfterStep(run, ticks, bytes);
        }
        return run;
    }

    // Simulated 1/60 s frames back to back: the numbers measure the engine, not the clock.
    private static string RunFast(int frames)
    {
        var steady = Math.Max(0, frames - WarmUpFrames);
        StepFrames(frames - steady);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        steady = StepFrames(steady);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return Summary(steady, allocated, clock.Elapsed.TotalSeconds);
    }

    private static string RunRealTime(Func<bool> interrupted)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var frames = 0;
        while (!interrupted() && !Application.isQuitRequested)
        {
            var now = clock.Elapsed.TotalSeconds;
            EngineLoop.Step((float)(now - last));
            last = now;
            frames++;
            var spare = FrameSeconds - (clock.Elapsed.TotalSeconds - now);
            if (spare > 0)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
        }
        return Summary(frames, 0, clock.Elapsed.TotalSeconds);
    }

    private static string Summary(int frames, long allocatedBytes, double wallSeconds) => string.Create(CultureInfo.InvariantCulture,
        $"{{\"frames\":{frames},\"gameSeconds\":{Time.time:0.###},\"wallSeconds\":{wallSeconds:0.###},\"bytesPerFrame\":{(frames > 0 ? allocatedBytes / (double)frames : 0):0.#}}}");
}
