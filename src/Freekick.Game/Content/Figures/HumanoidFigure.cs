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
        Piece(skin, hips, FigurePart.Shorts, SharedMeshes.Box(new Vector3(0.34f, 0.2f, 0.2f)), new Vector3(0f, -0.02f, 0f));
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
        Piece(skin, spine, FigurePart.Shirt, SharedMeshes.Box(new Vector3(0.34f, 0.3f, 0.19f)), new Vector3(0f, 0.1f, 0f));
        var chest = Bone("Chest", spine, new Vector3(0f, 0.15f, 0f));
        var upperChest = Bone("UpperChest", chest, new Vector3(0f, 0.15f, 0f));
        Piece(skin, upperChest, FigurePart.Shirt, SharedMeshes.Box(new Vector3(0.4f, 0.3f, 0.22f)), new Vector3(0f, -0.02f, 0f));
        var neck = Bone("Neck", upperChest, new Vector3(0f, 0.15f, 0f));
        Piece(skin, neck, FigurePart.Skin, SharedMeshes.Cylinder(0.05f, 0.1f, 8), new Vector3(0f, 0.03f, 0f));
        var head = Bone("Head", neck, new Vector3(0f, 0.08f, 0f));
        Piece(skin, head, FigurePart.Skin, SharedMeshes.Sphere(0.11f, 12, 8), new Vector3(0f, 0.1f, 0.01f));
        Piece(skin, head, FigurePart.Hair, SharedMeshes.Sphere(0.113f, 12, 6), new Vector3(0f, 0.135f, -0.015f));
        Bone("CrownSocket", head, new Vector3(0f, 0.22f, 0f));
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("Left", -1f), ("Right", 1f)])
        {
            var shoulder = Bone(side + "Shoulder", upperChest, new Vector3(sign * 0.08f, 0.06f, 0f));
            var upperArm = Bone(side + "UpperArm", shoulder, new Vector3(sign * 0.14f, 0f, 0f));
            Piece(skin, upperArm, FigurePart.Shirt, SharedMeshes.Capsule(0.055f, UpperArmLength + 0.04f, 8, 2), new Vector3(0f, -UpperArmLength * 0.5f, 0f));
            var lowerArm = Bone(side + "LowerArm", upperArm, new Vector3(0f, -UpperArmLength, 0f));
            Piece(skin, lowerArm, FigurePart.Skin, SharedMeshes.Capsule(0.045f, LowerArmLength + 0.03f, 8, 2), new Vector3(0f, -LowerArmLength * 0.5f, 0f));
            var hand = Bone(side + "Hand", lowerArm, new Vector3(0f, -LowerArmLength, 0f));
            Piece(skin, hand, FigurePart.Skin, SharedMeshes.Sphere(0.05f, 8, 6), new Vector3(0f, -0.04f, 0f));
        }
    }

    private static void BuildLeg(FigureSkin skin, Transform hips, string side, float sign)
    {
        var upperLeg = Bone(side + "UpperLeg", hips, new Vector3(sign * HipHalfWidth, -HipDrop, 0f));
        Piece(skin, upperLeg, FigurePart.Skin, SharedMeshes.Capsule(0.075f, UpperLegLength + 0.05f, 8, 2), new Vector3(0f, -UpperLegLength * 0.5f, 0f));
        Piece(skin, upperLeg, FigurePart.Shorts, SharedMeshes.Cylinder(0.085f, 0.16f, 8), new Vector3(0f, -0.06f, 0f));
        var lowerLeg = Bone(side + "LowerLeg", upperLeg, new Vector3(0f, -UpperLegLength, 0f));
        Piece(skin, lowerLeg, FigurePart.Socks, SharedMeshes.Capsule(0.06f, LowerLegLength + 0.03f, 8, 2), new Vector3(0f, -LowerLegLength * 0.5f, 0f));
        var foot = Bone(side + "Foot", lowerLeg, new Vector3(0f, -LowerLegLength, 0f));
        Piece(skin, foot, FigurePart.Boots, SharedMeshes.Box(new Vector3(0.1f, 0.07f, 0.25f)), new Vector3(0f, -AnkleHeight + 0.035f, 0.06f));
    }

    private static Transform Bone(string name, Transform parent, Vector3 localPosition)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = localPosition;
        return t;
    }

    private static void Piece(FigureSkin skin, Transform bone, FigurePart part, Mesh mesh, Vector3 offset)
    {
        var go = new GameObject(bone.name + " " + part);
        go.transform.SetParent(bone, false);
        go.transform.localPosition = offset;
        go.AddComponent<MeshFilter>().mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = SharedMaterials.Get(Color.white);
        skin.AddPart(renderer, part);
    }
}
