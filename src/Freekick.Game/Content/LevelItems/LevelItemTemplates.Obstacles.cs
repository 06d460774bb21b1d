/*
 * Holds the designs of the plain obstacles as data and turns one into scene parts on request.
 * Obstacle looks the type up in the Obstacles table, makes one part for each Piece and, where the
 * design has a size, adds a single box collider. The helpers below return the Piece lists of
 * designs that repeat or depend on a measure; all but Crate are called while the table is being
 * filled, once, and the resulting arrays are then shared by all items of that type. Pieces are
 * placed from the item's own origin, with y = 0 as the ground and −z as the side facing the
 * shooter.
 */
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>One visible part of an obstacle: its shape, colour, centre, size and turn.</summary>
    private readonly record struct Piece(Shape shape, Color color, Vector3 at, Vector3 size, Vector3 euler = default);

    /// <summary>
    /// Items that only stand in the ball's way, as data: their parts and one solid box around them (none for
    /// markers). Each is recognisable by its outline and colours.
    /// </summary>
    private static readonly Dictionary<ItemType, (Piece[] pieces, Vector3 centre, Vector3 size)> Obstacles = new()
    {
        [ItemType.Hole] = ([new(Shape.Cylinder, Dark, new(0f, 0.005f, 0f), new(1.2f, 0.01f, 1.2f)), new(Shape.ThinTorus, Grey, new(0f, 0.01f, 0f), new(1.25f, 0.3f, 1.25f))], Vector3.Zero, Vector3.Zero),
        [ItemType.CameraLookAt] = ([], Vector3.Zero, Vector3.Zero),
        [ItemType.Cone] = (
        [
            new(Shape.Box, Orange, new(0f, 0.02f, 0f), new(0.45f, 0.04f, 0.45f)),
            new(Shape.Cylinder, Orange, new(0f, 0.15f, 0f), new(0.34f, 0.22f, 0.34f)),
            new(Shape.Cylinder, White, new(0f, 0.33f, 0f), new(0.25f, 0.14f, 0.25f)),
            new(Shape.Cylinder, Orange, new(0f, 0.5f, 0f), new(0.17f, 0.2f, 0.17f)),
            new(Shape.Cylinder, Orange, new(0f, 0.66f, 0f), new(0.08f, 0.12f, 0.08f)),
        ], new(0f, 0.36f, 0f), new(0.4f, 0.72f, 0.4f)),
        [ItemType.BouncyBlock] = ([new(Shape.Box, new Color(0.9f, 0.3f, 0.7f), new(0f, 0.5f, 0f), new(1.5f, 1f, 1f)), new(Shape.Box, new Color(1f, 0.6f, 0.85f), new(0f, 1.02f, 0f), new(1.4f, 0.05f, 0.9f))], new(0f, 0.5f, 0f), new(1.5f, 1f, 1f)),
        [ItemType.HitWall] = (Bricks(3f, 2f), new(0f, 1f, 0f), new(3f, 2f, 0.3f)),
        [ItemType.Left90] = ([new(Shape.Box, Blue, new(0f, 1f, 0f), new(2.5f, 2f, 0.15f), new(0f, -45f, 0f)), new(Shape.Box, White, new(0f, 2f, 0f), new(2.5f, 0.08f, 0.17f), new(0f, -45f, 0f))], new(0f, 1f, 0f), new(1.8f, 2f, 1.8f)),
        [ItemType.Right90] = ([new(Shape.Box, Blue, new(0f, 1f, 0f), new(2.5f, 2f, 0.15f), new(0f, 45f, 0f)), new(Shape.Box, White, new(0f, 2f, 0f), new(2.5f, 0.08f, 0.17f), new(0f, 45f, 0f))], new(0f, 1f, 0f), new(1.8f, 2f, 1.8f)),
        [ItemType.Barrel01] = (
        [
            new(Shape.Cylinder, new Color(0.15f, 0.4f, 0.75f), new(0f, 0.45f, 0f), new(0.6f, 0.9f, 0.6f)),
            new(Shape.Cylinder, Grey, new(0f, 0.2f, 0f), new(0.62f, 0.05f, 0.62f)),
            new(Shape.Cylinder, Grey, new(0f, 0.7f, 0f), new(0.62f, 0.05f, 0.62f)),
        ], new(0f, 0.45f, 0f), new(0.6f, 0.9f, 0.6f)),
        [ItemType.NotDefinedYet] = ([new(Shape.Box, new Color(0.7f, 0.7f, 0.3f), new(0f, 0.5f, 0f), new(1f, 1f, 1f)), new(Shape.Box, Dark, new(0f, 0.5f, -0.51f), new(0.2f, 0.5f, 0.02f))], new(0f, 0.5f, 0f), Vector3.One),
        [ItemType.RoadObstacle] = (
        [
            new(Shape.Box, Red, new(-0.6f, 0.75f, 0f), new(0.4f, 0.25f, 0.06f)), new(Shape.Box, White, new(-0.2f, 0.75f, 0f), new(0.4f, 0.25f, 0.06f)),
            new(Shape.Box, Red, new(0.2f, 0.75f, 0f), new(0.4f, 0.25f, 0.06f)), new(Shape.Box, White, new(0.6f, 0.75f, 0f), new(0.4f, 0.25f, 0.06f)),
            new(Shape.Box, Dark, new(-0.7f, 0.4f, 0f), new(0.06f, 0.8f, 0.3f)), new(Shape.Box, Dark, new(0.7f, 0.4f, 0f), new(0.06f, 0.8f, 0.3f)),
        ], new(0f, 0.45f, 0f), new(1.6f, 0.9f, 0.3f)),
        [ItemType.Grid1] = (Fence(3f, 2f), new(0f, 1f, 0f), new(3f, 2f, 0.1f)),
        [ItemType.TireA_01] = ([new(Shape.Torus, Dark, new(0f, 0.4f, 0f), new(0.75f, 2.2f, 0.75f), new(90f, 0f, 0f)), new(Shape.Cylinder, Grey, new(0f, 0.4f, 0f), new(0.4f, 0.12f, 0.4f), new(90f, 0f, 0f))], new(0f, 0.4f, 0f), new(0.85f, 0.85f, 0.3f)),
        [ItemType.Container] = (Container(), new(0f, 1.2f, 0f), new(4f, 2.4f, 2.2f)),
        [ItemType.Recycle01] = ([new(Shape.Box, Green, new(0f, 0.5f, 0f), new(0.7f, 1f, 0.7f)), new(Shape.Box, new Color(0.15f, 0.45f, 0.2f), new(0f, 1.03f, -0.05f), new(0.74f, 0.06f, 0.8f)), new(Shape.Box, White, new(0f, 0.6f, -0.36f), new(0.3f, 0.3f, 0.01f), new(0f, 0f, 45f))], new(0f, 0.5f, 0f), new(0.7f, 1.05f, 0.7f)),
        [ItemType.Surfboard] = ([new(Shape.Capsule, new Color(0.1f, 0.75f, 0.8f), new(0f, 1f, 0f), new(0.55f, 1f, 0.06f)), new(Shape.Box, Yellow, new(0f, 1f, -0.035f), new(0.06f, 1.9f, 0.01f))], new(0f, 1f, 0f), new(0.55f, 2f, 0.1f)),
        [ItemType.Tree] = (
        [
            new(Shape.Cylinder, Brown, new(0f, 1.2f, 0f), new(0.3f, 2.4f, 0.3f)),
            new(Shape.Sphere, Green, new(0f, 2.9f, 0f), new(2f, 1.8f, 2f)),
            new(Shape.Sphere, new Color(0.25f, 0.68f, 0.3f), new(0.5f, 3.5f, 0.2f), new(1.2f, 1.1f, 1.2f)),
            new(Shape.Sphere, new Color(0.17f, 0.52f, 0.22f), new(-0.5f, 3.3f, -0.2f), new(1.1f, 1f, 1.1f)),
        ], new(0f, 2f, 0f), new(1.8f, 4f, 1.8f)),
        [ItemType.HurdleType1] = (Hurdle(0.84f), new(0f, 0.45f, 0f), new(1.2f, 0.9f, 0.1f)),
        [ItemType.HurdleType2] = (Hurdle(1.07f), new(0f, 0.55f, 0f), new(1.2f, 1.1f, 0.1f)),
        [ItemType.PommelHorse] = (
        [
            new(Shape.Capsule, new Color(0.45f, 0.25f, 0.15f), new(0f, 1.05f, 0f), new(0.35f, 0.8f, 0.35f), new(0f, 0f, 90f)),
            new(Shape.Box, Grey, new(-0.25f, 1.28f, 0f), new(0.05f, 0.14f, 0.3f)), new(Shape.Box, Grey, new(0.25f, 1.28f, 0f), new(0.05f, 0.14f, 0.3f)),
            new(Shape.Cylinder, Grey, new(-0.5f, 0.45f, 0f), new(0.1f, 0.9f, 0.1f)), new(Shape.Cylinder, Grey, new(0.5f, 0.45f, 0f), new(0.1f, 0.9f, 0.1f)),
            new(Shape.Box, Dark, new(0f, 0.03f, 0f), new(1.4f, 0.06f, 0.5f)),
        ], new(0f, 0.65f, 0f), new(1.6f, 1.3f, 0.4f)),
        [ItemType.HangingBarNarrow] = (HangingBar(1.5f), new(0f, 2.5f, 0f), new(1.5f, 0.1f, 0.1f)),
        [ItemType.HangingBarMid] = (HangingBar(2.5f), new(0f, 2.5f, 0f), new(2.5f, 0.1f, 0.1f)),
        [ItemType.HangingBarWide] = (HangingBar(3.5f), new(0f, 2.5f, 0f), new(3.5f, 0.1f, 0.1f)),
        [ItemType.Scarecrow] = (
        [
            new(Shape.Cylinder, Brown, new(0f, 1f, 0f), new(0.1f, 2f, 0.1f)),
            new(Shape.Cylinder, Brown, new(0f, 1.5f, 0f), new(0.08f, 1.6f, 0.08f), new(0f, 0f, 90f)),
            new(Shape.Box, new Color(0.75f, 0.25f, 0.2f), new(0f, 1.35f, 0f), new(0.5f, 0.6f, 0.25f)),
            new(Shape.Sphere, new Color(0.9f, 0.8f, 0.45f), new(0f, 1.85f, 0f), new(0.3f, 0.32f, 0.3f)),
            new(Shape.Cylinder, new Color(0.35f, 0.25f, 0.12f), new(0f, 2.02f, 0f), new(0.5f, 0.03f, 0.5f)),
            new(Shape.Cylinder, new Color(0.35f, 0.25f, 0.12f), new(0f, 2.1f, 0f), new(0.26f, 0.16f, 0.26f)),
        ], new(0f, 1.1f, 0f), new(1.6f, 2.2f, 0.3f)),
    };

    private static void Obstacle(ItemType type, GameObject go)
    {
        // A failed lookup leaves the design with a null piece list, which the loop below could not
        // walk, so a grey cube of side 1 resting on the ground takes its place, with a collider of
        // the same size.
        if (!Obstacles.TryGetValue(type, out var design))
            design = ([new(Shape.Box, Grey, new(0f, 0.5f, 0f), Vector3.One)], new(0f, 0.5f, 0f), Vector3.One);
        // Parts are named after their shape, so several children of one item can carry the same
        // name and a lookup by name cannot tell them apart.
        foreach (var piece in design.pieces)
            Part(go.transform, piece.shape.ToString(), piece.shape, piece.color, piece.at, piece.size, piece.euler);
        // A zero size marks a design without a collider: the hole is only drawn, and the camera
        // marker has no pieces either, so it adds nothing at all.
        if (design.size != Vector3.Zero)
        {
            var box = Box(go, design.centre, design.size);
            // The material is made for this one box, so the strong bounce does not reach other
            // obstacles.
            if (type == ItemType.BouncyBlock)
                box.sharedMaterial = new PhysicMaterial("Bouncy") { bounciness = 0.9f, dynamicFriction = 0.2f, staticFriction = 0.2f };
        }
    }

    /// <summary>
    /// Pieces of a wooden crate resting on the ground, used by the other Crate method, which merges
    /// them into one mesh and adds its own collider from the same side length. Only the face
    /// towards the shooter has slats.
    /// </summary>
    private static Piece[] Crate(float side, Color color)
    {
        // Slats take the crate's colour at 70 percent brightness, so they stand out whatever
        // colour is passed.
        var slat = new Color(color.r * 0.7f, color.g * 0.7f, color.b * 0.7f);
        var h = side * 0.5f;
        // Slats are 0.02 thick and centred 0.01 in front of the face, so their backs just touch
        // it: for a side of 0.8 they fill z from −0.42 to −0.40. The diagonal one is 1.04 long
        // there, and at 45 degrees it spans about 0.8 each way, so it hardly passes the crate's
        // outline.
        return
        [
            new(Shape.Box, color, new(0f, h, 0f), new(side, side, side)),
            new(Shape.Box, slat, new(0f, h, -h - 0.01f), new(side * 1.3f, 0.1f, 0.02f), new(0f, 0f, 45f)),
            new(Shape.Box, slat, new(0f, side - 0.04f, -h - 0.01f), new(side, 0.08f, 0.02f)),
            new(Shape.Box, slat, new(0f, 0.04f, -h - 0.01f), new(side, 0.08f, 0.02f)),
        ];
    }

    /// <summary>
    /// Runs during the class's static initialisation, like the other helpers the table calls. It
    /// must not read static readonly fields declared in another part of the class, because their
    /// order of initialisation across parts is not defined.
    /// </summary>
    private static Piece[] Bricks(float width, float height)
    {
        var pieces = new List<Piece> { new(Shape.Box, new Color(0.62f, 0.3f, 0.22f), new(0f, height * 0.5f, 0f), new(width, height, 0.3f)) };
        var mortar = new Color(0.82f, 0.78f, 0.7f);
        // Mortar lines start one course up and stop below the top edge: a height of 2 gives seven,
        // from 0.25 to 1.75. They lie on the front face at z = −0.15 and stand out by 0.01.
        for (var y = 0.25f; y < height; y += 0.25f)
            pieces.Add(new(Shape.Box, mortar, new(0f, y, -0.155f), new(width, 0.025f, 0.01f)));
        return [.. pieces];
    }

    /// <summary>
    /// A grid of thin bars 0.25 apart. Width and height should be multiples of 0.25, or the last
    /// bar stops short of the edge.
    /// </summary>
    private static Piece[] Fence(float width, float height)
    {
        var pieces = new List<Piece>();
        // The extra 0.01 keeps the last bar if the sum lands slightly over the limit. A width of 3
        // gives 13 uprights from −1.5 to 1.5, and a height of 2 gives 9 cross bars below.
        for (var x = -width * 0.5f; x <= width * 0.5f + 0.01f; x += 0.25f)
            pieces.Add(new(Shape.Box, Grey, new(x, height * 0.5f, 0f), new(0.03f, height, 0.03f)));
        for (var y = 0f; y <= height + 0.01f; y += 0.25f)
            pieces.Add(new(Shape.Box, Grey, new(0f, y, 0f), new(width, 0.03f, 0.03f)));
        return [.. pieces];
    }

    /// <summary>
    /// The body's size and centre are repeated as the collider in the Obstacles table, so change
    /// both together.
    /// </summary>
    private static Piece[] Container()
    {
        var body = new Color(0.2f, 0.5f, 0.65f);
        var rib = new Color(0.15f, 0.38f, 0.5f);
        var pieces = new List<Piece> { new(Shape.Box, body, new(0f, 1.2f, 0f), new(4f, 2.4f, 2.2f)) };
        // A step of 0.3 is not exact in floating point, so the limit lies a little past 1.8 to
        // keep the thirteenth rib. Ribs are 2.3 tall against a body of 2.4, which leaves 0.05 free
        // above and below.
        for (var x = -1.8f; x <= 1.81f; x += 0.3f)
            pieces.Add(new(Shape.Box, rib, new(x, 1.2f, -1.11f), new(0.08f, 2.3f, 0.02f)));
        return [.. pieces];
    }

    /// <summary>
    /// The height is the top edge of the bar: 0.84 puts the bar between 0.72 and 0.84. The collider
    /// is not worked out from it but written in the table (0.9 and 1.1 tall), so a new height needs
    /// a new box there. The dark patches are a hair taller than the white bar and 0.005 nearer the
    /// shooter, which keeps their faces from coinciding with it. The feet reach mostly backwards,
    /// from z = −0.05 to 0.45.
    /// </summary>
    private static Piece[] Hurdle(float height) =>
    [
        new(Shape.Box, White, new(0f, height - 0.06f, 0f), new(1.2f, 0.12f, 0.03f)),
        new(Shape.Box, Dark, new(-0.3f, height - 0.06f, -0.005f), new(0.3f, 0.121f, 0.03f)),
        new(Shape.Box, Dark, new(0.3f, height - 0.06f, -0.005f), new(0.3f, 0.121f, 0.03f)),
        new(Shape.Box, Grey, new(-0.58f, height * 0.5f, 0f), new(0.04f, height, 0.04f)),
        new(Shape.Box, Grey, new(0.58f, height * 0.5f, 0f), new(0.04f, height, 0.04f)),
        new(Shape.Box, Grey, new(-0.58f, 0.02f, 0.2f), new(0.04f, 0.04f, 0.5f)),
        new(Shape.Box, Grey, new(0.58f, 0.02f, 0.2f), new(0.04f, 0.04f, 0.5f)),
    ];

    /// <summary>
    /// The cylinder stands upright by default, so its length goes in the y size and the quarter
    /// turn about z lays it along x. Posts stand 0.05 beyond each end, at ±0.8 for a width of 1.5,
    /// and rise to 2.6, just above the bar. The table's collider spans the same width at the bar's
    /// height of 2.5 and covers the bar alone, so width or height must be changed in both places.
    /// </summary>
    private static Piece[] HangingBar(float width) =>
    [
        new(Shape.Cylinder, new Color(0.8f, 0.8f, 0.85f), new(0f, 2.5f, 0f), new(0.05f, width, 0.05f), new(0f, 0f, 90f)),
        new(Shape.Box, Red, new(-width * 0.5f - 0.05f, 1.3f, 0f), new(0.08f, 2.6f, 0.08f)),
        new(Shape.Box, Red, new(width * 0.5f + 0.05f, 1.3f, 0f), new(0.08f, 2.6f, 0.08f)),
        new(Shape.Box, Grey, new(-width * 0.5f - 0.05f, 0.02f, 0f), new(0.1f, 0.04f, 0.9f)),
        new(Shape.Box, Grey, new(width * 0.5f + 0.05f, 0.02f, 0f), new(0.1f, 0.04f, 0.9f)),
    ];
}
