using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Marks a hierarchy, such as a figure, whose opaque renderers the host may draw as one picture (an
/// impostor) while the box they stay in is less than <see cref="impostorBelowPixels"/> tall on screen.
/// A far figure of twenty round pieces costs hundreds of triangles for a few dozen pixels, and a software
/// rasteriser pays for each one on the thread that draws. The host draws the picture from the real pieces
/// and draws it again every few frames, or at once when the view of it turns, so it keeps the pose, the
/// kit and the light. Put it on content whose motion reads from afar (idle or walking players, crowds).
/// Do not put it on content that moves fast where the player is looking, such as a keeper's dive.
/// </summary>
public sealed class LODGroup : Behaviour
{
    /// <summary>
    /// The transform the box moves with: the object's own by default, or a part that carries the rest, such
    /// as a figure's hips when its clips walk the body away from its origin.
    /// </summary>
    public Transform? anchor { get; set; }

    /// <summary>Centre of the box the pieces stay in, in the anchor's space.</summary>
    public Vector3 localCenter { get; set; } = new(0f, 0.95f, 0f);

    /// <summary>Size of that box in world units (width across, height, depth); the picture frames width by height.</summary>
    public Vector3 size { get; set; } = new(1f, 1.9f, 1f);

    /// <summary>Drawn as its picture while its box is less than this many pixels tall on screen.</summary>
    public float impostorBelowPixels { get; set; } = 150f;

    /// <summary>
    /// Drawn in pieces with their coarser meshes (where a piece has one, as round shared meshes do) while its
    /// box is less than this many pixels tall on screen. A figure a few hundred pixels tall does not show the
    /// difference, and a crowd of them near the camera would otherwise cost full detail for every piece.
    /// </summary>
    public float coarserBelowPixels { get; set; } = 400f;

    /// <summary>Centre of the box in the world.</summary>
    public Vector3 worldCenter => (anchor ?? transform).TransformPoint(localCenter);

    /// <summary>
    /// How many pixels tall the box looks from <paramref name="eye"/> through a lens of
    /// <paramref name="focalPixels"/> (pixels per unit of size at unit distance); infinite with the eye at its centre.
    /// </summary>
    public float ScreenHeight(Vector3 eye, float focalPixels)
    {
        var distance = Vector3.Distance(eye, worldCenter);
        return distance < 1e-3f ? float.PositiveInfinity : size.Y * MathF.Abs(transform.lossyScale.Y) * focalPixels / distance;
    }

    /// <summary>The frame in which the host draws this group as its picture (its renderers are then left out).</summary>
    internal int impostorFrame = -1;

    /// <summary>The host's slot for the picture, or −1 for none.</summary>
    internal int impostorSlot = -1;

    /// <summary>The host's drawing pass <see cref="coarse"/> was worked out for, so it is worked out once a pass.</summary>
    internal int detailPass = -1;

    /// <summary>Whether the host draws the pieces coarser in that pass.</summary>
    internal bool coarse;

    protected internal override void OnEngineEnable()
    {
        RenderRegistry.Add(RenderRegistry.lodGroups, this);
        RenderRegistry.lodVersion++;
    }

    protected internal override void OnEngineDisable()
    {
        RenderRegistry.Remove(RenderRegistry.lodGroups, this);
        RenderRegistry.lodVersion++;
        impostorFrame = -1;
    }
}
