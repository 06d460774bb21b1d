// "Cameras": a namespace named Camera would hide the engine's Camera type from all game code.
namespace Freekick.Game.Cameras;

/// <summary>
/// A camera position that can be live: the enabled one with the highest priority drives the main camera
/// through its <see cref="CameraBrain"/>. It looks at <see cref="lookAt"/> when one is set, otherwise it
/// keeps its own rotation.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    private static readonly List<VirtualCamera> enabledCameras = [];

    static VirtualCamera() => EngineLoop.RegisterStaticReset(enabledCameras.Clear);

    public int priority;
    public Transform? lookAt;

    /// <summary>Lens field of view in degrees.</summary>
    public float fieldOfView = 60f;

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

    protected override void OnEnable() => enabledCameras.Add(this);

    protected override void OnDisable() => enabledCameras.Remove(this);
}
