/*
 * Builds the goal and the ball of the first-look scene, using the dimensions and the Solid helper
 * declared with the scene. BuildGoal works in the goal's own frame, with the line at z = 0, the
 * ground at y = 0 and the net running back along +z; it sends the four net faces through NetPanel
 * with one shared material. BuildBall works in world coordinates and adds the aim line and the
 * turf particles around the ball's spot. The two methods do not depend on each other's order.
 */
namespace Freekick.Game.Content;

public static partial class FirstLookScene
{
    /// <summary>Net cells per metre (a 12.5 cm mesh).</summary>
    public const float NetCellsPerMetre = 8f;

    public static readonly Color PostColor = new(0.97f, 0.97f, 0.97f);

    private static void BuildGoal()
    {
        var goal = new GameObject("GameBase").transform;
        goal.position = new Vector3(0f, 0f, GoalLineZ);
        // The posts' axes, 3.66 + 0.06 = 3.72 from the middle, so that the clear width between the
        // inner faces is GoalWidth. LeftPostCentre repeats this sum and must change with it.
        var halfWidth = GoalWidth * 0.5f + PostRadius;
        // Ends at the crossbar's axis, 2.5 up, so post and bar overlap at the corner while the
        // bar's underside stays at GoalHeight.
        var post = PrimitiveMeshes.Cylinder(PostRadius, GoalHeight + PostRadius, 20);
        Solid("Post Left", post, PostColor, new Vector3(-halfWidth, (GoalHeight + PostRadius) * 0.5f, 0f), goal);
        Solid("Post Right", post, PostColor, new Vector3(halfWidth, (GoalHeight + PostRadius) * 0.5f, 0f), goal);
        // Two radii longer than the distance between the post axes, 7.56 in all, which makes the
        // bar end flush with the posts' outer faces.
        var bar = Solid("Crossbar", PrimitiveMeshes.Cylinder(PostRadius, halfWidth * 2f + PostRadius * 2f, 20), PostColor,
            new Vector3(0f, GoalHeight + PostRadius, 0f), goal);
        // Cylinders stand along y; this turn lays the bar across the goal, and the one on the
        // stays lays them along z.
        bar.transform.localRotation = Quaternion.Euler(0f, 0f, 90f);

        // Thin back frame holding the net.
        var frame = new Color(0.8f, 0.8f, 0.82f);
        var stay = PrimitiveMeshes.Cylinder(0.025f, NetDepth, 8);
        foreach (var side in (ReadOnlySpan<float>)[-halfWidth, halfWidth])
        {
            var top = Solid("Net Stay", stay, frame, new Vector3(side, GoalHeight + PostRadius, NetDepth * 0.5f), goal);
            top.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            Solid("Back Post", PrimitiveMeshes.Cylinder(0.025f, GoalHeight, 8), frame, new Vector3(side, GoalHeight * 0.5f, NetDepth), goal);
        }

        var net = new Material(new Color(0.96f, 0.96f, 0.96f, 0.85f), "Net")
        {
            transparent = true,
            doubleSided = true,
        };
        net.SetFloat(Material.OpacityProperty, 1f);
        net.SetFloat(Material.AnimationScaleProperty, 0f);
        // Counted per texture unit, so it holds only because NetPanel stretches the coordinates to
        // metres: the 2 m deep sides get 16 cells.
        net.SetFloat(Material.GridCellsProperty, NetCellsPerMetre);
        var top2 = GoalHeight + PostRadius;
        NetPanel(goal, net, "Net Back", new Vector3(-halfWidth, 0f, NetDepth), new Vector3(halfWidth * 2f, 0f, 0f), new Vector3(0f, top2, 0f));
        NetPanel(goal, net, "Net Top", new Vector3(-halfWidth, top2, 0f), new Vector3(halfWidth * 2f, 0f, 0f), new Vector3(0f, 0f, NetDepth));
        NetPanel(goal, net, "Net Left", new Vector3(-halfWidth, 0f, 0f), new Vector3(0f, 0f, NetDepth), new Vector3(0f, top2, 0f));
        NetPanel(goal, net, "Net Right", new Vector3(halfWidth, 0f, 0f), new Vector3(0f, 0f, NetDepth), new Vector3(0f, top2, 0f));
    }

