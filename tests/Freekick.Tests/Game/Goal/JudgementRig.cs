using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Shot;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Goal;

/// <summary>
/// The stadium scene with its goal, judging volumes and ball, shots kicked through the shot model and flown
/// by the real physics. Every handler that runs after the kick is written to <see cref="Fired"/>: a built-in
/// handler by its event's name, a subscriber as "sub:" + name, a counter as "stat:" + name.
/// </summary>
internal sealed class JudgementRig
{
    public const float ShotSeconds = 1f;

    public readonly List<string> Fired = [];

    public JudgementRig(EngineHarness h)
    {
        StadiumFixture.Load(h, frames: 3);
        // The shots here fly at an empty goal: keeper contacts come from stand-ins placed by each test.
        if (KeeperController.instance is { } keeper)
            EngineObject.DestroyImmediate(keeper.gameObject);
        CheckGoal.builtInTrace = Fired.Add;
        ShotStatistics.counted = s => Fired.Add("stat:" + s);
        foreach (var type in Enum.GetValues<ShootCheck.Type>())
        {
            var name = "sub:" + EventName(type);
            ShootCheck.AddEvent(() => Fired.Add(name), type);
        }
    }

    // The handler lists of the common results, in firing order, as Fired spells them.
    public static readonly string[] NoGoal = ["OnNoGoal", "sub:OnNoGoal"];

    public static readonly string[] Post = ["OnGoalPost", "stat:GoalPost", "sub:OnGoalPost"];

    public static string[] Out(string direction) =>
        ["On" + direction + "Out", "OnOut", "stat:Out", "sub:OnOut", "sub:On" + direction + "Out"];

    public static string[] Corner(string direction) =>
        ["On" + direction + "Corner", "OnCorner", "stat:Corner", "sub:OnCorner", "sub:On" + direction + "Corner"];

    public static MainController Match => MainController.instance!;

    public static CheckGoal Judge => Ball.gameObject.GetComponent<CheckGoal>()!;

    public static ShooterController Shooter => Match.shooterController;

    public static BallController Ball => Match.userBall;

    public static Vector3 Spot => HyperStadium.BallPosition;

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

    /// <summary>
    /// Launches the ball at <paramref name="target"/> on the plain ballistic path (no curve steering and no air
    /// drag, so glancing contacts can be placed exactly); the shot's flight time is what the delays read.
    /// </summary>
    public void Shoot(Vector3 target)
    {
        Shooter.shootTimeTotal = ShotSeconds;
        Shooter.shootGameTime = Time.time;
        Shooter.ShootTarget = target;
        Ball.ballRB.drag = 0f;
        Ball.SetVelocity(LaunchVelocity(target));
        Freekick.Game.Players.TeamPlayer.ShootToGoal = true;
    }

    /// <summary>The ball's own responses (the keeper's throw-back among them) taken off the ball.</summary>
    public static void RemoveBallResponses()
    {
        EngineObject.DestroyImmediate(Ball.gameObject.GetComponent<BallCollisionController>()!);
    }

    /// <summary>The launch velocity of a kick at <paramref name="target"/>.</summary>
    public static Vector3 LaunchVelocity(Vector3 target) => BallController.CalculateTrajectoryVelocity(Spot, target, ShotSeconds);

    /// <summary>Where a ball kicked at <paramref name="target"/> crosses the plane z = <paramref name="z"/> (before any contact).</summary>
    public static Vector3 PointAt(Vector3 target, float z)
    {
        var v = LaunchVelocity(target);
        var t = (z - Spot.Z) / v.Z;
        return Spot + v * t + 0.5f * Freekick.Engine.Physics.gravity * t * t;
    }

    /// <summary>
    /// A thin plate beside the path of a shot at <paramref name="target"/>, on the ball's left
    /// (<paramref name="side"/> −1) or right (+1) where the ball crosses z, turned a few degrees into the path
    /// so the ball brushes its face: a glancing touch that barely changes the flight.
    /// </summary>
    public static GameObject Grazer(string name, string tag, Vector3 target, float z, float side)
    {
        const float halfThickness = 0.01f;
        const float turnIn = 4f;
        var at = PointAt(target, z);
        var v = LaunchVelocity(target);
        var pathYaw = MathF.Atan2(v.X, v.Z) * 180f / MathF.PI;
        var across = Vector3.Transform(Vector3.UnitX, Quaternion.Euler(0f, pathYaw, 0f));
        var go = new GameObject(name) { tag = tag };
        go.transform.position = at + across * (side * (HyperStadium.BallRadius + halfThickness - 0.002f));
        go.transform.rotation = Quaternion.Euler(0f, pathYaw - side * turnIn, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(halfThickness * 2f, 0.6f, 0.4f);
        return go;
    }

    /// <summary>A collision of the ball with a part tagged <paramref name="tag"/>, handed straight to the judgement.</summary>
    public static void Touch(string tag)
    {
        var other = new GameObject(tag + " part") { tag = tag }.AddComponent<BoxCollider>();
        var collision = new Collision();
        collision.Fill(other, Vector3.Zero, [], 0, false);
        Judge.CallCollisionEnter(collision);
    }

    /// <summary>
    /// One contact of a written sequence, handed straight to the judgement: "Goal" (the goal volume),
    /// "OutRight" (the out volume beside the right post), "Catch" (the keeper holds the ball), "Net" (the
    /// forced net check), or the tag of a part touched.
    /// </summary>
    public static void Contact(string contact)
    {
        switch (contact)
        {
            case "Goal":
                Judge.CallTriggerEnter(Volume(Tags.GoalCheck, 0f));
                break;
            case "OutRight":
                Judge.CallTriggerEnter(Volume(Tags.OutCheck, 8f));
                break;
            case "Catch":
                Judge.SetForceCollideToKeeper();
                break;
            case "Net":
                Judge.SetForceCollideToNet();
                break;
            default:
                Touch(contact);
                break;
        }
    }

    // Far behind the goal, so the flying ball never meets it.
    private static BoxCollider Volume(string tag, float x)
    {
        var volume = Solid(tag + " volume", tag, new Vector3(x, 1f, 70f), Vector3.One).GetComponent<BoxCollider>()!;
        volume.isTrigger = true;
        return volume;
    }

    /// <summary>The player's character's lifetime and match count of every statistic, as "name total/match".</summary>
    public static List<string> Counters()
    {
        var c = CharacterAttribute.MyCharacter();
        return
        [
            $"Goal {c.totalGoals}/{c.roundGoals}",
            $"Out {c.totalOuts}/{c.roundOuts}",
            $"Corner {c.totalCorners}/{c.roundCorners}",
            $"GoalPost {c.totalGoalposts}/{c.roundGoalposts}",
            $"GoalPostWithGoal {c.totalGoalpostsWithGoal}/{c.roundGoalpostsWithGoal}",
            $"WallplayerHit {c.totalWallplayerHits}/{c.roundWallplayerHits}",
        ];
    }

    /// <summary>What <see cref="Counters"/> reads on a fresh character after the counts in <see cref="Fired"/>.</summary>
    public List<string> CountersAfterFired()
    {
        var counters = new List<string>();
        foreach (var statistic in Enum.GetValues<ShotStatistic>())
        {
            var n = Fired.Count(f => f == "stat:" + statistic);
            counters.Add($"{statistic} {n}/{n}");
        }
        return counters;
    }

    public static GameObject Solid(string name, string tag, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.position = centre;
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }
}
