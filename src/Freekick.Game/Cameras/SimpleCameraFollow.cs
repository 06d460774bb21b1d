namespace Freekick.Game.Cameras;

/// <summary>Trails a target at the offset it had at the start, easing toward it each late frame.</summary>
public sealed class SimpleCameraFollow : Behaviour
{
    /// <summary>How quickly the follower closes on its place, per second.</summary>
    public const float Sharpness = 3f;

    public Transform? target;
    public Transform selfTransform = null!;
    public Vector3 offset;

    protected override void Awake() => selfTransform = transform;

    protected override void Start()
    {
        if (target is not null)
            offset = selfTransform.position - target.position;
    }

    protected override void LateUpdate()
    {
        if (target is null)
            return;
        selfTransform.position = Vector3.Lerp(selfTransform.position, target.position + offset, Mathf.Clamp01(Time.deltaTime * Sharpness));
    }
}
