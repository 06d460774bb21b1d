namespace Freekick.Game.Content;

/// <summary>
/// The stadium as first seen: a striped pitch with its markings, a goal with posts, bar and net, the ball
/// on its spot, a kicker beside it and a keeper on the line, stands behind the goal, a lit sky with light
/// fog, and a title and a button over it. The camera stands behind the ball looking at the goal.
/// Geometry is in <c>FirstLookScene.Pitch.cs</c>, <c>.Goal.cs</c>, <c>.Figures.cs</c> and <c>.Interface.cs</c>.
/// </summary>
public static partial class FirstLookScene
{
    public const string Name = "Stadium";
    public const int BuildIndex = 1;

    public const float GoalLineZ = 52.4f;
    public const float GoalWidth = 7.32f;
    public const float GoalHeight = 2.44f;
    public const float PostRadius = 0.06f;
    public const float NetDepth = 2.0f;
    public const float BallRadius = 0.11f;

    public static readonly Vector3 BallPosition = new(0f, BallRadius, 40.43f);
    public static readonly Vector3 CameraPosition = new(0f, 2.3f, 33.8f);
    public static readonly Vector3 CameraTarget = new(0f, 1.1f, GoalLineZ);
    public const float CameraFieldOfView = 60f;

    /// <summary>The centre of the left (−x) post at half its height; the window test looks for it.</summary>
    public static Vector3 LeftPostCentre => new(-(GoalWidth * 0.5f + PostRadius), GoalHeight * 0.5f, GoalLineZ);

    public static Vector3 RightPostCentre => LeftPostCentre with { X = -LeftPostCentre.X };

    public static void Register() => SceneManager.Register(BuildIndex, Name, Build);

    public static void Build(Scene scene)
    {
        RenderSettings.fog = true;
        RenderSettings.fogColor = SkyHorizon;
        RenderSettings.fogStartDistance = 60f;
        RenderSettings.fogEndDistance = 260f;
        RenderSettings.ambientLight = new Color(0.42f, 0.45f, 0.5f);
        RenderSettings.skyTopColor = new Color(0.2f, 0.42f, 0.8f);
        RenderSettings.skyHorizonColor = SkyHorizon;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Quaternion.Euler(48f, -35f, 0f);
        sun.color = new Color(1f, 0.97f, 0.9f);
        sun.intensity = 0.75f;

        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.fieldOfView = CameraFieldOfView;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 400f;
        camera.transform.position = CameraPosition;
        camera.transform.LookAt(CameraTarget);
        var crowd = camera.gameObject.AddComponent<AudioSource>();
        crowd.clip = StockSounds.crowd;
        crowd.loop = true;
        crowd.volume = 0.35f;

        BuildPitch();
        BuildGoal();
        BuildStands();
        BuildBall();
        BuildFigures();
        BuildInterface();
    }

    private static readonly Color SkyHorizon = new(0.7f, 0.82f, 0.94f);

    /// <summary>A mesh object with a material of <paramref name="color"/>.</summary>
    internal static MeshRenderer Solid(string name, Mesh mesh, Color color, Vector3 position, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null)
            go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.AddComponent<MeshFilter>().mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(color, name);
        return renderer;
    }
}
