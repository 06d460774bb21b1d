namespace Freekick.Desktop;

/// <summary>
/// Where a drawn frame's main-thread time went outside the world's own submission: laying out and
/// submitting the UI, and presenting (on a software rasteriser, waiting for the frame's pixels to be
/// filled and copied to the window).
/// </summary>
internal struct FrameStages
{
    /// <summary>Stopwatch ticks spent walking the canvases and submitting their shapes and glyphs.</summary>
    public long uiTicks;

    /// <summary>Stopwatch ticks from ending the frame's drawing to its being presented.</summary>
    public long presentTicks;
}
