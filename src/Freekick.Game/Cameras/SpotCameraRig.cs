using Freekick.Game.Core;

// "Cameras": a namespace named Camera would hide the engine's Camera type from all game code.
namespace Freekick.Game.Cameras;

/// <summary>
/// Stands in for the ball-following rig until it exists: each time the ball is put on a new spot, the
/// shooting camera goes behind it, on the line from the goal through the ball, and looks at the goal. The
/// other rig calls do nothing yet.
/// </summary>
public sealed class SpotCameraRig(VirtualCamera shootCamera, Vector3 lookAt, float distanceBehind, float height) : MainController.ICameraRigs
{
    public void StopBallFollow()
    {
        if (MainController.instance is not { userBall: { } ball } || shootCamera == null)
            return;
        var spot = ball.transform.position;
        var toGoal = lookAt - spot;
        toGoal.Y = 0f;
        var back = toGoal.LengthSquared() > 1e-6f ? -Vector3.Normalize(toGoal) : -Vector3.UnitZ;
        var cam = shootCamera.transform;
        cam.position = new Vector3(spot.X, height, spot.Z) + back * distanceBehind;
        cam.LookAt(lookAt);
        Camera.main?.GetComponent<CameraBrain>()?.Apply();
    }

    public void SetShootingView(bool shooting) { }

    public void FollowBall(float flightTime) { }

    public void SelectPassCamera() { }

    public void Shake(float strength) { }

    public void FollowReceiver(Transform receiver) { }
}
