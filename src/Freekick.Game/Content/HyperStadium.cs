using Freekick.Game.Cameras;
using Freekick.Game.Content.Sounds;
using Freekick.Game.Core;

namespace Freekick.Game.Content;

/// <summary>
/// The stadium match scene: a striped pitch with its markings, a goal with posts, bar, net and the judging
/// volumes, the ball on the penalty spot, figures, stands behind the goal, a lit sky with light fog, and the
/// menus over it. The match controller owns it; the main camera blends between the virtual cameras of
/// <c>HyperStadium.Cameras.cs</c>. Geometry is in <c>HyperStadium.Pitch.cs</c>, <c>.Goal.cs</c>, <c>.Ball.cs</c>,
/// <c>.Figures.cs</c>, <c>.Interface.cs</c>; the match's own objects in <c>.Match.cs</c>.
/// </summary>
public static partial class HyperStadium
{
    public const string Name = "HyperStadium";
    /// <summary>The home scene: the menus return here, the goalkeeper and two-device games play here.</summary>
    public const int BuildIndex = UI.HyperUIController.HomeScene;

    public const float GoalLineZ = 52.4f;
    public const float GoalWidth = 7.32f;
    public const float GoalHeight = 2.44f;
    public const float PostRadius = 0.06f;
    public const float NetDepth = 2.0f;

    /// <summary>The penalty spot, where the ball waits for the shot.</summary>
    public static readonly Vector3 BallPosition = new(0f, 0.1f, 40.43f);

    /// <summary>The centre of the left (−x) post at half its height; the window test looks for it.</summary>
    public static Vector3 LeftPostCentre => new(-(GoalWidth * 0.5f + PostRadius), GoalHeight * 0.5f, GoalLineZ);

    public static Vector3 RightPostCentre => LeftPostCentre with { X = -LeftPostCentre.X };

    public static void Register() => SceneManager.Register(BuildIndex, Name, Build);

    public static void Build(Scene scene)
    {
        Layers.Register();
        RenderSettings.fog = true;
        RenderSettings.fogColor = SkyHorizon;
        RenderSettings.fogStartDistance = 60f;
        RenderSettings.fogEndDistance = 260f;
        RenderSettings.ambientLight = new Color(0.42f, 0.45f, 0.5f);
        RenderSettings.skyTopColor = new Color(0.2f, 0.42f, 0.8f);
        RenderSettings.skyHorizonColor = SkyHorizon;

        // The keeper and the camera set wake first (they only register themselves and take their places),
        // then the match controller, whose creation step runs before every other match component starts,
        // registers the balls with the keeper and reads the shooting camera off the set.
        var keeper = BuildKeeper();
        var cameras = new GameObject("Virtual Cameras").AddComponent<VirtualCameraController>();
        var match = new GameObject("Main Controller").AddComponent<MainController>();

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Quaternion.Euler(48f, -35f, 0f);
        sun.color = new Color(1f, 0.97f, 0.9f);
        sun.intensity = 0.75f;

        BuildMainCamera(match);

        BuildPitch();
        var goal = BuildGoal();
        keeper.goalCollider = goal.mouth;
        BuildBoards();
        StadiumCrowd.Build();
        var ball = BuildBall();
        var kicker = BuildFigures();
        BuildCameraSet(cameras, ball.transform, kicker);
        BuildInterface();
        BuildMatch(match, goal, ball);
        StadiumWall.Build();
        StadiumRound.Build(match, BallPosition);
        LevelStage.Build();
        // The race's scenes are not built yet: the race plays here meanwhile, its racers in place of the team-mate.
        if (MainController.ShootingRaceMode)
        {
            RaceContent.Build();
            GameObject.Find(StadiumPlayers.TeamMateName)?.SetActive(false);
        }
    }

    private static readonly Color SkyHorizon = new(0.7f, 0.82f, 0.94f);

    /// <summary>A mesh object with the shared material of <paramref name="color"/>.</summary>
    internal static MeshRenderer Solid(string name, Mesh mesh, Color color, Vector3 position, Transform? parent = null, bool lit = true)
    {
        var go = new GameObject(name);
        if (parent is not null)
            go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.AddComponent<MeshFilter>().mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = SharedMaterials.Get(color, lit);
        return renderer;
    }

    /// <summary>Scenery that never moves: the renderer merges it with the rest when the scene is drawn.</summary>
    internal static void MarkStatic(Transform root)
    {
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            renderer.isStatic = true;
    }
}
