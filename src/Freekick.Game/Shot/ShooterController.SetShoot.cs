using Freekick.Game.Players;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Flight times shorter than this (after the slow-down) are too fast to read and become <see cref="TooFastReplacementTime"/>.</summary>
    public const float MinFlightTime = 0.25f;
    public const float TooFastReplacementTime = 0.6f;

    /// <summary>A penalty flies this much longer.</summary>
    public const float PenaltyExtraTime = 0.1f;

    public const float MaxTargetX = 20f;
    public const float MaxTargetY = 3.5f;

    /// <summary>Gesture bows smaller than this many pixels give no curve.</summary>
    public const float MinBowPixels = 0.01f;

    private const string KickerSpeedParameter = "Speed";

    /// <summary>
    /// Sets the shot: where it goes (clamped and assisted), how long it flies (slowed), and, for the player,
    /// the curve impulse from how far the gesture bowed off its straight line.
    /// </summary>
    public void SetShoot(Vector3 target, float time, float speed)
    {
        if (instance is null)
            return;
        HideIcons();
        lastSavedShootTimeTotal = time;
        lastSavedShootTarget = target;
        var kicker = TeamPlayer.ActivePlayer;
        // A run-up frozen while waiting for the release resumes at its normal pace, in real time (paused: normal speed).
        if (kicker != null && kicker.animator != null)
        {
            kicker.animator.SetFloat(KickerSpeedParameter, TeamPlayer.RealTimePace);
        }
        shootTimeTotal = FlightTime(time, main.ballSpeedMultiplier, main.nowInPenalty);
        AimAt(Assist(InGoalMouth(target), speed), kicker);
        if (ShootingRaceMode)
            ClearLine(0.4f);
        shootSet = true;
        lastTouchBeginPosition = new Vector3(TouchControl.TouchBeginPosition, 0f);
        lastTouchPosition = new Vector3(TouchControl.TouchCurrentPosition, 0f);
        if (ShooterControlledBy == ControlType.Player && touchList.Count > 0)
        {
            var bow = CurveImpulse(MaxEffectPoint(), lastTouchBeginPosition, lastTouchPosition, currentCharacter.effectPower);
            if (bow is { } pixels)
                lastSavedEffectVelocity = main.TurnedByCameraYaw(new Vector2(pixels, 0f));
        }
        SendShotToOpponent(BallController.CalculateTrajectoryVelocity(BallPosition, ShootTarget, shootTimeTotal));
        kickWhenSet(this);
    }

    /// <summary>The planned flight time: slowed by the global multiplier, too-fast shots made readable, penalties longer.</summary>
    public static float FlightTime(float time, float ballSpeedMultiplier, bool penalty)
    {
        time /= ballSpeedMultiplier;
        if (time < MinFlightTime)
            time = TooFastReplacementTime;
        return penalty ? time + PenaltyExtraTime : time;
    }

    /// <summary>
    /// The sideways impulse of a gesture whose farthest sample is <paramref name="bowPoint"/>: its x offset from
    /// the straight begin–end line (positive when the gesture bowed right), capped by the shooter's effect
    /// power; none when the bow is below <see cref="MinBowPixels"/>.
    /// </summary>
    public static float? CurveImpulse(Vector2 bowPoint, Vector3 lineBegin, Vector3 lineEnd, int effectPower)
    {
        var p = new Vector3(bowPoint, 0f);
        var bow = p.X - NearestPointOnLine(lineBegin, lineEnd, p).X;
        if (MathF.Abs(bow) <= MinBowPixels)
            return null;
        float cap = effectPower * 20 + 60;
        return MathF.Abs(bow) > cap ? cap * MathF.Sign(bow) : bow;
    }

    /// <summary>The sample of the gesture farthest from its straight begin–end line (the first of equals); zero when there is none.</summary>
    public Vector2 MaxEffectPoint()
    {
        var best = Vector2.Zero;
        var bestDistance = float.NegativeInfinity;
        for (var i = 0; i < touchList.Count; i++)
        {
            var p = new Vector3(touchList[i], 0f);
            var distance = Vector3.Distance(p, NearestPointOnLine(lastTouchBeginPosition, lastTouchPosition, p));
            if (distance > bestDistance)
            {
                bestDistance = distance;
                best = touchList[i];
            }
        }
        return best;
    }

    /// <summary>The point of the infinite line through the two points nearest to <paramref name="point"/>.</summary>
    public static Vector3 NearestPointOnLine(Vector3 lineBegin, Vector3 lineEnd, Vector3 point)
    {
        var direction = lineEnd - lineBegin;
        var lengthSquared = direction.LengthSquared();
        if (lengthSquared == 0f)
            return lineBegin;
        return lineBegin + direction * (Vector3.Dot(point - lineBegin, direction) / lengthSquared);
    }

    /// <summary>
    /// A new gesture puts away what marks the last shot, the drawn line and the target ring, so the old target
    /// never looks like one to aim at. A touch while a shot is set or flies is after-touch and keeps them.
    /// </summary>
    public void ClearShotMarks()
    {
        if (!shootSet && !FliesToGoal)
            PutAwayShotMarks();
    }

    /// <summary>The round reset ends the shot and its marks, except the race's shot set and not yet kicked, which stays.</summary>
    private void ClearShotMarksAtReset()
    {
        if (main != null && !(ShootingRaceMode && waitingTarget != Vector3.Zero))
            PutAwayShotMarks();
    }

    private void PutAwayShotMarks()
    {
        EmptyLine(0f);
        if (TargetRing is { } ring)
            ring.enabled = false;
    }

    /// <summary>The marker's visible ring (its first child), if the scene gave it one.</summary>
    private Renderer? TargetRing
    {
        get
        {
            var marker = main.shootTargetTransform;
            return marker != null && marker.childCount > 0 ? marker.GetChild(0).GetComponent<Renderer>() : null;
        }
    }

    /// <summary>The target held to the goal mouth's width and to between the ground and its highest.</summary>
    private static Vector3 InGoalMouth(Vector3 target)
    {
        target.X = Math.Clamp(target.X, -MaxTargetX, MaxTargetX);
        target.Y = Math.Clamp(target.Y, 0f, MaxTargetY);
        return target;
    }

    /// <summary>The set shot goes to <paramref name="target"/>: the kick and the after-touch read it, the marker shows it.</summary>
    private void AimAt(Vector3 target, TeamPlayer? kicker)
    {
        ShootTarget = target;
        waitingTarget = target;
        ShowTargetMarker(kicker);
    }

    // The marker plays its animation and turns (about the vertical only) to face whoever kicks: the kicker,
    // or the ball while no kicker figure stands there. Its right and up axes orient the after-touch.
    private void ShowTargetMarker(TeamPlayer? kicker)
    {
        var marker = main.shootTargetTransform;
        // Only the player's own shot shows where it goes; a keeper must read the kick, not the ring.
        if (TargetRing is { } ring)
            ring.enabled = ShooterControlledBy == ControlType.Player;
        if (marker.childCount > 0)
            marker.GetChild(0).GetComponent<Animation>()?.Play();
        var facing = kicker != null ? kicker.transform.position : BallPosition;
        facing.Y = marker.position.Y;
        if (Vector3.DistanceSquared(facing, marker.position) > 0f)
            marker.LookAt(facing);
    }
}
