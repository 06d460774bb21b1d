namespace Freekick.Game.Content.Figures;

/// <summary>
/// Puts pieces on a figure's bones. Every piece is one of four unit shapes scaled to size in a shared look of
/// its colour, so that all figures together draw as a few instanced meshes.
/// </summary>
internal static class FigurePieces
{
    // The capsule's caps stretch a little with a limb's length; limbs are close enough to the unit's
    // proportions for it not to show.
    private const float CapsuleUnitHeight = 3.2f;

    public static MeshRenderer Box(FigureMeshes part, Transform bone, Color colour, Vector3 size, Vector3 offset, float roll = 0f) =>
        Piece(part, bone, SharedMeshes.Box(Vector3.One), colour, size, offset, roll);

    public static MeshRenderer Sphere(FigureMeshes part, Transform bone, Color colour, float radius, Vector3 offset) =>
        Piece(part, bone, SharedMeshes.Sphere(0.5f, 12, 8), colour, Vector3.One * (radius * 2f), offset, 0f);

    public static MeshRenderer Cylinder(FigureMeshes part, Transform bone, Color colour, float radius, float height, Vector3 offset) =>
        Piece(part, bone, SharedMeshes.Cylinder(0.5f, 1f, 8), colour, new Vector3(radius * 2f, height, radius * 2f), offset, 0f);

    public static MeshRenderer Capsule(FigureMeshes part, Transform bone, Color colour, float radius, float height, Vector3 offset) =>
        Piece(part, bone, SharedMeshes.Capsule(0.5f, CapsuleUnitHeight, 8, 2), colour,
            new Vector3(radius * 2f, height / CapsuleUnitHeight, radius * 2f), offset, 0f);

    private static MeshRenderer Piece(FigureMeshes part, Transform bone, Mesh mesh, Color colour, Vector3 scale, Vector3 offset, float roll)
    {
        var go = new GameObject(part.gameObject.name + " " + bone.name);
        go.transform.SetParent(bone, false);
        go.transform.localPosition = offset;
        go.transform.localScale = scale;
        if (roll != 0f)
            go.transform.localRotation = Quaternion.Euler(0f, 0f, roll);
        go.AddComponent<MeshFilter>().mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = SharedMaterials.Get(colour);
        renderer.enabled = part.isActiveAndEnabled;
        part.pieces.Add(renderer);
        return renderer;
    }
}
