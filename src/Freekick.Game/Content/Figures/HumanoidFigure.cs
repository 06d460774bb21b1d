using Freekick.Game.Inventory;
using static Freekick.Game.Content.Figures.FigurePieces;

namespace Freekick.Game.Content.Figures;

/// <summary>
/// A low-poly humanoid built from primitives on the standard bone hierarchy (hips, spine, chest, upper
/// chest, neck, head with its "CrownSocket", shoulders, upper and lower arms, hands, upper and lower legs,
/// feet), about 1.8 m tall, standing on its origin and facing +z, with the figure's animator controller
/// (<see cref="FigureController"/>). Its skin selector carries the body ("Body", the family's base mesh) and
/// an outfit for every skin set ("Outfit 57"), outfield players in one family, keepers (gloved) in another.
/// </summary>
public static partial class HumanoidFigure
{
    public const float HipsHeight = 0.95f;
    public const float UpperLegLength = 0.43f;
    public const float LowerLegLength = 0.42f;

    /// <summary>Height of the ankle above the sole.</summary>
    public const float AnkleHeight = 0.08f;

    public const float HipHalfWidth = 0.1f;
    public const float HipDrop = 0.05f;
    public const float UpperArmLength = 0.28f;
    public const float LowerArmLength = 0.26f;

    public const string BodyName = "Body";
    public const string OutfitPrefix = "Outfit ";

    /// <summary>The rigs of the two families (both on the standard bone names).</summary>
    public static readonly Avatar OutfieldRig = new("Outfield");
    public static readonly Avatar KeeperRig = new("Keeper");

    /// <summary>Builds the figure wearing skin set <paramref name="outfitId"/>; its root carries the animator and the skin selector.</summary>
    public static GameObject Build(string name, int outfitId, AnimatorController controller, Transform? parent = null, bool keeper = false)
    {
        var root = new GameObject(name);
        // Asleep while it is put together, so that the selector wakes with its families in place.
        root.SetActive(false);
        if (parent is not null)
            root.transform.SetParent(parent, false);
        var bones = BuildBones(root.transform);
        var body = Part(root.transform, BodyName, active: true);
        BuildBody(body, bones, FigureOutfits.For(outfitId).skin);
        var outfits = new SkinSelector.SingleSkinSet[FigureOutfits.Ids.Length];
        for (var i = 0; i < outfits.Length; i++)
        {
            var id = FigureOutfits.Ids[i];
            var outfit = Part(root.transform, OutfitPrefix + id, active: false);
            outfit.build = part => OutfitPieces.Build(part, bones, FigureOutfits.For(id), keeper);
            outfits[i] = new SkinSelector.SingleSkinSet { skinID = id, skinParts = [outfit.gameObject], hideBaseMesh = FigureOutfits.IsSuit(id) };
        }
        var skins = root.AddComponent<SkinSelector>();
        skins._skinSets.Add(new SkinSelector._SkinSet
        {
            skinAvatar = keeper ? KeeperRig : OutfieldRig,
            requiredParents = [body.gameObject, bones.hips.gameObject],
            singleSkinSets = outfits,
        });
        skins._activeSkinID = outfitId;
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.applyRootMotion = true;
        // Far outfield figures may be drawn as pictures; a keeper's dive is watched too closely for that.
        if (!keeper)
        {
            // The box goes with the hips: a kicker's clips hold the body away from the figure's origin.
            var far = root.AddComponent<LODGroup>();
            far.anchor = bones.hips;
            far.localCenter = new Vector3(0f, 1f - HipsHeight, 0f);
            far.size = new Vector3(1.1f, 2f, 1.1f);
        }
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// Keeps an object hung directly on the figure (a blob shadow) shown through every change of outfit: a
    /// change switches off everything directly under the figure except what its families require.
    /// </summary>
    public static void KeepThroughOutfits(GameObject figure, GameObject child)
    {
        if (figure.GetComponent<SkinSelector>() is not { } skins)
            return;
        foreach (var family in skins._skinSets)
            family.requiredParents = [.. family.requiredParents, child];
    }

    /// <summary>
    /// Makes the pieces of <paramref name="kits"/> now and drops every other outfit. A figure makes an
    /// outfit's pieces the first time it wears it, and a copy cannot make them for itself: a figure that is
    /// copied keeps the outfits its copies may wear, made before the copying.
    /// </summary>
    public static void KeepOnlyOutfits(GameObject figure, int[] kits)
    {
        var skins = figure.GetComponent<SkinSelector>()!;
        // The selector may already have listed every outfit as it woke; it lists the kept ones again.
        skins.skinSetDict.Clear();
        for (var f = 0; f < skins._skinSets.Count; f++)
        {
            var family = skins._skinSets[f];
            var kept = new List<SkinSelector.SingleSkinSet>();
            foreach (var outfit in family.singleSkinSets)
            {
                if (Array.IndexOf(kits, outfit.skinID) < 0)
                {
                    foreach (var part in outfit.skinParts)
                        EngineObject.DestroyImmediate(part);
                    continue;
                }
                foreach (var part in outfit.skinParts)
                {
                    if (part.GetComponent<FigureMeshes>() is { build: { } make } meshes)
                    {
                        meshes.build = null;
                        make(meshes);
                    }
                }
                kept.Add(outfit);
                skins.skinSetDict[outfit.skinID] = outfit;
            }
            family.singleSkinSets = [.. kept];
        }
    }

    private static FigureMeshes Part(Transform root, string name, bool active)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        go.SetActive(active);
        return go.AddComponent<FigureMeshes>();
    }

