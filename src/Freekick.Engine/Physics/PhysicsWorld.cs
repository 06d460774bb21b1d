using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;

namespace Freekick.Engine;

/// <summary>
/// The engine's physics scene over one Jitter2 world: it owns the bodies of rigid bodies and static
/// colliders, maps Jitter2 shapes back to their colliders, steps once per fixed step and turns the
/// contacts into behaviour calls. One per process; <see cref="Reset"/> empties it for a new test.
/// </summary>
internal sealed partial class PhysicsWorld : IEngineSystem
{
    private static PhysicsWorld? _instance;

    private World _world;
    private readonly Dictionary<ulong, Collider> _colliderByShape = new(256);
    private readonly List<Rigidbody> _bodies = new(32);
    private readonly List<Collider> _colliders = new(128);
    private readonly List<Collider> _scratch = new(16);
    private readonly List<Collider> _rebuild = new(4);
    private readonly ContactTracker _contacts = new();
    private int _nextColliderId = 1;

    private PhysicsWorld()
    {
        _world = CreateWorld();
        _narrowPhase = new NarrowPhase(this);
        _broadPhase = new LayerFilter(this);
        Hook(_world);
        _rayPre = RayPreFilter;
        _rayPost = RayPostFilter;
        _collectAll = CollectFilter;
    }

    /// <summary>The process's physics scene, created on first use; it joins the frame loop with its first body or collider.</summary>
    public static PhysicsWorld Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new PhysicsWorld();
                EngineLoop.RegisterStaticReset(_instance.Reset);
            }
            return _instance;
        }
    }

    internal World world => _world;

    internal ContactTracker contacts => _contacts;

    internal int bodyCount => _bodies.Count;

    internal int colliderCount => _colliders.Count;

    private static World CreateWorld() => new()
    {
        // Kinematic figures stand still while their bones move; sleeping would freeze their colliders.
        AllowDeactivation = false,
        SubstepCount = 1,
    };

    private void Hook(World world)
    {
        world.NarrowPhaseFilter = _narrowPhase;
        world.BroadPhaseFilter = _broadPhase;
        world.Gravity = Physics.gravity.ToJ();
    }

    /// <summary>Drops every body and contact and starts from an empty world with the default settings.</summary>
    internal void Reset()
    {
        // The bodies' state lives in the world's memory: read it before the world frees it.
        foreach (var body in _bodies)
            body.ForgetBody();
        _world.Dispose();
        _world = CreateWorld();
        Hook(_world);
        foreach (var collider in _colliders)
        {
            collider.isRegistered = false;
            collider.ownBody = null;
            collider.host = null;
            collider.shapes.Clear();
        }
        _bodies.Clear();
        _colliders.Clear();
        _colliderByShape.Clear();
        _contacts.Clear();
        _nextColliderId = 1;
    }

    internal void AddBody(Rigidbody rb)
    {
        if (rb.body is not null)
            return;
        EngineLoop.AddSystem(this);
        rb.CreateBody(_world);
        _bodies.Add(rb);
        // Colliders already registered below this body (as static ones or on a parent body) move onto it.
        _scratch.Clear();
        rb.GetComponentsInChildren(true, _scratch);
        foreach (var collider in _scratch)
            if (collider.isRegistered && collider.FindHost() == rb)
                Rehost(collider);
        _scratch.Clear();
    }

    internal void RemoveBody(Rigidbody rb)
    {
        if (rb.body is not { } body)
            return;
        _scratch.Clear();
        _scratch.AddRange(rb.colliders);
        foreach (var collider in _scratch)
            Detach(collider);
        rb.ForgetBody();
        _world.Remove(body);
        rb.colliders.Clear();
        _bodies.Remove(rb);
        // The colliders stay in the scene: they fall back to a parent body or become static.
        foreach (var collider in _scratch)
            if (collider.isRegistered)
                Attach(collider);
        _scratch.Clear();
    }

    internal void AddCollider(Collider collider)
    {
        if (collider.isRegistered)
            return;
        EngineLoop.AddSystem(this);
        collider.physicsId = _nextColliderId++;
        collider.isRegistered = true;
        _colliders.Add(collider);
        Attach(collider);
    }

    internal void RemoveCollider(Collider collider)
    {
        if (!collider.isRegistered)
            return;
        Detach(collider);
        collider.isRegistered = false;
        _colliders.Remove(collider);
    }

    internal void RebuildCollider(Collider collider) => Rehost(collider);

    private void Rehost(Collider collider)
    {
        Detach(collider);
        Attach(collider);
    }

    private void Attach(Collider collider)
    {
        var host = collider.FindHost();
        try
        {
            collider.AttachShapes(_world, host);
        }
        catch (ArgumentException e)
        {
            Debug.LogError("Collider on \"" + collider.gameObject.name + "\" has an invalid shape: " + e.Message);
            collider.shapes.Clear();
            return;
        }
        host?.colliders.Add(collider);
        foreach (var shape in collider.shapes)
            _colliderByShape[shape.ShapeId] = collider;
    }

    private void Detach(Collider collider)
    {
        foreach (var shape in collider.shapes)
            _colliderByShape.Remove(shape.ShapeId);
        collider.host?.colliders.Remove(collider);
        collider.DetachShapes(_world);
    }

    /// <summary>The collider a shape belongs to: straight from the body's tag for a static collider or a
    /// body with one collider (the common cases, checked for every candidate pair), else by shape id.</summary>
    internal Collider? ColliderOf(RigidBodyShape shape)
    {
        switch (shape.RigidBody?.Tag)
        {
            case Collider own:
                return own;
            case Rigidbody { colliders.Count: 1 } rb when rb.colliders[0].shapes.Count == 1:
                return rb.colliders[0];
        }
        return _colliderByShape.TryGetValue(shape.ShapeId, out var collider) ? collider : null;
    }

    internal Collider? ColliderOf(ulong shapeId) =>
        _colliderByShape.TryGetValue(shapeId, out var collider) ? collider : null;

    internal Vector3 VelocityOf(Collider collider) =>
        collider.host is { } rb ? rb.velocityBeforeStep : Vector3.Zero;
}
