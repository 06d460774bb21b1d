namespace Freekick.Engine;

/// <summary>
/// A camera position that can be live: the enabled one with the highest priority drives the real camera
/// through its <see cref="CameraBrain"/> (the one enabled first among equals). With a
/// <see cref="framing"/> body and a <see cref="follow"/> target it places itself to frame the target;
/// with a <see cref="lookAt"/> target it aims at it; otherwise rigs move its transform and it keeps that pose.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    public const string FieldOfViewProperty = "fieldOfView";

    private static readonly List<VirtualCamera> enabledCameras = [];

    static VirtualCamera()
    {
        EngineLoop.RegisterStaticReset(enabledCameras.Clear);
        // Clips widen and narrow the lens (a zoom that follows a shot).
        AnimatedProperty.Register<VirtualCamera>(FieldOfViewProperty, static c => c.fieldOfView, static (c, v) => c.fieldOfView = v);
    }

    public int priority;

    /// <summary>What the framing body keeps on screen.</summary>
    public Transform? follow;

    /// <summary>What the camera aims at; none: it keeps its own rotation.</summary>
    public Transform? lookAt;

    /// <summary>Lens field of view in degrees (vertical).</summary>
    public float fieldOfView = 60f;

    /// <summary>The body that frames <see cref="follow"/>; none for a camera that rigs place.</summary>
    public FramingTransposer? framing;

    /// <summary>Seconds the brain takes to blend to this camera; negative: the brain's default; 0: a cut.</summary>
    public float blendInSeconds = -1f;

    /// <summary>The enabled camera of highest priority (the one enabled first among equals), or none.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            for (var i = 0; i < enabledCameras.Count; i++)
            {
                if (best is null || enabledCameras[i].priority > best.priority)
                    best = enabledCameras[i];
            }
            return best;
        }
    }

    /// <summary>
    /// Places the camera by its body and aim for a screen of <paramref name="aspect"/> and answers its pose.
    /// The transform takes the pose too, so rigs and sounds on the camera's object are where it films from.
    /// </summary>
    public CameraPose UpdatePose(float aspect)
    {
        var t = transform;
        if (framing is not null && follow is not null)
            t.position = framing.CameraPosition(follow.position, t.rotation, fieldOfView, aspect);
        if (lookAt is not null)
            t.LookAt(lookAt);
        return new CameraPose(t.position, t.rotation, fieldOfView);
    }

    protected override void OnEnable() => enabledCameras.Add(this);

    protected override void OnDisable() => enabledCameras.Remove(this);
}
