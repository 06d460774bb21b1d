/*
 * Keeps the ball moving with a dribbling player. The DribbleStart coroutine hides the ball, starts
 * the animation, places the ball ahead of the player and only then sets dribbling. From there
 * DribbleStep draws the ball toward dribbleTarget each frame, while the animation's Dribble event
 * puts it back at the foot and sets the next target and time.
 */
using System.Collections;
using Freekick.Game.Shot;

namespace Freekick.Game.Players;

public sealed partial class TeamPlayer
{
    private const float DribblePull = 2.25f;
    private const float DribbleSpin = 512f;
    private const float DribbleBallHeight = 0.13f;
    private const float FirstTouchAhead = 0.4f;
    private const float FirstTouchPush = 1.5f;
    private const float FirstTouchTime = 0.44f;
    private const int FramesBeforeBallShows = 3;

    /// <summary>Each frame while dribbling: the ball rolls toward the touch's target and spins.</summary>
    private void DribbleStep()
    {
        if (!dribbling || ShootToGoal)
            return;
        var ball = UserBall?.ballRB;
        if (ball == null)
            return;
        // Once a shot is set the ball is drawn to the player instead of to the last touch's
        // target.
        var target = ShotSet ? transform_.position : dribbleTarget;
        var tf = ball.transform;
        // Each frame covers a share of the remaining distance, about 0.0375 at 60 frames a second,
        // so the ball slows as it nears the target. The clamp stops a long frame from
        // overshooting.
        tf.position = Vector3.Lerp(tf.position, target, Mathf.Clamp01(Time.deltaTime * DribblePull));
        // Spin is scaled by the time left until dribbleTime: 0.44 s left gives about 225 degrees a
        // second, fading to none at that moment.
        tf.Rotate(transform_.right, DribbleSpin * Time.deltaTime * (dribbleTime - Time.time), Space.World);
    }

    /// <summary>Animation event of each dribble step: the foot touches the ball on.</summary>
    public void Dribble()
    {
        var ball = UserBall?.ballRB;
        if (ball == null || ShotSet || ShootToGoal)
            return;
        var tf = ball.transform;
        tf.rotation = Quaternion.Identity;
        // Only the player's yaw turns the foot offset, so a leaning body does not tilt it.
        var p = transform_.position + YawRotation() * footOffset;
        p.Y = DribbleBallHeight;
        tf.position = p;
        dribbleTime = Time.time + currentTimeOffset;
        dribbleTarget = p + transform_.forward * distOffset;
    }

    private IEnumerator DribbleStart()
    {
        // Set before the first yield, while dribbling waits until the end, so DribbleStep leaves
        // the ball alone during the set-up unless dribbling was already on.
        DribbleActive = true;
        var ball = UserBall?.ballRB;
        if (ball != null)
        {
            // Hidden and stopped, so neither leftover motion nor the jump to the new place is
            // seen.
            ShowBall(ball, false);
            ball.velocity = Vector3.Zero;
            ball.angularVelocity = Vector3.Zero;
        }
        yield return null;
        var speed = 1f;
        if (animator != null)
        {
            animator.Play("Dribble");
            speed = animator.GetFloat("DribbleSpeed");
        }
        // Speed divides the times below, so zero or less falls back to 1. A speed of 2 halves the
        // first touch from 0.44 s to 0.22 s.
        if (speed <= 0f)
            speed = 1f;
        currentTimeOffset = timeOffset / speed;
        for (var i = 0; i < FramesBeforeBallShows; i++)
            yield return null;
        if (ball != null)
        {
            var tf = ball.transform;
            var p = transform_.position + YawRotation() * footOffset + transform_.forward * FirstTouchAhead;
            // The ball keeps its present height here; the fixed dribble height comes with the
            // first Dribble event.
            p.Y = tf.position.Y;
            tf.position = p;
            ShowBall(ball, true);
            dribbleTarget = p + transform_.forward * FirstTouchPush;
        }
        dribbleTime = Time.time + FirstTouchTime / speed;
        dribbling = true;
    }

    private Quaternion YawRotation() => Quaternion.Euler(0f, transform_.eulerAngles.Y, 0f);

    private static void ShowBall(Rigidbody ball, bool visible)
    {
        // Passing true also reaches renderers on inactive children, so they do not appear with the
        // wrong state later.
        foreach (var r in ball.GetComponentsInChildren<Renderer>(true))
            r.enabled = visible;
    }
}
