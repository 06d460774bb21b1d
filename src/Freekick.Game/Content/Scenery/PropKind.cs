namespace Freekick.Game.Content.Scenery;

/// <summary>
/// A prop's design: coloured parts of the shared unit shapes, and, for props a ball should bounce off, one
/// box collider. Read from assets/Scenes/Props.json, so a palm or a hay bale is a few lines of numbers.
/// </summary>
public sealed class PropKind
{
    public PropPart[] parts = [];
    public Vector3? colliderCentre;
    public Vector3 colliderSize;
    /// <summary>Lamps and screens are not shaded by the sun.</summary>
    public bool unlit;
}

/// <summary>One part of a prop: a unit box, cylinder or sphere scaled to <see cref="size"/>, placed and turned in the prop.</summary>
public sealed class PropPart
{
    public enum Shape
    {
        Box,
        Cylinder,
        Sphere,
    }

    public Shape shape;
    public Color color = Color.white;
    public Vector3 at;
    public Vector3 size = Vector3.One;
    public Vector3 euler;
}
