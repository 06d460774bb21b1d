namespace Freekick.Engine;

/// <summary>How a filled image reveals itself as its fill amount grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}
