using Freekick.Game.Players;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Per frame: while the other device shoots, replays its shot and predicts where the ball will be when the flight ends.</summary>
    public void Update()
    {
        if (ShooterControlledBy != ControlType.LocalMultiplayer)
            return;
        ReplayOpponentShot();
        var ball = main.userBall;
        currentShootTarget = ball.transform.position + ball.ballRB.velocity * shootTimeLeft;
    }

    /// <summary>After all frame updates: lets a recording computer shooter copy the user's after-touch.</summary>
    public void LateUpdate()
    {
        if (!TurnBasedMode || !AIController.SaveEffect || !FliesToGoal || ShooterControlledBy != ControlType.Player)
            return;
        var displacement = (TouchControl.TouchCurrentPosition - TouchControl.TouchBeginPosition) / Screen.height;
        AIController.RecordEffect(main.noForceAdded, main.TurnedByCameraYaw(displacement));
    }

    /// <summary>Forgets the shot (unless the race keeps a set shot for the next run-up); the argument is not used.</summary>
    public void ShooterReset(bool animImediateReset = false)
    {
        if (WaitingForShoot())
            return;
        maxTouchHeight = 0f;
        shootSet = false;
        shootTimeTotal = 0f;
        shootGameTime = 0f;
        lastTouchBeginPosition = Vector3.Zero;
        lastTouchPosition = Vector3.Zero;
        secondaryEffectForce = Vector3.Zero;
        totalEffectForce = Vector3.Zero;
    }

    /// <summary>In the race a shot set but not yet kicked stays, and the next run-up starts at once.</summary>
    public bool WaitingForShoot()
    {
        if (!ShootingRaceMode || waitingTarget == Vector3.Zero)
            return false;
        ShootInitialize();
        return true;
    }

    /// <summary>One level up (each rating with it) while below the match's cap; answers the level.</summary>
    public int CharacterIncreaseLevel()
    {
        if (currentCharacter.level < main.maxShooterLevel)
        {
            currentCharacter.level++;
            currentCharacter.shootPower++;
            currentCharacter.effectPower++;
        }
        return currentCharacter.level;
    }

    /// <summary>One level down (each rating with it) while above 1; answers the level.</summary>
    public int CharacterDecreaseLevel()
    {
        if (currentCharacter.level > 1)
        {
            currentCharacter.level--;
            currentCharacter.shootPower--;
            currentCharacter.effectPower--;
        }
        return currentCharacter.level;
    }
}
