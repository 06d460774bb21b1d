namespace Freekick.Engine;

public enum BlendTreeType
{
    /// <summary>Children on a line by threshold, blended by one parameter.</summary>
    Simple1D = 0,

    /// <summary>Children at points of a plane, blended by two parameters (inverse-distance weights).</summary>
    FreeformCartesian2D = 3,
}
