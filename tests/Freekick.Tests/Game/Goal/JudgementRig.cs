using Freekick.Game.Goal;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Goal;

/// <summary>
/// A goal mouth with the judgement's tagged volumes and colliders, and a ball carrying the judgement, for
/// shots driven by the real physics. Every handler that runs is written to <see cref="Fired"/>: a built-in
/// handler by its event's name, a subscriber as "sub:" + name, a counter as "stat:" + name.
/// </summary>
internal sealed class JudgementRig
{
    public const float GoalLineZ = 52.4f;
    public const float HalfWidth = 3.66f;
    public const float Height = 2.44f;
    public const float PostRadius = 0.06f;

    public readonly List<string> Fired = [];
    public readonly GameObject ball;
    public readonly Rigidbody body;
    public readonly CheckGoal check;
    public readonly BallCollisionController? collisions;

    public const float ShotSeconds = 1f;
    public const float LaunchSpeed = 25f;

    public static readonly Vector3 Spot = new(0f, 0.11f, 40.43f);

    public JudgementRig(bool ballResponses = true)
    {
        BallMatchSeam.shootTimeTotal = ShotSeconds;
        BallMatchSeam.userBallBeginSpeed = LaunchSpeed;
        Freekick.Engine.Physics.gravity = new Vector3(0f, -8.496f, 0f);
        Trigger("Goal volume", "GoalCheck", new Vector3(0f, Height * 0.5f, GoalLineZ + 1.1f), new Vector3(HalfWidth * 2f, Height, 1.8f));
        // Beside the goal the out volumes start just behind the posts' front.
        Trigger("Out right", "OutCheck", new Vector3(10f, 4f, GoalLineZ + 1.8f), new Vector3(12.3f, 8f, 3.4f));
        Trigger("Out left", "OutCheck", new Vector3(-10f, 4f, GoalLineZ + 1.8f), new Vector3(12.3f, 8f, 3.4f));
        Trigger("Out over", "OutCheck", new Vector3(0f, 5.5f, GoalLineZ + 2f), new Vector3(7.4f, 5f, 2f));
        Post("Post left", new Vector3(-HalfWidth - PostRadius, Height * 0.5f, GoalLineZ));
        Post("Post right", new Vector3(HalfWidth + PostRadius, Height * 0.5f, GoalLineZ));
        Solid("Bar", "GoalPost", new Vector3(0f, Height + PostRadius, GoalLineZ), new Vector3(HalfWidth * 2f + 0.24f, PostRadius * 2f, PostRadius * 2f));
        Solid("Ground", "Untagged", new Vector3(0f, -0.5f, 40f), new Vector3(80f, 1f, 60f));

        ball = new GameObject("Ball") { tag = "Ball" };
        ball.SetActive(false);
        ball.transform.position = new Vector3(0f, 0.11f, 40.43f);
        var sphere = ball.AddComponent<SphereCollider>();
        sphere.radius = 0.11f;
        sphere.sharedMaterial = new PhysicMaterial("Ball")
        {
            bounciness = 0.6f,
            dynamicFriction = 0.05f,
            staticFriction = 0.05f,
            bounceCombine = PhysicMaterialCombine.Maximum,
            frictionCombine = PhysicMaterialCombine.Minimum,
        };
        body = ball.AddComponent<Rigidbody>();
        body.mass = 0.43f;
        body.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        check = ball.AddComponent<CheckGoal>();
        collisions = ballResponses ? ball.AddComponent<BallCollisionController>() : null;
        ball.SetActive(true);

        CheckGoal.builtInTrace = Fired.Add;
        ShotStatistics.count = s => Fired.Add("stat:" + s);
        foreach (var type in Enum.GetValues<ShootCheck.Type>())
        {
            var name = "sub:" + EventName(type);
            ShootCheck.AddEvent(() => Fired.Add(name), type);
        }
    }

