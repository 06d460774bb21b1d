namespace Freekick.Game.Content.Scenery;

/// <summary>Flat paint on the ground: strips, arcs of short strips, and filled patches.</summary>
public static class Paint
{
    /// <summary>A flat strip <paramref name="size"/>.X wide and .Z long, turned by <paramref name="yaw"/> about its middle.</summary>
    public static MeshRenderer Strip(Transform parent, Color color, Vector3 centre, Vector3 size, float yaw = 0f)
    {
        var strip = HyperStadium.Solid("Paint", SharedMeshes.Plane(size.X, size.Z), color, centre, parent);
        strip.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
        return strip;
    }

    /// <summary>An arc of <paramref name="segments"/> strips round <paramref name="centre"/>, from one bearing to another (0 = −z, the shooter's side).</summary>
    public static void Arc(Transform parent, Color color, Vector3 centre, float radius, float fromDegrees, float toDegrees, int segments, float width)
    {
        var step = (toDegrees - fromDegrees) / segments;
        var chord = 2f * radius * MathF.Sin(MathF.Abs(step) * MathF.PI / 360f) * 1.05f;
        for (var i = 0; i < segments; i++)
        {
            var bearing = (fromDegrees + step * (i + 0.5f)) * MathF.PI / 180f;
            var at = centre + new Vector3(MathF.Sin(bearing) * radius, 0f, -MathF.Cos(bearing) * radius);
            // Each strip runs along the circle: across the radius at that bearing.
            Strip(parent, color, at, new Vector3(chord, 0f, width), -bearing * 180f / MathF.PI);
        }
    }

    /// <summary>A darker (or lighter) shade of a colour; its alpha is kept.</summary>
    public static Color Shade(Color color, float factor) => new(color.r * factor, color.g * factor, color.b * factor, color.a);
}
