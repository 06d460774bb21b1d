using System.Numerics;
using Freekick.Engine;
using Raylib_cs;
using EngineColor = Freekick.Engine.Color;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Draws the canvases over the 3D view: images (plain, rounded, filled, with sprites) and texts in the
/// game's font. The engine lays the UI out in pixels from the bottom-left; raylib draws from the top-left.
/// </summary>
internal sealed class UiRenderer : IUIVisitor, IDisposable
{
    private readonly FontAtlas font;
    private readonly SpriteCache sprites;
    private readonly FlatShader flat;
    private int screenHeight;

    /// <param name="flat">The vertex-colour shader for plain shapes, shared with the world's sky.</param>
    public UiRenderer(FontAtlas font, FlatShader flat, string? assetsFolder)
    {
        this.font = font;
        this.flat = flat;
        sprites = new SpriteCache(assetsFolder);
    }

    public void Draw(int height)
    {
        screenHeight = height;
        var self = this;
        CanvasWalker.Walk(ref self);
        flat.Use(false);
        Gpu.DrawRenderBatchActive();
    }

    public void Visit(Graphic graphic, Rect screenRect, float scale)
    {
        var top = screenHeight - (screenRect.y + screenRect.height);
        var r = new Rectangle(screenRect.x, top, screenRect.width, screenRect.height);
        var color = graphic.color * graphic.tint;
        // A panel scaled to nothing (closed pop-ups wait at scale 0) shows no pixel; laying its texts out
        // for a rectangle of no size would also be redone every frame.
        if (color.a <= 0f || scale <= 0f || (graphic is Engine.Image && (r.Width <= 0f || r.Height <= 0f)))
            return;
        switch (graphic)
        {
            case Engine.Image image:
                DrawImage(image, r, color, scale);
                break;
            case Text text:
                DrawText(text, r, color, scale);
                break;
        }
    }

    public void Dispose()
    {
        sprites.Dispose();
    }

    private void DrawImage(Engine.Image image, Rectangle r, EngineColor color, float scale)
    {
        var c = SceneRenderer.ToRl(color);
        if (image.type == ImageType.Filled)
        {
            flat.Use(true);
            DrawFilled(image, r, c);
            return;
        }
        if (image.sprite is not null && sprites.TryGet(image.sprite, out var texture))
        {
            flat.Use(false);
            Gpu.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), r, Vector2.Zero, 0f, c);
            return;
        }
        // Plain shapes from here on: colour only.
        flat.Use(true);
        if (image.transform.localRotation != Quaternion.Identity)
        {
            DrawTurned(image, r, c);
            return;
        }
        if (image.cornerRadius > 0f)
        {
            var shorter = MathF.Max(1f, MathF.Min(r.Width, r.Height));
            Gpu.DrawRectangleRounded(r, Math.Clamp(image.cornerRadius * scale * 2f / shorter, 0f, 1f), 8, c);
            return;
        }
        Gpu.DrawRectangleRec(r, c);
    }

    /// <summary>
    /// A plain rectangle turned about its pivot by its z rotation (the finger trail's segments). The screen's
    /// y runs down here, so a turn the engine calls counter-clockwise is a negative angle.
    /// </summary>
    private static void DrawTurned(Engine.Image image, Rectangle r, Raylib_cs.Color c)
    {
        var pivot = image.rectTransform.pivot;
        var origin = new Vector2(pivot.X * r.Width, (1f - pivot.Y) * r.Height);
        var angle = image.transform.localEulerAngles.Z;
        Gpu.DrawRectanglePro(new Rectangle(r.X + origin.X, r.Y + origin.Y, r.Width, r.Height), origin, -angle, c);
    }

    private static void DrawFilled(Engine.Image image, Rectangle r, Raylib_cs.Color c)
    {
        var f = image.fillAmount;
        if (f <= 0f)
            return;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                var w = r.Width * f;
                Gpu.DrawRectangleRec(new Rectangle(image.fillOrigin == 1 ? r.X + r.Width - w : r.X, r.Y, w, r.Height), c);
                break;
            case FillMethod.Vertical:
                var h = r.Height * f;
                Gpu.DrawRectangleRec(new Rectangle(r.X, image.fillOrigin == 1 ? r.Y : r.Y + r.Height - h, r.Width, h), c);
                break;
            default:
                // A clockwise sweep from twelve o'clock; raylib's angles run clockwise on screen from +x.
                var center = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
                Gpu.DrawCircleSector(center, MathF.Min(r.Width, r.Height) * 0.5f, -90f, -90f + 360f * f, 48, c);
                break;
        }
    }

    private void DrawText(Text text, Rectangle r, EngineColor color, float scale)
    {
        flat.Use(false);
        var runs = text.Layout(new Vector2(r.Width / scale, r.Height / scale));
        var chars = text.characters;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var runColor = run.colored ? run.color.WithAlpha(run.color.a * color.a) : color;
            var c = SceneRenderer.ToRl(runColor);
            var size = run.size * scale;
            var x = r.X + run.x * scale;
            var y = r.Y + run.top * scale;
            for (var k = run.start; k < run.start + run.length; k++)
            {
                var ch = chars[k];
                font.Draw(ch, new Vector2(x, y), size, c);
                if (run.bold || text.bold)
                    font.Draw(ch, new Vector2(x + MathF.Max(1f, size * 0.04f), y), size, c);
                x += font.Advance(ch, size);
            }
        }
    }
}