    private static FigureBones BuildBones(Transform root)
    {
        var hips = Bone("Hips", root, new Vector3(0f, HipsHeight, 0f));
        var spine = Bone("Spine", hips, new Vector3(0f, 0.1f, 0f));
        var chest = Bone("Chest", spine, new Vector3(0f, 0.15f, 0f));
        var upperChest = Bone("UpperChest", chest, new Vector3(0f, 0.15f, 0f));
        var neck = Bone("Neck", upperChest, new Vector3(0f, 0.15f, 0f));
        var head = Bone("Head", neck, new Vector3(0f, 0.08f, 0f));
        Bone("CrownSocket", head, new Vector3(0f, 0.22f, 0f));
        var upperArms = new Transform[2];
        var lowerArms = new Transform[2];
        var hands = new Transform[2];
        var upperLegs = new Transform[2];
        var lowerLegs = new Transform[2];
        var feet = new Transform[2];
        for (var i = 0; i < 2; i++)
        {
            var (side, sign) = i == 0 ? ("Left", -1f) : ("Right", 1f);
            var shoulder = Bone(side + "Shoulder", upperChest, new Vector3(sign * 0.08f, 0.06f, 0f));
            upperArms[i] = Bone(side + "UpperArm", shoulder, new Vector3(sign * 0.14f, 0f, 0f));
            lowerArms[i] = Bone(side + "LowerArm", upperArms[i], new Vector3(0f, -UpperArmLength, 0f));
            hands[i] = Bone(side + "Hand", lowerArms[i], new Vector3(0f, -LowerArmLength, 0f));
            upperLegs[i] = Bone(side + "UpperLeg", hips, new Vector3(sign * HipHalfWidth, -HipDrop, 0f));
            lowerLegs[i] = Bone(side + "LowerLeg", upperLegs[i], new Vector3(0f, -UpperLegLength, 0f));
            feet[i] = Bone(side + "Foot", lowerLegs[i], new Vector3(0f, -LowerLegLength, 0f));
        }
        return new FigureBones(hips, spine, upperChest, neck, head, upperArms, lowerArms, hands, upperLegs, lowerLegs, feet);
    }

    /// <summary>The bare body under every outfit: head and neck, forearms and hands, thighs.</summary>
    private static void BuildBody(FigureMeshes body, FigureBones b, Color skin)
    {
        Cylinder(body, b.neck, skin, 0.05f, 0.1f, new Vector3(0f, 0.03f, 0f));
        Sphere(body, b.head, skin, 0.11f, new Vector3(0f, 0.1f, 0.01f));
        for (var side = 0; side < 2; side++)
        {
            Capsule(body, b.lowerArms[side], skin, 0.045f, LowerArmLength + 0.03f, new Vector3(0f, -LowerArmLength * 0.5f, 0f));
            Sphere(body, b.hands[side], skin, 0.05f, new Vector3(0f, -0.04f, 0f));
            Capsule(body, b.upperLegs[side], skin, 0.075f, UpperLegLength + 0.05f, new Vector3(0f, -UpperLegLength * 0.5f, 0f));
        }
    }

    private static Transform Bone(string name, Transform parent, Vector3 localPosition)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = localPosition;
        return t;
    }
}
