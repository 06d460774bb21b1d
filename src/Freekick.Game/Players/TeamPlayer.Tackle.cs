namespace Freekick.Game.Players;

public sealed partial class TeamPlayer
{
    /// <summary>A defender starts its tackle when the active player comes this close.</summary>
    private const float TackleStartDistance = 6f;

    /// <summary>The tackled player falls when it comes this close.</summary>
    private const float TackleReachDistance = 2.5f;

    private const float ResetAfterFall = 0.5f;

    /// <summary>Defender, each frame: run in, and bring down a dribbler it reaches.</summary>
    private void TackleStep()
    {
        var active = ActivePlayer;
        if (active == null)
            return;
        var distance = Vector3.Distance(active.transform_.position, transform_.position);
        if (!tackled)
        {
            if (distance < TackleStartDistance || ShotSet)
            {
                if (animator != null)
                    animator.SetTrigger("Tackle");
                tackled = true;
                tackleTo = active;
            }
            return;
        }
        if (distance < TackleReachDistance && !active.falled)
            active.TackleFall();
    }

    /// <summary>Brought down by a tackle: a dribbler loses the ball, and the round restarts unless a shot is on.</summary>
    private void TackleFall()
    {
        if (!dribbling)
            return;
        falled = true;
        dribbling = false;
        if (animator != null)
            animator.SetTrigger("Interrupt");
        if (!ShotSet && !ShootToGoal)
            Invoke(resetRound ??= ResetRound, ResetAfterFall);
    }

    private Action? resetRound;

    /// <summary>Takes the ball back after a tackle.</summary>
    public void ResetRound() => UserBall?.Reset();
}
