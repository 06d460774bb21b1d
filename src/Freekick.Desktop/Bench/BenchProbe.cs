using System.Diagnostics;

namespace Freekick.Desktop.Bench;

/// <summary>
/// The bench's side of the headless loop: plays the gesture script before each frame, records what each
/// frame cost, and notes the collector counts and the clock when the warm-up ends and at the last frame.
/// </summary>
internal sealed class BenchProbe(FrameSamples samples, IGestureScript gestures) : IFrameProbe
{
    private readonly int[] collectionsAtWarmup = new int[3];
    private readonly int[] collectionsAtEnd = new int[3];
    private long wallAtWarmup;
    private long wallAtEnd;

    public FrameSamples samples { get; } = samples;

    public IGestureScript gestures { get; } = gestures;

    public void BeforeStep(int frame)
    {
        if (frame == samples.warmupFrames)
            Snapshot(collectionsAtWarmup, out wallAtWarmup);
        gestures.Feed(frame);
    }

    public void AfterStep(int frame, long ticks, long bytes)
    {
        samples.Record(frame, ticks, bytes);
        Snapshot(collectionsAtEnd, out wallAtEnd);
    }

    /// <summary>Collections of generation <paramref name="generation"/> after the warm-up.</summary>
    public int Collections(int generation) => samples.measuredFrames == 0 ? 0 : collectionsAtEnd[generation] - collectionsAtWarmup[generation];

    /// <summary>Game seconds (unscaled, 1/60 s a frame) run per second of wall time after the warm-up.</summary>
    public double SimulatedSecondsPerWallSecond()
    {
        var wall = (wallAtEnd - wallAtWarmup) / (double)Stopwatch.Frequency;
        return samples.measuredFrames == 0 || wall <= 0 ? 0 : samples.measuredFrames * HeadlessRunner.FrameSeconds / wall;
    }

    private static void Snapshot(int[] collections, out long wall)
    {
        for (var g = 0; g < collections.Length; g++)
            collections[g] = GC.CollectionCount(g);
        wall = Stopwatch.GetTimestamp();
    }
}
