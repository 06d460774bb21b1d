using System.Collections;

namespace Freekick.Game.Players;

/// <summary>
/// The race's walk between shots, for the user's kicker and the computer racers alike: run backward to a
/// point behind the next spot, then turn to the goal and step up to the spot. The backward-run clip moves
/// the figure; these only turn it and bring it the last metre.
/// </summary>
public static class RaceWalk
{
    /// <summary>The figure runs back to this far behind the new spot, then steps up to it.</summary>
    public const float RunBackDistance = 1.2f;

    public const float RunBackArrival = 0.2f;
    public const float RunBackTurnRate = 2f;
    public const float StepUpRate = 5f;

    /// <summary>A figure that has not reached its run-back point by then (held up by something) is walked on regardless.</summary>
    public const float RunBackTimeout = 5f;

    public const string RunBackwardParameter = "RunBackward";

    /// <summary>The horizontal unit direction from <paramref name="spot"/> to <paramref name="goal"/> (forward when they meet).</summary>
    public static Vector3 TowardGoal(Vector3 spot, Vector3 goal)
    {
        var toGoal = goal - spot;
        toGoal.Y = 0f;
        return toGoal.LengthSquared() > 1e-6f ? Vector3.Normalize(toGoal) : Vector3.UnitZ;
    }

    /// <summary>Runs backward, its back turning toward the point <see cref="RunBackDistance"/> behind <paramref name="spot"/>, until it gets there.</summary>
    public static IEnumerator RunBack(Transform body, Animator? animator, Vector3 spot, Vector3 towardGoal)
    {
        var runBackPoint = spot - RunBackDistance * towardGoal;
        runBackPoint.Y = body.position.Y;
        animator?.SetBool(RunBackwardParameter, true);
        var from = body.rotation;
        var t = 0f;
        var started = Time.time;
        while (Vector3.Distance(body.position, runBackPoint) > RunBackArrival && Time.time - started < RunBackTimeout)
        {
            var away = body.position - runBackPoint;
            away.Y = 0f;
            body.rotation = Quaternion.Slerp(from, YawTowards(away), t);
            t = MathF.Min(1f, t + RunBackTurnRate * Time.deltaTime);
            yield return null;
        }
    }

    /// <summary>Faces the goal while going half way to a metre behind the spot, stops running backward, then steps onto the spot.</summary>
    public static IEnumerator StepUp(Transform body, Animator? animator, Vector3 spot, Vector3 towardGoal)
    {
        var facing = YawTowards(towardGoal);
        var stepFrom = body.position;
        var stopPoint = spot - towardGoal;
        stopPoint.Y = stepFrom.Y;
        var from = body.rotation;
        var t = 0f;
        while (t < 1f)
        {
            body.rotation = Quaternion.Slerp(from, facing, t);
            body.position = Vector3.Lerp(stepFrom, stopPoint, t * 0.5f);
            t = MathF.Min(1f, t + StepUpRate * Time.deltaTime);
            yield return null;
        }
        animator?.SetBool(RunBackwardParameter, false);
        stepFrom = body.position;
        from = body.rotation;
        var onSpot = spot with { Y = stepFrom.Y };
        t = 0f;
        while (t < 1f)
        {
            body.rotation = Quaternion.Slerp(from, facing, t);
            body.position = Vector3.Lerp(stepFrom, onSpot, t);
            t = MathF.Min(1f, t + StepUpRate * Time.deltaTime);
            yield return null;
        }
    }

    /// <summary>The rotation about the vertical that faces along <paramref name="direction"/>.</summary>
    public static Quaternion YawTowards(Vector3 direction) =>
        Quaternion.Euler(0f, Vector3.SignedAngle(Vector3.UnitZ, direction, Vector3.UnitY), 0f);
}
