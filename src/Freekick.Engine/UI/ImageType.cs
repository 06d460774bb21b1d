namespace Freekick.Engine;

/// <summary>Whether an image shows whole or only its fill amount.</summary>
public enum ImageType
{
    Simple,
    Filled,
}
