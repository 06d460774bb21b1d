using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>Blade spin of a fan, degrees per second.</summary>
    private const int FanSpin = 540;

    private static bool Machine(ItemType type, GameObject go)
    {
        var t = go.transform;
        switch (type)
        {
            case ItemType.Vantilator01:
                // The fan pushes along its right axis: its blades face +x.
                Part(t, "Stand", Shape.Box, Grey, new Vector3(0f, 0.6f, 0f), new Vector3(0.12f, 1.2f, 0.12f));
                Part(t, "Foot", Shape.Box, Dark, new Vector3(0f, 0.03f, 0f), new Vector3(0.8f, 0.06f, 0.8f));
                var head = Group(t, "Head", new Vector3(0f, 1.5f, 0f), new Vector3(0f, 90f, 0f));
                Part(head, "Cage", Shape.Torus, Grey, Vector3.Zero, new Vector3(1.2f, 1.2f, 1.2f), new Vector3(90f, 0f, 0f));
                var blades = Group(head, "Blades");
                blades.gameObject.AddComponent<Rotate>().speed = FanSpin;
                for (var i = 0; i < 3; i++)
                    Part(blades, "Blade", Shape.Box, new Color(0.3f, 0.7f, 0.95f), Vector3.Zero, new Vector3(0.18f, 1f, 0.02f), new Vector3(0f, 0f, i * 120f));
                Part(head, "Hub", Shape.Sphere, Dark, Vector3.Zero, new Vector3(0.18f, 0.18f, 0.18f));
                var air = Box(go, new Vector3(1f, 1.5f, 0f), new Vector3(2f, 1.2f, 1.2f), trigger: true);
                var fan = go.AddComponent<SimpleTarget>();
                fan.coll = air;
                fan.actAsVantilator = true;
                fan.hideMesh = false;
                return true;
            case ItemType.TrambolinA_01:
                Trampoline(t, Vector3.Zero, new Color(0.1f, 0.55f, 0.9f));
                return true;
            case ItemType.TrambolinDouble:
                Trampoline(t, new Vector3(-0.8f, 0f, 0f), new Color(0.95f, 0.35f, 0.2f));
                Trampoline(t, new Vector3(0.8f, 0f, 0f), new Color(0.95f, 0.35f, 0.2f));
                return true;
            case ItemType.BallLauncher:
                Part(t, "Base", Shape.Box, new Color(0.25f, 0.3f, 0.35f), new Vector3(0f, 0.4f, 0f), new Vector3(0.9f, 0.8f, 1.1f));
                Part(t, "Barrel", Shape.Cylinder, Red, new Vector3(0f, 1f, 0.2f), new Vector3(0.35f, 1f, 0.35f), new Vector3(60f, 0f, 0f));
                Part(t, "Muzzle", Shape.Torus, Dark, new Vector3(0f, 1.25f, 0.63f), new Vector3(0.4f, 0.6f, 0.4f), new Vector3(60f, 0f, 0f));
                Part(t, "Wheel Left", Shape.Cylinder, Dark, new Vector3(-0.5f, 0.25f, 0f), new Vector3(0.5f, 0.1f, 0.5f), new Vector3(0f, 0f, 90f));
                Part(t, "Wheel Right", Shape.Cylinder, Dark, new Vector3(0.5f, 0.25f, 0f), new Vector3(0.5f, 0.1f, 0.5f), new Vector3(0f, 0f, 90f));
                Box(go, new Vector3(0f, 0.6f, 0f), new Vector3(0.9f, 1.2f, 1.1f));
                Launcher(go);
                return true;
            case ItemType.Parachute:
                Parachutist(go);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A round trampoline: a dark bed the ball bounces on, a coloured pad ring, and legs. The bounce surface is a
    /// trigger just over the bed, turned so its forward points down (the bed's normal is its backward axis),
    /// and the bed dips on the animator's "hit".
    /// </summary>
    private static void Trampoline(Transform parent, Vector3 at, Color pad)
    {
        var tr = Group(parent, "Trampoline", at);
        Part(tr, "Pad", Shape.Torus, pad, new Vector3(0f, 0.5f, 0f), new Vector3(1.5f, 1.5f, 1.5f));
        Part(tr, "Bed", Shape.Cylinder, Dark, new Vector3(0f, ItemClips.BedHeight, 0f), new Vector3(1.35f, 0.02f, 1.35f));
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.Tau * (i + 0.5f) / 4f;
            Part(tr, "Leg", Shape.Box, Grey, new Vector3(MathF.Cos(a) * 0.7f, 0.25f, MathF.Sin(a) * 0.7f), new Vector3(0.05f, 0.5f, 0.05f));
        }
        tr.gameObject.AddComponent<Animator>().runtimeAnimatorController = ItemClips.Trampoline;
        var surface = Group(tr, "Bounce", new Vector3(0f, 0.6f, 0f), new Vector3(90f, 0f, 0f));
        // In the surface's own frame z is the world's down: the box is wide across and thin up and down.
        Box(surface.gameObject, Vector3.Zero, new Vector3(1.4f, 1.4f, 0.25f), trigger: true);
        surface.gameObject.AddComponent<Tranbomline>();
    }

    /// <summary>Seconds between two throws of the launcher, and its push on each ball.</summary>
    private const float LaunchEvery = 1.5f;
    private const float LaunchForce = 250f;

    /// <summary>The ball the launcher throws (asleep until thrown) and where it leaves the barrel, along the barrel.</summary>
    private static void Launcher(GameObject go)
    {
        var ball = new GameObject("Launcher Ball");
        ball.transform.SetParent(go.transform, false);
        ball.transform.localPosition = new Vector3(0f, 1.3f, 0.7f);
        Merged(ball.transform, "Look",
            (Shape.Sphere, White, Vector3.Zero, Vector3.One * 0.22f, Vector3.Zero),
            (Shape.ThinTorus, Orange, Vector3.Zero, new Vector3(0.22f, 1.2f, 0.22f), new Vector3(30f, 0f, 20f)));
        ball.AddComponent<SphereCollider>().radius = 0.11f;
        var body = ball.AddComponent<Rigidbody>();
        body.mass = 0.43f;
        body.drag = 0.05f;
        body.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        ball.SetActive(false);
        var launcher = go.AddComponent<BallLauncher>();
        launcher.ball = ball;
        launcher.launchArea = Group(go.transform, "Launch Area", new Vector3(0f, 1.35f, 0.75f), new Vector3(-30f, 0f, 0f));
        launcher.frequence = LaunchEvery;
        launcher.force = LaunchForce;
    }
}
