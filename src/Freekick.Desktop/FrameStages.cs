namespace Freekick.Desktop;

/// <summary>
/// Where a drawn frame's time went outside the world's own recording: laying out and recording the UI,
/// handing the frame to the render thread (waiting for it to finish the frame before), and that thread's
/// drawing and presenting of the frame before.
/// </summary>
internal struct FrameStages
{
    /// <summary>Stopwatch ticks spent walking the canvases and recording their shapes and glyphs.</summary>
    public long uiTicks;

    /// <summary>Stopwatch ticks the game's thread waited to hand its frame over.</summary>
    public long presentTicks;

    /// <summary>
    /// Stopwatch ticks the render thread took to carry out and present the last frame it finished (on a
    /// software rasteriser, the GL's vertex work and the wait for the pixels).
    /// </summary>
    public long renderTicks;

    /// <summary>Bytes the render thread allocated for that frame.</summary>
    public long renderBytes;
}
