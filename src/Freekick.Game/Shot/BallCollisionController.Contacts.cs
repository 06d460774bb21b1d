using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Keeper;

namespace Freekick.Game.Shot;

public sealed partial class BallCollisionController
{
    /// <summary>What is left of the sideways speed when the ball dies in the net.</summary>
    private const float NetKeepX = 0.04f;

    private const float NetKeepSpin = 0.01f;
    private const float NetVolume = 0.5f;
    private const float PostVolume = 1f;

    /// <summary>Post hits closer together than this make one sound and one response.</summary>
    private const float PostSoundGap = 0.1f;

    /// <summary>Keeper touches closer together than this make one sound and one response.</summary>
    private const float SaveSoundGap = 0.25f;

    private const float PostMaxShare = 0.3f;
    private const float RearFrameMaxShare = 0.15f;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.collider;
        if (other.CompareTag(Tags.Net))
            NetHit();
        else if (other.CompareTag(Tags.GoalPost))
            PostHit();
        else if (other.CompareTag(Tags.Keeper))
            KeeperHit();
        else if (other.CompareTag(Tags.GoalPostBack))
            NormalizeBall(2.5f, RearFrameMaxShare * BeginSpeed(), 1f, 3f);
        // Whatever the ball touched, the shot no longer steers toward its target.
        if (MainController.instance is { } match && match.shooterController is { } shooter)
            shooter.effectBreak = true;
    }

    private void NetHit()
    {
        if (netHit || body == null)
            return;
        var v = body.velocity;
        body.velocity = new Vector3(NetKeepX * v.X, 0f, 0f);
        body.angularVelocity *= NetKeepSpin;
        PlayRandom(fileSounds, NetVolume);
        fileSoundLastHit = Time.time;
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
            CameraShake.instance?.Shake(1f);
        netHit = true;
    }

    private void PostHit()
    {
        if (Time.time - direkSoundLastHit < PostSoundGap)
            return;
        PlayRandom(direkSounds, PostVolume);
        direkSoundLastHit = Time.time;
        NormalizeBall(2.5f, PostMaxShare * BeginSpeed(), 1f, 3f);
    }

    private void KeeperHit()
    {
        if (Time.time - goalSaveSoundLastHit < SaveSoundGap)
            return;
        PlaySaveSound();
        ReflectBall();
        goalSaveSoundLastHit = Time.time;
    }

    private static float BeginSpeed() =>
        MainController.instance is { userBall: { } ball } ? ball.beginVelocityMagnitude : 0f;

    /// <summary>Clamps the ball's speed into [velMin, velMax] and its spin into [angMin, angMax], keeping directions.</summary>
    public void NormalizeBall(float vel_min, float vel_max, float ang_min, float ang_max)
    {
        if (body != null)
        {
            body.velocity = Clamp(body.velocity, vel_min, vel_max);
            body.angularVelocity = Clamp(body.angularVelocity, ang_min, ang_max);
        }
        if (KeeperController.instance is { } keeper)
            keeper.keeperIKEnabled = false;
    }

    private static Vector3 Clamp(Vector3 v, float min, float max)
    {
        var length = v.Length();
        if (length > max)
            return length > 0f ? v * (max / length) : v;
        if (length < min && length > 0f)
            return v * (min / length);
        return v;
    }

    /// <summary>The ball always bounces back toward the field, at 2 m/s or more, then its speed is calmed to 5–7.5 m/s.</summary>
    public void ReflectBall()
    {
        if (body != null)
        {
            var v = body.velocity;
            body.velocity = new Vector3(v.X, MathF.Abs(v.Y) * 0.9f, MathF.Min(v.Z, -2f));
        }
        NormalizeBall(5f, 7.5f, 1f, 3f);
    }

    /// <summary>The goalkeeper punches the ball away: the same as <see cref="ReflectBall"/>.</summary>
    public void PunchBall() => ReflectBall();
}
