/*
 * Looks up sprite textures by asset path and asks raylib to load each path once, on its first
 * TryGet. A failed load is stored as a null entry, so later calls return false without touching
 * the disk or logging again. The cache owns the textures, and Dispose unloads them.
 */
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>Textures for sprites, loaded on first use; a missing or unreadable file is reported once.</summary>
internal sealed class SpriteCache(string? assetsFolder) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);

    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        if (!textures.TryGetValue(sprite.assetPath, out var loaded))
        {
            loaded = Load(sprite.assetPath);
            textures[sprite.assetPath] = loaded;
        }
        texture = loaded ?? default;
        return loaded is not null;
    }

    /// <summary>
    /// Unloading needs raylib's graphics context, so this must run before the window is closed.
    /// </summary>
    public void Dispose()
    {
        foreach (var t in textures.Values)
        {
            if (t is not null)
                Raylib.UnloadTexture(t.Value);
        }
        textures.Clear();
    }

    private Texture2D? Load(string relative)
    {
        var path = assetsFolder is null ? relative : Path.Combine(assetsFolder, relative);
        if (!File.Exists(path))
        {
            Debug.LogWarning($"sprite '{relative}' not found; drawn as a plain rectangle");
            return null;
        }
        var texture = Raylib.LoadTexture(path);
        // raylib signals a failed load with texture id 0, not with an exception.
        if (texture.Id == 0)
        {
            Debug.LogWarning($"sprite '{relative}' could not be read; drawn as a plain rectangle");
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
