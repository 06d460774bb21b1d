using Freekick.Game.Content.LevelItems;

namespace Freekick.Game.Content.Scenery;

/// <summary>
/// The scene's props: copies of the catalogue's designs at the record's spots. Parts of a prop that never
/// moves are scenery the renderer merges; a design with a collider gives each copy one box the ball bounces off.
/// </summary>
public static class PropsBlock
{
    public static void Build(Transform parent, PropGroup group, IReadOnlyDictionary<string, PropKind> catalogue)
    {
        if (!catalogue.TryGetValue(group.kind, out var kind))
        {
            Debug.LogWarning($"no prop design named '{group.kind}'; its {group.at.Length} copies are left out");
            return;
        }
        var root = new GameObject(group.kind + "s").transform;
        root.SetParent(parent, false);
        foreach (var spot in group.at)
            Place(root, group.kind, kind, spot, group.scale);
        HyperStadium.MarkStatic(root);
    }

    private static void Place(Transform root, string name, PropKind kind, PropSpot spot, float scale)
    {
        var prop = new GameObject(name).transform;
        prop.SetParent(root, false);
        prop.localPosition = spot.at;
        prop.localRotation = Quaternion.Euler(0f, spot.yaw, 0f);
        prop.localScale = Vector3.One * scale;
        foreach (var part in kind.parts)
        {
            var piece = ItemKit.Part(prop, "Part", ShapeOf(part.shape), part.color, part.at, part.size, part.euler);
            if (kind.unlit)
                piece.sharedMaterial = SharedMaterials.Get(part.color, lit: false);
        }
        if (kind.colliderCentre is { } centre)
        {
            var box = prop.gameObject.AddComponent<BoxCollider>();
            box.center = centre;
            box.size = kind.colliderSize;
        }
    }

    private static ItemKit.Shape ShapeOf(PropPart.Shape shape) => shape switch
    {
        PropPart.Shape.Cylinder => ItemKit.Shape.Cylinder,
        PropPart.Shape.Sphere => ItemKit.Shape.Sphere,
        _ => ItemKit.Shape.Box,
    };
}
