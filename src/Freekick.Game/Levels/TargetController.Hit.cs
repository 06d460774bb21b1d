/*
 * Scores a ball that enters a target's trigger. OnTriggerEnter filters the entry, finds the player
 * and any doubled points, then hands a plate to HitPlate and a round target to HitRings. Either
 * one plays its effects, clears ready and pays the race or the round, and only a true answer sets
 * TargetHit and the player's time in lastHits. That clock and x2HitOwner are static, so a hit on
 * one target affects the others. After a hit, ready stays false until CreateMoveTarget sets it
 * again.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Race;
using Freekick.Game.Shot;

namespace Freekick.Game.Levels;

public sealed partial class TargetController
{
    /// <summary>A player's hits closer together than this count once: overlapping targets must not score one ball twice.</summary>
    public const float HitCooldown = 0.75f;

    /// <summary>The corner plate's zone is a quarter circle around a point this far beyond its outer corner.</summary>
    private const float CornerReach = 10f;

    /// <summary>
    /// The plate's outer corner lies about 14.14 from the circle's centre (10 across, 10 up). A
    /// plate 1 wide has the limit 0.5 + 10 + 4.2 = 14.7, so it counts balls up to about 0.56 past
    /// that corner along the diagonal.
    /// </summary>
    private const float CornerSlack = 4.2f;

    /// <summary>The inner ring's radius: grown with a target scaled up, never shrunk below the template's.</summary>
    public float InnerRadius => triggerLimit * innerCircleRadiusFactor * MathF.Max(transform.localScale.X, 1f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ready || !other.CompareTag(Tags.Ball))
            return;
        var ball = other.transform;
        var player = other.GetComponent<OpponentCheckGoal>() is { } racer ? racer.index : 0;
        var multiplier = 1;
        // The doubling is spent before the cooldown and the judging, so an entry that scores
        // nothing uses it up too.
        if (player == x2HitOwner)
        {
            multiplier = 2;
            x2HitOwner = -1;
        }
        // Clean leaves the clock empty; a new one holds negative infinity, so a player's first hit
        // never falls inside the cooldown.
        if (lastHits.Length == 0)
            lastHits = NewHitClock();
        // The cast turns a negative index into a huge one, so a player outside the clock skips the
        // cooldown instead of throwing.
        if ((uint)player < (uint)lastHits.Length && Time.time - lastHits[player] < HitCooldown)
            return;
        var judged = targetType == TargetType.Single ? HitPlate(ball, player, multiplier) : isShown && HitRings(other, player, multiplier);
        if (!judged)
            return;
        TargetHit = true;
        if ((uint)player < (uint)lastHits.Length)
            lastHits[player] = Time.time;
    }

    /// <summary>The corner plate counts a ball inside its quarter circle toward the goal's corner.</summary>
    private bool HitPlate(Transform ball, int player, int multiplier)
    {
        if (box == null)
            return false;
        var bounds = box.bounds;
        var corner = rightSided
            ? new Vector3(bounds.max.X + CornerReach, bounds.max.Y + CornerReach, 0f)
            : new Vector3(bounds.min.X - CornerReach, bounds.max.Y + CornerReach, 0f);
        // Depth is dropped here and in the corner, so the distance counts x and y alone.
        var at = new Vector3(ball.position.X, ball.position.Y, 0f);
        if (Vector3.Distance(corner, at) >= bounds.size.X * 0.5f + CornerReach + CornerSlack)
            return false;
        var user = player == 0;
        Haptic(ShooterController.HapticType.Heavy);
        Play(0);
        if (meshRenderer != null)
            meshRenderer.enabled = false;
        if (user)
            BallCollisionController.instance?.PlayTargetSound();
        // Hide puts itself off while a computer player shoots and the target is ready; clearing
        // this lets the race's hide below go through.
        ready = false;
        if (InRace)
        {
            ShootingRace.instance?.AddPoint(player, 20 * multiplier);
            if (user)
            {
                ShootingRace.instance?.PointAnimation(20 * multiplier, selfTransform.position + centerOffset);
                CameraShake.instance?.Shake(0.1f);
            }
            StartCoroutine(HideCo(0.25f, "ontriggerenter"));
        }
        else
        {
            CameraShake.instance?.Shake(0.5f);
            RoundController.instance?.AddShootPoint(point, at);
        }
        ball.GetComponent<CheckGoal>()?.SetForceCollideToTarget();
        return true;
    }

    /// <summary>A round target: the inner ring when the ball crosses close enough to the centre, else the outer.</summary>
    private bool HitRings(Collider ballCollider, int player, int multiplier)
    {
        var ball = ballCollider.transform;
        var body = ballCollider.attachedRigidbody;
        var velocity = body != null ? body.velocity : Vector3.UnitZ;
        // Normalizing a zero vector gives NaN, so a resting ball is taken as moving straight along
        // z.
        var direction = velocity.LengthSquared() > 0f ? Vector3.Normalize(velocity) : Vector3.UnitZ;
        var centre = selfTransform.position;
        var innerRadius = InnerRadius;
        var bodyPosition = body != null ? body.position : ball.position;
        // With a limit of 2, a factor of 0.3 and a scale of 1.5 the inner radius is 0.9: a
        // crossing 0.8 from the centre is inner, one at 1.2 outer. There is no miss here, since
        // whatever is not inner scores as outer.
        var inner = TargetCircle.Distance(ball.position, direction, bodyPosition, centre, triggerLimit) <= innerRadius;
        var user = player == 0;
        int reported, racePoints;
        if (inner)
        {
            PlayHit("InnerHit");
            Play(0);
            if (user)
            {
                BallCollisionController.instance?.PlayTargetSound();
                Haptic(ShooterController.HapticType.Heavy);
                CameraShake.instance?.Shake(InRace ? 0.1f : 0.5f);
            }
            reported = point * 3;
            racePoints = 20;
        }
        else
        {
            PlayHit("OuterHit");
            Play(1);
            if (user)
            {
                Haptic(ShooterController.HapticType.Medium);
                BallCollisionController.instance?.PlayTargetSound();
            }
            reported = point;
            racePoints = 10;
        }
        StartCoroutine(HideCo(0.25f, "ontriggerenter"));
        ready = false;
        if (InRace)
        {
            ShootingRace.instance?.AddPoint(player, racePoints * multiplier);
            if (user)
                ShootingRace.instance?.PointAnimation(racePoints * multiplier, centre);
        }
        else
        {
            var crossing = TargetCircle.Projected(ball.position, direction, centre);
            // The round gets the point where the ball's path crosses the target's plane, not where
            // the ball entered the trigger.
            RoundController.instance?.AddShootPoint(reported, new Vector3(crossing, centre.Z));
        }
        return true;
    }

    private void Play(int effect)
    {
        // A target with too few effects, or an empty slot, plays nothing.
        if ((uint)effect < (uint)particles.Length && particles[effect] is { } particle)
            particle.Play();
    }

    private void PlayHit(string clip)
    {
        if (parentAnim?[clip] is not { } state)
            return;
        parentAnim.Play(clip);
        // Setting the time after Play starts the clip from its beginning even if it was already
        // running.
        state.time = 0f;
        state.speed = 1.5f;
    }

    private static void Haptic(ShooterController.HapticType type) =>
        MainController.instance?.shooterController?.TriggerHaptic(type);
}
