using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Freekick.Engine;

public abstract partial class Collider
{
    private TransformedShape? _offsetShape;
    private Vector3 _builtScale;
    private Vector3 _followedPosition;
    private Quaternion _followedRotation;
    private Vector3 _offsetPosition;
    private Quaternion _offsetRotation = Quaternion.Identity;
    private Transform? _attachedParent;

    /// <summary>Unique while registered; contact pairs are keyed by it.</summary>
    internal int physicsId;

    internal bool isRegistered;

    /// <summary>The rigid body carrying this collider's shapes, or null for a static collider.</summary>
    internal Rigidbody? host;

    /// <summary>The static physics body of a collider without a rigid body.</summary>
    internal RigidBody? ownBody;

    internal List<RigidBodyShape> shapes = new();

    protected internal override void OnEngineEnable() => PhysicsWorld.Instance.AddCollider(this);

    protected internal override void OnEngineDisable() => PhysicsWorld.Instance.RemoveCollider(this);

    protected internal override void OnEngineDestroy() => PhysicsWorld.Instance.RemoveCollider(this);

    protected override void OnInstantiated()
    {
        isRegistered = false;
        host = null;
        ownBody = null;
        shapes = new List<RigidBodyShape>();
        _offsetShape = null;
    }

    /// <summary>Adds this collider's shapes, in its own frame and at the given world scale, to the list.</summary>
    private protected abstract void CreateShapes(List<RigidBodyShape> into, Vector3 scale);

    /// <summary>The collider's own frame relative to its transform: its centre and, for a capsule, its axis.</summary>
    private protected virtual Vector3 localCentre => Vector3.Zero;

    private protected virtual Quaternion localAxis => Quaternion.Identity;

    /// <summary>The rigid body this collider would join: the nearest one on this object or a parent that has a body.</summary>
    internal Rigidbody? FindHost()
    {
        var rb = GetComponentInParent<Rigidbody>();
        return rb is not null && rb.body is not null ? rb : null;
    }

    /// <summary>Builds the shapes and puts them on the host body, or on a new static body.</summary>
    internal void AttachShapes(Jitter2.World world, Rigidbody? newHost)
    {
        host = newHost;
        _attachedParent = transform.parent;
        shapes.Clear();
        _offsetShape = null;
        _builtScale = Abs(transform.lossyScale);
        CreateShapes(shapes, _builtScale);
        if (shapes.Count == 0)
            return;

        RigidBody target;
        if (host is not null)
        {
            target = host.body!;
            ComputeOffset(out _offsetPosition, out _offsetRotation);
        }
        else
        {
            target = world.CreateRigidBody();
            target.MotionType = MotionType.Static;
            target.Tag = this;
            _followedPosition = transform.position;
            _followedRotation = transform.rotation;
            target.Position = _followedPosition.ToJ();
            target.Orientation = Quaternion.Normalize(_followedRotation).ToJ();
            _offsetPosition = Vector3.Zero;
            _offsetRotation = Quaternion.Identity;
            ownBody = target;
        }

        var translation = _offsetPosition + Vector3.Transform(localCentre * _builtScale, _offsetRotation);
        var turn = _offsetRotation * localAxis;
        var needsOffset = (host is not null && host.gameObject != gameObject) || translation != Vector3.Zero || turn != Quaternion.Identity;
        if (needsOffset && shapes.Count == 1)
        {
            _offsetShape = new TransformedShape(shapes[0], translation.ToJ(), JitterConvert.RotationScale(turn, Vector3.One));
            shapes[0] = _offsetShape;
        }
        foreach (var shape in shapes)
            target.AddShape(shape, MassInertiaUpdateMode.Preserve);
        var material = sharedMaterial ?? PhysicMaterial.Default;
        if (ownBody is not null)
        {
            ownBody.Friction = material.dynamicFriction;
            ownBody.Restitution = material.bounciness;
        }
        host?.ShapesChanged();
    }

    /// <summary>Takes the shapes off their body (and drops the static body of a static collider).</summary>
    internal void DetachShapes(Jitter2.World world)
    {
        if (ownBody is not null)
        {
            world.Remove(ownBody);
            ownBody = null;
        }
        else if (host?.body is not null)
        {
            foreach (var shape in shapes)
                host.body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            host.ShapesChanged();
        }
        host = null;
        shapes.Clear();
        _offsetShape = null;
    }

    /// <summary>
    /// Once per step: a static collider follows its moved transform; a collider on a child of a rigid
    /// body (a bone under an animated figure) follows its pose relative to the body. Returns true when the
    /// shapes must be rebuilt: the scale changed, or a move took the collider to another rigid body.
    /// </summary>
    internal bool Follow()
    {
        if (shapes.Count == 0)
            return false;
        // Re-parented (for example onto another figure's bone): the body it belongs to may have changed.
        if (transform.parent != _attachedParent)
            return true;
        if (ownBody is not null)
        {
            var position = transform.position;
            var rotation = transform.rotation;
            if (position != _followedPosition || rotation != _followedRotation)
            {
                _followedPosition = position;
                _followedRotation = rotation;
                ownBody.Position = position.ToJ();
                ownBody.Orientation = Quaternion.Normalize(rotation).ToJ();
                return Abs(transform.lossyScale) != _builtScale;
            }
            return false;
        }
        if (_offsetShape is null || host is null || host.gameObject == gameObject)
            return false;
        ComputeOffset(out var offsetPosition, out var offsetRotation);
        if (offsetPosition == _offsetPosition && offsetRotation == _offsetRotation)
            return false;
        _offsetPosition = offsetPosition;
        _offsetRotation = offsetRotation;
        _offsetShape.Translation = (offsetPosition + Vector3.Transform(localCentre * _builtScale, offsetRotation)).ToJ();
        _offsetShape.Transformation = JitterConvert.RotationScale(offsetRotation * localAxis, Vector3.One);
        return Abs(transform.lossyScale) != _builtScale;
    }

    /// <summary>This collider's transform in the frame of its host's transform.</summary>
    private void ComputeOffset(out Vector3 position, out Quaternion rotation)
    {
        var hostTransform = host!.transform;
        if (hostTransform == transform)
        {
            position = Vector3.Zero;
            rotation = Quaternion.Identity;
            return;
        }
        var inverse = Quaternion.Conjugate(Quaternion.Normalize(hostTransform.rotation));
        position = Vector3.Transform(transform.position - hostTransform.position, inverse);
        rotation = Quaternion.Normalize(inverse * transform.rotation);
    }

    /// <summary>Rebuilds the shapes after a change of size, centre or material.</summary>
    private protected void ShapeChanged()
    {
        if (isRegistered)
            PhysicsWorld.Instance.RebuildCollider(this);
    }

    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}
