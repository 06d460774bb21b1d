using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// One cell of the net's grid as a small white texture whose alpha is the strings' coverage, with mip
/// levels and trilinear filtering: far away the strings blend into an even haze instead of flickering
/// between hit and missed pixels, which a grid computed per pixel does without multisampling.
/// </summary>
internal static class NetTexture
{
    private const int Size = 64;

    /// <summary>Half the string's width as a share of the cell, the same as the grid lines always had.</summary>
    private const float HalfString = 0.07f;

    public static unsafe Texture2D Create()
    {
        var image = Raylib.GenImageColor(Size, Size, new Raylib_cs.Color(255, 255, 255, 0));
        var pixels = (Raylib_cs.Color*)image.Data;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var alpha = MathF.Max(Coverage(x), Coverage(y));
                pixels[y * Size + x] = new Raylib_cs.Color(255, 255, 255, (int)(alpha * 255f + 0.5f));
            }
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    /// <summary>How much of texel <paramref name="i"/> a string along the cell's edge covers (edges soft over one texel).</summary>
    private static float Coverage(int i)
    {
        var centre = (i + 0.5f) / Size;
        var fromEdge = MathF.Min(centre, 1f - centre);
        return Math.Clamp((HalfString - fromEdge) * Size + 0.5f, 0f, 1f);
    }
}
