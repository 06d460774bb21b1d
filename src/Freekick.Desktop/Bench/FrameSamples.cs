using System.Diagnostics;

namespace Freekick.Desktop.Bench;

/// <summary>
/// What every frame of a bench run cost, in arrays sized up front so that recording a frame allocates
/// nothing, and the figures drawn from the frames after the warm-up.
/// </summary>
internal sealed class FrameSamples(int capacity, int warmupFrames)
{
    private readonly long[] ticks = new long[capacity];
    private readonly long[] bytes = new long[capacity];

    /// <summary>Frames that can be recorded.</summary>
    public int capacity => ticks.Length;

    public int warmupFrames { get; } = Math.Clamp(warmupFrames, 0, capacity);

    /// <summary>Frames recorded so far.</summary>
    public int count { get; private set; }

    public void Record(int frame, long frameTicks, long frameBytes)
    {
        ticks[frame] = frameTicks;
        bytes[frame] = frameBytes;
        count = Math.Max(count, frame + 1);
    }

    /// <summary>Frames that count in the figures (recorded after the warm-up).</summary>
    public int measuredFrames => Math.Max(0, count - warmupFrames);

    public double MedianMs() => Milliseconds(Percentile(SortedTicks(), 0.5));

    /// <summary>The median of the recorded values as they are (for samples that count things, not ticks).</summary>
    public long Median() => Percentile(SortedTicks(), 0.5);

    public double P99Ms() => Milliseconds(Percentile(SortedTicks(), 0.99));

    public double MaxMs() => Milliseconds(Max(ticks));

    public double MeanBytes()
    {
        var n = measuredFrames;
        if (n == 0)
            return 0;
        long sum = 0;
        for (var i = warmupFrames; i < count; i++)
            sum += bytes[i];
        return sum / (double)n;
    }

    public long MaxBytes() => Max(bytes);

    public int FramesAllocating()
    {
        var n = 0;
        for (var i = warmupFrames; i < count; i++)
        {
            if (bytes[i] > 0)
                n++;
        }
        return n;
    }

    /// <summary>Nearest-rank percentile of sorted values (0 for none): the smallest value at or above fraction <paramref name="p"/>.</summary>
    internal static long Percentile(ReadOnlySpan<long> sorted, double p)
    {
        if (sorted.Length == 0)
            return 0;
        var rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    private long[] SortedTicks()
    {
        var sorted = ticks.AsSpan(warmupFrames, measuredFrames).ToArray();
        Array.Sort(sorted);
        return sorted;
    }

    private long Max(long[] values)
    {
        long max = 0;
        for (var i = warmupFrames; i < count; i++)
            max = Math.Max(max, values[i]);
        return max;
    }

    private static double Milliseconds(long stopwatchTicks) => stopwatchTicks * 1000.0 / Stopwatch.Frequency;
}
