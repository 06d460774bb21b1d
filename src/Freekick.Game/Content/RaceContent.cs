using Freekick.Game.Content.Figures;
using Freekick.Game.Content.LevelItems;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Levels;
using Freekick.Game.Players;
using Freekick.Game.Race;
using Freekick.Game.Race.Definitions;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content;

/// <summary>
/// What a race scene holds for the shooting race, on any pitch whose goal line is at <see cref="GoalLineZ"/>:
/// the race object with its rules (steps, spots, requirements, target points), its round targets under
/// "Targets&amp;Blocks", the distance lines, racer 1's figure, the crown and the golden burst, the ×2 bubble,
/// the fly-over cameras, and the race's own interface (<c>.Interface.cs</c>). The numbers are this game's
/// race layout; a race scene calls <see cref="Build"/> and gets the whole race.
/// </summary>
public static partial class RaceContent
{
    public const float GoalLineZ = 52.4f;

    /// <summary>Step k shoots from this far before the goal line plus k × <see cref="StepSpacing"/>.</summary>
    public const float FirstStepDistance = 16f;

    public const float StepSpacing = 4f;

    /// <summary>Lateral spots of every step: the centre, then outwards (mirrored for the left side).</summary>
    public static readonly float[] SpotX = [0f, 1.7f, 3.4f, 5.1f, 6.8f];

    public const int StepCount = 5;

    /// <summary>Points step k asks for: the league's target points (at least this) plus 10 per step.</summary>
    public const int BaseRequirement = 20;

    public const int RequirementStep = 10;

    /// <summary>Where round targets may show: two rows across the goal mouth, just in front of the line.</summary>
    public static readonly float[] TargetColumns = [-2.5f, -1.25f, 0f, 1.25f, 2.5f];

    public static readonly float[] TargetRows = [0.65f, 1.85f];

    /// <summary>The race's round targets: the small level target grown a quarter, so that neighbouring points never overlap.</summary>
    public const float TargetScale = 1.25f;
    public const float TargetPlaneZ = GoalLineZ - 0.1f;
    public const int RaceTargets = 4;

    public static readonly Color LineColor = new(1f, 1f, 1f, 0.85f);
    public static readonly Vector3 LineSize = new(18f, 0.01f, 0.14f);

    public static ShootingRace Build()
    {
        var root = new GameObject("Shooting Race");
        var race = root.AddComponent<ShootingRace>();
        race.stepCount = StepCount;
        race.opponentPlayerCount = 4;
        race.maxCircularTargetCount = RaceTargets;
        race.lineOffset = StepSpacing;
        race.hardness = 2;
        race.randomHardness = true;
        race.stepShootPositions = Spots();
        race.stepPointRequirements = Requirements(RoundController.RequiredShootPoint);
        race.targetPositions = TargetPoints();
        var names = RaceAssets.Names;
        race.nicknames_with_comma = names.nicknamesWithComma;
        race.countryInfos = [.. names.countries];
        BuildTargets(root.transform);
        race.raceLines = BuildLines(root.transform);
        race.fieldPlayer = BuildRacer(root.transform);
        race.crowns = [BuildCrown(root.transform)];
        var blast = ItemKit.Burst(root.transform, "Gold Blast", ItemKit.Gold, 80, 0.09f, 6f, 0.7f);
        race.goldBlast = blast;
        var canvas = BuildInterface(race);
        BuildBubble(root.transform, canvas);
        BuildFlyOver(root.transform);
        return race;
    }

    /// <summary>Step k's spots: <see cref="SpotX"/> across, at the step's distance from the goal.</summary>
    public static SlotPositions[] Spots()
    {
        var steps = new SlotPositions[StepCount];
        for (var k = 0; k < StepCount; k++)
        {
            var z = GoalLineZ - (FirstStepDistance + StepSpacing * k);
            var spots = new Vector3[SpotX.Length];
            for (var i = 0; i < spots.Length; i++)
                spots[i] = new Vector3(SpotX[i], 0.1f, z);
            steps[k] = new SlotPositions { positionList = spots };
        }
        return steps;
    }

    public static int[] Requirements(int leaguePoints)
    {
        var first = Math.Max(BaseRequirement, leaguePoints);
        var needs = new int[StepCount];
        for (var k = 0; k < StepCount; k++)
            needs[k] = first + RequirementStep * k;
        return needs;
    }

    public static Vector3[] TargetPoints()
    {
        var points = new Vector3[TargetColumns.Length * TargetRows.Length];
        var i = 0;
        foreach (var y in TargetRows)
        {
            foreach (var x in TargetColumns)
                points[i++] = new Vector3(x, y, TargetPlaneZ);
        }
        return points;
    }

    /// <summary>The race's round targets, copies of the level item, taken out of level play.</summary>
    private static void BuildTargets(Transform root)
    {
        var parent = new GameObject(ShootingRace.TargetsChildName).transform;
        parent.SetParent(root, false);
        var template = LevelItemTemplates.All[(int)ItemType.CircleGoalSmall].gameObject;
        for (var i = 0; i < RaceTargets / 2; i++)
        {
            var target = EngineObject.Instantiate(template, parent);
            target.name = "Race Target " + i;
            target.transform.position = new Vector3(TargetColumns[i * 2], TargetRows[i % TargetRows.Length], TargetPlaneZ);
            target.transform.localScale = Vector3.One * TargetScale;
            var controller = target.GetComponent<TargetController>()!;
            controller.useInShootingRace = true;
            controller.runAlways = false;
        }
    }

