using Freekick.Game.Shot;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>The animator state a moving player walks in; its blend reads "LeftRight" and "Backward_Forward".</summary>
    public const string MoveState = "Move";

    /// <summary>
    /// Registers the movement of item <paramref name="index"/> of the step being built and applies its
    /// barrier hole and aim points (those apply whether or not the item moves).
    /// </summary>
    public void SetMovement(Transform itemTransform, int index, ref int railCount)
    {
        if (builtLevel is null)
            return;
        var record = builtLevel.levelSteps[builtStep].levelItems[index];
        var m = record.movement;
        if (m.enabledIfPossible)
        {
            var placed = itemTransform.rotation;
            Register(itemTransform, record.itemType, m);
            FaceAcrossPath(itemTransform, placed, m);
            if (m.railEnabled)
                LayRail(itemTransform, placed, m, ref railCount);
        }
        if (record.holledBarierConfig.isHolledBarrier && itemTransform.GetComponent<HolledBarier>() is { } barrier)
            barrier.SetConfig(record.holledBarierConfig);
        if (record.aimedConfig.isAimedTarget && itemTransform.GetComponent<AutoAimTarget>() is { } aimed)
            aimed.SetConfig(record.aimedConfig);
    }

    private void Register(Transform item, LevelData.ItemType type, in LevelData.Movement m)
    {
        var rb = item.GetComponent<Rigidbody>();
        if (type == LevelData.ItemType.Wall)
        {
            var animator = item.GetComponent<Animator>();
            if (animator != null)
            {
                animator.applyRootMotion = !m.radialMovement;
                // A player being placed is not active yet: its animator starts in "Move", its default state,
                // and the movement update puts it back there every frame.
                if (animator.gameObject.activeInHierarchy)
                    animator.Play(MoveState, 0);
            }
            if (m.radialMovement)
                item.position = m.beginPosition;
            humanMovements.Add(new ObjectMovement
            {
                transform_ = item,
                rigidbody_ = rb,
                currentLerp = m.radialMovement ? m.startingAngle : m.speed,
                isForward = true,
                movement = m,
                animator = animator,
                tireRotation = [],
                radialMovement = m.radialMovement,
                radius = m.radialMovement ? m.radius : 0f,
            });
            return;
        }
        var tyres = item.GetComponentsInChildren<TireRotation>(true);
        foreach (var tyre in tyres)
        {
            tyre.speed = m.speed;
            tyre.isForward = true;
            tyre.isEnabled = true;
        }
        objectMovements.Add(new ObjectMovement
        {
            transform_ = item,
            rigidbody_ = rb,
            isForward = true,
            movement = m,
            tireRotation = tyres,
        });
    }

    /// <summary>
    /// Turns the item sideways to its path (the path taken toward +x), from its placed orientation, unless the
    /// record keeps the authored one. A path of no length has no direction and leaves the item as placed.
    /// </summary>
    private static void FaceAcrossPath(Transform item, Quaternion placed, in LevelData.Movement m)
    {
        if (m.dontLookAtCamera)
            return;
        var d = m.beginPosition.X >= m.endPosition.X ? m.beginPosition - m.endPosition : m.endPosition - m.beginPosition;
        if (d.LengthSquared() < 1e-12f)
            return;
        item.forward = Vector3.Transform(Vector3.Normalize(d), placed);
        item.forward = item.right;
    }

    /// <summary>
    /// Lays a rail under the path from its smaller-x end, on the ground, as long as the path. The rail's
    /// forward is the item's (sideways to the path), so its length runs along its own −x.
    /// </summary>
    private void LayRail(Transform item, Quaternion placed, in LevelData.Movement m, ref int railCount)
    {
        if (rail.Count == 0)
        {
            Debug.LogError("Item \"" + item.name + "\" asks for a rail, but the scene has no rail template");
            return;
        }
        GameObject laid;
        if (railCount < rail.Count)
            laid = rail[railCount];
        else
        {
            laid = Instantiate(rail[Random.Range(0, rail.Count)], poolParent);
            rail.Add(laid);
        }
        railCount++;
        var start = m.beginPosition.X <= m.endPosition.X ? m.beginPosition : m.endPosition;
        laid.transform.position = start with { Y = 0f };
        laid.transform.localScale = new Vector3((m.endPosition - m.beginPosition).Length(), 1f, 1f);
        laid.transform.forward = Vector3.Transform(item.forward, placed);
        laid.SetActive(true);
    }
}
