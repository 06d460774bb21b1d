using Freekick.Game.Core;

namespace Freekick.Game.Levels;

/// <summary>
/// A trampoline surface. The first ball to land on it in a step is thrown back along its reflection off the
/// surface (no steeper upward than <see cref="MaxRise"/>), at the level's bounce force; the shot's curve
/// stops there. It bounces once per step: a second ball passes through.
/// </summary>
public sealed class Tranbomline : Behaviour
{
    /// <summary>The bounce force a level leaves at 0 gets.</summary>
    public const float DefaultForce = 10f;

    /// <summary>The highest the thrown-back direction may point up (its y, normalized).</summary>
    public const float MaxRise = 0.45f;

    /// <summary>Contacts closer together than this (s) are one landing.</summary>
    public const float Rebounce = 0.2f;

    public const string HitTrigger = "hit";

    /// <summary>The last direction the ball was thrown back along, and the ball's velocity as it landed.</summary>
    public Vector3 force;
    public Vector3 ballForce;

    public float lastHit = float.NegativeInfinity;
    public float trambolineForce = DefaultForce;
    public bool forOnce = true;

    protected override void OnEnable() => forOnce = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (trambolineForce == 0f)
            trambolineForce = DefaultForce;
        if (!other.CompareTag(Tags.Ball) || !forOnce || Time.time - lastHit <= Rebounce)
            return;
        if (MainController.instance is not { } match || match.userBall is not { } ball)
            return;
        match.shooterController.effectBreak = true;
        ballForce = ball.ballRB.velocity;
        force = Bounce(ballForce, -transform.forward);
        ball.AddTrambolineForce(force * trambolineForce);
        forOnce = false;
        GetComponentInParent<Animator>()?.SetTrigger(HitTrigger);
        lastHit = Time.time;
    }

    /// <summary>The way a ball arriving at <paramref name="velocity"/> leaves a surface of <paramref name="normal"/>: reflected, unit length, its rise limited.</summary>
    public static Vector3 Bounce(Vector3 velocity, Vector3 normal)
    {
        var d = Vector3.Normalize(Vector3.Reflect(velocity, Vector3.Normalize(normal)));
        d.Y = MathF.Min(d.Y, MaxRise);
        return d;
    }
}
