namespace Freekick.Game.Content.Figures;

/// <summary>
/// A low-poly humanoid built from primitives on the standard bone hierarchy (hips, spine, chest, upper
/// chest, neck, head with its "CrownSocket", shoulders, upper and lower arms, hands, upper and lower legs,
/// feet), about 1.8 m tall, standing on its origin and facing +z, wearing an outfit, with the figure's
/// animator controller (<see cref="FigureController"/>).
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

    /// <summary>Builds the figure; its root carries the animator and the outfit.</summary>
    public static GameObject Build(string name, int outfitId, AnimatorController controller, Transform? parent = null)
    {
        var root = new GameObject(name);
        if (parent is not null)
            root.transform.SetParent(parent, false);
        var skin = root.AddComponent<FigureSkin>();
        var hips = Bone("Hips", root.transform, new Vector3(0f, HipsHeight, 0f));
        BoxPiece(skin, hips, FigurePart.Shorts, new Vector3(0.34f, 0.2f, 0.2f), new Vector3(0f, -0.02f, 0f));
        BuildUpperBody(skin, hips);
        BuildLeg(skin, hips, "Left", -1f);
        BuildLeg(skin, hips, "Right", 1f);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.applyRootMotion = true;
        skin.Apply(outfitId);
        return root;
    }

    private static void BuildUpperBody(FigureSkin skin, Transform hips)
    {
        var spine = Bone("Spine", hips, new Vector3(0f, 0.1f, 0f));
        BoxPiece(skin, spine, FigurePart.Shirt, new Vector3(0.34f, 0.3f, 0.19f), new Vector3(0f, 0.1f, 0f));
        var chest = Bone("Chest", spine, new Vector3(0f, 0.15f, 0f));
        var upperChest = Bone("UpperChest", chest, new Vector3(0f, 0.15f, 0f));
        BoxPiece(skin, upperChest, FigurePart.Shirt, new Vector3(0.4f, 0.3f, 0.22f), new Vector3(0f, -0.02f, 0f));
        var neck = Bone("Neck", upperChest, new Vector3(0f, 0.15f, 0f));
        CylinderPiece(skin, neck, FigurePart.Skin, 0.05f, 0.1f, new Vector3(0f, 0.03f, 0f));
        var head = Bone("Head", neck, new Vector3(0f, 0.08f, 0f));
        SpherePiece(skin, head, FigurePart.Skin, 0.11f, new Vector3(0f, 0.1f, 0.01f));
        SpherePiece(skin, head, FigurePart.Hair, 0.113f, new Vector3(0f, 0.135f, -0.015f));
        Bone("CrownSocket", head, new Vector3(0f, 0.22f, 0f));
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("Left", -1f), ("Right", 1f)])
        {
            var shoulder = Bone(side + "Shoulder", upperChest, new Vector3(sign * 0.08f, 0.06f, 0f));
            var upperArm = Bone(side + "UpperArm", shoulder, new Vector3(sign * 0.14f, 0f, 0f));
            CapsulePiece(skin, upperArm, FigurePart.Shirt, 0.055f, UpperArmLength + 0.04f, new Vector3(0f, -UpperArmLength * 0.5f, 0f));
            var lowerArm = Bone(side + "LowerArm", upperArm, new Vector3(0f, -UpperArmLength, 0f));
            CapsulePiece(skin, lowerArm, FigurePart.Skin, 0.045f, LowerArmLength + 0.03f, new Vector3(0f, -LowerArmLength * 0.5f, 0f));
            var hand = Bone(side + "Hand", lowerArm, new Vector3(0f, -LowerArmLength, 0f));
            SpherePiece(skin, hand, FigurePart.Skin, 0.05f, new Vector3(0f, -0.04f, 0f));
        }
    }

    private static void BuildLeg(FigureSkin skin, Transform hips, string side, float sign)
    {
        var upperLeg = Bone(side + "UpperLeg", hips, new Vector3(sign * HipHalfWidth, -HipDrop, 0f));
        CapsulePiece(skin, upperLeg, FigurePart.Skin, 0.075f, UpperLegLength + 0.05f, new Vector3(0f, -UpperLegLength * 0.5f, 0f));
        CylinderPiece(skin, upperLeg, FigurePart.Shorts, 0.085f, 0.16f, new Vector3(0f, -0.06f, 0f));
        var lowerLeg = Bone(side + "LowerLeg", upperLeg, new Vector3(0f, -UpperLegLength, 0f));
        CapsulePiece(skin, lowerLeg, FigurePart.Socks, 0.06f, LowerLegLength + 0.03f, new Vector3(0f, -LowerLegLength * 0.5f, 0f));
        var foot = Bone(side + "Foot", lowerLeg, new Vector3(0f, -LowerLegLength, 0f));
        BoxPiece(skin, foot, FigurePart.Boots, new Vector3(0.1f, 0.07f, 0.25f), new Vector3(0f, -AnkleHeight + 0.035f, 0.06f));
    }

    private static Transform Bone(string name, Transform parent, Vector3 localPosition)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = localPosition;
        return t;
    }

    // Every piece is one of four unit shapes scaled to size, so that all figures together draw in four
    // instanced draws. The capsule's caps stretch a little with a limb's length; limbs are close enough to
    // the unit's proportions for it not to show.
    private const float CapsuleUnitHeight = 3.2f;

    private static void BoxPiece(FigureSkin skin, Transform bone, FigurePart part, Vector3 size, Vector3 offset) =>
        Piece(skin, bone, part, SharedMeshes.Box(Vector3.One), size, offset);

    private static void SpherePiece(FigureSkin skin, Transform bone, FigurePart part, float radius, Vector3 offset) =>
        Piece(skin, bone, part, SharedMeshes.Sphere(0.5f, 12, 8), Vector3.One * (radius * 2f), offset);

    private static void CylinderPiece(FigureSkin skin, Transform bone, FigurePart part, float radius, float height, Vector3 offset) =>
        Piece(skin, bone, part, SharedMeshes.Cylinder(0.5f, 1f, 8), new Vector3(radius * 2f, height, radius * 2f), offset);

    private static void CapsulePiece(FigureSkin skin, Transform bone, FigurePart part, float radius, float height, Vector3 offset) =>
        Piece(skin, bone, part, SharedMeshes.Capsule(0.5f, CapsuleUnitHeight, 8, 2), new Vector3(radius * 2f, height / CapsuleUnitHeight, radius * 2f), offset);

    private static void Piece(FigureSkin skin, Transform bone, FigurePart part, Mesh mesh, Vector3 scale, Vector3 offset)
    {
        var go = new GameObject(bone.name + " " + part);
        go.transform.SetParent(bone, false);
        go.transform.localPosition = offset;
        go.transform.localScale = scale;
        go.AddComponent<MeshFilter>().mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = SharedMaterials.Get(Color.white);
        skin.AddPart(renderer, part);
    }
}
