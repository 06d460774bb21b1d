/*
 * Builds two parts of the shooting race scene: the ×2 bubble and the fly-over cameras. Build calls
 * both builders after the interface, because the bubble's sign hangs on the canvas which the
 * interface returns. Both leave their objects dormant, the bubble shrunk to nothing and the
 * cameras switched off. Their clips do not play by themselves, so ShootingRace2x and
 * RaceBeginCamera get everything they need to start them.
 */
using Freekick.Game.Content.LevelItems;
using Freekick.Game.Race;

namespace Freekick.Game.Content;

public static partial class RaceContent
{
    public const float BubbleSize = 0.7f;
    public static readonly Color BubbleColor = new(1f, 0.85f, 0.2f, 0.55f);

    /// <summary>Above every match camera while the fly-over runs.</summary>
    public const int FlyOverPriority = 100000;

    /// <summary>The ×2 bubble: a see-through golden ball with its sign, a trigger, and its pop and burst clips.</summary>
    private static void BuildBubble(Transform root, Transform canvas)
    {
        var bubble = new GameObject("x2 Bubble");
        bubble.transform.SetParent(root, false);
        // Parked five units below y = 0 on the goal line.
        bubble.transform.position = new Vector3(0f, -5f, GoalLineZ);
        var look = ItemKit.Group(bubble.transform, "Look");
        ItemKit.Part(look, "Ball", ItemKit.Shape.Sphere, BubbleColor, Vector3.Zero, Vector3.One * BubbleSize);
        // The trigger sits on the bubble and not on Look, so the clips that scale Look leave its
        // size alone.
        ItemKit.Box(bubble, Vector3.Zero, new Vector3(BubbleSize, BubbleSize, 0.3f), trigger: true);
        bubble.AddComponent<Rigidbody>().isKinematic = true;
        var sign = UIFactory.Text("x2 Sign", canvas, "×2", 64f, Color.white);
        sign.bold = true;
        sign.wrap = false;
        sign.rectTransform.sizeDelta = new Vector2(160f, 90f);
        sign.gameObject.SetActive(false);
        look.gameObject.AddComponent<WorldLabel>().label = sign.rectTransform;
        // The path "Look" is resolved from the object with the Animation, so renaming that group
        // silently stops both clips. Pop overshoots to 1.2 at 0.2 s and settles at 1.
        var pop = new AnimationClip(ShootingRace2x.PopClip);
        pop.SetScaleKeys("Look", CurveInterpolation.Smooth, (0f, Vector3.Zero), (0.2f, Vector3.One * 1.2f), (0.3f, Vector3.One));
        var hit = new AnimationClip(ShootingRace2x.HitClip);
        hit.SetScaleKeys("Look", CurveInterpolation.Smooth, (0f, Vector3.One), (0.12f, Vector3.One * 1.6f), (0.3f, Vector3.Zero));
        var animation = bubble.AddComponent<Animation>();
        animation.AddClip(pop, pop.name);
        animation.AddClip(hit, hit.name);
        animation.playAutomatically = false;
        // Matches the first key of the pop clip, so the ball stays invisible until that clip
        // plays.
        look.localScale = Vector3.Zero;
        bubble.AddComponent<ShootingRace2x>();
    }

    /// <summary>The fly-over: three flights over the pitch toward the goal, and a view of the user's player from the front.</summary>
    private static void BuildFlyOver(Transform root)
    {
        var rig = new GameObject("Race Begin Camera");
        rig.transform.SetParent(root, false);
        var scene = new GameObject("Scene View Camera");
        scene.transform.SetParent(rig.transform, false);
        var sceneCam = scene.AddComponent<VirtualCamera>();
        sceneCam.priority = FlyOverPriority;
        sceneCam.blendInSeconds = 0.6f;
        var flights = scene.AddComponent<Animation>();
        flights.playAutomatically = false;
        var names = new List<string>();
        Flight(flights, names, "Flyover Side", new Vector3(-18f, 9f, 24f), new Vector3(14f, 6f, 38f), new Vector3(25f, 60f, 0f), new Vector3(20f, 20f, 0f));
        Flight(flights, names, "Flyover Goal", new Vector3(0f, 4f, 60f), new Vector3(0f, 7f, 46f), new Vector3(15f, 180f, 0f), new Vector3(20f, 180f, 0f));
        Flight(flights, names, "Flyover High", new Vector3(12f, 16f, 14f), new Vector3(-6f, 12f, 26f), new Vector3(35f, -20f, 0f), new Vector3(30f, 10f, 0f));
        scene.SetActive(false);
        var player = new GameObject("Player View Camera");
        player.transform.SetParent(rig.transform, false);
        // z = 52.4 − 16 + 4 = 40.4, four units nearer the goal than the spots of step 0 at 36.4.
        player.transform.position = new Vector3(1.5f, 1.7f, GoalLineZ - FirstStepDistance + 4f);
        var playerCam = player.AddComponent<VirtualCamera>();
        // Both cameras share one priority, so which one shows depends on which object is active.
        playerCam.priority = FlyOverPriority;
        player.SetActive(false);
        var control = rig.AddComponent<RaceBeginCamera>();
        control.sceneViewCam = scene;
        control.playerViewCam = player;
        control.sceneViewAnimation = flights;
        control.animList = names;
    }

    /// <summary>
    /// Makes one four-second clip between two poses. The empty path moves the object that holds the
    /// Animation, in local space, which equals world space only while its parents stay at the
    /// origin. The name goes into the Animation and the list together, so each entry of animList
    /// finds its clip.
    /// </summary>
    private static void Flight(Animation flights, List<string> names, string name, Vector3 from, Vector3 to, Vector3 fromEuler, Vector3 toEuler)
    {
        var clip = new AnimationClip(name);
        clip.SetPositionKeys("", CurveInterpolation.Smooth, (0f, from), (4f, to));
        clip.SetRotationKeys("", CurveInterpolation.Smooth, (0f, Quaternion.Euler(fromEuler)), (4f, Quaternion.Euler(toEuler)));
        flights.AddClip(clip, name);
        names.Add(name);
    }
}
