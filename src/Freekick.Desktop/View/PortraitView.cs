using System.Numerics;
using Freekick.Desktop.Rendering;
using Raylib_cs;

namespace Freekick.Desktop.View;

/// <summary>
/// Draws the frame into a texture the size of the fitted view, then puts that texture into the window with
/// black bars around it. The renderers draw as if the window were exactly the view, at any window size or
/// aspect and in fullscreen.
/// </summary>
internal sealed class PortraitView : IDisposable
{
    private RenderTexture2D target;
    private bool loaded;

    // A window of the view's own shape needs no bars: the frame is drawn straight into it, which saves a
    // full-window copy every frame (on a software rasteriser, a few milliseconds at 1080 x 1920).
    private bool direct;

    public ViewFit Fit { get; private set; }

    /// <summary>Fits the view to the window; answers whether its size changed (the engine's screen must follow).</summary>
    public bool FitTo(int windowWidth, int windowHeight)
    {
        var fit = ViewFit.For(windowWidth, windowHeight);
        var fills = fit.Width == windowWidth && fit.Height == windowHeight;
        var resized = fit.Width != Fit.Width || fit.Height != Fit.Height || fills != direct || Fit.Width == 0;
        Fit = fit;
        if (!resized)
            return false;
        direct = fills;
        Reload(fit);
        return true;
    }

    /// <summary>
    /// A new target for the new size, once the frame being drawn (which may still draw into the old one) is
    /// done. A method of its own: a lambda capturing <paramref name="fit"/> in <see cref="FitTo"/> would
    /// allocate its closure on every call, resized or not.
    /// </summary>
    private void Reload(ViewFit fit) =>
        Gpu.OnGlThread(() =>
        {
            if (loaded)
                Raylib.UnloadRenderTexture(target);
            loaded = false;
            if (!direct)
            {
                target = Raylib.LoadRenderTexture(fit.Width, fit.Height);
                loaded = true;
            }
        });

    public void Begin()
    {
        if (!direct)
            Gpu.BeginTextureMode(target);
    }

    /// <summary>Ends the view's frame and puts it into the window.</summary>
    public void End()
    {
        if (direct)
            return;
        Gpu.EndTextureMode();
        Gpu.ClearBackground(Color.Black);
        // Copied as it is: the texture's alpha is what blending left there, not a transparency of the view.
        Gpu.DrawRenderBatchActive();
        Gpu.DisableColorBlend();
        var fit = Fit;
        // Render textures are stored bottom-up; a negative source height turns them the right way round.
        Gpu.DrawTexturePro(target.Texture, new Rectangle(0, 0, fit.Width, -fit.Height),
            new Rectangle(fit.X, fit.Y, fit.Width, fit.Height), Vector2.Zero, 0f, Color.White);
        Gpu.DrawRenderBatchActive();
        Gpu.EnableColorBlend();
    }

    public void Dispose()
    {
        if (loaded)
            Raylib.UnloadRenderTexture(target);
        loaded = false;
    }
}
