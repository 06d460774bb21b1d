/*
 * Normalises the direction in both the constructor and the setter, so GetPoint's distance is a
 * true length along the ray.
 */
using System.Numerics;

namespace Freekick.Engine;

/// <summary>A half-line: an origin and a unit direction.</summary>
public struct Ray
{
    private Vector3 dir;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        dir = Normalized(direction);
    }

    public Vector3 origin;

    public Vector3 direction { readonly get => dir; set => dir = Normalized(value); }

    public readonly Vector3 GetPoint(float distance) => origin + dir * distance;

    /// <summary>
    /// Normalising a zero vector would give NaN, so +z is used instead.
    /// </summary>
    private static Vector3 Normalized(Vector3 v) => v.LengthSquared() > 0f ? Vector3.Normalize(v) : Vector3.UnitZ;
}
