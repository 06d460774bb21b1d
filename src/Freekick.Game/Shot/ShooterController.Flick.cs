namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Shorter touches than this are not flicks.</summary>
    public const float MinFlickSeconds = 0.01f;

    /// <summary>Slower whole-touch speeds than this are not flicks.</summary>
    public const float MinFlickMoveSpeed = 0.05f;

    /// <summary>How much farther the target moves than the finger's vector at the goal's depth.</summary>
    public const float FlickReach = 1.2f;

    /// <summary>
    /// Touch end of the flick style. The flick is relative: the vector from where the finger started to where
    /// it lifted, taken at the depth of the goal, is applied from the ball's place on the screen.
    /// </summary>
    public void FlickShoot()
    {
        if (shootSet || FliesToGoal)
            return;
        if (TouchControl.TimeSinceTouchBegin < MinFlickSeconds || maxTouchHeight <= TouchControl.TouchBeginPosition.Y
            || TouchControl.TouchTotalMoveSpeed < MinFlickMoveSpeed)
        {
            ShooterReset();
            return;
        }
        var depth = FlickDepth();
        var ballOnScreen = main.mainCamera.WorldToScreenPoint(BallPosition);
        var a = TouchControl.GetWorldPointFromScreen(new Vector2(ballOnScreen.X, ballOnScreen.Y), depth);
        var b = TouchControl.GetWorldPointFromScreen(TouchControl.TouchBeginPosition, depth);
        var h = TargetUnder(TouchControl.TouchCurrentPosition);
        var target = a + FlickReach * (h - b);
        var flick = (h - b).normalized;
        target = RemapFlickTarget(target, new Vector2(flick.X, flick.Y));
        var speed = GestureSpeed();
        var time = MathF.Min(Vector3.Distance(BallPosition, target) * 0.15f / speed, main.ballSpeedMultiplier * 1.5f);
        SetShoot(target, time, speed);
    }

    /// <summary>Distance from the shooting camera, along its view, to the plane of the hit-point collider.</summary>
    private float FlickDepth()
    {
        var camera = main.mainVirtualCameraTransform;
        var planeZ = main.hitPointCollider is null ? camera.position.Z : main.hitPointCollider.position.Z;
        return MathF.Abs((planeZ - camera.position.Z) / MathF.Cos(main.CameraYaw * 0.017453292f));
    }

    /// <summary>
    /// Flicks that would rise a little above the bar are pulled just under it; clearly high ones clear it.
    /// When the height is remapped the target slides back along the flick direction <paramref name="flick"/>.
    /// </summary>
    public static Vector3 RemapFlickTarget(Vector3 target, Vector2 flick)
    {
        var h = target.Y;
        if (!TryRemapFlickHeight(h, out var remapped))
            return target;
        // A flick with no rise has no direction to slide back along.
        if (flick.Y != 0f)
            target.X -= flick.X * (h - remapped) / flick.Y;
        target.Y = remapped;
        return target;
    }

    /// <summary>The remapped height of a flick target; false (height kept) outside the remapped ranges.</summary>
    public static bool TryRemapFlickHeight(float h, out float remapped)
    {
        if (h > 2.1f && h < 6.5f)
            remapped = 2.1f + (h - 2.1f) / ((6.5f - 2.1f) / (2.3f - 2.1f));
        else if (h > 6.5f && h < 8.5f)
            remapped = 2.3f + (h - 2.3f) / ((8.5f - 6.5f) * 4f);
        else if (h > 8.5f)
            remapped = 2.55f + (h - 2.55f) / ((12.5f - 8.5f) / 0.95000005f);
        else if (h > 0f && h < 2.1f)
            remapped = 1.25f + (h - 1.25f) / ((2.1f - 0f) / (2.1f - 1.25f));
        else
        {
            remapped = h;
            return false;
        }
        return true;
    }
}
