using System.Numerics;
using Jitter2.Dynamics;

namespace Freekick.Engine;

public sealed partial class Rigidbody
{
    /// <summary>A kinematic body whose transform moved farther than this in one step is placed, not swept.</summary>
    private const float TeleportDistance = 1f;

    private Vector3 _writtenPosition;
    private Quaternion _writtenRotation = Quaternion.Identity;
    private float _dampedStep = -1f;
    private float _dampedDrag = -1f;
    private float _dampedAngularDrag = -1f;

    /// <summary>The colliders whose shapes this body carries.</summary>
    internal List<Collider> colliders = new();

    /// <summary>Velocity at the start of the current physics step (contacts report relative velocities from it).</summary>
    internal Vector3 velocityBeforeStep;

    protected internal override void OnEngineEnable() => PhysicsWorld.Instance.AddBody(this);

    protected internal override void OnEngineDisable() => PhysicsWorld.Instance.RemoveBody(this);

    protected internal override void OnEngineDestroy() => PhysicsWorld.Instance.RemoveBody(this);

    protected override void OnInstantiated()
    {
        // The copy gets its own physics body when it is enabled; it must not share the original's.
        body = null;
        colliders = new List<Collider>();
        _moveTarget = null;
        _rotateTarget = null;
        _dampedStep = -1f;
    }

    /// <summary>Creates the physics body at the transform's pose with the settings made so far.</summary>
    internal void CreateBody(Jitter2.World world)
    {
        var b = world.CreateRigidBody();
        b.Tag = this;
        b.Position = transform.position.ToJ();
        b.Orientation = Quaternion.Normalize(transform.rotation).ToJ();
        b.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        b.AffectedByGravity = _useGravity;
        b.EnableCcd = _collisionDetectionMode != CollisionDetectionMode.Discrete;
        b.Damping = (0f, 0f);
        if (!_isKinematic)
        {
            b.Velocity = _velocity.ToJ();
            b.AngularVelocity = _angularVelocity.ToJ();
        }
        body = b;
        _dampedStep = -1f;
        RememberWrittenPose();
        RestartInterpolation();
        UpdateMass();
    }

    /// <summary>
    /// Keeps the last velocities (so a re-enabled body resumes) and the simulated pose on the transform (so a
    /// re-created body starts where this one was), and forgets the physics body.
    /// </summary>
    internal void ForgetBody()
    {
        if (body is null)
            return;
        ShowSimulatedPose();
        _velocity = body.Velocity.ToNumerics();
        _angularVelocity = body.AngularVelocity.ToNumerics();
        body = null;
    }

    internal void ShapesChanged() => UpdateMass();

    /// <summary>
    /// Before the step: a dynamic body whose transform was moved by code since the last step jumps there
    /// (the engine's own writes, interpolated poses included, are remembered and so never read back);
    /// a kinematic body gets the velocity that brings it to its target (MovePosition or its transform) by
    /// the end of the step.
    /// </summary>
    internal void BeforeStep(float dt)
    {
        var b = body!;
        if (_dampedStep != dt || _dampedDrag != _drag || _dampedAngularDrag != _angularDrag)
        {
            _dampedStep = dt;
            _dampedDrag = _drag;
            _dampedAngularDrag = _angularDrag;
            b.Damping = (Math.Clamp(_drag * dt, 0f, 1f), Math.Clamp(_angularDrag * dt, 0f, 1f));
        }

        if (_isKinematic)
        {
            var targetPosition = _moveTarget ?? transform.position;
            var targetRotation = _rotateTarget ?? transform.rotation;
            var current = b.Position.ToNumerics();
            if (_moveTarget is null && Vector3.DistanceSquared(targetPosition, current) > TeleportDistance * TeleportDistance)
            {
                // A transform set far away (a figure placed for a new round) jumps there rather than
                // sweeping through everything in between at hundreds of metres per second.
                b.Position = targetPosition.ToJ();
                b.Orientation = Quaternion.Normalize(targetRotation).ToJ();
                b.Velocity = default;
                b.AngularVelocity = default;
                velocityBeforeStep = Vector3.Zero;
                return;
            }
            b.Velocity = ((targetPosition - current) / dt).ToJ();
            b.AngularVelocity = JitterConvert.AngularVelocity(b.Orientation.ToNumerics(), targetRotation, dt).ToJ();
            velocityBeforeStep = b.Velocity.ToNumerics();
            return;
        }

        var position = transform.position;
        var rotation = transform.rotation;
        if (position != _writtenPosition)
            b.Position = position.ToJ();
        if (rotation != _writtenRotation)
            b.Orientation = Quaternion.Normalize(rotation).ToJ();
        RestartInterpolation();
        velocityBeforeStep = b.Velocity.ToNumerics();
    }

    /// <summary>After the step: the transform takes the body's pose (kinematic bodies only when moved by MovePosition).</summary>
    internal void AfterStep()
    {
        var b = body!;
        if (_isKinematic)
        {
            if (_moveTarget is null && _rotateTarget is null)
                return;
            _moveTarget = null;
            _rotateTarget = null;
        }
        transform.position = b.Position.ToNumerics();
        transform.rotation = b.Orientation.ToNumerics();
        RememberWrittenPose();
    }

    /// <summary>Puts the body at the transform's pose (used when the body changes kind).</summary>
    private void SyncPoseFromTransform()
    {
        if (body is null)
            return;
        body.Position = transform.position.ToJ();
        body.Orientation = Quaternion.Normalize(transform.rotation).ToJ();
        RememberWrittenPose();
    }

    private void RememberWrittenPose()
    {
        _writtenPosition = transform.position;
        _writtenRotation = transform.rotation;
    }
}
