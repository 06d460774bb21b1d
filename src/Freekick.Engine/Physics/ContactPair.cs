using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Two colliders that touched (or overlapped, for a trigger) in a physics step. The record lives as long
/// as the contact does and is pooled afterwards, so that steady play allocates nothing; it also holds the
/// two <see cref="Collision"/> views handed to each side's behaviours.
/// </summary>
internal sealed class ContactPair
{
    public const int MaxPoints = 4;

    public Collider a = null!;
    public Collider b = null!;
    public bool isTrigger;

    /// <summary>The step in which the pair was last seen touching.</summary>
    public int lastSeenStep;

    /// <summary>The step whose contact points <see cref="points"/> holds.</summary>
    public int pointsStep = -1;

    /// <summary>False until the enter call has been made.</summary>
    public bool entered;

    /// <summary>Velocity of b relative to a, before the step that found the contact.</summary>
    public Vector3 relativeVelocity;

    public readonly ContactPoint[] points = new ContactPoint[MaxPoints];
    public int pointCount;

    /// <summary>What a's behaviours receive: the other side is b.</summary>
    public readonly Collision forA = new();

    /// <summary>What b's behaviours receive: the other side is a.</summary>
    public readonly Collision forB = new();

    public void Begin(Collider first, Collider second, bool trigger, int step)
    {
        a = first;
        b = second;
        isTrigger = trigger;
        lastSeenStep = step;
        entered = false;
        pointCount = 0;
        pointsStep = -1;
        relativeVelocity = Vector3.Zero;
    }

    /// <summary>Fills both sides' collision views from the latest contact data.</summary>
    public void Publish()
    {
        forA.Fill(b, relativeVelocity, points, pointCount, flip: false);
        forB.Fill(a, -relativeVelocity, points, pointCount, flip: true);
    }

    public void Clear()
    {
        a = null!;
        b = null!;
        forA.Fill(null, Vector3.Zero, points, 0, flip: false);
        forB.Fill(null, Vector3.Zero, points, 0, flip: true);
    }
}
