using Freekick.Game.Content.Goal;
using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    /// <summary>The invisible surface the target rays hit: the goal's plane, wide and tall around the goal.</summary>
    public static readonly Vector3 TargetSurfaceSize = new(80f, 35f, 0.1f);
    public const float TargetSurfaceBottom = -10f;

    /// <summary>Where the shot-target marker waits before the first shot (the middle of the goal).</summary>
    public static readonly Vector3 TargetMarkerStart = new(0f, 1.2f, GoalLineZ);

    public const float TargetRingRadius = 0.22f;
    public const float TargetRingTube = 0.025f;
    public static readonly Color TargetRingColor = new(1f, 0.85f, 0.2f);

    /// <summary>The marker's ring swells to this scale and back when a shot is set.</summary>
    public const float TargetPulseScale = 1.6f;
    public const float TargetPulseSeconds = 0.35f;

    public static readonly Color TouchLineColor = new(1f, 0.85f, 0.2f, 0.9f);
    public const float TouchLineWidth = 0.012f;

    /// <summary>Wires the match controller to the scene: goal, ball, target surfaces and marker, line, cameras.</summary>
    private static void BuildMatch(MainController match, GoalBlock.Built goal, GameObject ball, Color dust)
    {
        match.gameType = MainController.GameType.Shooter;
        match.goalPoint = goal.frames[0].goalPoint;
        match.ballObjects = [ball];
        match.defaultNetObject = goal.net;
        match.netRenderer = goal.netRenderer;
        match.defaultTrailColorGrad = PlainTrailGradient();
        match.effectedTrailColorGrad = BentTrailGradient();
        match.grassParticle = BuildTurf(dust);
        match.hitPointCollider = BuildTargetSurface();
        match.shootTargetTransform = BuildTargetMarker();
        match.touchLineRenderer = BuildTouchLine();
        match.touchCanvasLineRenderer = FingerTrail.Build();
        match.pellamHelper = match.gameObject.AddComponent<PellamHelper>();
        // The computer shooter waits switched off; the match switches it on whenever the user keeps goal.
        new GameObject("Computer Shooter").AddComponent<AIController>().enabled = false;
    }

    /// <summary>The goal-plane surface on the "ScreenRaycastOnly" layer; answers the plane flicks are projected to.</summary>
    private static Transform BuildTargetSurface()
    {
        var surface = new GameObject("Target Surface") { layer = Layers.ScreenRaycastOnly };
        // Its front face lies on the goal line, so a target is a point of the goal's plane.
        surface.transform.position = new Vector3(0f, TargetSurfaceBottom + TargetSurfaceSize.Y * 0.5f, GoalLineZ + TargetSurfaceSize.Z * 0.5f);
        surface.AddComponent<BoxCollider>().size = TargetSurfaceSize;
        var plane = new GameObject("Hit Point Plane").transform;
        plane.position = new Vector3(0f, 0f, GoalLineZ);
        return plane;
    }

    private static Transform BuildTargetMarker()
    {
        var marker = new GameObject("Shoot Target").transform;
        marker.position = TargetMarkerStart;
        marker.rotation = Quaternion.Euler(0f, 180f, 0f);
        var ring = Solid("Target Ring", SharedMeshes.Torus(TargetRingRadius, TargetRingTube, 32, 8), TargetRingColor, Vector3.Zero, marker, lit: false);
        ring.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var pulse = new AnimationClip("Target Pulse");
        pulse.SetScaleKeys("", CurveInterpolation.Smooth,
            (0f, Vector3.One), (TargetPulseSeconds * 0.5f, Vector3.One * TargetPulseScale), (TargetPulseSeconds, Vector3.One));
        var animation = ring.gameObject.AddComponent<Animation>();
        animation.clip = pulse;
        animation.playAutomatically = false;
        return marker;
    }

    private static LineRenderer BuildTouchLine()
    {
        var line = new GameObject("Touch Line").AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.positionCount = 0;
        line.startWidth = line.endWidth = TouchLineWidth;
        line.startColor = line.endColor = TouchLineColor;
        return line;
    }
}
