using Freekick.Game.Content.LevelItems;
using Freekick.Game.Inventory;
using Freekick.Game.Shot;
using static Freekick.Game.Content.LevelItems.ItemKit;

namespace Freekick.Game.Content;

/// <summary>
/// The ball's looks: one child of the ball per ball item of the catalogue, drawn from the item's icon (a
/// pattern and two colours), each with its <see cref="ItemBall"/> and <see cref="BallBase"/>. The stock ball
/// (item 0) is what a catalogue without ball items still shows.
/// </summary>
public static class BallLooks
{
    public const int StockBallID = 0;

    private static readonly Color StockPrimary = new(0.97f, 0.97f, 0.97f);
    private static readonly Color StockSecondary = new(0.1f, 0.1f, 0.12f);

    /// <summary>Adds the looks under <paramref name="ball"/>, a ball of <paramref name="radius"/>.</summary>
    public static void Build(GameObject ball, float radius, BallTrailController trails)
    {
        foreach (var (id, go) in Models(ball.transform, radius))
        {
            go.AddComponent<ItemBall>().itemID = id;
            var look = go.AddComponent<BallBase>();
            look.ballTrailController = trails;
            look.trail = trails.trail;
            look.particle = trails.particle;
        }
    }

    /// <summary>
    /// The looks alone, by look ID, under <paramref name="parent"/> (the ball, or a model of it that only shows them).
    /// </summary>
    public static List<(int id, GameObject look)> Models(Transform parent, float radius)
    {
        var looks = new List<(int, GameObject)>();
        var built = false;
        TovraItems.Instance();
        foreach (var item in TovraItems.tovraItem.Values)
        {
            if (!EquipSlots.IsBall(item.categoryMain))
                continue;
            var icon = item.itemIcon;
            var primary = Color.TryParseHtml(icon.primary, out var p) ? p : StockPrimary;
            var secondary = Color.TryParseHtml(icon.secondary, out var s) ? s : StockSecondary;
            var id = ItemLooks.LookOf(item).lookID;
            looks.Add((id, Look(parent, radius, id, icon.pattern, primary, secondary)));
            built |= item.itemID == StockBallID;
        }
        if (!built)
            looks.Add((StockBallID, Look(parent, radius, StockBallID, "ball-panels", StockPrimary, StockSecondary)));
        return looks;
    }

    private static GameObject Look(Transform parent, float radius, int id, string pattern, Color primary, Color secondary)
    {
        var go = new GameObject("Ball Look " + id);
        go.transform.SetParent(parent, false);
        // Parts are drawn on a unit ball and scaled to the ball's size.
        go.transform.localScale = Vector3.One * (radius * 2f);
        Merged(go.transform, "Look", Parts(pattern, primary, secondary));
        return go;
    }

    /// <summary>A unit-diameter ball in the primary colour with the pattern's marks in the secondary.</summary>
    private static (Shape, Color, Vector3, Vector3, Vector3)[] Parts(string pattern, Color primary, Color secondary)
    {
        var parts = new List<(Shape, Color, Vector3, Vector3, Vector3)> { (Shape.Sphere, primary, Vector3.Zero, Vector3.One, Vector3.Zero) };
        switch (pattern)
        {
            case "ball-stripes":
                parts.Add(Band(secondary, 0.2f, 0f, 0f));
                parts.Add(Band(secondary, 0.14f, 0f, 35f));
                parts.Add(Band(secondary, 0.14f, 0f, -35f));
                break;
            case "ball-solid":
                parts.Add(Band(secondary, 0.06f, 60f, 20f));
                break;
            case "ball-hex":
                Spots(parts, Dodecahedron, secondary, 0.16f);
                break;
            case "ball-swirl":
                parts.Add(Band(secondary, 0.12f, 25f, 0f));
                parts.Add(Band(secondary, 0.12f, -40f, 60f));
                parts.Add(Band(secondary, 0.12f, 70f, -30f));
                break;
            case "ball-stars":
                Spots(parts, Icosahedron, secondary, 0.13f);
                parts.Add(Band(secondary, 0.05f, 90f, 0f));
                break;
            default:
                Spots(parts, Icosahedron, secondary, 0.24f);
                break;
        }
        return [.. parts];
    }

    /// <summary>A ring round the ball, <paramref name="width"/> of its diameter wide, tipped by two angles.</summary>
    private static (Shape, Color, Vector3, Vector3, Vector3) Band(Color color, float width, float tiltX, float tiltZ) =>
        (Shape.ThinTorus, color, Vector3.Zero, new Vector3(0.99f, width / 0.07f, 0.99f), new Vector3(tiltX, 0f, tiltZ));

    /// <summary>Round marks sitting on the surface at the given directions.</summary>
    private static void Spots(List<(Shape, Color, Vector3, Vector3, Vector3)> parts, Vector3[] at, Color color, float size)
    {
        foreach (var direction in at)
            parts.Add((Shape.Sphere, color, Vector3.Normalize(direction) * (0.5f - size * 0.3f), Vector3.One * size, Vector3.Zero));
    }

    private const float Phi = 1.618034f;

    private static readonly Vector3[] Icosahedron =
    [
        new(0f, 1f, Phi), new(0f, -1f, Phi), new(0f, 1f, -Phi), new(0f, -1f, -Phi),
        new(1f, Phi, 0f), new(-1f, Phi, 0f), new(1f, -Phi, 0f), new(-1f, -Phi, 0f),
        new(Phi, 0f, 1f), new(-Phi, 0f, 1f), new(Phi, 0f, -1f), new(-Phi, 0f, -1f),
    ];

    private static readonly Vector3[] Dodecahedron =
    [
        new(1f, 1f, 1f), new(1f, 1f, -1f), new(1f, -1f, 1f), new(1f, -1f, -1f),
        new(-1f, 1f, 1f), new(-1f, 1f, -1f), new(-1f, -1f, 1f), new(-1f, -1f, -1f),
        new(0f, 1f / Phi, Phi), new(0f, 1f / Phi, -Phi), new(0f, -1f / Phi, Phi), new(0f, -1f / Phi, -Phi),
        new(1f / Phi, Phi, 0f), new(-1f / Phi, Phi, 0f), new(1f / Phi, -Phi, 0f), new(-1f / Phi, -Phi, 0f),
        new(Phi, 0f, 1f / Phi), new(-Phi, 0f, 1f / Phi), new(Phi, 0f, -1f / Phi), new(-Phi, 0f, -1f / Phi),
    ];
}
