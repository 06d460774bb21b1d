using Freekick.Game.Content.Sounds;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Shot;

namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    /// <summary>Ball radius: it rests on the penalty spot with its centre at the spot's height.</summary>
    public const float BallRadius = 0.1f;

    /// <summary>Within this distance of the camera's shadow point a real shadow, where there is one, replaces the ball's blob.</summary>
    public const float BallShadowNearDistance = 6f;

    /// <summary>A match ball weighs 410 to 450 g.</summary>
    public const float BallMass = 0.43f;

    /// <summary>Light air drag: the curve steering keeps the flight on its planned time.</summary>
    public const float BallDrag = 0.05f;

    public const float BallAngularDrag = 0.5f;

    /// <summary>The ball is drawn between its 50 Hz physics steps, so its flight moves on every 60 Hz frame.</summary>
    public const RigidbodyInterpolation BallInterpolation = RigidbodyInterpolation.Interpolate;

    /// <summary>Share of the speed a bounce keeps, and the turf's grip on a rolling ball.</summary>
    public const float BallBounciness = 0.55f;
    public const float BallFriction = 0.4f;

    /// <summary>Seconds the ball's trail line lasts behind it.</summary>
    public const float BallTrailSeconds = 0.6f;

    /// <summary>Trail colours of a plain shot and of a shot the user is bending (two colour and two alpha keys each).</summary>
    public static readonly Color PlainTrailStart = new(1f, 1f, 1f, 0.8f);
    public static readonly Color PlainTrailEnd = new(1f, 1f, 1f, 0f);
    public static readonly Color BentTrailStart = new(1f, 0.55f, 0.1f, 1f);
    public static readonly Color BentTrailEnd = new(1f, 0.2f, 0.05f, 0f);

    private static GameObject BuildBall()
    {
        var ball = new GameObject("Ball") { tag = Tags.Ball };
        ball.transform.position = BallPosition;
        var shadow = BlobShadows.Under(ball, ball.transform, BlobShadows.BallSize, BlobShadows.BallAlpha);
        // Where the renderer draws real shadows, the ball's blob gives way to them near the camera.
        shadow.drawFarOnly = RenderSettings.mainLightShadows;
        shadow.drawFarDistance = BallShadowNearDistance;

        var body = ball.AddComponent<Rigidbody>();
        body.mass = BallMass;
        body.drag = BallDrag;
        body.angularDrag = BallAngularDrag;
        body.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        body.interpolation = BallInterpolation;
        var shape = ball.AddComponent<SphereCollider>();
        shape.radius = BallRadius;
        shape.sharedMaterial = new PhysicMaterial("Ball")
        {
            bounciness = BallBounciness,
            dynamicFriction = BallFriction,
            staticFriction = BallFriction,
        };

        var trails = ball.AddComponent<BallTrailController>();
        trails.particle = TrailEffect(ball.transform);
        trails.trail = TrailLine(ball);
        BallLooks.Build(ball, BallRadius, trails);
        ball.AddComponent<PhysicFix>().layerMask = Layers.AllButScreenRaycastOnly;
        ball.AddComponent<CheckGoal>();
        var collisions = ball.AddComponent<BallCollisionController>();
        collisions.direkSounds = [StockSounds.post];
        collisions.fileSounds = [StockSounds.net];
        collisions.goalSaveSounds = [StockSounds.save];
        collisions.targetSounds = [StockSounds.beep];
        ball.AddComponent<AudioSource>();
        BuildBallGuide(ball);
        return ball;
    }

    /// <summary>Thickness of the segments a scoring path is drawn with.</summary>
    public const float BallGuideThickness = 0.05f;

    /// <summary>The path recorder, off until something enables it, with its segment: a thin cylinder standing on its origin.</summary>
    private static void BuildBallGuide(GameObject ball)
    {
        var guide = ball.AddComponent<BallGuide>();
        var segment = new GameObject("Ball Guide Segment");
        var mesh = PrimitiveMeshes.Cylinder(0.5f, 1f, 8);
        var vertices = mesh.vertices;
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Y += 0.5f;
        mesh.vertices = vertices;
        segment.AddComponent<MeshFilter>().mesh = mesh;
        segment.transform.localScale = new Vector3(BallGuideThickness, 1f, BallGuideThickness);
        segment.SetActive(false);
        guide.cylinder = segment;
        guide.material = new Material(new Color(1f, 0.85f, 0.2f, 0.8f), "Ball Guide") { transparent = true, lit = false };
    }

    public static Gradient PlainTrailGradient() => Gradient.Between(PlainTrailStart, PlainTrailEnd);

    public static Gradient BentTrailGradient() => Gradient.Between(BentTrailStart, BentTrailEnd);

    /// <summary>The sparkle behind a flying ball; its colour over lifetime is what the bent-shot look changes.</summary>
    private static ParticleSystem TrailEffect(Transform ball)
    {
        var effect = new GameObject("Trail Effect").AddComponent<ParticleSystem>();
        effect.transform.SetParent(ball, false);
        effect.main.playOnAwake = false;
        effect.main.loop = true;
        effect.main.startLifetime = 0.45f;
        effect.main.startSpeed = 0.05f;
        effect.main.startSize = 0.09f;
        effect.main.simulationSpace = ParticleSystemSimulationSpace.World;
        effect.emission.rateOverTime = 90f;
        effect.shape.radius = BallRadius * 0.5f;
        effect.colorOverLifetime.enabled = true;
        effect.colorOverLifetime.color = PlainTrailGradient();
        return effect;
    }

    private static TrailRenderer TrailLine(GameObject ball)
    {
        var trail = ball.AddComponent<TrailRenderer>();
        trail.time = BallTrailSeconds;
        trail.startWidth = BallRadius * 1.2f;
        trail.endWidth = 0f;
        trail.colorGradient = PlainTrailGradient();
        trail.enabled = false;
        return trail;
    }

    /// <summary>The burst at the kick: a short spray of bits of the ground (grass, sand, grit), played once per kick.</summary>
    private static ParticleSystem BuildTurf(Color dust)
    {
        var turf = new GameObject("Turf").AddComponent<ParticleSystem>();
        turf.transform.position = BallPosition with { Y = 0.02f };
        turf.main.playOnAwake = false;
        turf.main.loop = false;
        turf.main.duration = 0.3f;
        turf.main.startLifetime = 0.8f;
        turf.main.startSpeed = 1.6f;
        turf.main.startSize = 0.05f;
        turf.main.gravityModifier = 0.6f;
        turf.main.startColor = dust;
        turf.main.simulationSpace = ParticleSystemSimulationSpace.World;
        turf.emission.rateOverTime = 0f;
        turf.emission.SetBursts(new ParticleSystem.Burst(0f, 24));
        turf.shape.angle = 30f;
        turf.shape.radius = 0.1f;
        return turf;
    }
}
