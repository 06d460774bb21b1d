using Freekick.Game.Cameras;
using Freekick.Game.Core;

namespace Freekick.Game.Players;

public sealed partial class TeamPlayer
{
    /// <summary>Multiplier on the run-up speed that holds it at the waiting point until the finger lifts.</summary>
    public const float FreezeSpeedFactor = 0.002f;

    private const string SpeedParameter = "Speed";

    private const string RunUpState = "Shoot";

    /// <summary>Frame in which the run-up was held at its waiting point (-1: not held).</summary>
    private int heldFrame = -1;

    // A frame can carry the clip over the waiting point and the kick together; the kick events of the
    // frame that held the run-up are dropped, and fire again when the resumed clip passes them.
    private bool HeldThisFrame => heldFrame == Time.frameCount;

    /// <summary>Animation event at the foot's contact with the ball: launches the set (or waiting) shot.</summary>
    public void Shoot()
    {
        if (Shooter is not { } shooter || HeldThisFrame)
            return;
        if (!ShootToGoal)
        {
            var set = shooter.shootSet;
            var waiting = !set && shooter.WaitingForShoot();
            if (set || waiting)
            {
                SetSpeed(RealTimePace);
                shooter.Shoot(waiting);
                if (MainController.ShooterControlledBy == MainController.ControlType.Computer)
                {
                    AIController.instance?.Effect();
                    KeeperFollow.instance?.PlayAnim();
                }
                // The other game's shot, replayed here: this player keeps goal and watches from the keeper's view.
                else if (MainController.ShooterControlledBy == MainController.ControlType.LocalMultiplayer)
                    KeeperFollow.instance?.PlayAnim();
                else
                    shooter.UserShootExtras();
            }
        }
        shooted = true;
        dribbling = false;
    }

    /// <summary>Animation event late in the run-up: a finger still down is made to shoot now.</summary>
    public void ForceShoot()
    {
        if (shootForced || HeldThisFrame)
            return;
        shootForced = true;
        if (!ShootToGoal && Shooter is { } shooter)
        {
            if (MainController.SelectedType == MainController.ShootType.FlickShoot)
                shooter.FlickShoot();
            else
                shooter.DrawShoot();
        }
        Shoot();
    }

    /// <summary>Animation event at the waiting point of the run-up: without a shot yet, the run-up is held.</summary>
    public void WaitForShoot(AnimationEvent waitingPoint)
    {
        if (Shooter is { } shooter && !shooter.shootSet && !shooter.WaitingForShoot())
        {
            SetSpeed(GetSpeed() * FreezeSpeedFactor);
            HoldAt(waitingPoint.time);
        }
        shootForced = false;
    }

    /// <summary>Puts the run-up back exactly on its waiting point (the frame may have carried it past).</summary>
    private void HoldAt(float seconds)
    {
        heldFrame = Time.frameCount;
        if (animator == null)
            return;
        var state = animator.GetCurrentAnimatorStateInfo(0);
        if (state.IsName(RunUpState) && state.length > 0f)
            animator.Play(RunUpState, 0, (seconds + HoldEpsilon) / state.length);
    }

    /// <summary>Just past the waiting point, so resuming does not pass it again.</summary>
    private const float HoldEpsilon = 1e-4f;

    /// <summary>Animation event of the idle clip: while no shot flies, the figure may run up again.</summary>
    public void IdleEvent()
    {
        // An idle that is already blending into the run-up (or about to) is not a return to idle.
        if (!ShootToGoal && !LeavingIdle())
            shootInitialized = false;
    }

    private bool LeavingIdle() =>
        animator != null && (animator.IsInTransition(0) || animator.GetBool(RunUpState));

    /// <summary>Prepares this figure for the kick: it becomes the active one and starts its run-up.</summary>
    public void ShootInit()
    {
        ResetFlags();
        ActivePlayer = this;
        if (animator != null)
            animator.SetTrigger("Shoot");
        shootInitialized = true;
    }

    /// <summary>The clip speed that plays the figure in real time whatever the time scale (paused: normal speed).</summary>
    internal static float RealTimePace => Time.timeScale > 0f ? 1f / Time.timeScale : 1f;

    private void SetSpeed(float value)
    {
        if (animator != null)
            animator.SetFloat(SpeedParameter, value);
    }

    private float GetSpeed() => animator != null ? animator.GetFloat(SpeedParameter) : 1f;
}
