using System.Numerics;

namespace Freekick.Engine;

/// <summary>One point of a contact: where, the surface normal, and how far the shapes are apart (negative: overlapping).</summary>
public readonly struct ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider)
{
    public Vector3 point { get; } = point;

    public Vector3 normal { get; } = normal;

    public float separation { get; } = separation;

    public Collider thisCollider { get; } = thisCollider;

    public Collider otherCollider { get; } = otherCollider;
}
