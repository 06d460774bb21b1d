namespace Freekick.Engine;

/// <summary>A shape that takes part in physics: solid, or a trigger that only reports overlaps.</summary>
public abstract class Collider : Component
{
    public bool enabled
    {
        get => enabledSelf;
        set => SetEnabledSelf(value);
    }

    public bool isTrigger { get; set; }

    /// <summary>The rigid body this collider moves with, if any.</summary>
    public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();
}
