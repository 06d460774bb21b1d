using Freekick.Game.Core;

namespace Freekick.Game.Levels;

/// <summary>
/// A crate that breaks when it hits something hard: knocked by the ball, it bursts on landing. It settles
/// for a moment after it is placed, then falls and tumbles like any body, and breaks on touching the ground
/// faster than <see cref="GroundBreakSpeed"/> or anything else faster than <see cref="OtherBreakSpeed"/>.
/// </summary>
public sealed class BoxPhysics : Behaviour
{
    public const float GroundBreakSpeed = 1f;
    public const float OtherBreakSpeed = 2f;

    /// <summary>Seconds a placed box is held still before it is let go.</summary>
    public const float SettleSeconds = 0.25f;

    public Rigidbody? rb;
    public float lastRecordedSpeed;

    /// <summary>scene: the box's hit, and whether the box stays put.</summary>
    public SimpleTarget? simpleTarget;
    public bool isKinematic;

    protected override void Awake()
    {
        rb ??= GetComponent<Rigidbody>();
        simpleTarget ??= GetComponent<SimpleTarget>();
    }

    protected override void OnEnable()
    {
        lastRecordedSpeed = 0f;
        if (rb == null)
            return;
        rb.collisionDetectionMode = CollisionDetectionMode.Discrete;
        rb.isKinematic = true;
        rb.velocity = Vector3.Zero;
        rb.angularVelocity = Vector3.Zero;
        if (!isKinematic)
            Invoke(LetGo, SettleSeconds);
    }

    private void LetGo()
    {
        if (rb == null)
            return;
        rb.isKinematic = false;
        rb.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
    }

    protected override void Update()
    {
        if (rb != null)
            lastRecordedSpeed = rb.velocity.Length();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var limit = collision.collider.gameObject.layer == Layers.Ground ? GroundBreakSpeed : OtherBreakSpeed;
        if (lastRecordedSpeed > limit)
            simpleTarget?.RunTarget(null);
    }
}
