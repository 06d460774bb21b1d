using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// One point of a collision, seen from the side that receives it: <see cref="normal"/> points away from
/// the other collider (the way this side is pushed), <see cref="separation"/> is negative while the
/// surfaces overlap.
/// </summary>
public readonly struct ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider)
{
    public Vector3 point { get; } = point;

    public Vector3 normal { get; } = normal;

    public float separation { get; } = separation;

    public Collider thisCollider { get; } = thisCollider;

    public Collider otherCollider { get; } = otherCollider;

    /// <summary>The same point seen from the other side.</summary>
    internal ContactPoint Flipped() => new(point, -normal, separation, otherCollider, thisCollider);
}
