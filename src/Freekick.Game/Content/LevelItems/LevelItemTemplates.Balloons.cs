using Freekick.Game.Content.Sounds;
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>Upward push of a flying balloon, against a heavy drag: it rises slowly.</summary>
    private static readonly Vector3 Lift = new(0f, 1.5f, 0f);

    private static bool Balloon(ItemType type, GameObject go)
    {
        switch (type)
        {
            case ItemType.Balloon:
                Pops(go, 0.4f, Merged(go.transform, "Balloon", BalloonShape(Vector3.Zero, Red)));
                break;
            case ItemType.BalloonMultiple:
                Pops(go, 0.8f, Merged(go.transform, "Balloons",
                [
                    .. BalloonShape(new Vector3(-0.35f, -0.1f, 0f), Yellow), .. BalloonShape(new Vector3(0.35f, -0.05f, 0.05f), Blue),
                    .. BalloonShape(new Vector3(0f, 0.35f, -0.05f), Red), .. BalloonShape(new Vector3(0.05f, -0.45f, 0.1f), Green),
                ]));
                break;
            case ItemType.BalloonHard:
                // A hard balloon does not pop: the ball bounces off its metal skin, and it bobs back to where it was.
                Merged(go.transform, "Balloon", BalloonShape(Vector3.Zero, new Color(0.75f, 0.78f, 0.85f)));
                var skin = go.AddComponent<SphereCollider>();
                skin.radius = 0.42f;
                skin.sharedMaterial = new PhysicMaterial("Balloon skin") { bounciness = 0.8f };
                Floats(go);
                break;
            case ItemType.BalloonTire:
                Pops(go, 0.7f, Merged(go.transform, "Balloons",
                [
                    .. BalloonShape(new Vector3(-0.3f, 0.9f, 0f), Red), .. BalloonShape(new Vector3(0.3f, 0.95f, 0f), Yellow),
                    (Shape.Torus, Dark, new Vector3(0f, -0.4f, 0f), new Vector3(0.8f, 2.4f, 0.8f), new Vector3(90f, 0f, 0f)),
                ]));
                break;
            case ItemType.FlyingWall:
                FlyingWallTemplate(go);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>One balloon: a slightly tall sphere with a shine, a knot and a string.</summary>
    private static (Shape, Color, Vector3, Vector3, Vector3)[] BalloonShape(Vector3 at, Color color) =>
    [
        (Shape.Sphere, color, at, new Vector3(0.7f, 0.85f, 0.7f), Vector3.Zero),
        (Shape.Sphere, White, at + new Vector3(-0.15f, 0.2f, -0.3f), new Vector3(0.12f, 0.16f, 0.05f), Vector3.Zero),
        (Shape.Sphere, color, at - new Vector3(0f, 0.45f, 0f), new Vector3(0.08f, 0.08f, 0.08f), Vector3.Zero),
        (Shape.Cylinder, White, at - new Vector3(0f, 0.85f, 0f), new Vector3(0.01f, 0.8f, 0.01f), Vector3.Zero),
    ];

    /// <summary>A balloon pops on the ball: confetti, a pop, gone, the ball flies on.</summary>
    private static void Pops(GameObject go, float radius, MeshRenderer look)
    {
        var shape = go.AddComponent<SphereCollider>();
        shape.radius = radius;
        shape.isTrigger = true;
        var target = go.AddComponent<SimpleTarget>();
        target.coll = shape;
        target.mesh = look;
        target.disableCollider = true;
        target.sound = [StockSounds.click];
        target.particle = Burst(go.transform, "Pop", Yellow, 30, 0.05f, 2f, 0.3f);
        target.setPassiveTime = 1.5f;
        Floats(go);
    }

    /// <summary>Height above which a flying balloon comes back from below its place.</summary>
    private const float BalloonCeiling = 9f;

    /// <summary>
    /// A body that hovers: no gravity, a heavy drag, and a lift the level switches on for flying balloons,
    /// which come back from below once they have risen out of the playing area.
    /// </summary>
    private static void Floats(GameObject go)
    {
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.drag = 3f;
        body.angularDrag = 3f;
        body.mass = 0.05f;
        var lift = go.AddComponent<ConstantForce>();
        lift.force = Lift * body.mass * 3f;
        lift.enabled = false;
        go.AddComponent<FlyingBallRepeater>().maxHeight = BalloonCeiling;
    }
}
