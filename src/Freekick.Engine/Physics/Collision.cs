using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// What a behaviour learns about a collision: the other collider, its object and rigid body, the
/// velocity of the other side relative to this one at the moment of impact, and the contact points.
/// The engine reuses these objects from step to step; copy what you need to keep.
/// </summary>
public sealed class Collision
{
    private static readonly ContactPoint[] NoPoints = [];

    private ContactPoint[] _points = NoPoints;
    private int _count;
    private bool _flip;
    private Collider? _other;
    private Vector3 _relativeVelocity;

    /// <summary>The other collider.</summary>
    public Collider collider => _other!;

    public GameObject gameObject => _other!.gameObject;

    public Transform transform => _other!.transform;

    public Rigidbody? rigidbody => _other?.host;

    /// <summary>The other side's velocity minus this side's, taken before the step that made the contact.</summary>
    public Vector3 relativeVelocity => _relativeVelocity;

    public int contactCount => _count;

    /// <summary>The contact points of this collision (the engine's reused storage, this side's view
    /// when read through <see cref="GetContact"/>).</summary>
    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)_count)
            throw new ArgumentOutOfRangeException(nameof(index), index, "a collision has " + _count + " contact points");
        return _flip ? _points[index].Flipped() : _points[index];
    }

    /// <summary>Copies the contact points (this side's view) into <paramref name="into"/>; returns how many.</summary>
    public int GetContacts(ContactPoint[] into)
    {
        var n = Math.Min(_count, into.Length);
        for (var i = 0; i < n; i++)
            into[i] = GetContact(i);
        return n;
    }

    internal void Fill(Collider? other, Vector3 relativeVelocity, ContactPoint[] points, int count, bool flip)
    {
        _other = other;
        _relativeVelocity = relativeVelocity;
        _points = points;
        _count = count;
        _flip = flip;
    }
}
