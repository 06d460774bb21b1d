namespace Freekick.Game.Shot;

/// <summary>
/// Keeps a fast ball from passing through thin colliders: when the body moved farther in one physics step
/// than its smallest half extent, a ray along the movement finds what it crossed and the body is put back
/// in front of it.
/// </summary>
public sealed class PhysicFix : Behaviour
{
    public LayerMask layerMask = Physics.DefaultRaycastLayers;
    public float skinWidth = 0.1f;
    public bool status = true;

    public float minimumExtent;
    public float partialExtent;
    public float sqrMinimumExtent;
    public Vector3 previousPosition;
    public Rigidbody? myRigidbody;

    protected override void Awake()
    {
        myRigidbody = GetComponent<Rigidbody>();
        var shape = GetComponent<Collider>();
        if (myRigidbody == null || shape == null)
        {
            Debug.LogWarning("PhysicFix on \"" + name + "\" needs a rigid body and a collider; it stays off");
            status = false;
            return;
        }
        var extents = shape.bounds.extents;
        minimumExtent = MathF.Min(MathF.Min(extents.X, extents.Y), extents.Z);
        partialExtent = minimumExtent * (1f - skinWidth);
        sqrMinimumExtent = minimumExtent * minimumExtent;
        previousPosition = myRigidbody.position;
    }

    /// <summary>The body was put somewhere new on purpose (the ball placed for a shot): that jump is no movement to guard.</summary>
    public void SyncPosition()
    {
        if (myRigidbody != null)
            previousPosition = myRigidbody.position;
    }

    protected override void FixedUpdate()
    {
        if (myRigidbody == null)
            return;
        if (status)
        {
            var movement = myRigidbody.position - previousPosition;
            var sqrLength = movement.LengthSquared();
            if (sqrLength > sqrMinimumExtent)
            {
                var length = MathF.Sqrt(sqrLength);
                var direction = movement / length;
                if (Physics.Raycast(previousPosition, direction, out var hit, length, layerMask) && hit.collider != null
                    && hit.collider.gameObject != gameObject && !hit.collider.isTrigger)
                    myRigidbody.position = hit.point - direction * partialExtent;
            }
        }
        previousPosition = myRigidbody.position;
    }
}
