using System.Collections;
using Freekick.Game.Core;

namespace Freekick.Game.Goal;

public sealed partial class CheckGoal
{
    /// <summary>Delay of the decision after a forced net contact.</summary>
    private const float NetDecisionDelay = 0.2f;

    /// <summary>Starts a decision after <paramref name="waitBefore"/> seconds of game time; the first decision to finish wins.</summary>
    public void Check(float waitBefore)
    {
        CheckActive = true;
        if (waitBefore > 0f)
            StartCoroutine(CheckLater(waitBefore, shotNumber));
        else
            Decide();
    }

    private IEnumerator CheckLater(float waitBefore, int shot)
    {
        yield return new WaitForSeconds(waitBefore);
        // A round reset during the wait cancels this decision, even if the next shot started one of its own.
        if (shot == shotNumber && CheckActive)
            Decide();
    }

    private static void Decide()
    {
        if (CollisionCheckCompleted)
            return;
        if (Has(State.Goal))
        {
            if (Has(State.Post))
                OnGoalPostWithGoal?.Invoke();
        }
        else if (Has(State.Out) && !Has(State.Deflected))
        {
            DirectionalOut()?.Invoke();
            if (Has(State.Post))
                OnGoalPostWithOut?.Invoke();
            OnNoGoal?.Invoke();
        }
        else if (Has(State.Out))
        {
            DirectionalCorner()?.Invoke();
            OnNoGoal?.Invoke();
        }
        else if (Has(State.Keeper))
        {
            OnNoGoal?.Invoke();
            OnKeeperSave?.Invoke();
        }
        else if (Has(State.Post))
        {
            OnNoGoal?.Invoke();
            OnGoalPostWithoutGoal?.Invoke();
        }
        else if (Has(State.Deflected | State.TeamOne))
        {
            OnWallSave?.Invoke();
            OnNoGoal?.Invoke();
        }
        else
            OnNoGoal?.Invoke();
        CollisionCheckCompleted = true;
    }

    private static ShootAction? DirectionalOut() => outDirection switch
    {
        OutDirection.Right => OnRightOut,
        OutDirection.Left => OnLeftOut,
        _ => OnTopMiddleOut,
    };

    private static ShootAction? DirectionalCorner() => outDirection switch
    {
        OutDirection.Right => OnRightCorner,
        OutDirection.Left => OnLeftCorner,
        _ => OnTopMiddleCorner,
    };

    /// <summary>The goalkeeper caught the ball: a save, decided now.</summary>
    public void SetForceCollideToKeeper()
    {
        CollisionState = (CollisionState | State.Keeper | State.Deflected) & ~State.TeamOne;
        Check(0f);
    }

    /// <summary>A target was hit: a goal when the shot target is inside the goal's width, otherwise an out to that side.</summary>
    public void SetForceCollideToTarget()
    {
        if (MainController.instance is { shooterController: { } shooter })
            TargetHit(shooter.ShootTarget.X);
    }

    internal void TargetHit(float targetX)
    {
        if (Has(State.Goal | State.Post))
            return;
        if (MathF.Abs(targetX) < TargetGoalX)
        {
            CollisionState |= State.Goal;
            OnGoal?.Invoke();
            Check(0f);
            return;
        }
        outDirection = DirectionOf(targetX);
        CollisionState |= State.Out;
        Check(OutDecisionDelay);
    }

    /// <summary>The ball is in the net: decide shortly, once per shot.</summary>
    public void SetForceCollideToNet()
    {
        if (_netCollide)
            return;
        _netCollide = true;
        Check(NetDecisionDelay);
    }
}
