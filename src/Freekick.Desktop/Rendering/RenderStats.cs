namespace Freekick.Desktop.Rendering;

/// <summary>What drawing the world cost in the last frame: draws submitted, triangles, instances and main-thread time.</summary>
internal struct RenderStats
{
    public int drawCalls;
    public long triangles;
    public int instancedDraws;
    public int instances;
    public int culled;

    /// <summary>Far figures drawn as their pictures instead of their pieces.</summary>
    public int pictures;

    /// <summary>Stopwatch ticks the main thread spent building and submitting the world's draws.</summary>
    public long submitTicks;

    /// <summary>The part of <see cref="submitTicks"/> spent planning far figures' pictures and drawing the due ones again.</summary>
    public long pictureTicks;

    /// <summary>Bytes the main thread allocated while drawing the world (0 in a steady frame).</summary>
    public long allocatedBytes;

    public void Count(int triangleCount, int instanceCount)
    {
        drawCalls++;
        triangles += (long)triangleCount * instanceCount;
        if (instanceCount > 1)
        {
            instancedDraws++;
            instances += instanceCount;
        }
    }
}
