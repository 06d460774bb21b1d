using Freekick.Game.Core;

namespace Freekick.Game.Goal;

/// <summary>
/// The pivot a level turns the goal about. Turning hangs the active goal's aim point, frame and colliders
/// and the out volumes on the pivot and turns it; the out volumes are then squared to the field again and
/// moved back by the level's offset, so "out" still means beside or over the goal as the shooter sees it.
/// The computer shooters and the race read the pivot's pose.
/// </summary>
public sealed class PhysicalGoalHelper : Behaviour
{
    public static PhysicalGoalHelper? instance;

    /// <summary>scene: the pivot.</summary>
    public Transform? hitPoint;

    /// <summary>scene: the object holding the out volumes.</summary>
    public Transform? outPoint;

    public Vector3 defHitPointRot;
    public Vector3 defHitPointPos;

    /// <summary>The goal parts hung on the pivot: aim point, frame, colliders.</summary>
    public readonly Transform?[] otherObj = new Transform?[3];

    public bool parentsSet;
    public Vector3 outpointOriginalPosition;

    /// <summary>Where each hung part (the three, then the out object) came from, so it goes back there.</summary>
    private readonly Transform?[] formerParents = new Transform?[4];

    static PhysicalGoalHelper() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance);
        instance = this;
        if (hitPoint != null)
        {
            defHitPointRot = hitPoint.eulerAngles;
            defHitPointPos = hitPoint.position;
        }
        if (outPoint != null)
            outpointOriginalPosition = outPoint.position;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public Vector3 GetPosition() => hitPoint != null ? hitPoint.position : transform.position;

    /// <summary>The pivot's yaw in degrees.</summary>
    public float GetRotation() => hitPoint != null ? hitPoint.eulerAngles.Y : 0f;

    public Vector3 GetForward() => hitPoint != null ? hitPoint.forward : Vector3.UnitZ;

    /// <summary>
    /// Turns the goal <paramref name="y"/> degrees about the pivot and moves the out volumes
    /// <paramref name="offset"/> metres toward the shooter, square to the field. Nothing changes in a
    /// goalkeeper game: the keeper's view is built around a straight goal.
    /// </summary>
    public void SetRotation(float y, Transform? goalPoint, Transform? goalMesh, Transform? goalCollider, float offset)
    {
        if (MainController.instance is { gameType: MainController.GameType.Goalkeeper } || hitPoint == null)
            return;
        UnsetParents();
        SetParents(goalPoint, goalMesh, goalCollider);
        hitPoint.eulerAngles = defHitPointRot + new Vector3(0f, y, 0f);
        if (outPoint != null)
        {
            outPoint.rotation = Quaternion.Identity;
            outPoint.position = outpointOriginalPosition + new Vector3(0f, 0f, -1f) * offset;
        }
    }

    /// <summary>Hangs the parts on the straightened pivot, once until they are taken off again.</summary>
    public void SetParents(Transform? goalPoint, Transform? goalMesh, Transform? goalCollider)
    {
        if (parentsSet || hitPoint == null)
            return;
        hitPoint.eulerAngles = defHitPointRot;
        hitPoint.position = defHitPointPos;
        otherObj[0] = goalPoint;
        otherObj[1] = goalMesh;
        otherObj[2] = goalCollider;
        for (var i = 0; i < otherObj.Length; i++)
            Hang(i, otherObj[i]);
        Hang(3, outPoint);
        parentsSet = true;
    }

    /// <summary>Straightens the pivot, which carries the parts back, and puts the parts back where they came from.</summary>
    public void UnsetParents()
    {
        if (!parentsSet || hitPoint == null)
            return;
        hitPoint.eulerAngles = defHitPointRot;
        for (var i = 0; i < otherObj.Length; i++)
            TakeOff(i, otherObj[i]);
        TakeOff(3, outPoint);
        parentsSet = false;
    }

    private void Hang(int slot, Transform? part)
    {
        if (part == null)
            return;
        formerParents[slot] = part.parent;
        part.SetParent(hitPoint, worldPositionStays: true);
    }

    private void TakeOff(int slot, Transform? part)
    {
        if (part != null)
            part.SetParent(formerParents[slot], worldPositionStays: true);
        formerParents[slot] = null;
    }
}
