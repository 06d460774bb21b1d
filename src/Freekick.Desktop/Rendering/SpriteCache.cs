/*
 * Turns a sprite into a GPU texture and keeps it until Dispose. TryGet is the way in: a painted
 * sprite goes through UploadOnGl to Upload, any other through Load, and both outcomes are stored,
 * so later calls are dictionary lookups. The cache owns its textures, so callers must not unload
 * them or use them after Dispose.
 */
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Textures for sprites, made on first use: files by their path (a missing or unreadable file is reported
/// once), painted sprites by the sprite itself.
/// </summary>
internal sealed class SpriteCache(string? assetsFolder) : IDisposable
{
    /// <summary>
    /// A null value records a failed load, so the file is neither tried nor warned about again
    /// while the entry stands.
    /// </summary>
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by reference: two sprites with equal pixels get a texture each, and pixels changed
    /// after the first upload do not reach it.
    /// </summary>
    private readonly Dictionary<Sprite, Texture2D> painted = new(ReferenceEqualityComparer.Instance);

    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        if (sprite.isPainted)
        {
            if (!painted.TryGetValue(sprite, out texture))
                painted[sprite] = texture = UploadOnGl(sprite);
            return true;
        }
        if (!textures.TryGetValue(sprite.assetPath, out var loaded))
        {
            loaded = Load(sprite.assetPath);
            textures[sprite.assetPath] = loaded;
        }
        texture = loaded ?? default;
        return loaded is not null;
    }

    public void Dispose()
    {
        foreach (var t in textures.Values)
        {
            if (t is not null)
                Raylib.UnloadTexture(t.Value);
        }
        textures.Clear();
        foreach (var t in painted.Values)
            Raylib.UnloadTexture(t);
        painted.Clear();
    }

    // A method of its own: a lambda capturing the sprite in TryGet would allocate its closure on every call.
    private static Texture2D UploadOnGl(Sprite sprite) => Gpu.OnGlThread(() => Upload(sprite.pixels!, sprite.width, sprite.height));

    private static unsafe Texture2D Upload(byte[] rgba, int width, int height)
    {
        // Pinned because raylib reads the array through a raw pointer during the upload. The
        // format takes four bytes per pixel, so 64 by 32 needs 8192 bytes.
        fixed (byte* data = rgba)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private Texture2D? Load(string relative)
    {
        var path = assetsFolder is null ? relative : Path.Combine(assetsFolder, relative);
        if (!File.Exists(path))
        {
            Debug.LogWarning($"sprite '{relative}' not found; drawn as a plain rectangle");
            return null;
        }
        var texture = Gpu.OnGlThread(() => Raylib.LoadTexture(path));
        // raylib signals a failed load with id 0, not an exception.
        if (texture.Id == 0)
        {
            Debug.LogWarning($"sprite '{relative}' could not be read; drawn as a plain rectangle");
            return null;
        }
        Gpu.OnGlThread(() => Raylib.SetTextureFilter(texture, TextureFilter.Bilinear));
        return texture;
    }
}
