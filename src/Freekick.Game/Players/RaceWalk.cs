namespace Freekick.Game.Players;

/// <summary>
/// The race's walk between shots, for the user's kicker and the computer racers alike: run backward to a
/// point behind the next spot, then turn to the goal and step up to the spot. The backward-run clip moves
/// the figure; the walk only turns it and brings it the last metre. One walk object per figure is reused
/// for every walk, a frame at a time, so that walking allocates nothing.
/// </summary>
public sealed class RaceWalk
{
    /// <summary>The figure runs back to this far behind the new spot, then steps up to it.</summary>
    public const float RunBackDistance = 1.2f;

    public const float RunBackArrival = 0.2f;
    public const float RunBackTurnRate = 2f;
    public const float StepUpRate = 5f;

    /// <summary>A figure that has not reached its run-back point by then (held up by something) is walked on regardless.</summary>
    public const float RunBackTimeout = 5f;

    public const string RunBackwardParameter = "RunBackward";

    private enum Phase
    {
        Done,
        Begin,
        RunBack,
        Approach,
        OnSpot,
    }

    private Phase phase;
    private Transform? body;
    private Animator? animator;
    private Vector3 spot;
    private Vector3 towardGoal;
    private Vector3 target;
    private Vector3 stepFrom;
    private Quaternion from;
    private Quaternion facing;
    private float t;
    private float started;

    /// <summary>The figure is still running backward (it has not turned to the goal yet).</summary>
    public bool RunningBack => phase is Phase.Begin or Phase.RunBack;

    /// <summary>The horizontal unit direction from <paramref name="spot"/> to <paramref name="goal"/> (forward when they meet).</summary>
    public static Vector3 TowardGoal(Vector3 spot, Vector3 goal)
    {
        var toGoal = goal - spot;
        toGoal.Y = 0f;
        return toGoal.LengthSquared() > 1e-6f ? Vector3.Normalize(toGoal) : Vector3.UnitZ;
    }

    /// <summary>The rotation about the vertical that faces along <paramref name="direction"/>.</summary>
    public static Quaternion YawTowards(Vector3 direction) =>
        Quaternion.Euler(0f, Vector3.SignedAngle(Vector3.UnitZ, direction, Vector3.UnitY), 0f);

    /// <summary>Starts a walk of <paramref name="figure"/> to <paramref name="newSpot"/>, facing <paramref name="goal"/> at the end.</summary>
    public void Begin(Transform figure, Animator? figureAnimator, Vector3 newSpot, Vector3 goal)
    {
        body = figure;
        animator = figureAnimator;
        spot = newSpot;
        towardGoal = TowardGoal(newSpot, goal);
        phase = Phase.Begin;
    }

    /// <summary>Stops the walk where the figure is.</summary>
    public void Stop() => phase = Phase.Done;

    /// <summary>
    /// One frame of the walk: the run backward with its back turning toward the point behind the spot, then
    /// facing the goal while going half way to a metre behind the spot, the backward run stopped, and the
    /// step onto the spot. False once the figure stands on its spot (or no walk runs).
    /// </summary>
    public bool Step()
    {
        if (body == null)
            return false;
        while (true)
        {
            switch (phase)
            {
                case Phase.Begin:
                    target = spot - RunBackDistance * towardGoal;
                    target.Y = body.position.Y;
                    animator?.SetBool(RunBackwardParameter, true);
                    from = body.rotation;
                    t = 0f;
                    started = Time.time;
                    phase = Phase.RunBack;
                    continue;
                case Phase.RunBack:
                    if (Vector3.Distance(body.position, target) > RunBackArrival && Time.time - started < RunBackTimeout)
                    {
                        var away = body.position - target;
                        away.Y = 0f;
                        body.rotation = Quaternion.Slerp(from, YawTowards(away), t);
                        t = MathF.Min(1f, t + RunBackTurnRate * Time.deltaTime);
                        return true;
                    }
                    facing = YawTowards(towardGoal);
                    stepFrom = body.position;
                    target = spot - towardGoal;
                    target.Y = stepFrom.Y;
                    from = body.rotation;
                    t = 0f;
                    phase = Phase.Approach;
                    continue;
                case Phase.Approach:
                    if (t < 1f)
                    {
                        body.rotation = Quaternion.Slerp(from, facing, t);
                        body.position = Vector3.Lerp(stepFrom, target, t * 0.5f);
                        t = MathF.Min(1f, t + StepUpRate * Time.deltaTime);
                        return true;
                    }
                    animator?.SetBool(RunBackwardParameter, false);
                    stepFrom = body.position;
                    from = body.rotation;
                    target = spot with { Y = stepFrom.Y };
                    t = 0f;
                    phase = Phase.OnSpot;
                    continue;
                case Phase.OnSpot:
                    if (t < 1f)
                    {
                        body.rotation = Quaternion.Slerp(from, facing, t);
                        body.position = Vector3.Lerp(stepFrom, target, t);
                        t = MathF.Min(1f, t + StepUpRate * Time.deltaTime);
                        return true;
                    }
                    phase = Phase.Done;
                    return false;
                default:
                    return false;
            }
        }
    }
}
