/*
 * Keeps a box as a centre and half-size, from which size and both corners are derived on each
 * read. Growing it works on corners, which SetMinMax converts back to the stored pair. Containment
 * and overlap tests are inclusive, so touching faces count.
 */
using System.Numerics;

namespace Freekick.Engine;

/// <summary>An axis-aligned box in world space, given by its centre and size.</summary>
public struct Bounds : IEquatable<Bounds>
{
    public Vector3 center;

    /// <summary>Half the size.</summary>
    public Vector3 extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        // A negative size gives the same box: -4 yields extents of 2, as 4 does.
        extents = Vector3.Abs(size) * 0.5f;
    }

    public Vector3 size
    {
        readonly get => extents * 2f;
        set => extents = Vector3.Abs(value) * 0.5f;
    }

    public readonly Vector3 min => center - extents;

    public readonly Vector3 max => center + extents;

    public void SetMinMax(Vector3 min, Vector3 max)
    {
        // Corners may come swapped: 4 and 0 give extents 2, centre 2.
        extents = Vector3.Abs(max - min) * 0.5f;
        center = (min + max) * 0.5f;
    }

    /// <summary>
    /// A default box has zero size at the origin, so growing it keeps the origin inside.
    /// </summary>
    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public void Encapsulate(Bounds other)
    {
        // Both corners are taken before SetMinMax overwrites the fields they derive from.
        var lo = Vector3.Min(min, other.min);
        var hi = Vector3.Max(max, other.max);
        SetMinMax(lo, hi);
    }

    public readonly bool Contains(Vector3 point) =>
        point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;

    public readonly bool Intersects(Bounds other) =>
        min.X <= other.max.X && max.X >= other.min.X && min.Y <= other.max.Y && max.Y >= other.min.Y
        && min.Z <= other.max.Z && max.Z >= other.min.Z;

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    /// <summary>
    /// The comparison is exact, so boxes differing by rounding alone are unequal.
    /// </summary>
    public readonly bool Equals(Bounds other) => center == other.center && extents == other.extents;

    public override readonly bool Equals(object? obj) => obj is Bounds other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(center, extents);

    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);

    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);

    public override readonly string ToString() => "Center: " + center + ", Extents: " + extents;
}
