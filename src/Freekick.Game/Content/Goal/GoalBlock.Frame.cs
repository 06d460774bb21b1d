using Freekick.Game.Core;
using Freekick.Game.Levels;

namespace Freekick.Game.Content.Goal;

public static partial class GoalBlock
{
    /// <summary>One built frame, with its net renderer and its mouth (the goal-check volume).</summary>
    private readonly record struct Frame(LevelCreator.Goal goal, MeshRenderer net, BoxCollider mouth);

    /// <summary>
    /// A frame of mouth <c>size.X</c> × <c>size.Y</c> and net depth <c>size.Z</c>: "Goal Point", "Mesh" (posts, bar,
    /// back frame, net), "Colliders" (the same parts' colliders and the judged volumes) and the breakable frame.
    /// </summary>
    private static Frame BuildFrame(Transform root, LevelData.GoalSize goalSize, Vector3 size, Material netMaterial, float ballRadius)
    {
        var frame = new GameObject("Goal " + goalSize).transform;
        frame.SetParent(root, false);
        var point = new GameObject("Goal Point").transform;
        point.SetParent(frame, false);
        var mesh = new GameObject("Mesh").transform;
        mesh.SetParent(frame, false);
        var colliders = new GameObject("Colliders").transform;
        colliders.SetParent(frame, false);

        var halfWidth = size.X * 0.5f + PostRadius;
        var postHeight = size.Y + PostRadius;
        var depth = size.Z;
        var post = SharedMeshes.Cylinder(PostRadius, postHeight, 20);
        Part(mesh, colliders, "Post Left", post, PostColor, new Vector3(-halfWidth, postHeight * 0.5f, 0f), default, PostRadius, postHeight, Tags.GoalPost);
        Part(mesh, colliders, "Post Right", post, PostColor, new Vector3(halfWidth, postHeight * 0.5f, 0f), default, PostRadius, postHeight, Tags.GoalPost);
        var barLength = halfWidth * 2f + PostRadius * 2f;
        Part(mesh, colliders, "Crossbar", SharedMeshes.Cylinder(PostRadius, barLength, 20), PostColor, new Vector3(0f, postHeight, 0f),
            new Vector3(0f, 0f, 90f), PostRadius, barLength, Tags.GoalPost);

        // Thin back frame holding the net.
        var back = new Color(0.8f, 0.8f, 0.82f);
        var stay = SharedMeshes.Cylinder(BackFrameRadius, depth, 8);
        var backPost = SharedMeshes.Cylinder(BackFrameRadius, size.Y, 8);
        foreach (var side in (ReadOnlySpan<float>)[-halfWidth, halfWidth])
        {
            Part(mesh, colliders, "Net Stay", stay, back, new Vector3(side, postHeight, depth * 0.5f), new Vector3(90f, 0f, 0f),
                BackFrameRadius, depth, Tags.GoalPostBack);
            Part(mesh, colliders, "Back Post", backPost, back, new Vector3(side, size.Y * 0.5f, depth), default,
                BackFrameRadius, size.Y, Tags.GoalPostBack);
        }
        // The frame stays put unless a level turns the goal, which merges it again once.
        HyperStadium.MarkStatic(mesh);

        var net = BuildNet(mesh, colliders, halfWidth, postHeight, depth, netMaterial);
        var mouth = BuildJudgedVolumes(colliders, size, ballRadius);
        var goal = new LevelCreator.Goal
        {
            goalPoint = point,
            mesh = mesh.gameObject,
            colliders = colliders.gameObject,
            targetGoalPostMesh = BuildBreakableFrame(frame, size),
        };
        return new Frame(goal, net, mouth);
    }

    /// <summary>A round frame part: its look under the frame's look, its capsule collider (tagged for the ball's responses) under its colliders.</summary>
    private static void Part(Transform mesh, Transform colliders, string name, Mesh shape, Color color, Vector3 at, Vector3 euler, float radius, float length, string tag)
    {
        var look = HyperStadium.Solid(name, shape, color, at, mesh);
        look.transform.localRotation = Quaternion.Euler(euler);
        var go = new GameObject(name) { tag = tag };
        go.transform.SetParent(colliders, false);
        go.transform.localPosition = at;
        go.transform.localRotation = Quaternion.Euler(euler);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = length;
        capsule.direction = 1;
    }

