using System.Numerics;

namespace Freekick.Engine;

/// <summary>A steady push on the object's rigid body every physics step while enabled, in world and in the body's own axes.</summary>
public sealed class ConstantForce : Behaviour
{
    public Vector3 force;
    public Vector3 relativeForce;

    private Rigidbody? body;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (body == null)
            return;
        if (force != Vector3.Zero)
            body.AddForce(force);
        if (relativeForce != Vector3.Zero)
            body.AddRelativeForce(relativeForce);
    }
}
