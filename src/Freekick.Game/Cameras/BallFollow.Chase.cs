using Freekick.Game.Core;

namespace Freekick.Game.Cameras;

public sealed partial class BallFollow
{
    /// <summary>Beyond this lag the rig stops falling further behind.</summary>
    public const float MaxLag = 10f;

    /// <summary>A ball slower than this (m/s) counts as stopped: the rig creeps back to it.</summary>
    public const float MovingBallSpeed = 0.1f;

    // After every rig has moved the ball's frame, before the brain films it.
    protected override void LateUpdate()
    {
        if (!followBall || ball is null || MainController.instance is not { } match)
            return;
        Chase(match.userBall?.ballRB is { } body ? body.velocity.Length() : 0f, Time.deltaTime);
    }

    /// <summary>One late frame of the chase: rise fast and sink slowly to the ball's height, lag behind it in the plane.</summary>
    private void Chase(float ballSpeed, float dt)
    {
        var b = ball!.position;
        var p = selfTransform.position;
        var toBall = b - p;
        var u = toBall.LengthSquared() > 1e-12f ? Vector3.Normalize(toBall) : Vector3.Zero;
        var targetY = b.Y + offsetY;
        // The camera sinks four times slower than it rises, so a dipping shot does not drag the view down.
        var heightFactor = targetY < p.Y ? 0.5f * dt : 2f * dt;
        p.Y = Mathf.Lerp(p.Y, targetY, heightFactor);
        p.X = Mathf.Lerp(p.X, b.X - offset.X, dt * lerpSpeed);
        p.Z = Mathf.Lerp(p.Z, b.Z - offset.Z, dt * lerpSpeed);
        selfTransform.position = p;
        // The cap only stops the rig falling further behind: a rig held at the cap still creeps back to a
        // ball that has stopped, or it would stay 10 m off after every long flight.
        if (ballSpeed > MovingBallSpeed)
        {
            if (offset.Length() <= MaxLag)
                offset += u * dt * 10f;
        }
        else
        {
            offset -= u * dt;
        }
    }
}
