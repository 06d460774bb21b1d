using System.Collections;
using Freekick.Game.Cameras;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Players;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Steering stops once the ball is this close to the target.</summary>
    public const float SteeringStopDistance = 1f;

    private static readonly WaitForFixedUpdate NextPhysicsStep = new();

    private Coroutine? curveTask;

    // The ball's kick sound plays from the shooting camera, where the listener is.
    private readonly AudioSource? kickSound;

    /// <summary>
    /// The kick: launches the user's ball on the ballistic path that reaches the target in the planned time,
    /// starts the flight clock and, for a shot not made by the computer, the curve.
    /// </summary>
    public void Shoot(bool useWaitingShoot)
    {
        if (useWaitingShoot)
            ShootTarget = waitingTarget;
        var ball = main.userBall;
        ball.SetVelocity(LaunchVelocity(ball.transform.position));
        var passed = TeamPlayer.ActivePlayer != null && TeamPlayer.ActivePlayer.passed;
        TeamPlayer.ShootToGoal = !passed;
        TeamPlayer.ShootToPass = passed;
        CheckGoal.SetForceShoot();
        effectBreak = false;
        shootGameTime = Time.time;
        shootSet = false;
        secondaryEffectForce = Vector3.Zero;
        waitingTarget = Vector3.Zero;
        GrassParticle(ball.transform.position, ball.transform.position - ShootTarget);
        kickSound?.Play();
        if (ShooterControlledBy != ControlType.Computer)
        {
            // The computer's repeat of this shot replays this flight's after-touch, not an older one's.
            AIController.ClearRecording();
            Effect(lastSavedEffectVelocity);
            // The other game's shot is counted there.
            if (ShooterControlledBy == ControlType.Player)
                CharacterAttribute.MyCharacter().roundShoots++;
        }
    }

    /// <summary>The kick's sound, from where the listener is (the alternative flick kicks without the run-up).</summary>
    public void PlayKickSound() => kickSound?.Play();

    /// <summary>After the player's kick: the camera follows, the line fades, a light tap on the hand.</summary>
    public void UserShootExtras()
    {
        if (FliesToGoal)
            BallFollow.instance?.FollowBall(true, shootTimeTotal);
        else
            VirtualCameras.SetCamera(VirtualCameras.PassCam);
        ClearLine(0.1f);
        maxTouchHeight = NoTouchHeight;
        secondaryEffectForce = Vector3.Zero;
        TriggerHaptic(HapticType.Light);
    }

    /// <summary>Touch end, after the style's handler: the bent-shot look goes; a gesture that set no shot abandons the run-up.</summary>
    public void TouchRelease()
    {
        if (effectAdded)
        {
            effectAdded = false;
            if (trailEffectReset)
            {
                trailEffectReset = false;
                main.BallTrailColorReset();
            }
        }
        if (!shootSet && !FliesToGoal && TeamPlayer.ActivePlayer != null)
            TeamPlayer.ActivePlayer.Reset();
    }

    /// <summary>
    /// Starts the curve of this flight on the match controller: the impulse at once, then steering on every
    /// physics step. A curve still running from an earlier flight stops, so two never push the same ball.
    /// </summary>
    public void Effect(Vector3 impulse)
    {
        if (curveTask is { isDone: false })
            main.StopCoroutine(curveTask);
        curveTask = main.StartCoroutine(Curve(impulse));
    }

    private IEnumerator Curve(Vector3 impulse)
    {
        var ball = main.userBall;
        ball.AddEffectForce(impulse);
        while (shootTimeLeft > 0f && !effectBreak)
        {
            var steering = SteeringAcceleration(ShootTarget - ball.transform.position, ball.ballRB.velocity, shootTimeLeft, Physics.gravity.Y);
            // A plain null check, not a pattern: the mutation tool cannot compile its mutants of this
            // routine around a pattern variable, and would leave the steering unmeasured.
            if (steering == null)
                yield break;
            // A replayed after-touch pushes the ball sideways on top of the steering, as long as it lasts.
            ball.AddEffectForce(effectAdded ? steering.Value + secondaryEffectForce : steering.Value);
            yield return NextPhysicsStep;
        }
    }

    /// <summary>
    /// The steering toward a target <paramref name="toTarget"/> away with <paramref name="timeLeft"/> to go:
    /// the constant acceleration that would get there in time from velocity <paramref name="v"/> against
    /// gravity, less the velocity along the line to the target. None within <see cref="SteeringStopDistance"/>.
    /// </summary>
    public static Vector3? SteeringAcceleration(Vector3 toTarget, Vector3 v, float timeLeft, float gravityY)
    {
        var distance = toTarget.Length();
        if (distance < SteeringStopDistance)
            return null;
        var t = timeLeft;
        var n = toTarget / distance;
        var reach = new Vector3(
            2f * (toTarget.X - v.X * t) / (t * t),
            2f * (toTarget.Y - v.Y * t) / (t * t) - gravityY,
            2f * (toTarget.Z - v.Z * t) / (t * t));
        return reach - n * Vector3.Dot(v, n);
    }

    /// <summary>Places the turf burst at the ball, facing away from the target, and plays it.</summary>
    public void GrassParticle(Vector3 position, Vector3 direction)
    {
        if (grassParticleTransform is null)
            return;
        grassParticleTransform.position = position;
        if (direction.LengthSquared() > 0f)
            grassParticleTransform.rotation = Quaternion.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
        main.grassParticle?.Play();
    }
}
