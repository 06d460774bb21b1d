using Freekick.Game.Cameras;
using Freekick.Game.Content.Goal;
using Freekick.Game.Content.Scenery;
using Freekick.Game.Core;

namespace Freekick.Game.Content;

/// <summary>
/// The match every play scene holds, whatever surrounds it: a goal with posts, bar, net and the judging
/// volumes, the ball on the penalty spot, the keeper and the field players, the wall, the cameras, the level
/// runner and the menus over it. The surroundings (sky, ground, stands, streets, ...) come from the scene's
/// record through <see cref="Scenery.SceneryBuilder"/>; <see cref="PlayScenes"/> registers the ten scenes.
/// The match controller owns the match; the main camera blends between the virtual cameras of
/// <c>HyperStadium.Cameras.cs</c>. The goal is <see cref="GoalBlock"/>; the other parts are in <c>HyperStadium.Ball.cs</c>, <c>.Figures.cs</c>,
/// <c>.Interface.cs</c>; the match's own objects in <c>.Match.cs</c>.
/// </summary>
public static partial class HyperStadium
{
    public const string Name = "HyperStadium";
    public const float GoalLineZ = 52.4f;
    public const float GoalWidth = 7.32f;
    public const float GoalHeight = 2.44f;
    public const float PostRadius = GoalBlock.PostRadius;
    public const float NetDepth = 2.0f;

    /// <summary>The penalty spot, where the ball waits for the shot.</summary>
    public static readonly Vector3 BallPosition = new(0f, 0.1f, 40.43f);

    /// <summary>The centre of the left (−x) post at half its height; the window test looks for it.</summary>
    public static Vector3 LeftPostCentre => new(-(GoalWidth * 0.5f + PostRadius), GoalHeight * 0.5f, GoalLineZ);

    public static Vector3 RightPostCentre => LeftPostCentre with { X = -LeftPostCentre.X };

    /// <summary>Builds the match in the surroundings of <paramref name="look"/>.</summary>
    public static void Build(SceneLook look)
    {
        Layers.Register();

        // The keeper and the camera set wake first (they only register themselves and take their places),
        // then the match controller, whose creation step runs before every other match component starts,
        // registers the balls with the keeper and reads the shooting camera off the set.
        var keeper = BuildKeeper();
        var cameras = new GameObject("Virtual Cameras").AddComponent<VirtualCameraController>();
        var match = new GameObject("Main Controller").AddComponent<MainController>();
        BuildMainCamera(match);

        var scenery = SceneryBuilder.Build(look);
        var goal = GoalBlock.Build(new Vector3(0f, 0f, GoalLineZ), BallRadius);
        keeper.goalCollider = goal.mouth;
        var ball = BuildBall();
        var kicker = BuildFigures();
        BuildCameraSet(cameras, ball.transform, kicker);
        ItemPreviewSet.Build(BallRadius);
        LimitKeeperCamera(cameras, scenery);
        BuildInterface();
        BuildMatch(match, goal, ball, look.ground.dust);
        StadiumWall.Build();
        StadiumRound.Build(match, BallPosition, look.ground.turfPatch);
        var levels = LevelStage.Build();
        (levels.bigGoal, levels.midGoal, levels.smallGoal) = (goal.frames[0], goal.frames[1], goal.frames[2]);
        // In the race the scene holds the race, its racers in place of the team-mate.
        if (MainController.ShootingRaceMode)
        {
            RaceContent.Build();
            GameObject.Find(StadiumPlayers.TeamMateName)?.SetActive(false);
        }
    }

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
