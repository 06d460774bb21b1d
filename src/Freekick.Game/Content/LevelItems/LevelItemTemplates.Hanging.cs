using Freekick.Game.Content.Figures;
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>Where a hanging player's feet are, above the item's place.</summary>
    private const float HangFeet = 0.9f;

    /// <summary>The kits a parachutist may be dressed in: the early levels' one and a handful from the drawn range.</summary>
    private static readonly int[] ParachuteKits = [Parachute.EarlySet, 52, 61, 73, 88, 97, 109, 118, 131, 140];

    /// <summary>
    /// A player hanging in the air: the level player's figure with a body the ball bounces off, kinematic
    /// while it hangs. A figure makes an outfit's pieces the first time it wears it, and a copy cannot make
    /// them for itself, so the template makes the pieces of every kit its copies may wear (its own and
    /// <paramref name="kits"/>) and keeps only those.
    /// </summary>
    private static Animator HangingPlayer(Transform parent, string name, Vector3 at, params int[] kits)
    {
        var figure = HumanoidFigure.Build(name, FigureOutfits.Away, LevelPlayerController.Controller);
        HumanoidFigure.KeepOnlyOutfits(figure, [FigureOutfits.Away, .. kits]);
        figure.tag = Tags.Team2;
        figure.transform.SetParent(parent, false);
        figure.transform.localPosition = at;
        var body = figure.AddComponent<CapsuleCollider>();
        body.center = new Vector3(0f, 0.9f, 0f);
        body.radius = 0.25f;
        body.height = 1.8f;
        body.direction = 1;
        var rb = figure.AddComponent<Rigidbody>();
        rb.mass = 60f;
        rb.isKinematic = true;
        return figure.GetComponent<Animator>()!;
    }

    /// <summary>
    /// The flying wall: a player hanging under a bunch of balloons, bobbing. Its trigger wraps the balloons
    /// and the player; touched, the balloons pop and the player drops.
    /// </summary>
    private static void FlyingWallTemplate(GameObject go)
    {
        var hover = Group(go.transform, "Hover");
        var balloons = Merged(hover, "Balloons",
        [
            .. BalloonShape(new Vector3(-0.45f, 3.6f, 0f), Red), .. BalloonShape(new Vector3(0.45f, 3.65f, 0.05f), Yellow),
            .. BalloonShape(new Vector3(0f, 4.1f, -0.05f), Blue), .. BalloonShape(new Vector3(-0.2f, 3.3f, 0.1f), Green),
            .. BalloonShape(new Vector3(0.25f, 3.25f, -0.1f), Orange),
            (Shape.Cylinder, White, new Vector3(0f, 2.75f, 0f), new Vector3(0.015f, 0.4f, 0.015f), Vector3.Zero),
        ]);
        var player = HangingPlayer(hover, "Hanging Player", new Vector3(0f, HangFeet, 0f));
        Box(go, new Vector3(0f, 2.6f, 0f), new Vector3(1.6f, 3.8f, 0.8f), trigger: true);
        var animation = go.AddComponent<Animation>();
        animation.clip = ItemClips.Hover("Hover", 0f);
        animation.AddClip(animation.clip, animation.clip.name);
        animation.playAutomatically = false;
        var wall = go.AddComponent<FlyingWall>();
        wall.wallPlayer = player;
        wall.balloons = [balloons.gameObject];
        wall.particle = Burst(hover, "Pop", Yellow, 50, 0.06f, 2.5f, 0.3f, new Vector3(0f, 3.6f, 0f));
        wall.animation = animation;
        wall.playerStartPosition = player.transform.localPosition;
        go.AddComponent<ConstantForce>().enabled = false;
    }

    /// <summary>A player coming down under a striped canopy on two cords.</summary>
    private static void Parachutist(GameObject go)
    {
        var t = go.transform;
        Part(t, "Canopy", Shape.Sphere, new Color(0.95f, 0.3f, 0.3f), new Vector3(0f, 3.6f, 0f), new Vector3(2.4f, 1f, 2.4f));
        Part(t, "Stripe", Shape.Sphere, White, new Vector3(0f, 3.62f, 0f), new Vector3(0.7f, 1.02f, 2.41f));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            Part(t, "Cord", Shape.Cylinder, White, new Vector3(x * 0.6f, 2.9f, 0f), new Vector3(0.015f, 1.3f, 0.015f), new Vector3(0f, 0f, x * 32f));
        var player = HangingPlayer(t, "Parachute Player", new Vector3(0f, HangFeet - 0.3f, 0f), ParachuteKits);
        go.AddComponent<Parachute>().parachutePlayer = player;
        go.AddComponent<ConstantForce>().enabled = false;
    }
}
