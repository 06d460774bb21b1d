using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Keeper;

namespace Freekick.Game.Goal;

/// <summary>
/// A point that stands where the goalkeeper stands, every frame, for what aims at the keeper. While it
/// follows a keeper the goal is kept straight: a turned goal would leave the keeper beside its frame.
/// </summary>
public sealed class GoalTargetPointController : Behaviour
{
    /// <summary>The goalkeeper is placed a moment after the scene starts; the point takes it after this.</summary>
    public const float FindKeeperDelay = 0.25f;

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    public Transform? targetPlayer;
    public Transform selfTransform = null!;
    public Vector3 defaultPos;
    public Quaternion defaultRot = Quaternion.Identity;

    protected override void Start()
    {
        selfTransform = transform;
        defaultPos = selfTransform.position;
        defaultRot = selfTransform.rotation;
        StartCoroutine(Follow());
    }

    private IEnumerator Follow()
    {
        yield return new WaitForSeconds(FindKeeperDelay);
        targetPlayer = KeeperTransform();
        while (true)
        {
            yield return EndOfFrame;
            if (MainController.instance == null)
                continue;
            if (targetPlayer != null && targetPlayer.gameObject.activeInHierarchy)
            {
                PhysicalGoalHelper.instance?.UnsetParents();
                selfTransform.SetPositionAndRotation(targetPlayer.position, targetPlayer.rotation);
            }
            else if (KeeperTransform() is { } keeper)
                targetPlayer = keeper;
        }
    }

    private static Transform? KeeperTransform() =>
        KeeperController.instance is { } keeper && keeper != null ? keeper.transform : null;
}
