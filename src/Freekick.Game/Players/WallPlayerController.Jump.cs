namespace Freekick.Game.Players;

public sealed partial class WallPlayerController
{
    /// <summary>The wall jumps once the ball has covered between 2 % and 10 % of its flight time.</summary>
    public const float JumpAfterShare = 0.9f;

    public const float JumpBeforeShare = 0.98f;

    /// <summary>Each player leaves the ground up to this much later than the shot's cue, and at its own pace.</summary>
    public const float JumpDelayMax = 0.06f;

    public const float JumpSpeedMin = 0.9f;
    public const float JumpSpeedMax = 1.1f;

    /// <summary>Game time at which a jump cued for this shot fires; NaN when none is waiting.</summary>
    private float jumpAt = float.NaN;

    protected override void Update()
    {
        if (IsDancing || Core.MainController.instance is not { shooterController: { } shooter })
            return;
        if (!float.IsNaN(jumpAt))
        {
            if (Time.time >= jumpAt)
                Jump();
            return;
        }
        if (jumped)
        {
            // Ready for the next shot once this one's time has run out.
            if (shooter.shootTimeLeft <= 0f)
                jumped = false;
            return;
        }
        var share = shooter.shootTimeLeft / shooter.shootTimeTotal;
        if (share > JumpAfterShare && share < JumpBeforeShare && TeamPlayer.ShootToGoal && !shooter.effectBreak)
        {
            jumped = true;
            jumpAt = Time.time + Random.Range(0f, JumpDelayMax);
        }
    }

    private void Jump()
    {
        jumpAt = float.NaN;
        if (animator == null)
            return;
        animator.SetFloat(SpeedParameter, Random.Range(JumpSpeedMin, JumpSpeedMax));
        animator.SetTrigger(JumpTrigger);
    }
}
