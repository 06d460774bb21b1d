namespace Freekick.Game.Content.Scenery;

/// <summary>A road laid on the ground: its middle, its heading, length and width, its paint, pavements and crossings.</summary>
public sealed class StreetLook
{
    public enum LineStyle
    {
        None,
        Dashed,
        /// <summary>Two solid lines: a two-way road's middle.</summary>
        Double,
    }

    public Vector3 centre;
    /// <summary>Heading in degrees; 0 runs along x (across the shot), 90 along z.</summary>
    public float yaw;
    public float length = 200f;
    public float width = 8f;
    public Color asphalt = new(0.22f, 0.23f, 0.25f);
    public LineStyle line = LineStyle.Dashed;
    public Color lineColor = new(0.95f, 0.95f, 0.92f);
    public float pavement = 2.5f;
    public Color pavementColor = new(0.6f, 0.6f, 0.6f);
    /// <summary>Zebra crossings, as distances from the middle along the road.</summary>
    public float[] crossings = [];
}