    /// <summary>The line between step 0 and step 1; the race copies it back for the other steps.</summary>
    private static Transform BuildLines(Transform root)
    {
        var lines = new GameObject("Race Lines").transform;
        lines.SetParent(root, false);
        // Line k (from 1) lies half a spacing behind step k − 1: the template is line 1.
        lines.position = new Vector3(0f, 0.012f, GoalLineZ - FirstStepDistance + StepSpacing * 0.5f);
        var line = HyperStadium.Solid("Race Line", SharedMeshes.Box(LineSize), LineColor, Vector3.Zero, lines, lit: false);
        line.transform.position = lines.position - new Vector3(0f, 0f, StepSpacing);
        lines.gameObject.SetActive(false);
        return lines;
    }

    /// <summary>Ball looks a racer's ball shows one of: main colour and patch colour.</summary>
    public static readonly (Color ball, Color patch)[] RacerBallLooks =
    [
        (new Color(0.97f, 0.97f, 0.97f), new Color(0.1f, 0.1f, 0.12f)),
        (new Color(1f, 0.85f, 0.2f), new Color(0.15f, 0.3f, 0.8f)),
        (new Color(0.9f, 0.2f, 0.2f), new Color(0.97f, 0.97f, 0.97f)),
        (new Color(0.3f, 0.8f, 0.45f), new Color(0.1f, 0.1f, 0.12f)),
    ];

    /// <summary>The kits the racers are dressed in, drawn from the range the racers draw from; the copies of racer 1 wear them too.</summary>
    public static readonly int[] RacerKits = [52, 58, 64, 71, 83, 95, 107, 119, 126, 138];

    /// <summary>
    /// Racer 1: a kicker figure with its computer shooter and its own ball (judged by the ball's opponent
    /// goal check, found by the targets by its tag). It sleeps until the race wakes its racers in order; the
    /// race copies it for the others.
    /// </summary>
    private static GameObject BuildRacer(Transform root)
    {
        var figure = HumanoidFigure.Build("Racer", FigureOutfits.Away, FigureController.Racer, root);
        HumanoidFigure.KeepOnlyOutfits(figure, [FigureOutfits.Away, .. RacerKits]);
        BlobShadows.UnderFigure(figure);
        figure.transform.position = new Vector3(SpotX[2], 0f, GoalLineZ - FirstStepDistance);
        var ball = new GameObject("Racer Ball") { tag = Tags.Ball };
        ball.transform.SetParent(figure.transform, false);
        BlobShadows.Under(ball, ball.transform, BlobShadows.BallSize, BlobShadows.BallAlpha);
        var body = ball.AddComponent<Rigidbody>();
        body.mass = HyperStadium.BallMass;
        body.drag = HyperStadium.BallDrag;
        body.angularDrag = HyperStadium.BallAngularDrag;
        body.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        body.interpolation = HyperStadium.BallInterpolation;
        var shape = ball.AddComponent<SphereCollider>();
        shape.radius = HyperStadium.BallRadius;
        shape.sharedMaterial = new PhysicMaterial("Racer Ball")
        {
            bounciness = HyperStadium.BallBounciness,
            dynamicFriction = HyperStadium.BallFriction,
            staticFriction = HyperStadium.BallFriction,
        };
        ball.AddComponent<OpponentCheckGoal>();
        var looks = new GameObject[RacerBallLooks.Length];
        for (var i = 0; i < looks.Length; i++)
        {
            var look = ItemKit.Group(ball.transform, "Look " + i);
            look.localScale = Vector3.One * (HyperStadium.BallRadius * 2f);
            var (main, patch) = RacerBallLooks[i];
            ItemKit.Merged(look, "Ball",
                (ItemKit.Shape.Sphere, main, Vector3.Zero, Vector3.One, Vector3.Zero),
                (ItemKit.Shape.Torus, patch, Vector3.Zero, new Vector3(1.01f, 0.12f, 1.01f), new Vector3(60f, 20f, 0f)));
            looks[i] = look.gameObject;
        }
        var shooter = figure.AddComponent<OpponentShooter>();
        shooter.opponentBall = body;
        shooter.ballSkinList = looks;
        figure.SetActive(false);
        return figure;
    }

    /// <summary>A golden crown: a band with five points, off until the race has a winner.</summary>
    private static Transform BuildCrown(Transform root)
    {
        var crown = ItemKit.Group(root, "Crown");
        ItemKit.Part(crown, "Band", ItemKit.Shape.Cylinder, ItemKit.Gold, new Vector3(0f, 0.03f, 0f), new Vector3(0.24f, 0.07f, 0.24f));
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.PI * 2f / 5f;
            ItemKit.Part(crown, "Point " + i, ItemKit.Shape.Sphere, ItemKit.Gold,
                new Vector3(MathF.Sin(a) * 0.11f, 0.1f, MathF.Cos(a) * 0.11f), new Vector3(0.06f, 0.09f, 0.06f));
        }
        crown.gameObject.SetActive(false);
        return crown;
    }
}
