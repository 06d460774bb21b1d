using Freekick.Game.Core;

namespace Freekick.Game.Players;

public sealed partial class TeamPlayer
{
    /// <summary>Multiplier on the run-up speed that holds it at the waiting point until the finger lifts.</summary>
    public const float FreezeSpeedFactor = 0.002f;

    private const string SpeedParameter = "Speed";

    /// <summary>Animation event at the foot's contact with the ball: launches the set (or waiting) shot.</summary>
    public void Shoot()
    {
        if (Shooter is not { } shooter)
            return;
        if (!ShootToGoal)
        {
            var set = shooter.shootSet;
            var waiting = !set && shooter.WaitingForShoot();
            if (set || waiting)
            {
                SetSpeed(1f / Time.timeScale);
                shooter.Shoot(waiting);
                if (MainController.ShooterControlledBy == MainController.ControlType.Computer)
                    PlayerLinks.computerKick?.Invoke();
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
        if (shootForced)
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
    public void WaitForShoot()
    {
        if (Shooter is { } shooter && !shooter.shootSet && !shooter.WaitingForShoot())
            SetSpeed(GetSpeed() * FreezeSpeedFactor);
        shootForced = false;
    }

    /// <summary>Animation event of the idle clip: while no shot flies, the figure may run up again.</summary>
    public void IdleEvent()
    {
        if (!ShootToGoal)
            shootInitialized = false;
    }

    /// <summary>Prepares this figure for the kick: it becomes the active one and starts its run-up.</summary>
    public void ShootInit()
    {
        ResetFlags();
        ActivePlayer = this;
        if (animator != null)
            animator.SetTrigger("Shoot");
        shootInitialized = true;
    }

    private void SetSpeed(float value)
    {
        if (animator != null)
            animator.SetFloat(SpeedParameter, value);
    }

    private float GetSpeed() => animator != null ? animator.GetFloat(SpeedParameter) : 1f;
}
