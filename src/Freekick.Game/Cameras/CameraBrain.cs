// "Cameras": a namespace named Camera would hide the engine's Camera type from all game code.
namespace Freekick.Game.Cameras;

/// <summary>
/// Sits on the rendering camera and, after every rig has moved in the frame, puts the camera where the live
/// virtual camera is: same position, same lens, aimed at its look-at target when it has one. Switches cut.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    private Camera? outputCamera;

    public VirtualCamera? ActiveVirtualCamera => VirtualCamera.Live;

    protected override void Awake() => outputCamera = GetComponent<Camera>();

    protected override void LateUpdate() => Apply();

    /// <summary>Moves the camera onto the live virtual camera now.</summary>
    public void Apply()
    {
        var live = VirtualCamera.Live;
        if (live is null || outputCamera is null)
            return;
        var source = live.transform;
        var target = transform;
        target.position = source.position;
        if (live.lookAt is not null)
            source.LookAt(live.lookAt);
        target.rotation = source.rotation;
        outputCamera.fieldOfView = live.fieldOfView;
    }
}
