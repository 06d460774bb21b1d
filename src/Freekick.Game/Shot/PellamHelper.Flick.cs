using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class PellamHelper
{
    /// <summary>Seconds after the flick at which the height is taken, if the finger is still down.</summary>
    public const float HeightDelay = 0.1f;

    /// <summary>The flight time the shot model shows until the real one is known.</summary>
    public const float PlaceholderFlightTime = 0.81333f;

    private static readonly WaitForFixedUpdate NextPhysicsStep = new();

    /// <summary>
    /// The flick: the last movements' sum gives the direction; the target goes 7 m sideways per unit of
    /// sideways-over-upward movement (at most ±70 m) at 4 m height, and the ball is pushed toward it.
    /// </summary>
    public void PellamShoot()
    {
        if (instance is not { } match)
            return;
        float x = 0f, y = 0f;
        while (lastMoves.Count > 0)
        {
            var m = lastMoves.Dequeue();
            x += m.x;
            y += m.y;
        }
        firstAngle = 90f - Vector2Angle(new Vector2(0f, y), new Vector2(x, y));
        if (x < 0f)
            firstAngle = -firstAngle;
        var c = y == 0f ? (x == 0f ? 0f : 10f * MathF.Sign(x)) : Math.Clamp(x / y, -10f, 10f);
        var marker = match.shootTargetTransform;
        marker.position = new Vector3(7f * c, 4f, marker.position.Z);
        var ball = match.userBall;
        ball.SetTunnellingGuard(true);
        ball.transform.LookAt(marker.position);
        ball.AddDirectForce(ball.transform.forward * Vector3.Distance(marker.position, ball.transform.position) * 60f * ball.ballRB.mass);
        isOnAir = true;
        isFlicked = true;
        Invoke(CalculateHeight, HeightDelay);
        StartCoroutine(FlightTimeAfterStep());
        var shooter = match.shooterController;
        shooter.shootTimeTotal = PlaceholderFlightTime;
        shooter.UserShootExtras();
        shooter.shootSet = true;
        TeamPlayer.ShootToGoal = true;
        shooter.effectBreak = false;
        shooter.shootGameTime = Time.time;
        shooter.PlayKickSound();
        CharacterAttribute.MyCharacter().roundShoots++;
    }

    private System.Collections.IEnumerator FlightTimeAfterStep()
    {
        yield return NextPhysicsStep;
        CalculateFlightTime();
    }

    /// <summary>Steering each physics step: the force that brings the ball's crossing of the target's depth onto the target.</summary>
    protected override void FixedUpdate()
    {
        if (!isOnAir || !yonBaslat || instance is not { } match || match.shooterController.effectBreak)
            return;
        var ball = match.userBall;
        var target = match.shootTargetTransform.position;
        var p = ball.transform.position;
        var v = ball.ballRB.velocity;
        if (target.Z - p.Z <= 0f || v.Z <= 0f)
            return;
        var t = (target.Z - p.Z) / v.Z;
        var g = Physics.gravity.Y;
        ball.ballRB.AddForce(new Vector3(7f * (target.X - (p.X + t * v.X)), 10f * (target.Y - (p.Y + t * (v.Y + t * g / 2f))), 0f));
    }

    /// <summary>After-touch while the flicked ball flies: the finger's sideways movement bends the target, its upward movement lifts it.</summary>
    protected override void Update()
    {
        if (!isOnAir || !TouchControl.IsTouching || instance is not { } match)
            return;
        var delta = TouchControl.TouchDeltaPosition;
        var d = delta.Length() * (delta.X < 0f ? -1f : 1f);
        var phi = 90f - Vector2Angle(new Vector2(0f, delta.Y), delta);
        if (delta.X < 0f)
            phi = -phi;
        var k = d * MathF.Sin((firstAngle - phi) * Mathf.Deg2Rad) / MathF.Sin((180f - firstAngle) * Mathf.Deg2Rad) * 1.25f;
        var marker = match.shootTargetTransform;
        var moved = marker.position + new Vector3(k / ScreenWidth * 5f, shootCalculated ? delta.Y / ScreenHeight * 1.25f : 0f, 0f);
        if (float.IsFinite(moved.X) && float.IsFinite(moved.Y))
            marker.position = moved;
        var dragged = (TouchControl.TouchCurrentPosition - TouchControl.TouchBeginPosition) * 1920f / ScreenHeight;
        totalEffectForce += match.TurnedByCameraYaw(dragged);
        if (KeeperController.instance is { } keeper && MathF.Abs(totalEffectForce.X) > 3f * keeper.keeperMinDistanceToSlowDown)
        {
            keeper.effectLimitPassed = true;
            keeper.keeperIKEnabled = false;
        }
    }

    /// <summary>The unsigned angle between two screen vectors in degrees (0 when either is zero).</summary>
    private static float Vector2Angle(Vector2 a, Vector2 b)
    {
        var denominator = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denominator < 1e-15f)
            return 0f;
        return MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
    }
}
