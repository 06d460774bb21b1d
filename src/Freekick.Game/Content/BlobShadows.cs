using Freekick.Game.Cameras;
using Freekick.Game.Content.Figures;

namespace Freekick.Game.Content;

/// <summary>
/// Soft shadow sprites for the figures and the ball: a flat disc, dark in the middle and clear at the rim,
/// one shared mesh for all of them. Each blob keeps its own material, since its alpha follows its target.
/// </summary>
public static class BlobShadows
{
    /// <summary>Width of a standing figure's shadow, metres.</summary>
    public const float FigureSize = 0.85f;

    /// <summary>A figure's blob follows its spine, a metre above the hips: it fades from there up, not from the ground.</summary>
    public const float FigureThreshold = HumanoidFigure.HipsHeight + 0.1f + 1f;

    /// <summary>The ball's shadow is a little wider than the ball, softened at its rim.</summary>
    public const float BallSize = 0.34f;

    public const float FigureAlpha = 0.55f;
    public const float BallAlpha = 0.6f;

    private const int Segments = 24;
    private const float InnerRing = 0.55f;
    private const float InnerAlpha = 0.6f;

    private static Mesh? disc;

    static BlobShadows() => EngineLoop.RegisterStaticReset(static () => disc = null);

    /// <summary>A blob under a humanoid figure, following its spine bone.</summary>
    public static BlobController UnderFigure(GameObject figure)
    {
        var blob = Add(figure, target: null, FigureSize, FigureAlpha, FigureThreshold);
        HumanoidFigure.KeepThroughOutfits(figure, blob.blob!.gameObject);
        return blob;
    }

    /// <summary>A blob under <paramref name="target"/> (a figure without bones, or the ball).</summary>
    public static BlobController Under(GameObject owner, Transform target, float size, float alpha) =>
        Add(owner, target, size, alpha, threshold: 1f);

    private static BlobController Add(GameObject owner, Transform? target, float size, float alpha, float threshold)
    {
        var sprite = new GameObject("Blob Shadow");
        sprite.transform.SetParent(owner.transform, false);
        sprite.AddComponent<MeshFilter>().mesh = disc ??= Disc();
        var renderer = sprite.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(new Color(0f, 0f, 0f, alpha), "Blob Shadow")
        {
            transparent = true,
            lit = false,
            doubleSided = true,
        };
        var blob = owner.AddComponent<BlobController>();
        blob.blob = sprite.transform;
        blob.target = target;
        blob.scale = new Vector3(size, size, size);
        blob.alphaWithoutShadow = alpha;
        blob.alphaWithShadow = alpha * 0.6f;
        blob.distanceThreshold = threshold;
        return blob;
    }

    /// <summary>A unit-wide disc in its x–y plane (a sprite), its alpha falling from the middle to nothing at the rim.</summary>
    private static Mesh Disc()
    {
        var vertices = new Vector3[1 + 2 * Segments];
        var colors = new Color[vertices.Length];
        var normals = new Vector3[vertices.Length];
        var triangles = new int[Segments * 9];
        vertices[0] = Vector3.Zero;
        colors[0] = Color.white;
        for (var i = 0; i < Segments; i++)
        {
            var a = i * MathF.Tau / Segments;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * 0.5f;
            vertices[1 + i] = dir * InnerRing;
            colors[1 + i] = new Color(1f, 1f, 1f, InnerAlpha);
            vertices[1 + Segments + i] = dir;
            colors[1 + Segments + i] = new Color(1f, 1f, 1f, 0f);
        }
        for (var i = 0; i < vertices.Length; i++)
            normals[i] = -Vector3.UnitZ;
        for (var i = 0; i < Segments; i++)
        {
            int j = (i + 1) % Segments, t = i * 9;
            int innerA = 1 + i, innerB = 1 + j, outerA = 1 + Segments + i, outerB = 1 + Segments + j;
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (0, innerB, innerA);
            (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (innerA, innerB, outerB);
            (triangles[t + 6], triangles[t + 7], triangles[t + 8]) = (innerA, outerB, outerA);
        }
        return new Mesh("Blob disc") { vertices = vertices, normals = normals, colors = colors, triangles = triangles };
    }
}
