using Freekick.Game.Core;

namespace Freekick.Game.Shot;

/// <summary>One catcher of a catch-and-redirect item; its <see cref="target"/> marks the point the ball is sent to.</summary>
public sealed class AutoAimTargetItem : Behaviour
{
    public Transform? target;

    protected override void OnEnable()
    {
        if (target != null && target.GetComponent<Renderer>() is { } marker)
            marker.enabled = false;
    }

    protected override void OnTriggerEnter(Collider other) => Caught(other);

    protected override void OnCollisionEnter(Collision collision) => Caught(collision.collider);

    private void Caught(Collider other)
    {
        if (target == null || !other.CompareTag(Tags.Ball))
            return;
        transform.parent?.GetComponent<AutoAimTarget>()?.TargetBall(target.position);
    }
}
