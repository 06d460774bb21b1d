using Freekick.Game.Core;

namespace Freekick.Game.Cameras;

/// <summary>
/// The one way to make a virtual camera live: every switch hands out a priority above all earlier ones, so
/// the last camera passed to <see cref="SetCamera"/> wins until the next call.
/// </summary>
public static class VirtualCameras
{
    /// <summary>Each switch raises the priority by this much.</summary>
    public const int PriorityStep = 4;

    /// <summary>Distance multiplier of every camera in the shooting race (its wider views).</summary>
    public const float RaceDistanceMultiplier = 2f;

    /// <summary>Local depth of the brain's first child (the shadow-offset point) per unit of distance multiplier.</summary>
    public const float BrainChildDepth = 8f;

    public static VirtualCameraController? Instance;

    /// <summary>The highest priority handed out so far.</summary>
    public static int Priority;

    static VirtualCameras() => EngineLoop.RegisterStaticReset(ResetStatics);

    public static VirtualCamera? ShootCam => Instance?.ShootCam;

    public static VirtualCamera? DribbleCam => Instance?.DribbleCam;

    public static VirtualCamera? CloseIdleCam => Instance?.CloseIdleCam;

    public static VirtualCamera? FarIdleCam => Instance?.FarIdleCam;

    public static VirtualCamera? PassCam => Instance?.PassCam;

    public static VirtualCamera? WinCam => Instance?.WinCam;

    public static VirtualCamera? CustomizeCam => Instance?.CustomizeCam;

    public static VirtualCamera? ShootingRaceCam => Instance?.ShootingRaceCam;

    /// <summary>Takes the scene's camera set; an earlier set is destroyed.</summary>
    public static void Initialize(VirtualCameraController controller)
    {
        if (Instance is not null && Instance != controller)
            EngineObject.Destroy(Instance);
        var main = GameObject.FindWithTag(Tags.MainVirtualCamera);
        if (main?.GetComponent<VirtualCamera>() is { } mainCamera)
            Priority = mainCamera.priority;
        Instance = controller;
    }

    /// <summary>Makes <paramref name="cam"/> live; in the shooting race it also takes the race's wider framing.</summary>
    public static void SetCamera(VirtualCamera? cam)
    {
        if (cam is null)
            return;
        Priority += PriorityStep;
        cam.priority = Priority;
        if (MainController.ShootingRaceMode)
            SetDistanceMultiplier(cam, RaceDistanceMultiplier, -1f, -1f);
    }

    /// <summary>Sets what the camera's framing keeps on screen.</summary>
    public static void SetTarget(VirtualCamera? cam, Transform? target)
    {
        if (cam is not null)
            cam.follow = target;
    }

    /// <summary>
    /// Scales a framing camera's distance to <paramref name="multiplier"/> times its authored distance (the
    /// camera object's depth scale remembers the current multiplier), moves the brain's first child to match,
    /// and sets the target's screen position where an argument is 0 or more. Cameras without a framing body
    /// are left alone.
    /// </summary>
    public static void SetDistanceMultiplier(VirtualCamera? cam, float multiplier, float screenX, float screenY)
    {
        if (cam?.framing is not { } framing)
            return;
        var t = cam.transform;
        var old = t.localScale.Z;
        t.localScale = new Vector3(0f, 0f, multiplier);
        if (old != 0f)
            framing.m_CameraDistance = framing.m_CameraDistance / old * multiplier;
        if (Camera.main is { } main && main.transform.childCount > 0)
            main.transform.GetChild(0).localPosition = new Vector3(0f, 0f, BrainChildDepth * multiplier);
        if (screenX >= 0f)
            framing.m_ScreenX = screenX;
        if (screenY >= 0f)
            framing.m_ScreenY = screenY;
    }

    private static void ResetStatics()
    {
        Instance = null;
        Priority = 0;
    }
}
