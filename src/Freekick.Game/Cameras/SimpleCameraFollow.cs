namespace Freekick.Game.Cameras;

/// <summary>Trails a target at the offset it had at the start, easing toward it each late frame.</summary>
public sealed class SimpleCameraFollow : Behaviour
{
    /// <summary>How quickly the follower closes on its place, per second.</summary>
    public const float Sharpness = 3f;

    public Transform? target;
    public Transform selfTransform = null!;
    public Vector3 offset;

    /// <summary>
    /// Keep <see cref="offset"/> as set rather than taking it at the start: for a target whose pose is not
    /// settled when the follower starts (a figure's bone before its first animated frame).
    /// </summary>
    public bool offsetIsSet;

    /// <summary>When set, the follower trails the point halfway between the two targets.</summary>
    public Transform? secondTarget;

    protected override void Awake() => selfTransform = transform;

    protected override void Start()
    {
        if (target is not null && !offsetIsSet)
            offset = selfTransform.position - Followed(target);
    }

    protected override void LateUpdate()
    {
        if (target is null)
            return;
        selfTransform.position = Vector3.Lerp(selfTransform.position, Followed(target) + offset, Mathf.Clamp01(Time.deltaTime * Sharpness));
    }

    private Vector3 Followed(Transform first) =>
        secondTarget is null ? first.position : (first.position + secondTarget.position) * 0.5f;
}