    /// <summary>The event a subscription type maps to, by its field name.</summary>
    public static string EventName(ShootCheck.Type type) => type switch
    {
        ShootCheck.Type.Goal => nameof(CheckGoal.OnGoal),
        ShootCheck.Type.NoGoal => nameof(CheckGoal.OnNoGoal),
        ShootCheck.Type.Out => nameof(CheckGoal.OnOut),
        ShootCheck.Type.OutRight => nameof(CheckGoal.OnRightOut),
        ShootCheck.Type.OutLeft => nameof(CheckGoal.OnLeftOut),
        ShootCheck.Type.OutTopMiddle => nameof(CheckGoal.OnTopMiddleOut),
        ShootCheck.Type.Corner => nameof(CheckGoal.OnCorner),
        ShootCheck.Type.CornerRight => nameof(CheckGoal.OnRightCorner),
        ShootCheck.Type.CornerLeft => nameof(CheckGoal.OnLeftCorner),
        ShootCheck.Type.CornerTopMiddle => nameof(CheckGoal.OnTopMiddleCorner),
        ShootCheck.Type.GoalPost => nameof(CheckGoal.OnGoalPost),
        ShootCheck.Type.GoalPostWithOut => nameof(CheckGoal.OnGoalPostWithOut),
        ShootCheck.Type.GoalPostWithGoal => nameof(CheckGoal.OnGoalPostWithGoal),
        ShootCheck.Type.GoalPostWithoutGoal => nameof(CheckGoal.OnGoalPostWithoutGoal),
        ShootCheck.Type.KeeperSave => nameof(CheckGoal.OnKeeperSave),
        ShootCheck.Type.WallplayerSave => nameof(CheckGoal.OnWallSave),
        ShootCheck.Type.Shoot => nameof(CheckGoal.OnShoot),
        ShootCheck.Type.OpponentGoal => nameof(CheckGoal.OnOpponentGoal),
        _ => nameof(CheckGoal.OnOpponentOut),
    };

    /// <summary>Launches the ball from the spot to reach <paramref name="target"/> in the shot's flight time.</summary>
    public void Shoot(Vector3 target) => Shoot(Spot, target, ShotSeconds * 0.75f);

    /// <summary>Launches the ball from <paramref name="from"/> to reach <paramref name="target"/> in <paramref name="seconds"/>.</summary>
    public void Shoot(Vector3 from, Vector3 target, float seconds)
    {
        body.position = from;
        ball.transform.position = from;
        body.velocity = BallController.CalculateTrajectoryVelocity(from, target, seconds);
    }

    /// <summary>Where a ball shot from the spot at <paramref name="target"/> crosses the plane z = <paramref name="z"/> (before any contact).</summary>
    public static Vector3 PointAt(Vector3 target, float z)
    {
        var seconds = ShotSeconds * 0.75f;
        var v = BallController.CalculateTrajectoryVelocity(Spot, target, seconds);
        var t = (z - Spot.Z) / v.Z;
        return Spot + v * t + 0.5f * Freekick.Engine.Physics.gravity * t * t;
    }

    private static void Post(string name, Vector3 centre)
    {
        var go = new GameObject(name) { tag = "GoalPost" };
        go.transform.position = centre;
        var round = go.AddComponent<CapsuleCollider>();
        round.radius = PostRadius;
        round.height = Height + PostRadius * 2f;
    }

    /// <summary>
    /// A thin plate along the path of a shot at <paramref name="target"/>, just touching the ball's left
    /// (<paramref name="side"/> −1) or right (+1) side where the ball crosses z: a glancing touch that barely
    /// changes the flight.
    /// </summary>
    public static GameObject Grazer(string name, string tag, Vector3 target, float z, float side)
    {
        var at = PointAt(target, z);
        var v = BallController.CalculateTrajectoryVelocity(Spot, target, ShotSeconds * 0.75f);
        var yaw = MathF.Atan2(v.X, v.Z) * 180f / MathF.PI;
        var turn = Quaternion.Euler(0f, yaw, 0f);
        var go = new GameObject(name) { tag = tag };
        go.transform.position = at + Vector3.Transform(Vector3.UnitX, turn) * (side * 0.118f);
        go.transform.rotation = turn;
        go.AddComponent<BoxCollider>().size = new Vector3(0.02f, 0.6f, 0.6f);
        return go;
    }

    public static GameObject Solid(string name, string tag, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = centre;
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    public static GameObject Trigger(string name, string tag, Vector3 centre, Vector3 size)
    {
        var go = Solid(name, tag, centre, size);
        go.GetComponent<BoxCollider>()!.isTrigger = true;
        return go;
    }
}
