/*
 * Builds the glass items: flat panes, a glass ball, and a table with a pane standing on it. Glass
 * chooses by item type, lays out the visible parts, adds a trigger collider and passes it to
 * Shatters, which sets up the break through a SimpleTarget. The parts must exist before Shatters
 * runs, because it looks up the child named "Pane" to fill the target's mesh. Flat sizes come from
 * the Panes table, so they share one branch.
 */
using Freekick.Game.Content.Sounds;
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    private const float FrameThickness = 0.05f;
    private const float PaneThickness = 0.04f;

    /// <summary>Shards land a little over the ground, so they are not drawn into the turf.</summary>
    private const float ShardFloor = 0.02f;

    /// <summary>Glass panes by width and height (metres); the ball shatters them and flies on.</summary>
    private static readonly Dictionary<ItemType, Vector2> Panes = new()
    {
        [ItemType.Glass1x1] = new(1f, 1f),
        [ItemType.Glass1x2] = new(1f, 2f),
        [ItemType.Glass1x3] = new(1f, 3f),
        [ItemType.Glass1_2x1] = new(1.2f, 1f),
        [ItemType.Glass2x2] = new(2f, 2f),
    };

    /// <summary>
    /// Returns false for a type that is not glass, and leaves the object untouched in that case.
    /// </summary>
    private static bool Glass(ItemType type, GameObject go)
    {
        if (Panes.TryGetValue(type, out var size))
        {
            Pane(go.transform, size, Vector3.Zero);
            // The trigger is 0.2 deep around a pane of 0.04, so the ball meets it 0.08 before the
            // drawn surface.
            Shatters(go, Box(go, Vector3.Zero, new Vector3(size.X, size.Y, 0.2f), trigger: true), size);
            go.AddComponent<GlassShade>();
            return true;
        }
        if (type == ItemType.GlassSphere)
        {
            var ball = Part(go.transform, "Glass", Shape.Sphere, ItemKit.Glass, Vector3.Zero, Vector3.One);
            Part(go.transform, "Glint", Shape.Sphere, new Color(1f, 1f, 1f, 0.7f), new Vector3(-0.2f, 0.22f, -0.3f), new Vector3(0.12f, 0.12f, 0.05f));
            var shape = go.AddComponent<SphereCollider>();
            shape.radius = 0.5f;
            shape.isTrigger = true;
            // The ball has no child named "Pane", so Shatters leaves the mesh null and it is set
            // here.
            Shatters(go, shape, Vector2.One).mesh = ball;
            go.AddComponent<GlassShade>();
            return true;
        }
        if (type == ItemType.TableWithGlass)
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
            {
                foreach (var z in (ReadOnlySpan<float>)[-0.35f, 0.35f])
                    Part(go.transform, "Leg", Shape.Box, Brown, new Vector3(x, 0.4f, z), new Vector3(0.08f, 0.8f, 0.08f));
            }
            Part(go.transform, "Top", Shape.Box, Wood, new Vector3(0f, 0.82f, 0f), new Vector3(1.6f, 0.06f, 0.9f));
            Box(go, new Vector3(0f, 0.45f, 0f), new Vector3(1.6f, 0.9f, 0.9f));
            // The pane gets its own object, so the target and trigger sit on it and not on the
            // table. Its centre at 1.45 less half its height of 1.2 gives 0.85, the upper face of
            // the table top (0.82 + 0.03).
            var pane = Group(go.transform, "Glass", new Vector3(0f, 1.45f, 0f));
            Pane(pane, new Vector2(1.4f, 1.2f), Vector3.Zero);
            Shatters(pane.gameObject, Box(pane.gameObject, Vector3.Zero, new Vector3(1.4f, 1.2f, 0.2f), trigger: true), new Vector2(1.4f, 1.2f));
            pane.gameObject.AddComponent<GlassShade>();
            return true;
        }
        return false;
    }

    /// <summary>A see-through pane with a thin grey frame, so it reads as glass against the sky.</summary>
    private static void Pane(Transform parent, Vector2 size, Vector3 at)
    {
        // The colour needs its ItemKit prefix, since plain Glass means this class's method.
        Part(parent, "Pane", Shape.Box, ItemKit.Glass, at, new Vector3(size.X, size.Y, PaneThickness));
        var rim = new Color(0.75f, 0.8f, 0.85f);
        // Top and bottom run one thickness wider than the pane to fill the corners: 1.05 for a
        // pane 1 wide.
        Part(parent, "Frame Top", Shape.Box, rim, at + new Vector3(0f, size.Y * 0.5f, 0f), new Vector3(size.X + FrameThickness, FrameThickness, FrameThickness));
        Part(parent, "Frame Bottom", Shape.Box, rim, at - new Vector3(0f, size.Y * 0.5f, 0f), new Vector3(size.X + FrameThickness, FrameThickness, FrameThickness));
        Part(parent, "Frame Left", Shape.Box, rim, at - new Vector3(size.X * 0.5f, 0f, 0f), new Vector3(FrameThickness, size.Y, FrameThickness));
        Part(parent, "Frame Right", Shape.Box, rim, at + new Vector3(size.X * 0.5f, 0f, 0f), new Vector3(FrameThickness, size.Y, FrameThickness));
        // Lies just in front of the frame on the shooter's side (−z), whose face is at −0.025.
        Part(parent, "Glint", Shape.Box, new Color(1f, 1f, 1f, 0.55f), at + new Vector3(-size.X * 0.2f, size.Y * 0.15f, -0.03f),
            new Vector3(size.X * 0.08f, size.Y * 0.5f, 0.005f), new Vector3(0f, 0f, -25f));
    }

    /// <summary>
    /// Glass breaks on the ball: shards burst, the pane and its frame vanish, the ball is not stopped. The shards
    /// fly free of the pane, then land and skid on the ground.
    /// </summary>
    private static SimpleTarget Shatters(GameObject go, Collider collider, Vector2 size)
    {
        var target = go.AddComponent<SimpleTarget>();
        target.coll = collider;
        target.disableCollider = true;
        target.hideMesh = true;
        target.mesh = go.transform.Find("Pane")?.GetComponent<MeshRenderer>();
        // Shards grow with the area but never drop below 30: a 1x3 pane gives 90, a 2x2 pane 120.
        target.particle = Burst(go.transform, "Shards", new Color(0.75f, 0.9f, 1f, 0.9f), (int)(30 * MathF.Max(1f, size.X * size.Y)), 0.07f, 3f, 1f);
        target.particle.collision.planeHeight = ShardFloor;
        target.particle.gameObject.AddComponent<CollisionAct>();
        target.sound = [StockSounds.post];
        target.setPassiveTime = 1.5f;
        return target;
    }
}
