using System.Numerics;
using Freekick.Desktop.Rendering;
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.View;

/// <summary>
/// The world drawn at a share of the view's pixels (the quality level's render scale) into a texture of its
/// own, then stretched over the view with bilinear filtering before the UI is drawn sharp on top. On a
/// software rasteriser the world's pixels are most of a frame's cost.
/// </summary>
internal sealed class WorldTarget : IDisposable
{
    private RenderTexture2D target;
    private bool loaded;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Whether the world is drawn scaled this frame; the target follows the view's size and the scale.</summary>
    public bool Prepare(int viewWidth, int viewHeight)
    {
        var scale = QualitySettings.renderScale;
        if (scale >= 0.999f)
        {
            if (loaded)
                Gpu.OnGlThread(Release);
            return false;
        }
        int w = Math.Max(1, (int)MathF.Round(viewWidth * scale)), h = Math.Max(1, (int)MathF.Round(viewHeight * scale));
        if (!loaded || w != Width || h != Height)
        {
            Reload(w, h);
            Width = w;
            Height = h;
        }
        return true;
    }

    public void Begin() => Gpu.BeginTextureMode(target);

    public void End() => Gpu.EndTextureMode();

    /// <summary>Stretches the drawn world over the whole view, as it is (no blending with what was there).</summary>
    public void DrawOver(int viewWidth, int viewHeight)
    {
        Gpu.DrawRenderBatchActive();
        Gpu.DisableColorBlend();
        // Render textures are stored bottom-up; a negative source height turns them the right way round.
        Gpu.DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(0, 0, viewWidth, viewHeight),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        Gpu.DrawRenderBatchActive();
        Gpu.EnableColorBlend();
    }

    /// <summary>
    /// A new target of the new size, once the frame being drawn (which may still draw into the old one) is
    /// done. A method of its own: a lambda capturing the size in <see cref="Prepare"/> would allocate its
    /// closure on every frame.
    /// </summary>
    private void Reload(int w, int h) =>
        Gpu.OnGlThread(() =>
        {
            Release();
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            loaded = true;
        });

    private void Release()
    {
        if (loaded)
            Raylib.UnloadRenderTexture(target);
        loaded = false;
    }

    public void Dispose() => Release();
}
