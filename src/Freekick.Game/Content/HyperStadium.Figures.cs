namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    public static readonly Vector3 KickerPosition = new(-1.1f, 0f, 39.3f);
    public static readonly Vector3 KeeperPosition = new(0f, 0f, GoalLineZ - 0.4f);

    /// <summary>The figures; answers the kicker.</summary>
    private static Transform BuildFigures()
    {
        var kicker = StadiumPlayers.Build(BallPosition, 0f);
        var keeper = Figure("Keeper", new Color(0.98f, 0.62f, 0.1f), new Color(0.12f, 0.12f, 0.14f), new Color(0.55f, 0.38f, 0.27f));
        keeper.position = KeeperPosition;
        keeper.rotation = Quaternion.Euler(0f, 180f, 0f);
        // Arms out, ready to dive.
        keeper.Find("Arm Left")!.localRotation = Quaternion.Euler(0f, 0f, -50f);
        keeper.Find("Arm Right")!.localRotation = Quaternion.Euler(0f, 0f, 50f);
        BlobShadows.Under(keeper.gameObject, keeper, BlobShadows.FigureSize, BlobShadows.FigureAlpha);
        return kicker.transform;
    }

    /// <summary>A low-poly figure about 1.8 m tall standing on its origin, facing +z.</summary>
    private static Transform Figure(string name, Color shirt, Color shorts, Color skin)
    {
        var root = new GameObject(name).transform;
        var limb = SharedMeshes.Capsule(0.075f, 0.8f, 10, 3);
        Solid("Leg Left", limb, skin, new Vector3(-0.12f, 0.42f, 0f), root);
        Solid("Leg Right", limb, skin, new Vector3(0.12f, 0.42f, 0f), root);
        Solid("Shorts", SharedMeshes.Box(new Vector3(0.38f, 0.24f, 0.22f)), shorts, new Vector3(0f, 0.86f, 0f), root);
        Solid("Torso", SharedMeshes.Capsule(0.2f, 0.62f, 12, 3), shirt, new Vector3(0f, 1.22f, 0f), root);
        Solid("Head", SharedMeshes.Sphere(0.12f, 14, 10), skin, new Vector3(0f, 1.68f, 0f), root);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("Left", -0.27f), ("Right", 0.27f)])
        {
            // Each arm hangs from a shoulder pivot so it can be turned as a whole.
            var shoulder = new GameObject("Arm " + side).transform;
            shoulder.SetParent(root, false);
            shoulder.localPosition = new Vector3(x, 1.45f, 0f);
            Solid("Upper", SharedMeshes.Capsule(0.06f, 0.62f, 10, 3), shirt, new Vector3(0f, -0.3f, 0f), shoulder);
        }
        Solid("Boot Left", SharedMeshes.Box(new Vector3(0.1f, 0.07f, 0.24f)), Color.black, new Vector3(-0.12f, 0.035f, 0.05f), root);
        Solid("Boot Right", SharedMeshes.Box(new Vector3(0.1f, 0.07f, 0.24f)), Color.black, new Vector3(0.12f, 0.035f, 0.05f), root);
        return root;
    }
}
