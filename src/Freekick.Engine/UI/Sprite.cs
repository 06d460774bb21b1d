namespace Freekick.Engine;

/// <summary>
/// A picture drawn stretched over an image's rectangle: an image file under the assets folder (PNG), or
/// pixels the game paints itself (RGBA, 8 bits a channel, rows from the top). Painting waits until the
/// pixels are first asked for, so a sprite nobody draws costs nothing.
/// </summary>
public sealed class Sprite
{
    public Sprite(string assetPath, string? name = null)
    {
        this.assetPath = assetPath;
        this.name = name ?? Path.GetFileNameWithoutExtension(assetPath);
    }

    /// <summary>A painted sprite; <paramref name="paint"/> returns width × height × 4 bytes, once, from any thread.</summary>
    public Sprite(string name, int width, int height, Func<byte[]> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        if (width <= 0 || height <= 0)
            throw new ArgumentException("a painted sprite needs a size", nameof(width));
        this.name = name;
        assetPath = string.Empty;
        this.width = width;
        this.height = height;
        painted = new Lazy<byte[]>(() =>
        {
            var rgba = paint();
            if (rgba.Length != width * height * 4)
                throw new InvalidOperationException("sprite '" + name + "' was painted with the wrong number of bytes");
            return rgba;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    private readonly Lazy<byte[]>? painted;

    public string name { get; }

    /// <summary>Path relative to the assets folder, with forward slashes; empty for a painted sprite.</summary>
    public string assetPath { get; }

    public bool isPainted => painted is not null;

    /// <summary>The painted pixels (painted now if not yet), or null for a sprite read from a file.</summary>
    public byte[]? pixels => painted?.Value;

    public int width { get; }

    public int height { get; }
}
