namespace Freekick.Engine;

/// <summary>An image file under the assets folder (PNG), drawn stretched over an image's rectangle.</summary>
public sealed class Sprite
{
    public Sprite(string assetPath, string? name = null)
    {
        this.assetPath = assetPath;
        this.name = name ?? Path.GetFileNameWithoutExtension(assetPath);
    }

    public string name { get; }

    /// <summary>Path relative to the assets folder, with forward slashes.</summary>
    public string assetPath { get; }
}
