namespace Freekick.Game.Content.Scenery;

/// <summary>
/// The ground the match stands on: a slab whose top is at height 0, its size, surface pattern and colours,
/// the painted lines, how a ball bounces and rolls on it, the patch laid under the ball (none on hard
/// ground) and the colour of the bits the kick throws up.
/// </summary>
public sealed class GroundLook
{
    public enum Pattern
    {
        /// <summary>One colour.</summary>
        Plain,
        /// <summary>Bands across the shooting direction, like mown grass.</summary>
        Bands,
        /// <summary>Bands along the shooting direction, like floor boards.</summary>
        Boards,
        /// <summary>Squares of the two colours, like paving.</summary>
        Checker,
    }

    public enum Markings
    {
        None,
        /// <summary>A football pitch's goal line, boxes and penalty spot.</summary>
        Pitch,
        /// <summary>A court's outline, centre circle and the arc in front of the goal.</summary>
        Court,
    }

    /// <summary>Centre of the slab on the ground (x, z) and its width and length.</summary>
    public Vector3 centre = new(0f, 0f, 14.9f);
    public Vector3 size = new(108f, 0f, 165f);
    public Pattern pattern = Pattern.Bands;
    public Color[] colors = [new(0.3f, 0.62f, 0.24f), new(0.25f, 0.54f, 0.2f)];
    public float cell = 5.25f;
    public Markings markings = Markings.Pitch;
    public Color markingColor = new(0.95f, 0.95f, 0.95f);
    public float bounciness = 0.5f;
    public float friction = 0.6f;
    public Color? turfPatch = new Color(0.33f, 0.64f, 0.26f);
    public Color dust = new(0.32f, 0.55f, 0.22f);
}
