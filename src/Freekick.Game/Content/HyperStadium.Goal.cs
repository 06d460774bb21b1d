using Freekick.Game.Core;

namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    /// <summary>Net cells per metre (a 12.5 cm mesh).</summary>
    public const float NetCellsPerMetre = 8f;

    public static readonly Color PostColor = new(0.97f, 0.97f, 0.97f);

    /// <summary>Thickness of the net's collision panels.</summary>
    public const float NetThickness = 0.05f;

    public const float BackFrameRadius = 0.025f;

    /// <summary>Judged out beside the goal beyond this |x|.</summary>
    public const float OutSideX = 3.75f;

    /// <summary>The out volumes reach this far beside, above and behind the goal.</summary>
    public const float OutVolumeReach = 30f;

    /// <summary>The goal's objects the match controller refers to.</summary>
    internal readonly record struct GoalParts(Transform root, GameObject net, MeshRenderer netRenderer, BoxCollider mouth);

    private static GoalParts BuildGoal()
    {
        var goal = new GameObject("GameBase").transform;
        goal.position = new Vector3(0f, 0f, GoalLineZ);
        var halfWidth = GoalWidth * 0.5f + PostRadius;
        var postHeight = GoalHeight + PostRadius;
        var post = SharedMeshes.Cylinder(PostRadius, postHeight, 20);
        Frame(Solid("Post Left", post, PostColor, new Vector3(-halfWidth, postHeight * 0.5f, 0f), goal), PostRadius, postHeight, Tags.GoalPost);
        Frame(Solid("Post Right", post, PostColor, new Vector3(halfWidth, postHeight * 0.5f, 0f), goal), PostRadius, postHeight, Tags.GoalPost);
        var barLength = halfWidth * 2f + PostRadius * 2f;
        var bar = Solid("Crossbar", SharedMeshes.Cylinder(PostRadius, barLength, 20), PostColor, new Vector3(0f, postHeight, 0f), goal);
        bar.transform.localRotation = Quaternion.Euler(0f, 0f, 90f);
        Frame(bar, PostRadius, barLength, Tags.GoalPost);

        // Thin back frame holding the net.
        var frame = new Color(0.8f, 0.8f, 0.82f);
        var stay = SharedMeshes.Cylinder(BackFrameRadius, NetDepth, 8);
        foreach (var side in (ReadOnlySpan<float>)[-halfWidth, halfWidth])
        {
            var top = Solid("Net Stay", stay, frame, new Vector3(side, postHeight, NetDepth * 0.5f), goal);
            top.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            Frame(top, BackFrameRadius, NetDepth, Tags.GoalPostBack);
            Frame(Solid("Back Post", SharedMeshes.Cylinder(BackFrameRadius, GoalHeight, 8), frame,
                new Vector3(side, GoalHeight * 0.5f, NetDepth), goal), BackFrameRadius, GoalHeight, Tags.GoalPostBack);
        }

        // The frame stays put unless a level turns the goal, which merges it again once.
        MarkStatic(goal);
        var net = BuildNet(goal, halfWidth, postHeight);
        var mouth = BuildJudgingVolumes(goal);
        return new GoalParts(goal, net.gameObject, net, mouth);
    }

    /// <summary>A round frame part: a capsule collider along its length, tagged for the ball's responses.</summary>
    private static void Frame(MeshRenderer part, float radius, float length, string tag)
    {
        part.gameObject.tag = tag;
        var capsule = part.gameObject.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = length;
        capsule.direction = 1;
    }

    /// <summary>One net object (back, top and sides in one mesh, one material) with a collision panel per face.</summary>
    private static MeshRenderer BuildNet(Transform goal, float halfWidth, float top)
    {
        var material = new Material(new Color(0.96f, 0.96f, 0.96f, 0.85f), "Net")
        {
            transparent = true,
            doubleSided = true,
        };
        material.SetFloat(Material.OpacityProperty, 1f);
        material.SetFloat(Material.AnimationScaleProperty, 0f);
        material.SetFloat(Material.GridCellsProperty, NetCellsPerMetre);
        var go = new GameObject("Net") { tag = Tags.Net };
        go.transform.SetParent(goal, false);
        var builder = new MeshBuilder();
        var uvScales = new List<(int first, Vector2 scale)>();
        NetPanel(go, builder, uvScales, new Vector3(-halfWidth, 0f, NetDepth), new Vector3(halfWidth * 2f, 0f, 0f), new Vector3(0f, top, 0f));
        NetPanel(go, builder, uvScales, new Vector3(-halfWidth, top, 0f), new Vector3(halfWidth * 2f, 0f, 0f), new Vector3(0f, 0f, NetDepth));
        NetPanel(go, builder, uvScales, new Vector3(-halfWidth, 0f, 0f), new Vector3(0f, 0f, NetDepth), new Vector3(0f, top, 0f));
        NetPanel(go, builder, uvScales, new Vector3(halfWidth, 0f, 0f), new Vector3(0f, 0f, NetDepth), new Vector3(0f, top, 0f));
        var mesh = builder.ToMesh("Net");
        // Texture coordinates in metres, so the grid has the same mesh size on every face.
        var uv = mesh.uv;
        for (var p = 0; p < uvScales.Count; p++)
        {
            var end = p + 1 < uvScales.Count ? uvScales[p + 1].first : uv.Length;
            for (var i = uvScales[p].first; i < end; i++)
                uv[i] *= uvScales[p].scale;
        }
        mesh.uv = uv;
        go.AddComponent<MeshFilter>().mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        return renderer;
    }

    /// <summary>A flat net face from a corner along two edges, and its thin collision box.</summary>
    private static void NetPanel(GameObject net, MeshBuilder builder, List<(int, Vector2)> uvScales, Vector3 corner, Vector3 edgeU, Vector3 edgeV)
    {
        var normal = Vector3.Normalize(Vector3.Cross(edgeV, edgeU));
        uvScales.Add((builder.vertexCount, new Vector2(edgeU.Length(), edgeV.Length())));
        builder.AddGrid(12, 6, (u, v) => corner + edgeU * u + edgeV * v, (_, _) => normal);
        var box = net.AddComponent<BoxCollider>();
        box.center = corner + (edgeU + edgeV) * 0.5f;
        box.size = Vector3.Abs(edgeU) + Vector3.Abs(edgeV) + Vector3.Abs(normal) * NetThickness;
    }

    /// <summary>
    /// The trigger volumes the ball's judgement reads: <see cref="Tags.GoalCheck"/> inside the goal, entered once the whole ball
    /// is over the line; <see cref="Tags.OutCheck"/> right and left of the goal (|x| beyond <see cref="OutSideX"/>) and over the bar.
    /// </summary>
    private static BoxCollider BuildJudgingVolumes(Transform goal)
    {
        var ballDiameter = BallRadius * 2f;
        var inside = NetDepth - ballDiameter - NetThickness;
        var mouth = Volume(goal, "Goal Check", Tags.GoalCheck, new Vector3(0f, GoalHeight * 0.5f, ballDiameter + inside * 0.5f),
            new Vector3(GoalWidth, GoalHeight, inside));
        var sideWidth = OutVolumeReach - OutSideX;
        var behind = ballDiameter;
        foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
        {
            Volume(goal, sign > 0f ? "Out Check Right" : "Out Check Left", Tags.OutCheck,
                new Vector3(sign * (OutSideX + sideWidth * 0.5f), OutVolumeReach * 0.5f, behind + OutVolumeReach * 0.5f),
                new Vector3(sideWidth, OutVolumeReach, OutVolumeReach));
        }
        var overBar = GoalHeight + PostRadius * 2f + BallRadius;
        Volume(goal, "Out Check Over", Tags.OutCheck,
            new Vector3(0f, overBar + OutVolumeReach * 0.5f, behind + OutVolumeReach * 0.5f),
            new Vector3(OutSideX * 2f, OutVolumeReach, OutVolumeReach));
        return mouth;
    }

    private static BoxCollider Volume(Transform parent, string name, string tag, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return box;
    }
}
