using System.Numerics;
using Jitter2.Dynamics;

namespace Freekick.Engine;

/// <summary>
/// A body moved by the physics step. Dynamic bodies are moved by forces, gravity and contacts and write
/// their pose to the transform after each step (interpolated ones show a blend of the last two steps each
/// frame); kinematic bodies follow their transform (animated or moved by code) or
/// <see cref="MovePosition"/>/<see cref="MoveRotation"/>, at the velocity that gets them there in one
/// step, so they push dynamic bodies properly. Every collider on this object and on its children (up to
/// the next rigid body) is a shape of this body.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private CollisionDetectionMode _collisionDetectionMode = CollisionDetectionMode.Discrete;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    internal RigidBody? body;

    /// <summary>Mass in kilograms (at least 1e-7); the inertia follows the shapes scaled to it.</summary>
    public float mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(1e-7f, float.IsFinite(value) ? value : 1f);
            UpdateMass();
        }
    }

    /// <summary>Linear damping per second: each step keeps (1 − drag × step) of the velocity.</summary>
    public float drag
    {
        get => _drag;
        set => _drag = MathF.Max(0f, value);
    }

    /// <summary>Angular damping per second, applied like <see cref="drag"/>.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set => _angularDrag = MathF.Max(0f, value);
    }

    public bool useGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (body is not null)
                body.AffectedByGravity = value;
        }
    }

    /// <summary>
    /// A kinematic body is not moved by forces or contacts. Switching back to dynamic keeps the pose and
    /// starts from rest (or from the velocity set after the switch).
    /// </summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;
            ShowSimulatedPose();
            _isKinematic = value;
            if (body is null)
                return;
            SyncPoseFromTransform();
            body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            body.Velocity = default;
            body.AngularVelocity = default;
            _moveTarget = null;
            _rotateTarget = null;
            UpdateMass();
            RestartInterpolation();
        }
    }

    /// <summary>Any continuous mode sweeps the body between steps so that it cannot pass through thin colliders.</summary>
    public CollisionDetectionMode collisionDetectionMode
    {
        get => _collisionDetectionMode;
        set
        {
            _collisionDetectionMode = value;
            if (body is not null)
                body.EnableCcd = value != CollisionDetectionMode.Discrete;
        }
    }

    /// <summary>Metres per second, world frame.</summary>
    public Vector3 velocity
    {
        get => body is null ? _velocity : body.Velocity.ToNumerics();
        set
        {
            if (!Valid(value, nameof(velocity)))
                return;
            _velocity = value;
            if (body is not null)
            {
                body.Velocity = value.ToJ();
                body.SetActivationState(true);
            }
        }
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 angularVelocity
    {
        get => body is null ? _angularVelocity : body.AngularVelocity.ToNumerics();
        set
        {
            if (!Valid(value, nameof(angularVelocity)))
                return;
            _angularVelocity = value;
            if (body is not null)
            {
                body.AngularVelocity = value.ToJ();
                body.SetActivationState(true);
            }
        }
    }

    /// <summary>
    /// The body's simulated world position (an interpolated transform may show it a moment behind); setting
    /// it moves the body and its transform at once (a teleport).
    /// </summary>
    public Vector3 position
    {
        get => body is null ? transform.position : body.Position.ToNumerics();
        set
        {
            if (!Valid(value, nameof(position)))
                return;
            transform.position = value;
            if (body is not null)
            {
                body.Position = value.ToJ();
                _stepStartPosition = value;
            }
            _writtenPosition = transform.position;
        }
    }

    /// <summary>The body's simulated world rotation; setting it turns the body and its transform at once.</summary>
    public Quaternion rotation
    {
        get => body is null ? transform.rotation : body.Orientation.ToNumerics();
        set
        {
            var q = Quaternion.Normalize(value);
            transform.rotation = q;
            if (body is not null)
            {
                body.Orientation = q.ToJ();
                _stepStartRotation = q;
            }
            _writtenRotation = transform.rotation;
        }
    }

    /// <summary>True once the body has come to rest and the physics engine stopped simulating it.</summary>
    public bool IsSleeping() => body is not null && !body.IsActive;

    public void WakeUp() => body?.SetActivationState(true);

    /// <summary>A NaN or infinite vector would poison the whole simulation: it is refused with a log line.</summary>
    private bool Valid(Vector3 value, string what)
    {
        if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z))
            return true;
        Debug.LogError("Rigidbody on \"" + name + "\": ignored a non-finite " + what + " " + value);
        return false;
    }
}