    /// <summary>
    /// The judged volumes inside a frame: <see cref="Tags.GoalCheck"/> inside the goal, entered once the whole
    /// ball is over the line; and, for a frame smaller than the big one, <see cref="Tags.OutCheck"/> beside and
    /// over it up to the shared out volumes, so a ball that misses a small goal is out.
    /// </summary>
    private static BoxCollider BuildJudgedVolumes(Transform colliders, Vector3 size, float ballRadius)
    {
        var ballDiameter = ballRadius * 2f;
        var inside = size.Z - ballDiameter - NetThickness;
        var mouth = Volume(colliders, "Goal Check", Tags.GoalCheck, new Vector3(0f, size.Y * 0.5f, ballDiameter + inside * 0.5f),
            new Vector3(size.X, size.Y, inside));
        var sharedOver = OverBar(FrameSizes[0].Y, ballRadius);
        var over = OverBar(size.Y, ballRadius);
        var outside = size.X * 0.5f + PostRadius * 2f + ballRadius;
        var z = ballDiameter + OutVolumeReach * 0.5f;
        if (outside < OutSideX)
        {
            var width = OutSideX - outside;
            foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
            {
                Volume(colliders, "Out Check Beside", Tags.OutCheck, new Vector3(sign * (outside + width * 0.5f), sharedOver * 0.5f, z),
                    new Vector3(width, sharedOver, OutVolumeReach));
            }
        }
        if (over < sharedOver)
        {
            var width = Math.Min(outside, OutSideX) * 2f;
            Volume(colliders, "Out Check Over", Tags.OutCheck, new Vector3(0f, (over + sharedOver) * 0.5f, z),
                new Vector3(width, sharedOver - over, OutVolumeReach));
        }
        return mouth;
    }

    /// <summary>One net object (back, top and sides in one mesh, the shared material) with a collision panel per face under the colliders.</summary>
    private static MeshRenderer BuildNet(Transform mesh, Transform colliders, float halfWidth, float top, float depth, Material material)
    {
        var go = new GameObject("Net");
        go.transform.SetParent(mesh, false);
        var panels = new GameObject("Net") { tag = Tags.Net };
        panels.transform.SetParent(colliders, false);
        var builder = new MeshBuilder();
        var uvScales = new List<(int first, Vector2 scale)>();
        NetPanel(panels, builder, uvScales, new Vector3(-halfWidth, 0f, depth), new Vector3(halfWidth * 2f, 0f, 0f), new Vector3(0f, top, 0f));
        NetPanel(panels, builder, uvScales, new Vector3(-halfWidth, top, 0f), new Vector3(halfWidth * 2f, 0f, 0f), new Vector3(0f, 0f, depth));
        NetPanel(panels, builder, uvScales, new Vector3(-halfWidth, 0f, 0f), new Vector3(0f, 0f, depth), new Vector3(0f, top, 0f));
        NetPanel(panels, builder, uvScales, new Vector3(halfWidth, 0f, 0f), new Vector3(0f, 0f, depth), new Vector3(0f, top, 0f));
        var netMesh = builder.ToMesh("Net");
        // Texture coordinates in metres, so the grid has the same mesh size on every face.
        var uv = netMesh.uv;
        for (var p = 0; p < uvScales.Count; p++)
        {
            var end = p + 1 < uvScales.Count ? uvScales[p + 1].first : uv.Length;
            for (var i = uvScales[p].first; i < end; i++)
                uv[i] *= uvScales[p].scale;
        }
        netMesh.uv = uv;
        go.AddComponent<MeshFilter>().mesh = netMesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = material;
        return renderer;
    }

    /// <summary>A flat net face from a corner along two edges, and its thin collision box.</summary>
    private static void NetPanel(GameObject panels, MeshBuilder builder, List<(int, Vector2)> uvScales, Vector3 corner, Vector3 edgeU, Vector3 edgeV)
    {
        var normal = Vector3.Normalize(Vector3.Cross(edgeV, edgeU));
        uvScales.Add((builder.vertexCount, new Vector2(edgeU.Length(), edgeV.Length())));
        builder.AddGrid(12, 6, (u, v) => corner + edgeU * u + edgeV * v, (_, _) => normal);
        var box = panels.AddComponent<BoxCollider>();
        box.center = corner + (edgeU + edgeV) * 0.5f;
        box.size = Vector3.Abs(edgeU) + Vector3.Abs(edgeV) + Vector3.Abs(normal) * NetThickness;
    }
}
