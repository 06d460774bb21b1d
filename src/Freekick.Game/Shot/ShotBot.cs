using Freekick.Game.Core;

namespace Freekick.Game.Shot;

/// <summary>
/// Plays a shot the way a player's finger would: asked for a target point on the goal's plane and a curve,
/// it draws the gesture from the ball to where the target is seen, bowed sideways for the curve, one sample
/// a frame through the same input feed as the mouse. Tests and tools use it to play levels.
/// </summary>
public sealed class ShotBot : Behaviour
{
    /// <summary>Samples of one drawn gesture (one a frame), and the frame that lifts the finger.</summary>
    public const int Samples = 12;

    /// <summary>A curve of ±1 bows the gesture this share of the screen's height to the side (the strongest bend).</summary>
    public const float FullBowShare = 0.26f;

    public static ShotBot? instance;

    private readonly Vector2[] path = new Vector2[Samples];

    /// <summary>The next sample to feed; <see cref="Samples"/> is the lift, beyond it the bot is idle.</summary>
    private int next = Samples + 1;

    static ShotBot() => EngineLoop.RegisterStaticReset(static () => instance = null);

    /// <summary>A gesture is being drawn.</summary>
    public bool Busy => next <= Samples;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Starts drawing the shot at <paramref name="target"/> bent by <paramref name="curve"/> (−1 bows the
    /// gesture fully left, +1 fully right). Answers false when there is no ball or camera to aim from.
    /// </summary>
    public bool Shoot(Vector3 target, float curve)
    {
        if (Camera.main is not { } camera || MainController.instance is not { userBall: { } ball })
            return false;
        var from = ToScreen(camera, ball.transform.position);
        var to = ToScreen(camera, target);
        Path(from, to, curve * FullBowShare * Screen.height, path);
        next = 0;
        return true;
    }

    /// <summary>The drawn gesture from <paramref name="from"/> to <paramref name="to"/>, bowed <paramref name="bow"/> pixels sideways at its middle.</summary>
    public static void Path(Vector2 from, Vector2 to, float bow, Vector2[] into)
    {
        for (var i = 0; i < into.Length; i++)
        {
            var k = i / (into.Length - 1f);
            into[i] = Vector2.Lerp(from, to, k) + new Vector2(bow * MathF.Sin(MathF.PI * k), 0f);
        }
    }

    protected override void Update()
    {
        if (next > Samples)
            return;
        var down = next < Samples;
        var position = path[Math.Min(next, Samples - 1)];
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
