namespace Freekick.Engine;

/// <summary>
/// Sits on the rendering camera and, after every rig has moved in the frame (after LateUpdate), puts the
/// camera where the live virtual camera is. A change of live camera blends from the pose the camera had at
/// that moment to the new camera's, eased in and out, over <see cref="defaultBlendSeconds"/> or the new
/// camera's own time; a camera whose blend time is 0 cuts. A switch during a blend starts from where the
/// blend had got to, so the view never jumps.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    private Camera? outputCamera;
    private CameraPose blendFrom;
    private float blendSeconds;
    private float blendElapsed;

    /// <summary>Blend time of a switch to a camera that names none.</summary>
    public float defaultBlendSeconds = 0.75f;

    /// <summary>The virtual camera the brain follows now (the target of a blend under way).</summary>
    public VirtualCamera? ActiveVirtualCamera { get; private set; }

    public bool IsBlending => blendElapsed < blendSeconds;

    protected override void Awake() => outputCamera = GetComponent<Camera>();

    protected override void OnEnable()
    {
        CameraBrainSystem.Add(this);
        // Coming back after a while away: take the live camera's pose at once.
        ActiveVirtualCamera = null;
    }

    protected override void OnDisable() => CameraBrainSystem.Remove(this);

    /// <summary>Moves the camera onto the live virtual camera (or along the blend to it) for a frame of <paramref name="dt"/> seconds.</summary>
    public void ManualUpdate(float dt)
    {
        var live = VirtualCamera.Live;
        if (live is null || outputCamera is null)
            return;
        var target = live.UpdatePose(outputCamera.aspect);
        if (live != ActiveVirtualCamera)
            StartBlend(live);
        var pose = target;
        if (IsBlending)
        {
            blendElapsed = MathF.Min(blendSeconds, blendElapsed + dt);
            pose = CameraPose.Lerp(blendFrom, target, Ease(blendElapsed / blendSeconds));
        }
        transform.SetPositionAndRotation(pose.position, pose.rotation);
        outputCamera.fieldOfView = pose.fieldOfView;
    }

    private void StartBlend(VirtualCamera live)
    {
        var first = ActiveVirtualCamera is null;
        ActiveVirtualCamera = live;
        var seconds = live.blendInSeconds < 0f ? defaultBlendSeconds : live.blendInSeconds;
        blendSeconds = first ? 0f : MathF.Max(0f, seconds);
        blendElapsed = 0f;
        blendFrom = new CameraPose(transform.position, transform.rotation, outputCamera!.fieldOfView);
    }

    /// <summary>Slow out of the old view, slow into the new: 3t² − 2t³.</summary>
    private static float Ease(float t) => t * t * (3f - 2f * t);
}
