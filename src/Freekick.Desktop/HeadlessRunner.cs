using System.Diagnostics;
using System.Globalization;
using Freekick.Engine;
using Debug = Freekick.Engine.Debug;

namespace Freekick.Desktop;

/// <summary>
/// The game without a window: the engine loop steps at 60 frames a second in real time until interrupted,
/// or as fast as it can for a given number of frames of 1/60 s, and reports what a frame cost as JSON.
/// </summary>
public static class HeadlessRunner
{
    private const float FrameSeconds = 1f / 60f;
    private const int WarmUpFrames = 60;

    /// <summary>
    /// Runs the loop without a window: <paramref name="frames"/> frames of 1/60 s as fast as possible, or in
    /// real time until Ctrl+C. Prints frames, game and wall seconds and bytes allocated per frame as JSON.
    /// </summary>
    public static int Run(int? frames, string? scene = null)
    {
        Application.isPlaying = true;
        if (scene is not null)
            SceneManager.LoadScene(scene);
        else if (SceneManager.sceneCountInBuildSettings > 0)
            SceneManager.LoadScene(0);
        var interrupted = false;
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            interrupted = true;
        };
        var report = frames is { } count ? RunFast(count) : RunRealTime(() => interrupted);
        Application.Quit();
        Console.WriteLine(report);
        return 0;
    }

    // Simulated 1/60 s frames back to back: the numbers measure the engine, not the clock.
    private static string RunFast(int frames)
    {
        var steady = Math.Max(0, frames - WarmUpFrames);
        for (var i = 0; i < frames - steady; i++)
            EngineLoop.Step(FrameSeconds);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < steady && !Application.isQuitRequested; i++)
            EngineLoop.Step(FrameSeconds);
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
