using Freekick.Game.Core;

namespace Freekick.Game.Shot;

/// <summary>
/// Plays a shot the way a player's finger would: asked for a target point on the goal's plane and a curve,
/// it draws the gesture from the ball to where the target is seen, bowed sideways for the curve, one sample
/// a frame through the same input feed as the mouse. Tests and tools use it to play levels.
/// </summary>
public sealed class ShotBot : Behaviour
{
    /// <summary>Samples of one drawn gesture (one a frame), and the frame that lifts the finger: a quick shot.</summary>
    public const int Samples = 12;

    /// <summary>The slowest gesture the bot draws: slow enough for the longest flight the game gives a drawn shot (a lob).</summary>
    public const int MaxSamples = 40;

    /// <summary>Samples of a goalkeeper's flick: short, so the finger is fast enough to read as a flick at once.</summary>
    public const int FlickSamples = 5;

    /// <summary>A flick sweeps this share of the screen's height: long enough for the keeper's full reach.</summary>
    public const float FlickShare = 0.12f;

    /// <summary>A curve of ±1 bows the gesture this share of the screen's height to the side (the strongest bend).</summary>
    public const float FullBowShare = 0.26f;

    public static ShotBot? instance;

    private readonly Vector2[] path = new Vector2[MaxSamples];

    /// <summary>Samples of the gesture being drawn: <see cref="Samples"/> for a shot, <see cref="FlickSamples"/> for a flick.</summary>
    private int count = Samples;

    /// <summary>The next sample to feed; <see cref="count"/> is the lift, beyond it the bot is idle.</summary>
    private int next = Samples + 1;

    static ShotBot() => EngineLoop.RegisterStaticReset(static () => instance = null);

    /// <summary>A gesture is being drawn.</summary>
    public bool Busy => next <= count;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Starts drawing the shot at <paramref name="target"/> bent by <paramref name="curve"/> (−1 bows the
    /// gesture fully left, +1 fully right) in <paramref name="samples"/> frames (more is slower, and a slower
    /// gesture flies longer and higher). Answers false when there is no ball or camera to aim from.
    /// </summary>
    public bool Shoot(Vector3 target, float curve, int samples = Samples)
    {
        if (Camera.main is not { } camera || MainController.instance is not { userBall: { } ball })
            return false;
        var from = ToScreen(camera, ball.transform.position);
        var to = ToScreen(camera, target);
        count = Math.Clamp(samples, 3, MaxSamples);
        Path(from, to, Bow(curve), path.AsSpan(0, count));
        next = 0;
        return true;
    }

    /// <summary>
    /// The flight the game gives the shot at <paramref name="target"/> bent by <paramref name="curve"/>, drawn
    /// in <paramref name="samples"/> frames of <paramref name="frameSeconds"/>, as the shooter reads the
    /// finger: its speed from the first moving sample to the lift, its curve from the bow. Null when no match
    /// or camera is up.
    /// </summary>
    public static ShotFlight? Forecast(Vector3 target, float curve, int samples, float frameSeconds)
    {
        if (Camera.main is not { } camera || MainController.instance is not { userBall: { } ball, shooterController: { } shooter } match)
            return null;
        var from = ToScreen(camera, ball.transform.position);
        var to = ToScreen(camera, target);
        samples = Math.Clamp(samples, 3, MaxSamples);
        var moved = Vector2.Distance(from, to) * (samples - 2) / (samples - 1) / Math.Max(1, Screen.height);
        var speed = shooter.GestureSpeed(moved, (samples - 1) * frameSeconds);
        var seconds = ShooterController.FlightTime(shooter.DrawnTime(target, speed), match.ballSpeedMultiplier, match.nowInPenalty);
        var push = Vector3.Zero;
        var middle = Vector2.Lerp(from, to, 0.5f) + new Vector2(Bow(curve), 0f);
        if (ShooterController.CurveImpulse(middle, new Vector3(from, 0f), new Vector3(to, 0f), shooter.currentCharacter.effectPower) is { } pixels)
            push = match.TurnedByCameraYaw(new Vector2(pixels, 0f));
        return new ShotFlight(ball.transform.position, target, seconds, push, Physics.gravity.Y, ball.ballRB.drag, Time.fixedDeltaTime);
    }

    /// <summary>
    /// Flicks from the goalkeeper toward where <paramref name="target"/> is seen, as a player saving a shot
    /// would. Answers false when there is no camera to look from.
    /// </summary>
    public bool Flick(Vector3 keeper, Vector3 target)
    {
        if (Camera.main is not { } camera)
            return false;
        var from = ToScreen(camera, keeper);
        var toward = ToScreen(camera, target) - from;
        var to = from + (toward.LengthSquared() > 0f ? Vector2.Normalize(toward) : Vector2.UnitY) * FlickShare * Screen.height;
        count = FlickSamples;
        Path(from, to, 0f, path.AsSpan(0, count));
        next = 0;
        return true;
    }

    /// <summary>A finger never draws quite straight: a shot meant straight still bows this many pixels.</summary>
    public const float LeastBowPixels = 1f;

    /// <summary>
    /// The sideways bow of the gesture for <paramref name="curve"/>, in pixels: never less than
    /// <see cref="LeastBowPixels"/>, so the shooter always reads this gesture's own curve (a perfectly straight
    /// one would leave it the last shot's).
    /// </summary>
    private static float Bow(float curve)
    {
        var bow = curve * FullBowShare * Screen.height;
        return MathF.Abs(bow) < LeastBowPixels ? LeastBowPixels : bow;
    }

    /// <summary>The drawn gesture from <paramref name="from"/> to <paramref name="to"/>, bowed <paramref name="bow"/> pixels sideways at its middle.</summary>
    public static void Path(Vector2 from, Vector2 to, float bow, Span<Vector2> into)
    {
        for (var i = 0; i < into.Length; i++)
        {
            var k = i / (into.Length - 1f);
            into[i] = Vector2.Lerp(from, to, k) + new Vector2(bow * MathF.Sin(MathF.PI * k), 0f);
        }
    }

    protected override void Update()
    {
        if (next > count)
            return;
        var down = next < count;
        var position = path[Math.Min(next, count - 1)];
        InputFeed.SetPointer(0, position, down);
        InputFeed.SetMousePosition(position);
        next++;
    }

    private static Vector2 ToScreen(Camera camera, Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
