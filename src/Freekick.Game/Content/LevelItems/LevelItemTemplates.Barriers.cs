/*
 * Builds the panel barriers that have a ring-shaped hole, one design per item type from a lookup
 * table. Barrier adds the HolledBarier component, hands it a panel renderer, a rim transform and
 * four box colliders, and draws a darker edge round the outline. SetConfig comes last, because by
 * then the component has its size, mesh, sphere and frame filled in.
 */
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>The barriers with a hole: panel width and height, colour, and where the hole sits until a level moves it.</summary>
    private static readonly Dictionary<ItemType, (Vector2 size, Color color, Vector2 hole)> Barriers = new()
    {
        [ItemType.HolledBarrier1] = (new(3f, 2f), new Color(0.2f, 0.45f, 0.85f), new(0f, 0f)),
        [ItemType.HolledBarrier2] = (new(4f, 2.5f), new Color(0.85f, 0.3f, 0.2f), new(0.8f, 0.3f)),
        [ItemType.HolledBarrier3] = (new(5f, 3f), new Color(0.95f, 0.75f, 0.15f), new(-1f, 0.4f)),
        [ItemType.HolledBarrier4] = (new(3f, 3f), new Color(0.25f, 0.65f, 0.35f), new(0f, 0.5f)),
        [ItemType.HolledBarrier5] = (new(6f, 2.5f), new Color(0.55f, 0.3f, 0.75f), new(1.5f, 0f)),
        [ItemType.HolledBarrier6] = (new(2.5f, 2f), new Color(0.9f, 0.45f, 0.1f), new(0f, -0.2f)),
        [ItemType.HolledBarrier7] = (new(4f, 4f), new Color(0.15f, 0.6f, 0.7f), new(-0.8f, 0.8f)),
        [ItemType.HolledBarrier8] = (new(7f, 3f), new Color(0.75f, 0.2f, 0.45f), new(2f, 0.3f)),
        [ItemType.HolledBarier09] = (new(8f, 3.5f), new Color(0.35f, 0.35f, 0.4f), new(-2.5f, 0.5f)),
    };

    /// <summary>The hole's size until a level gives one: 0 means the template's hole (1.6 m across).</summary>
    private const float TemplateHoleScale = 0f;

    /// <summary>
    /// Returns false before touching the object when the type has no design in the table, and true
    /// once the barrier is fully built.
    /// </summary>
    private static bool Barrier(ItemType type, GameObject go)
    {
        if (!Barriers.TryGetValue(type, out var design))
            return false;
        var barrier = go.AddComponent<HolledBarier>();
        barrier.size = design.size;
        var panel = new GameObject("Panel");
        panel.transform.SetParent(go.transform, false);
        panel.AddComponent<MeshFilter>();
        barrier.mesh = panel.AddComponent<MeshRenderer>();
        // The material is made per call and named after the type. It is double-sided, so the panel
        // also shows from behind.
        var material = new Material(design.color, "Barrier " + type) { doubleSided = true };
        barrier.mesh.sharedMaterial = material;
        var rim = new GameObject("Hole").transform;
        rim.SetParent(go.transform, false);
        // The torus mesh lies flat, so a quarter turn about x stands the rim up in the plane of
        // the panel.
        rim.localRotation = Quaternion.Euler(90f, 0f, 0f);
        rim.gameObject.AddComponent<MeshFilter>().mesh = MeshOf(Shape.ThinTorus);
        rim.gameObject.AddComponent<MeshRenderer>().sharedMaterial = MaterialOf(White);
        barrier.sphere = rim;
        var edge = Darker(design.color);
        // Edge bars are centred on the outline, so each sticks out by half its 0.1 thickness. A 3
        // by 2 panel gets its top bar at y = 1, 3.1 wide: the extra 0.1 fills the corners out to x
        // = 1.55, where the side bars end.
        var half = design.size * 0.5f;
        Part(go.transform, "Edge Top", Shape.Box, edge, new Vector3(0f, half.Y, 0f), new Vector3(design.size.X + 0.1f, 0.1f, 0.14f));
        Part(go.transform, "Edge Bottom", Shape.Box, edge, new Vector3(0f, -half.Y, 0f), new Vector3(design.size.X + 0.1f, 0.1f, 0.14f));
        Part(go.transform, "Edge Left", Shape.Box, edge, new Vector3(-half.X, 0f, 0f), new Vector3(0.1f, design.size.Y, 0.14f));
        Part(go.transform, "Edge Right", Shape.Box, edge, new Vector3(half.X, 0f, 0f), new Vector3(0.1f, design.size.Y, 0.14f));
        // All four colliders start as unit cubes at the centre; nothing in this method fits them
        // to the panel. They must be in place before the SetConfig call.
        barrier.frame = [Box(go, Vector3.Zero, Vector3.One), Box(go, Vector3.Zero, Vector3.One), Box(go, Vector3.Zero, Vector3.One), Box(go, Vector3.Zero, Vector3.One)];
        // The template shows its own hole; a level's config moves it when the barrier is placed.
        barrier.SetConfig(new LevelData.HolledBarierConfig { isHolledBarrier = true, x = design.hole.X, y = design.hole.Y, scale = TemplateHoleScale });
        return true;
    }

    /// <summary>
    /// Scales each colour channel to 60 percent, so (0.2, 0.45, 0.85) becomes (0.12, 0.27, 0.51).
    /// The alpha of the input is not carried over.
    /// </summary>
    private static Color Darker(Color c) => new(c.r * 0.6f, c.g * 0.6f, c.b * 0.6f);
}
