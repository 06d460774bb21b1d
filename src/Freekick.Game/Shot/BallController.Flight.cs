using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class BallController
{
    /// <summary>Beyond this z the curve no longer pushes the ball (it is near the goal line).</summary>
    public const float EffectForceMaxZ = 50f;

    /// <summary>A curve force is this many times the ball's mass times the asked acceleration.</summary>
    public const float EffectForceScale = 2f;

    /// <summary>Launches the ball with velocity <paramref name="v"/>.</summary>
    public void SetVelocity(Vector3 v)
    {
        shootBeginTime = Time.time;
        IsOnAir = true;
        ballRB.velocity = v;
        beginVelocityMagnitude = ballRB.velocity.magnitude;
        ballTrailController?.PlayTrail();
    }

    /// <summary>Adds the curve force <paramref name="f"/> × 2 × mass for one physics step, only in flight before the goal line.</summary>
    public void AddEffectForce(Vector3 f)
    {
        if (!IsOnAir || transform.position.Z >= EffectForceMaxZ)
            return;
        ballRB.AddForce(f * EffectForceScale * ballRB.mass, ForceMode.Force);
    }

    /// <summary>Switches the guard that keeps the ball from passing through thin colliders in one step.</summary>
    public void SetTunnellingGuard(bool on)
    {
        if (tunnellingGuard != null)
            tunnellingGuard.status = on;
    }

    /// <summary>Starts a flight with a plain force (the alternative flick).</summary>
    public void AddDirectForce(Vector3 f)
    {
        shootBeginTime = Time.time;
        IsOnAir = true;
        ballRB.AddForce(f, ForceMode.Force);
    }

    /// <summary>The ballistic velocity that carries a ball from origin to target in t seconds under the scene gravity.</summary>
    public static Vector3 CalculateTrajectoryVelocity(Vector3 origin, Vector3 target, float t)
    {
        var g = Physics.gravity.Y;
        return new Vector3(
            (target.X - origin.X) / t,
            (target.Y - origin.Y - 0.5f * g * t * t) / t,
            (target.Z - origin.Z) / t);
    }

    /// <summary>Requests the ball reset <paramref name="time"/> seconds from now, unless one is already requested.</summary>
    public static void SetReadyToReset(float time)
    {
        if (ReadyToReset)
            return;
        ReadyToReset = true;
        ReadyToResetTime = Time.time + time;
    }

    /// <summary>Launches after a full stop one physics step later (the trampoline).</summary>
    public void AddTrambolineForce(Vector3 f) => instance?.StartCoroutine(TrambolineTask(f));

    private System.Collections.IEnumerator TrambolineTask(Vector3 f)
    {
        SetVelocity(Vector3.Zero);
        yield return new WaitForFixedUpdate();
        SetVelocity(f);
    }

    /// <summary>The speed shown to the user in km/h for a ball speed of <paramref name="m"/> m/s.</summary>
    public static int ConvertVelocityMagnitudeToKM(float m) =>
        (int)(m * 3.6f * Time.timeScale / (instance != null ? instance.ballSpeedMultiplier : DefaultBallSpeedMultiplier));

    /// <summary>The match's default slow-down of ball flight, used when no match runs.</summary>
    private const float DefaultBallSpeedMultiplier = 0.75f;
}
