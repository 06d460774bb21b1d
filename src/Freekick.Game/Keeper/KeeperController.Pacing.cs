using System.Collections;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>The pacing blend value before the first pacing frame.</summary>
    public const float NotPacedYet = -99999f;

    /// <summary>Blend units per second by which a turn-around changes the pacing.</summary>
    public const float TurnAroundRate = 4f;

    public bool AIKeeperMovementEnabled;

    /// <summary>Pacing speed in blend units of "KeeperLeftRight".</summary>
    public float AIKeeperMovementSpeed;

    /// <summary>How far from x = 0 the keeper walks before it turns round, in metres.</summary>
    public float AIKeeperMovementDistance;

    public float AIKeeperMovementCurrent = NotPacedYet;
    public bool reverseMovementWorking;

    /// <summary>
    /// Walks the keeper to and fro along the line. The side-step clips move it in its own frame; facing the
    /// shooter, a positive blend carries it toward world −x, so beyond +distance it turns to +speed.
    /// </summary>
    private void AIKeeperMovement()
    {
        if (!AIKeeperMovementEnabled)
            return;
        if (AIKeeperMovementCurrent == NotPacedYet)
            AIKeeperMovementCurrent = AIKeeperMovementSpeed;
        keeperAnimator?.SetFloat(KeeperStateParameter, 0f);
        if (!reverseMovementWorking)
        {
            var x = keeperTransform.position.X;
            if (x > AIKeeperMovementDistance && AIKeeperMovementCurrent != AIKeeperMovementSpeed)
                StartCoroutine(ReverseMovement(AIKeeperMovementSpeed));
            else if (x < -AIKeeperMovementDistance && AIKeeperMovementCurrent != -AIKeeperMovementSpeed)
                StartCoroutine(ReverseMovement(-AIKeeperMovementSpeed));
        }
        keeperAnimator?.SetFloat(KeeperLeftRightParameter, AIKeeperMovementCurrent);
    }

    private IEnumerator ReverseMovement(float target)
    {
        reverseMovementWorking = true;
        while (true)
        {
            var step = TurnAroundRate * Time.deltaTime;
            if (MathF.Abs(target - AIKeeperMovementCurrent) <= step)
                break;
            AIKeeperMovementCurrent += MathF.Sign(target - AIKeeperMovementCurrent) * step;
            yield return null;
        }
        AIKeeperMovementCurrent = target;
        reverseMovementWorking = false;
    }
}
