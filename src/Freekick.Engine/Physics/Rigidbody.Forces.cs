using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Freekick.Engine;

public sealed partial class Rigidbody
{
    private Vector3? _moveTarget;
    private Quaternion? _rotateTarget;

    /// <summary>
    /// Pushes the body. <see cref="ForceMode.Force"/> and <see cref="ForceMode.Acceleration"/> act over
    /// the next physics step; <see cref="ForceMode.Impulse"/> and <see cref="ForceMode.VelocityChange"/>
    /// change the velocity at once. Kinematic bodies ignore forces.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (body is null || _isKinematic || !IsFinite(force))
            return;
        switch (mode)
        {
            case ForceMode.Force:
                body.AddForce(force.ToJ());
                break;
            case ForceMode.Acceleration:
                body.AddForce((force * _mass).ToJ());
                break;
            case ForceMode.Impulse:
                body.Velocity += (force / _mass).ToJ();
                break;
            default:
                body.Velocity += force.ToJ();
                break;
        }
        body.SetActivationState(true);
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>A force given in the body's own frame.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, rotation), mode);

    /// <summary>
    /// Turns the body. Torque in N·m for <see cref="ForceMode.Force"/>; <see cref="ForceMode.VelocityChange"/>
    /// adds to the angular velocity directly; the other two modes scale by the inverse inertia.
    /// </summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (body is null || _isKinematic || !IsFinite(torque))
            return;
        var t = torque.ToJ();
        switch (mode)
        {
            case ForceMode.Force:
                body.Torque += t;
                break;
            case ForceMode.VelocityChange:
                body.AngularVelocity += t;
                break;
            case ForceMode.Impulse:
                body.AngularVelocity += JVector.Transform(t, body.Data.InverseInertiaWorld);
                break;
            default:
                body.AngularVelocity += t * Time.fixedDeltaTime;
                break;
        }
        body.SetActivationState(true);
    }

    /// <summary>
    /// Moves a kinematic body to <paramref name="target"/> during the next physics step, pushing what is in
    /// the way; a dynamic body is placed there at once.
    /// </summary>
    public void MovePosition(Vector3 target)
    {
        if (!IsFinite(target))
            return;
        if (body is null || !_isKinematic)
        {
            position = target;
            return;
        }
        _moveTarget = target;
    }

    /// <summary>Turns a kinematic body to <paramref name="target"/> during the next physics step.</summary>
    public void MoveRotation(Quaternion target)
    {
        if (body is null || !_isKinematic)
        {
            rotation = target;
            return;
        }
        _rotateTarget = Quaternion.Normalize(target);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private void UpdateMass()
    {
        if (body is null)
            return;
        if (body.MotionType != MotionType.Dynamic)
            return;
        try
        {
            body.SetMassInertia(_mass);
        }
        catch (ArgumentException)
        {
            // Shapes without volume (a mesh) have no inertia; a unit tensor keeps the body usable.
            body.SetMassInertia(JSymmetricMatrix.Identity, _mass, false);
        }
    }
}
