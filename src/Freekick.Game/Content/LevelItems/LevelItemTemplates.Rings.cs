/*
 * Builds the rings the ball should fly through: hoops on posts, a basket with a board, a free
 * ring, a hanging one and the five-ring sets. Ring handles the five-ring sets first and looks up
 * the other types in a table, adding whatever holds the ring. Both paths end in Hoop, which makes
 * the rim solid and, when asked, puts a trigger target in the opening.
 */
using Freekick.Game.Content.Sounds;
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>Rings the ball is to pass through: the ring's height, radius, colour and what holds it.</summary>
    private enum Stand
    {
        Post,
        /// <summary>
        /// Backboard on a pole; this choice also makes the ring lie flat.
        /// </summary>
        Board,
        Hanging,
        /// <summary>
        /// Matches no case in the switch, so the ring floats with nothing drawn to hold it.
        /// </summary>
        None,
    }

    private static readonly Dictionary<ItemType, (float height, float radius, Color color, Stand stand)> Rings = new()
    {
        [ItemType.HoopHigh] = (2.6f, 0.55f, Orange, Stand.Post),
        [ItemType.HoopLow] = (1.1f, 0.55f, Orange, Stand.Post),
        [ItemType.HoopPanya] = (2.2f, 0.4f, Orange, Stand.Board),
        [ItemType.Torus] = (1.2f, 0.7f, new Color(0.9f, 0.2f, 0.6f), Stand.None),
        [ItemType.FarmRing] = (1.3f, 0.65f, Wood, Stand.Hanging),
    };

    /// <summary>The five rings of the games, in their colours: top row blue, black, red; bottom row yellow, green.</summary>
    private static readonly (Vector2 at, Color color)[] Olympic =
    [
        (new(-1.1f, 0.3f), new Color(0.0f, 0.5f, 0.85f)), (new(0f, 0.3f), Dark), (new(1.1f, 0.3f), new Color(0.9f, 0.1f, 0.15f)),
        (new(-0.55f, -0.2f), new Color(1f, 0.75f, 0.1f)), (new(0.55f, -0.2f), new Color(0.1f, 0.65f, 0.3f)),
    ];

    /// <summary>
    /// Returns false with the object untouched when the type is neither a five-ring set nor in the
    /// table.
    /// </summary>
    private static bool Ring(ItemType type, GameObject go)
    {
        if (type is ItemType.OlympicRing01 or ItemType.OlympicRing02)
        {
            // 01 stands on a post; 02 floats in the air with the rings a third larger.
            var size = type == ItemType.OlympicRing01 ? 1f : 1.35f;
            var height = type == ItemType.OlympicRing01 ? 1.9f : 2.2f;
            if (type == ItemType.OlympicRing01)
                Part(go.transform, "Post", Shape.Cylinder, Grey, new Vector3(0f, 0.7f, 0.1f), new Vector3(0.08f, 1.4f, 0.08f));
            for (var i = 0; i < Olympic.Length; i++)
            {
                var (at, color) = Olympic[i];
                // Only index 1, the dark ring in the middle of the top row, gets a pass trigger;
                // the other four are just rims. Each ring sits 0.02 further back than the one
                // before, so overlapping rims do not share a plane.
                Hoop(go, new Vector3(at.X * size, height + at.Y * size, 0.02f * i), 0.5f * size, color, i == 1);
            }
            return true;
        }
        if (!Rings.TryGetValue(type, out var design))
            return false;
        var centre = new Vector3(0f, design.height, 0f);
        switch (design.stand)
        {
            case Stand.Post:
                // The post ends at the bottom of the ring: for HoopHigh 2.6 - 0.55 = 2.05 tall, so
                // centred at 1.025. The box below uses the same numbers.
                Part(go.transform, "Post", Shape.Cylinder, Grey, new Vector3(0f, (design.height - design.radius) * 0.5f, 0f), new Vector3(0.1f, design.height - design.radius, 0.1f));
                Part(go.transform, "Foot", Shape.Cylinder, Dark, new Vector3(0f, 0.03f, 0f), new Vector3(0.6f, 0.06f, 0.6f));
                Box(go, new Vector3(0f, (design.height - design.radius) * 0.5f, 0f), new Vector3(0.1f, design.height - design.radius, 0.1f));
                break;
            case Stand.Board:
                // The board's front face is at z = 0.425, just behind the flat ring, whose radius
                // of 0.4 reaches z = 0.4. A larger radius would need the board moved back.
                Part(go.transform, "Board", Shape.Box, White, centre + new Vector3(0f, 0.45f, 0.45f), new Vector3(1.8f, 1.05f, 0.05f));
                Part(go.transform, "Square", Shape.Box, Red, centre + new Vector3(0f, 0.35f, 0.42f), new Vector3(0.6f, 0.45f, 0.01f));
                Part(go.transform, "Pole", Shape.Box, Grey, new Vector3(0f, (design.height + 0.4f) * 0.5f, 0.6f), new Vector3(0.15f, design.height + 0.4f, 0.15f));
                Box(go, centre + new Vector3(0f, 0.45f, 0.45f), new Vector3(1.8f, 1.05f, 0.05f));
                break;
            case Stand.Hanging:
                // Half the rope's 1.2 length is added to the radius, so it starts at the top of
                // the ring and runs upward.
                Part(go.transform, "Rope", Shape.Cylinder, new Color(0.85f, 0.75f, 0.5f), centre + new Vector3(0f, design.radius + 0.6f, 0f), new Vector3(0.03f, 1.2f, 0.03f));
                break;
        }
        // A board's ring is laid flat in front of it, as a basket is.
        Hoop(go, centre, design.radius, design.color, true, flat: design.stand == Stand.Board);
        return true;
    }

    /// <summary>
    /// A ring with a solid rim (small spheres round it) and, when <paramref name="required"/>, a trigger inside
    /// that counts the ball passing through.
    /// </summary>
    private static void Hoop(GameObject go, Vector3 centre, float radius, Color color, bool required, bool flat = false)
    {
        // The torus and the colliders are laid out in the group's own xz plane. Turning the group
        // stands them up together, and a flat ring simply skips the turn.
        var ring = Group(go.transform, "Ring", centre, flat ? Vector3.Zero : new Vector3(90f, 0f, 0f));
        Part(ring, "Rim", Shape.Torus, color, Vector3.Zero, new Vector3(radius * 2f, radius * 2f, radius * 2f));
        const int rimBalls = 12;
        for (var i = 0; i < rimBalls; i++)
        {
            var a = MathF.Tau * i / rimBalls;
            var ball = ring.gameObject.AddComponent<SphereCollider>();
            // Twelve balls, one every 30 degrees. With a radius of 0.55 their centres are about
            // 0.28 apart and each ball has a radius of 0.044.
            ball.center = new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius);
            ball.radius = radius * 0.08f;
        }
        if (!required)
            return;
        // The trigger and its target get a child of their own, apart from the solid rim colliders.
        var pass = Group(ring, "Pass");
        var inside = pass.gameObject.AddComponent<BoxCollider>();
        // The square's corners lie 0.65 × 1.414 = 0.919 radii from the centre, just inside the rim
        // balls, which begin at 0.92. A larger factor would let the trigger overlap the rim, so a
        // touch there could count as a pass.
        inside.size = new Vector3(radius * 1.3f, 0.2f, radius * 1.3f);
        inside.isTrigger = true;
        var target = pass.gameObject.AddComponent<SimpleTarget>();
        target.reqiredToHit = true;
        target.hideMesh = false;
        target.disableCollider = true;
        target.sound = [StockSounds.beep];
        target.particle = Burst(pass, "Confetti", Yellow, 40, 0.06f, 2.5f, 0.5f);
    }
}
