using System.Collections;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>Calls of <see cref="ReadyToMove"/> closer together than this are one.</summary>
    public const float ReadyToMoveGap = 0.2f;

    /// <summary>
    /// Launches the dive toward grid point (<paramref name="px"/>, <paramref name="py"/>) after
    /// <paramref name="delay"/> seconds: the cell's trigger fires with the point within the cell, and the hands
    /// are told whether this dive catches.
    /// </summary>
    public IEnumerator RunDiveAnim(float px, float py, bool catching, bool hands, float delay)
    {
        if (!gameObject.activeInHierarchy || keeperAnimator == null || keeperIK == null)
            yield break;
        keeperIKEnabled = false;
        keeperJumped = true;
        if (delay > 0f)
            yield return new WaitForSeconds(delay);
        keeperIKEnabled = hands;
        var column = Math.Min((int)px, verticalGrid - 1);
        var row = Math.Min((int)py, horizontalGrid - 1);
        keeperAnimator.SetFloat(RegionXParameter, px - column - 0.5f);
        keeperAnimator.SetFloat(RegionYParameter, py - row - 0.5f);
        keeperAnimator.SetBool(CatchParameter, catching);
        keeperAnimator.SetTrigger(DiveTriggers[column, row]);
        keeperIK.SetCatch(catching);
        keeperState |= DiveStarted;
        keeperJumpCount++;
    }

    /// <summary>Clip event: the keeper is back in its idle.</summary>
    public void IdleState()
    {
        keeperJumped = false;
        readyToMove = false;
    }

    /// <summary>Clip event: the dive has reached the point from which the keeper may move again.</summary>
    public void ReadyToMove()
    {
        if (Time.time - lastReadyToMoveTime < ReadyToMoveGap)
            return;
        readyToMove = true;
        lastReadyToMoveTime = Time.time;
    }

    /// <summary>The dive clips play at normal speed again.</summary>
    public void NormalizeAnimatorSpeed()
    {
        keeperAnimator?.SetFloat(KeeperSpeedParameter, 1f);
        keeperNormalized = true;
    }
}
