using Freekick.Game.Players;
using Freekick.Game.TwoPhone;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Touch time or movement (in screen heights) after which the game buttons hide.</summary>
    public const float HideIconsThreshold = 0.2f;

    /// <summary>Touch begin: a new gesture starts collecting samples (unless a shot is on).</summary>
    public void ClearMaxEffectPoint()
    {
        if (!shootSet && !FliesToGoal)
            touchList.Clear();
    }

    /// <summary>Starts the active kicker's run-up unless it runs already or the ball is flying to goal.</summary>
    public void ShootInitialize()
    {
        if (FliesToGoal)
            return;
        var kicker = TeamPlayer.ActivePlayer;
        if (kicker == null || kicker.shootInitialized)
            return;
        kicker.ShootInit();
        PrepareHaptic();
        if (LocalMultiplayer && SelectedGame == GameType.Shooter)
            Bluetooth.SendDataToOpponent(Bluetooth.Status.ShootSwipeBegin, Vector3.Zero, Vector3.Zero, 0f);
    }

    public void AddTouchesToList()
    {
        if (!shootSet && !FliesToGoal)
            touchList.Add(TouchControl.TouchCurrentPosition);
    }

    public void FindMaxHeight()
    {
        if (FliesToGoal && shootSet)
            return;
        maxTouchHeight = MathF.Max(maxTouchHeight, TouchControl.TouchCurrentPosition.Y);
    }

    /// <summary>
    /// A shot under way puts the game's buttons aside. Under the menu (the game plays on behind it, the
    /// computer shooting at the keeper) the menu's own buttons stay.
    /// </summary>
    public void HideIcons()
    {
        if ((TouchControl.TimeSinceTouchBegin > HideIconsThreshold || TouchControl.TouchTotalScaledMovement > HideIconsThreshold)
            && UI.HyperUIController.instance is { IsMenuShowing: false } hub)
            hub.HideButtons();
    }

    /// <summary>
    /// The gesture's speed rating: its movement since the first swipe step in screen heights per second,
    /// capped at <paramref name="cap"/> and bent so slow gestures still carry and fast ones bunch below the
    /// cap. A gesture with no time since its first swipe step rates as still (0) when it has not moved.
    /// </summary>
    public static float SpeedRating(float scaledMovement, float secondsSinceMove, float cap)
    {
        var rate = secondsSinceMove > 0f ? scaledMovement / secondsSinceMove : scaledMovement > 0f ? cap : 0f;
        var r = MathF.Min(rate, cap);
        if (r >= 1.5f && r < cap)
            r = r / 5.16f + 5f;
        else if (r < 1.5f)
            r *= 3.53f;
        return r;
    }

    /// <summary>Shot speed from the rating: seven tenths from the gesture, three tenths scaled by the shooter's power.</summary>
    public float ShotSpeed(float rating) =>
        0.7f * rating + 0.3f * rating * currentCharacter.shootPower / main.maxShooterLevel;

    /// <summary>The shot speed of a gesture that moved <paramref name="scaledMovement"/> screen heights in <paramref name="secondsSinceMove"/> from its first swipe step.</summary>
    public float GestureSpeed(float scaledMovement, float secondsSinceMove) =>
        ShotSpeed(SpeedRating(scaledMovement, secondsSinceMove, maxShootSpeed));

    private float GestureSpeed() => GestureSpeed(TouchControl.TouchTotalScaledMovement, TouchControl.TimeSinceTouchMove);

    /// <summary>
    /// The drawn shot's flight time before the slow-down (<see cref="FlightTime"/>): the distance to the
    /// target over the gesture's speed, at most a little under the slow-down itself.
    /// </summary>
    public float DrawnTime(Vector3 target, float speed) =>
        MathF.Min(Vector3.Distance(BallPosition, target) * 0.15f / speed, main.ballSpeedMultiplier * 0.85f);

    /// <summary>Touch end of the draw style: the ball goes where the finger lifted, bent by the drawn bow.</summary>
    public void DrawShoot()
    {
        if (shootSet || FliesToGoal)
            return;
        if (!KickerPrepared)
        {
            ShootInitialize();
            if (!KickerPrepared)
                return;
        }
        if (TeamPlayer.ActivePlayer != null)
            TeamPlayer.ActivePlayer.passed = false;
        if (maxTouchHeight < TouchControl.TouchBeginPosition.Y + swipeOffset)
        {
            ClearLine();
            ShooterReset();
            return;
        }
        var target = TargetUnder(TouchControl.TouchCurrentPosition);
        var speed = GestureSpeed();
        var time = DrawnTime(target, speed);
        MoveLine();
        main.touchCanvasLineRenderer?.CreatePoint(true);
        SetShoot(target, time, speed);
    }

    /// <summary>Touch end of the direct style: at the point under the finger, faster the longer the touch.</summary>
    public void DirectShoot()
    {
        if (FliesToGoal)
            return;
        var target = TargetUnder(TouchControl.TouchCurrentPosition);
        var a = MathF.Min(Vector3.Distance(BallPosition, target) / 25f * 0.5f, 0.5f);
        var b = MathF.Min(TouchControl.TimeSinceTouchBegin, 0.25f);
        var speed = a + 20f * b;
        var time = MathF.Max(0.5f, 1f / speed);
        SetShoot(target, time, speed);
        lastSavedEffectVelocity = Vector3.Zero;
    }

    public void PellamShootOnMouseDown() => main.pellamHelper?.PellamShootOnMouseDown();

    public void PellamShootOnMouseStillDown() => main.pellamHelper?.PellamShootOnMouseStillDown();

    public void PellamShootOnMouseUp() => main.pellamHelper?.PellamShootOnMouseUp();

    // Without a kicker figure there is no run-up to wait for.
    private static bool KickerPrepared => TeamPlayer.ActivePlayer is not { } kicker || kicker == null || kicker.shootInitialized;

    private Vector3 BallPosition => main.userBall.transform.position;

    /// <summary>The point of the target surfaces under a screen position, or the origin when the ray misses.</summary>
    private Vector3 TargetUnder(Vector2 screenPosition)
    {
        var camera = main.mainCamera;
        if (camera == null)
            return Vector3.Zero;
        var ray = camera.ScreenPointToRay(screenPosition);
        return Physics.Raycast(ray, out var hit, TargetRayLength, targetLayerMask) ? hit.point : Vector3.Zero;
    }
}
