using Freekick.Game.Content.Figures;
using Freekick.Game.Inventory;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The store's item preview, built once with the stadium: a platform, a light, a ball model and a figure
/// that wear what the match wears (<see cref="PreviewLooks"/>), and the camera the store looks through.
/// It stands far behind the match's cameras, beyond what they draw; its stage sleeps while the store is closed.
/// </summary>
public static class ItemPreviewSet
{
    /// <summary>Far behind the ball's spot, beyond what any camera draws of the stadium.</summary>
    public static readonly Vector3 Origin = new(0f, 0f, -1000f);

    /// <summary>
    /// Turned about so the preview camera looks the way the match's cameras do: the stadium's sun then lights
    /// the side of the models it sees, as it lights the kicker's.
    /// </summary>
    public const float Yaw = 180f;

    /// <summary>
    /// The store's panel covers the lower part of the view: the view hangs this far below the camera's pose,
    /// so the item on the platform stands in the strip above the panel, not behind it.
    /// </summary>
    public const float LensPitch = 24f;

    public const float FieldOfView = 50f;

    /// <summary>The platform's mesh, before the poses scale it: about 1 m across under a ball, 2 m under a figure.</summary>
    public const float PlatformMeshScale = 0.02f;

    /// <summary>Centre of the ball model: resting on the platform's top in the ball pose.</summary>
    public static readonly Vector3 BallAt = new(0f, 0.03f, 0f);

    /// <summary>The figure stands on the platform's top in the outfit pose, at a size that fits above the panel.</summary>
    public static readonly Vector3 FigureAt = new(0f, -0.15f, 0f);

    public const float FigureScale = 0.3f;

    public static readonly Color PlatformColour = new(0.86f, 0.88f, 0.93f);

    public static MenuSceneController Build(float ballRadius)
    {
        var set = new GameObject("Item Preview");
        set.transform.position = Origin;
        set.transform.rotation = Quaternion.Euler(0f, Yaw, 0f);
        var stage = new GameObject("Stage");
        stage.transform.SetParent(set.transform, false);

        var platform = new GameObject("Platform").transform;
        platform.SetParent(stage.transform, false);
        var disc = HyperStadium.Solid("Platform Mesh", SharedMeshes.Cylinder(0.5f, 1f), PlatformColour, Vector3.Zero, platform);
        disc.transform.localScale = Vector3.One * PlatformMeshScale;

        var light = new GameObject("Preview Light");
        light.transform.SetParent(stage.transform, false);
        light.AddComponent<Light>().type = LightType.Point;

        var pose = new GameObject("Preview Camera").transform;
        pose.SetParent(stage.transform, false);
        var view = new GameObject("Preview View").AddComponent<VirtualCamera>();
        view.transform.SetParent(pose, false);
        view.transform.localRotation = Quaternion.Euler(LensPitch, 0f, 0f);
        view.fieldOfView = FieldOfView;
        // The set is far from the pitch: the view cuts there rather than swing across the stadium.
        view.blendInSeconds = 0f;

        var looks = stage.AddComponent<PreviewLooks>();
        var ball = new GameObject("Ball Model");
        ball.transform.SetParent(stage.transform, false);
        ball.transform.localPosition = BallAt;
        foreach (var (id, look) in BallLooks.Models(ball.transform, ballRadius))
            looks.balls[id] = look;

        var skin = new GameObject("Skin Model");
        skin.transform.SetParent(stage.transform, false);
        skin.transform.localPosition = FigureAt;
        skin.transform.localScale = Vector3.One * FigureScale;
        looks.figure = HumanoidFigure.Build("Preview Figure", FigureOutfits.Home, FigureController.FieldPlayer, skin.transform).GetComponent<SkinSelector>();

        var controller = set.AddComponent<MenuSceneController>();
        controller.stage = stage;
        controller.ballModel = ball;
        controller.skinModel = skin;
        controller.previewCamera = pose;
        controller.platform = platform;
        controller.previewLight = light.transform;
        controller.previewView = view;
        controller.ShowBall();
        controller.Hide();
        return controller;
    }
}
