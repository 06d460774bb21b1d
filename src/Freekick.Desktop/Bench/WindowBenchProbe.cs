using System.Diagnostics;
using Freekick.Desktop.Rendering;

namespace Freekick.Desktop.Bench;

/// <summary>
/// The windowed bench's probe: the headless bench's gestures and frame costs, plus what drawing the world
/// cost each frame (recording time on the game's thread, draws, triangles, instances), read from the host,
/// the frame's game thread by stage (simulation, world, UI, present), and the render thread's time.
/// </summary>
internal sealed class WindowBenchProbe(BenchProbe inner, FrameSamples submission, FrameSamples pictureSubmission) : IFrameProbe
{
    private readonly FrameSamples drawCalls = new(submission.capacity, submission.warmupFrames);
    private readonly FrameSamples triangles = new(submission.capacity, submission.warmupFrames);
    private readonly FrameSamples simulation = new(submission.capacity, submission.warmupFrames);
    private readonly FrameSamples ui = new(submission.capacity, submission.warmupFrames);
    private readonly FrameSamples present = new(submission.capacity, submission.warmupFrames);
    private readonly FrameSamples render = new(submission.capacity, submission.warmupFrames);
    private readonly FrameSamples host = new(submission.capacity, submission.warmupFrames);
    private long lastFrameEnd;
    private RenderStats largest;

    public BenchProbe frames { get; } = inner;

    /// <summary>Game-thread ticks spent gathering the world's draws and recording them for the render thread, per frame.</summary>
    public FrameSamples submission { get; } = submission;

    /// <summary>The part of <see cref="submission"/> spent on far figures' pictures, per frame.</summary>
    public FrameSamples pictureSubmission { get; } = pictureSubmission;

    /// <summary>Where the render figures come from; set once the host exists.</summary>
    public Func<RenderStats>? source { get; set; }

    /// <summary>Where the UI and present times come from; set once the host exists.</summary>
    public Func<FrameStages>? stages { get; set; }

    /// <summary>
    /// Median game-thread milliseconds per stage: the step less its drawing (simulation, scenery, cameras),
    /// recording the world's draws, recording the UI's, handing the frame over (waiting for the render thread
    /// to finish the frame before), and the host's own work between frames (input, window state, sound).
    /// </summary>
    public (double simulation, double world, double ui, double present, double host) StageMedians() =>
        (simulation.MedianMs(), submission.MedianMs(), ui.MedianMs(), present.MedianMs(), host.MedianMs());

    /// <summary>
    /// The render thread's milliseconds per frame carrying out a frame's commands and presenting it (on a
    /// software rasteriser, the GL's vertex work and the wait for the pixels).
    /// </summary>
    public FrameSamples renderThread => render;

    /// <summary>The figures of the last measured frame.</summary>
    public RenderStats last { get; private set; }

    /// <summary>Bytes drawing the world allocated over the measured frames, and in how many of them.</summary>
    public long drawAllocatedBytes { get; private set; }

    public int drawFramesAllocating { get; private set; }

    /// <summary>Bytes the render thread allocated over the measured frames.</summary>
    public long renderThreadAllocatedBytes { get; private set; }

    /// <summary>The median frame's draw calls and triangles (the last frame may be a camera cut or a close-up).</summary>
    public long medianDrawCalls => drawCalls.Median();

    public long medianTriangles => triangles.Median();

    /// <summary>The most draw calls any measured frame took.</summary>
    public int mostDrawCalls => largest.drawCalls;

    /// <summary>
    /// CPU time the whole process (every thread, the software rasteriser's too) spent per measured frame. A
    /// busy machine stretches the wall clock behind the frame rate; it hardly changes this.
    /// </summary>
    public double processCpuMsPerFrame => frames.samples.measuredFrames == 0 ? 0 : (cpuAtEnd - cpuAtWarmup).TotalMilliseconds / frames.samples.measuredFrames;

    private TimeSpan cpuAtWarmup;
    private TimeSpan cpuAtEnd;

    public void BeforeStep(int frame)
    {
        if (frame == submission.warmupFrames)
            cpuAtWarmup = ProcessCpu();
        frames.BeforeStep(frame);
    }

    public void AfterStep(int frame, long ticks, long bytes)
    {
        frames.AfterStep(frame, ticks, bytes);
        var stats = source?.Invoke() ?? default;
        var stage = stages?.Invoke() ?? default;
        submission.Record(frame, stats.submitTicks, 0);
        ui.Record(frame, stage.uiTicks, 0);
        present.Record(frame, stage.presentTicks, 0);
        render.Record(frame, stage.renderTicks, 0);
        simulation.Record(frame, Math.Max(0, ticks - stats.submitTicks - stage.uiTicks), 0);
        var now = Stopwatch.GetTimestamp();
        if (lastFrameEnd != 0)
            host.Record(frame, Math.Max(0, now - lastFrameEnd - ticks - stage.presentTicks), 0);
        lastFrameEnd = now;
        pictureSubmission.Record(frame, stats.pictureTicks, 0);
        drawCalls.Record(frame, stats.drawCalls, 0);
        triangles.Record(frame, stats.triangles, 0);
        if (frame < submission.warmupFrames)
            return;
        if (frame == submission.capacity - 1)
            cpuAtEnd = ProcessCpu();
        last = stats;
        drawAllocatedBytes += stats.allocatedBytes;
        renderThreadAllocatedBytes += stage.renderBytes;
        if (stats.allocatedBytes > 0)
            drawFramesAllocating++;
        if (stats.drawCalls > largest.drawCalls)
            largest = stats;
    }

    /// <summary>CPU time of every thread of the process, the software rasteriser's too.</summary>
    internal static TimeSpan ProcessCpu()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }
}
