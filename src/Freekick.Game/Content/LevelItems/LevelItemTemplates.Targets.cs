/*
 * Builds the goal target templates: round ones in three sizes and a square corner plate. Target
 * picks RoundTarget or CornerPlate by item type, and that method gives the object its look, hit
 * bursts, trigger, clips and TargetController. The clips reach the parts they scale by child name,
 * so those names must match the paths in TargetClips.
 */
using Freekick.Game.Content.Sounds;
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>Diameters of the round goal targets.</summary>
    private static readonly Dictionary<ItemType, float> RoundTargets = new()
    {
        [ItemType.CircleGoalSmall] = 0.9f,
        [ItemType.CircleGoalBig] = 1.4f,
        [ItemType.CircleGoalXlarge] = 2f,
    };

    private const float PlateSize = 0.9f;

    /// <summary>
    /// Returns false with the object untouched when the type is no target, so that Build goes on to
    /// the next family; true ends that search.
    /// </summary>
    private static bool Target(ItemType type, GameObject go)
    {
        if (RoundTargets.TryGetValue(type, out var diameter))
        {
            RoundTarget(go, diameter);
            return true;
        }
        if (type != ItemType.Target01)
            return false;
        CornerPlate(go);
        return true;
    }

    /// <summary>
    /// A round target: outer and inner rings (children 0 and 1), their hit effects (children 2 and 3), a trigger
    /// as wide as the target, and its clips. A level places it, so it stays where it was put.
    /// </summary>
    private static void RoundTarget(GameObject go, float diameter)
    {
        // The quarter turn about x points the cylinders' axis along z, so the flat faces look
        // along the pitch. TargetClips scales "Outer" and "Inner" by these names.
        var rings = Group(go.transform, "Outer", Vector3.Zero, new Vector3(90f, 0f, 0f));
        Part(rings, "Face", Shape.Cylinder, White, Vector3.Zero, new Vector3(diameter, 0.03f, diameter));
        // Band is as thick as Face, so it is shifted 5 mm to keep the two fronts out of one plane;
        // after the turn, local −y is −z.
        Part(rings, "Band", Shape.Cylinder, Red, new Vector3(0f, -0.005f, 0f), new Vector3(diameter * 0.78f, 0.03f, diameter * 0.78f));
        Part(rings, "Edge", Shape.Torus, Red, Vector3.Zero, new Vector3(diameter, diameter * 0.6f, diameter));
        var inner = Group(go.transform, "Inner", new Vector3(0f, 0f, -0.02f), new Vector3(90f, 0f, 0f));
        Part(inner, "White", Shape.Cylinder, White, Vector3.Zero, new Vector3(diameter * 0.52f, 0.03f, diameter * 0.52f));
        Part(inner, "Bull", Shape.Cylinder, Red, new Vector3(0f, -0.005f, 0f), new Vector3(diameter * 0.3f, 0.03f, diameter * 0.3f));
        Burst(go.transform, "Inner Hit", Gold, 50, 0.07f, 3f, 0.6f);
        Burst(go.transform, "Outer Hit", White, 25, 0.06f, 2f, 0.6f);
        // The trigger belongs to the root, which the clips leave alone, so it has full size even
        // while the rings grow from 0.01.
        Box(go, Vector3.Zero, new Vector3(diameter, diameter, 0.3f), trigger: true);
        go.AddComponent<Rigidbody>().isKinematic = true;
        var animation = go.AddComponent<Animation>();
        TargetClips.AddRound(animation);
        var target = go.AddComponent<TargetController>();
        target.targetType = TargetController.TargetType.CircularMultiTarget;
        target.runAlways = true;
        target.fixedPosition = true;
    }

    /// <summary>A plate in an upper corner of the goal; its side is the one it is put on.</summary>
    private static void CornerPlate(GameObject go)
    {
        var look = Group(go.transform, "Look");
        Merged(look, "Plate",
            (Shape.Box, Yellow, Vector3.Zero, new Vector3(PlateSize, PlateSize, 0.04f), Vector3.Zero),
            (Shape.Torus, Red, new Vector3(0f, 0f, -0.03f), new Vector3(PlateSize * 0.6f, PlateSize * 0.6f, PlateSize * 0.6f), new Vector3(90f, 0f, 0f)));
        Burst(go.transform, "Hit", Gold, 40, 0.07f, 3f, 0.6f);
        Box(go, Vector3.Zero, new Vector3(PlateSize, PlateSize, 0.3f), trigger: true);
        go.AddComponent<CornerSide>();
        var animation = go.AddComponent<Animation>();
        TargetClips.AddPlate(animation);
        var target = go.AddComponent<TargetController>();
        // Single goes with the one clip AddPlate supplies, FadeSingle; a plate has no idle or
        // ring-hit clips.
        target.targetType = TargetController.TargetType.Single;
        target.runAlways = true;
        target.fixedPosition = true;
    }
}
