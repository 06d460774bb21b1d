namespace Freekick.Desktop.Rendering;

/// <summary>What drawing the world cost in the last frame: draws recorded, triangles, instances and the game thread's time.</summary>
internal struct RenderStats
{
    public int drawCalls;
    public long triangles;
    public int instancedDraws;
    public int instances;
    public int culled;

    /// <summary>Far figures drawn as their pictures instead of their pieces.</summary>
    public int pictures;

    /// <summary>Stopwatch ticks the game's thread spent gathering the world's draws and recording them.</summary>
    public long submitTicks;

    /// <summary>The part of <see cref="submitTicks"/> spent planning far figures' pictures and drawing the due ones again.</summary>
    public long pictureTicks;

    /// <summary>Bytes the game's thread allocated while recording the world (0 in a steady frame).</summary>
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
