namespace Freekick.Game.Levels;

/// <summary>
/// A barrier panel with a round hole the ball can pass. <see cref="SetConfig"/> moves and sizes the hole: the
/// panel's own mesh is rebuilt around it, four boxes frame it for the ball, <see cref="sphere"/> marks it, and
/// the material carries "_XMovement", "_YMovement" and "_Scale" for a renderer that cuts holes itself.
/// Offsets are in the barrier's own frame (right and up as it stands).
/// </summary>
public sealed partial class HolledBarier : Behaviour
{
    public const string XMovementProperty = "_XMovement";
    public const string YMovementProperty = "_YMovement";
    public const string ScaleProperty = "_Scale";

    /// <summary>Hole marker size per unit of (config scale + 1); the marker's mesh has a diameter of 1.</summary>
    public const float SphereScale = 1.6f;

    /// <summary>The framing boxes leave a square of this share of the hole's diameter open (a little inside the circle).</summary>
    public const float OpeningShare = 0.8f;

    /// <summary>Thinnest panel left between a hole and the edge.</summary>
    public const float MinimumRim = 0.05f;

    public const float Thickness = 0.1f;

    /// <summary>This barrier's own material (made from the panel's on first config: each barrier has its own hole).</summary>
    [NonSerialized]
    public Material? material;

    /// <summary>scene: the visible panel, centred on the barrier.</summary>
    public MeshRenderer? mesh;

    /// <summary>scene: the hole marker.</summary>
    public Transform? sphere;

    /// <summary>scene: the panel's width and height.</summary>
    public Vector2 size = new(3f, 2f);

    /// <summary>scene: the framing boxes (left, right, below, above the hole).</summary>
    public BoxCollider[] frame = [];

    [NonSerialized]
    private Mesh? ownMesh;

    /// <summary>The hole's centre (right, up from the panel's centre) and radius since the last config.</summary>
    public Vector2 HoleCentre { get; private set; }

    public float HoleRadius { get; private set; }

    public void SetConfig(LevelData.HolledBarierConfig config)
    {
        if (mesh != null && material is null)
            mesh.sharedMaterial = material = new Material(mesh.sharedMaterial ?? new Material(Color.white));
        if (material != null)
        {
            material.SetFloat(XMovementProperty, config.x);
            material.SetFloat(YMovementProperty, config.y);
            material.SetFloat(ScaleProperty, config.scale);
        }
        Cut(new Vector2(config.x, config.y), 0.5f * SphereScale * (config.scale + 1f));
        if (sphere != null)
        {
            sphere.localPosition = new Vector3(HoleCentre, 0f);
            sphere.localScale = Vector3.One * (HoleRadius * 2f);
        }
    }

    /// <summary>
    /// Puts the hole at <paramref name="centre"/> with <paramref name="radius"/>, kept inside the panel with a
    /// rim left over: a hole past the edge would turn the panel inside out.
    /// </summary>
    internal void Cut(Vector2 centre, float radius)
    {
        var half = size * 0.5f;
        radius = Math.Clamp(radius, 0.05f, MathF.Min(half.X, half.Y) - MinimumRim);
        var reach = half - new Vector2(radius + MinimumRim);
        HoleCentre = Vector2.Clamp(centre, -reach, reach);
        HoleRadius = radius;
        if (mesh != null && mesh.GetComponent<MeshFilter>() is { } filter)
        {
            ownMesh ??= new Mesh(name + " panel");
            HoledPanel.Write(ownMesh, size, HoleCentre, HoleRadius);
            filter.mesh = ownMesh;
        }
        PlaceFrame(half);
    }

    private void PlaceFrame(Vector2 half)
    {
        if (frame.Length < 4)
            return;
        var open = HoleRadius * OpeningShare;
        float left = HoleCentre.X - open, right = HoleCentre.X + open, below = HoleCentre.Y - open, above = HoleCentre.Y + open;
        Box(frame[0], -half.X, left, -half.Y, half.Y);
        Box(frame[1], right, half.X, -half.Y, half.Y);
        Box(frame[2], left, right, -half.Y, below);
        Box(frame[3], left, right, above, half.Y);
    }

    private static void Box(BoxCollider box, float x0, float x1, float y0, float y1)
    {
        box.center = new Vector3((x0 + x1) * 0.5f, (y0 + y1) * 0.5f, 0f);
        box.size = new Vector3(MathF.Max(x1 - x0, 0.001f), MathF.Max(y1 - y0, 0.001f), Thickness);
    }
}