    /// <summary>A flat net panel from a corner along two edges, with texture coordinates in metres for the grid.</summary>
    private static void NetPanel(Transform goal, Material material, string name, Vector3 corner, Vector3 edgeU, Vector3 edgeV)
    {
        var builder = new MeshBuilder();
        // The order of the edges sets the facing: the back panel (x, then y) faces -z, toward the
        // pitch. The edges must be neither zero nor parallel, or the normal cannot be normalised.
        var normal = Vector3.Normalize(Vector3.Cross(edgeV, edgeU));
        float lu = edgeU.Length(), lv = edgeV.Length();
        builder.AddGrid(12, 6, (u, v) => corner + edgeU * u + edgeV * v, (_, _) => normal);
        var mesh = builder.ToMesh(name);
        var uv = mesh.uv;
        // Scales 0 to 1 up to the edge lengths, so the back panel ends at (7.44, 2.5) and the mesh
        // stays square on panels of different shape.
        for (var i = 0; i < uv.Length; i++)
            uv[i] = new Vector2(uv[i].X * lu, uv[i].Y * lv);
        mesh.uv = uv;
        var go = new GameObject(name);
        go.transform.SetParent(goal, false);
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
    }

    private static void BuildBall()
    {
        // BallPosition has its height at BallRadius, so the ball rests on the ground.
        var ball = Solid("Ball", PrimitiveMeshes.Sphere(BallRadius, 24, 16), Color.white, BallPosition);
        ball.gameObject.tag = "Ball";
        // Dark patches: a second, slightly larger low-poly shell would z-fight; a torus band reads as a seam.
        var seam = Solid("Seam", PrimitiveMeshes.Torus(BallRadius * 0.97f, BallRadius * 0.06f, 24, 6), new Color(0.1f, 0.1f, 0.12f),
            Vector3.Zero, ball.transform);
        seam.transform.localRotation = Quaternion.Euler(60f, 20f, 0f);

        var aim = new GameObject("Aim Line").AddComponent<LineRenderer>();
        aim.positionCount = 2;
        aim.SetPosition(0, BallPosition + new Vector3(0f, 0.02f, 0.4f));
        // Ends inside the goal, short of the post at 3.66 and the bar at 2.44, and 0.3 before the
        // line. Both points are fixed, so the line does not follow a moving ball.
        aim.SetPosition(1, new Vector3(2.6f, 1.9f, GoalLineZ - 0.3f));
        aim.startWidth = 0.05f;
        aim.endWidth = 0.02f;
        aim.startColor = new Color(1f, 0.85f, 0.2f, 0.8f);
        aim.endColor = new Color(1f, 0.85f, 0.2f, 0.1f);

        var turf = new GameObject("Turf").AddComponent<ParticleSystem>();
        turf.transform.position = BallPosition with { Y = 0.02f };
        // Tips the emitter's forward axis almost straight up, leaning 10 degrees toward the goal.
        turf.transform.rotation = Quaternion.Euler(-80f, 0f, 0f);
        turf.main.startLifetime = 0.8f;
        turf.main.startSpeed = 1.6f;
        turf.main.startSize = 0.05f;
        turf.main.gravityModifier = 0.6f;
        turf.main.startColor = new Color(0.32f, 0.55f, 0.22f);
        turf.main.simulationSpace = ParticleSystemSimulationSpace.World;
        // With a lifetime of 0.8 s, about ten particles are alive at once.
        turf.emission.rateOverTime = 12f;
        turf.shape.angle = 30f;
        turf.shape.radius = 0.1f;
    }
}
