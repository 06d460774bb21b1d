namespace Freekick.Game.Shot;

/// <summary>
/// The flight of a kicked ball worked out ahead, as the kick and its steering fly it: launched on the
/// ballistic path that reaches the target in the planned time, steered toward the target on every physics
/// step while the time lasts, slowed by the ball's drag. Nothing in the way is taken into account. The shot
/// bot aims through points short of the goal, and over what stands in the way, with it.
/// </summary>
public struct ShotFlight
{
    /// <summary>Longest flight worked out; a ball that has not reached a depth by then never will.</summary>
    public const float MaxSeconds = 4f;

    private readonly Vector3 target;
    private readonly float seconds;
    private readonly float gravityY;
    private readonly float keep;
    private readonly float step;
    private Vector3 curve;
    private bool steering;

    /// <summary>
    /// The ball kicked from <paramref name="from"/> at <paramref name="target"/>, to arrive in
    /// <paramref name="seconds"/>, bent by the curve impulse <paramref name="curve"/> (the shooter's, pushed
    /// in the first step), stepped every <paramref name="step"/> seconds.
    /// </summary>
    public ShotFlight(Vector3 from, Vector3 target, float seconds, Vector3 curve, float gravityY, float drag, float step)
    {
        this.curve = curve;
        this.target = target;
        this.seconds = MathF.Max(seconds, 1e-3f);
        this.gravityY = gravityY;
        this.step = MathF.Max(step, 1e-3f);
        keep = 1f - Math.Clamp(drag * this.step, 0f, 1f);
        steering = true;
        position = from;
        velocity = BallController.CalculateTrajectoryVelocity(from, target, this.seconds);
        time = 0f;
    }

    public Vector3 position { get; private set; }

    public Vector3 velocity { get; private set; }

    /// <summary>Seconds since the kick.</summary>
    public float time { get; private set; }

    /// <summary>One physics step of the flight.</summary>
    public void Step()
    {
        var a = new Vector3(0f, gravityY, 0f) + curve * BallController.EffectForceScale;
        curve = Vector3.Zero;
        if (steering && time < seconds)
        {
            // Within reach of the target the steering lets go for the rest of the flight.
            if (ShooterController.SteeringAcceleration(target - position, velocity, seconds - time, gravityY) is not { } steer)
                steering = false;
            else if (position.Z < BallController.EffectForceMaxZ)
                a += steer * BallController.EffectForceScale;
        }
        velocity = (velocity + a * step) * keep;
        position += velocity * step;
        time += step;
    }

    /// <summary>Where and when (seconds since the kick) the flight from here crosses depth <paramref name="z"/>; null when it never gets there.</summary>
    public readonly (Vector3 position, float time)? Crossing(float z)
    {
        var flight = this;
        while (flight.time < MaxSeconds)
        {
            var before = flight.position;
            flight.Step();
            var after = flight.position;
            if (before.Z < z && after.Z >= z)
            {
                var k = (z - before.Z) / (after.Z - before.Z);
                return (Vector3.Lerp(before, after, k), flight.time - step * (1f - k));
            }
        }
        return null;
    }
}
