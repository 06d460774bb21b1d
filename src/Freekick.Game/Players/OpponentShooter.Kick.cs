using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Shot;

namespace Freekick.Game.Players;

public sealed partial class OpponentShooter
{
    /// <summary>A target is pulled toward a target point that lies within this distance.</summary>
    public const float AssistReach = 1f;

    /// <summary>The curve pushes only while the figure stands in front of this z.</summary>
    public const float EffectMaxZ = 50f;

    private static readonly WaitForFixedUpdate NextPhysicsStep = new();

    private Coroutine? curveTask;

    /// <summary>Plans the next shot from where the ball lies: a target, and the power and flight time of the race's hardness.</summary>
    public void SetTargetAndTime()
    {
        var hardness = Hardness;
        var target = DrawTarget(hardness);
        var power = ComputerShot.RacePower(hardness);
        var distance = Vector3.Distance(BallPosition, target);
        var multiplier = MainController.instance?.ballSpeedMultiplier ?? 0.75f;
        SetShoot(target, ComputerShot.FlightTime(distance, power, multiplier), power);
    }

    /// <summary>
    /// A target point of the race, spread sideways less the harder the race and a little up or down; without
    /// target points, a point across the goal mouth as the ball sees it.
    /// </summary>
    private Vector3 DrawTarget(int hardness)
    {
        var match = MainController.instance;
        var right = match?.hitPointCollider is { } plane ? plane.right : Vector3.UnitX;
        var points = ShooterController.ImportantPositionList;
        if (points.Count > 0)
        {
            var point = points[Random.Range(0, points.Count)];
            var spread = 1f - 0.2f * hardness;
            return point.tf.position + point.offset + right * Random.Range(-spread, spread) + Vector3.UnitY * Random.Range(-0.25f, 0.25f);
        }
        var toGoal = goalPosition - BallPosition;
        toGoal.Y = 0f;
        var c = MathF.Cos(Vector3.Angle(Vector3.UnitZ, toGoal) * MathF.PI / 180f);
        var offset = ComputerShot.TargetOffset(c, maxGoalRange, midGoalRange, minGoalRange);
        var origin = match?.hitPointCollider is { } hit ? hit.position with { X = goalPosition.X } : goalPosition;
        return origin + offset.X * right + offset.Y * Vector3.UnitY;
    }

    private Vector3 BallPosition => opponentBall != null ? opponentBall.position : selfTransform.position;

    /// <summary>
    /// Plans a shot at <paramref name="target"/>: slowed like the match's shots, and pulled toward a target
    /// point within reach, the more the harder it is struck.
    /// </summary>
    public void SetShoot(Vector3 target, float time, float power)
    {
        var multiplier = MainController.instance?.ballSpeedMultiplier ?? 0.75f;
        shootTimeTotal = 0.9f / multiplier * time;
        shootTarget = Assisted(target, power, maxShootSpeed);
        shootSet = true;
    }

    /// <summary>The target moved toward the nearest target point within <see cref="AssistReach"/> by (power ÷ full power)^7 of the way.</summary>
    public static Vector3 Assisted(Vector3 target, float power, float fullPower)
    {
        var points = ShooterController.ImportantPositionList;
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < points.Count; i++)
        {
            var distance = Vector3.Distance(points[i].tf.position + points[i].offset, target);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = i;
            }
        }
        if (best < 0 || bestDistance > AssistReach)
            return target;
        var point = points[best].tf.position + points[best].offset;
        return Vector3.Lerp(target, point, MathF.Pow(power / fullPower, 7f));
    }

    /// <summary>Clip event at the foot's contact: the ball leaves on the planned path, and the curve starts.</summary>
    public void Shoot()
    {
        if (opponentBall == null)
            return;
        ballTrailController?.PlayTrail();
        if (opponentBall.GetComponent<OpponentCheckGoal>() is { } check)
            check.ready = true;
        opponentBall.velocity = BallController.CalculateTrajectoryVelocity(opponentBall.position, shootTarget, shootTimeTotal);
        effectBreak = false;
        shootGameTime = Time.time;
        shootSet = false;
        shooted = true;
        var toGoal = goalPosition - opponentBall.position;
        toGoal.Y = 0f;
        var yaw = Vector3.SignedAngle(Vector3.UnitZ, toGoal, Vector3.UnitY);
        var effect = ComputerShot.CurveEffect(ComputerShot.DrawEffectPoint(), opponentBall.velocity.Length(), yaw) ?? Vector3.Zero;
        if (curveTask is { isDone: false })
            StopCoroutine(curveTask);
        curveTask = StartCoroutine(Curve(effect));
    }

    /// <summary>Seconds of the current flight still to go.</summary>
    public float shootTimeLeft => MathF.Max(0f, shootGameTime + shootTimeTotal - Time.time);

    // The curve once, then every physics step the steering toward the target, as the match's shots are steered.
    private IEnumerator Curve(Vector3 effect)
    {
        AddEffectForce(effect);
        while (shootTimeLeft > 0f && !effectBreak)
        {
            var toTarget = shootTarget - opponentBall.position;
            if (toTarget.Length() < AssistReach || opponentBall.position.Z > shootTarget.Z)
            {
                if (toTarget.Length() < AssistReach)
                    shootEndTime = Time.time;
                break;
            }
            if (ShooterController.SteeringAcceleration(toTarget, opponentBall.velocity, shootTimeLeft, Physics.gravity.Y) is { } steering)
                AddEffectForce(steering);
            yield return NextPhysicsStep;
        }
        shooted = false;
    }

    /// <summary>Pushes the racer's ball by <paramref name="force"/> × 2 × its mass for a physics step, while its shot flies.</summary>
    public void AddEffectForce(Vector3 force)
    {
        if (!shooted || selfTransform.position.Z >= EffectMaxZ || opponentBall == null)
            return;
        opponentBall.AddForce(force * 2f * opponentBall.mass, ForceMode.Force);
    }
}
