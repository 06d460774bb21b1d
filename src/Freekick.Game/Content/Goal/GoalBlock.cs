using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Levels;

namespace Freekick.Game.Content.Goal;

/// <summary>
/// The goal of a play scene, "GameBase" on the goal line: the pivot a level turns the goal about, the out
/// volumes, and three goal frames (big, medium, small), each with its aim point, its look, its colliders
/// and a breakable frame for the levels that are won by hitting the frame. The three nets share one
/// material, which the net control drives. The big frame is the one shown until a level picks another.
/// </summary>
public static partial class GoalBlock
{
    public const string PivotName = "Hit Point";
    public const string OutPointName = "Out Point";

    /// <summary>Judged out beside the goal beyond this |x|.</summary>
    public const float OutSideX = CheckGoal.OutSideX;

    /// <summary>The out volumes reach this far beside, above and behind the goal.</summary>
    public const float OutVolumeReach = 30f;

    public const float PostRadius = 0.06f;
    public const float BackFrameRadius = 0.025f;

    /// <summary>Thickness of the net's collision panels.</summary>
    public const float NetThickness = 0.05f;

    /// <summary>Net cells per metre (a 12.5 cm mesh).</summary>
    public const float NetCellsPerMetre = 8f;

    public static readonly Color PostColor = new(0.97f, 0.97f, 0.97f);
    public static readonly Color NetColor = new(0.96f, 0.96f, 0.96f, 0.85f);

    /// <summary>The size of each frame (mouth width, height, net depth), by <see cref="LevelData.GoalSize"/>.</summary>
    public static readonly Vector3[] FrameSizes =
    [
        new(7.32f, 2.44f, 2.0f),
        new(5.0f, 1.9f, 1.6f),
        new(3.0f, 1.4f, 1.2f),
    ];

    /// <summary>What the scene's other parts refer to: the goal, its frames, the big frame's net and mouth.</summary>
    public readonly record struct Built(Transform root, LevelCreator.Goal[] frames, GameObject net, MeshRenderer netRenderer, BoxCollider mouth);

    /// <summary>Builds the goal with its line's centre at <paramref name="goalLine"/> (balls of <paramref name="ballRadius"/>).</summary>
    public static Built Build(Vector3 goalLine, float ballRadius)
    {
        var root = new GameObject(NetShaderControl.ObjectName).transform;
        root.position = goalLine;
        var pivot = new GameObject(PivotName).transform;
        pivot.SetParent(root, false);
        var outs = BuildOuts(root, ballRadius);
        var net = NetMaterial();

        var frames = new LevelCreator.Goal[FrameSizes.Length];
        var built = default(Frame);
        for (var i = 0; i < FrameSizes.Length; i++)
        {
            var frame = BuildFrame(root, (LevelData.GoalSize)i, FrameSizes[i], net, ballRadius);
            frames[i] = frame.goal;
            if (i == 0)
                built = frame;
            else
                frame.goal.Show(false, false);
        }
        frames[0].Show(true, false);

        var helper = root.gameObject.AddComponent<PhysicalGoalHelper>();
        helper.hitPoint = pivot;
        helper.outPoint = outs;
        root.gameObject.AddComponent<NetShaderControl>().netMaterial = net;
        return new Built(root, frames, built.net.gameObject, built.net, built.mouth);
    }

    private static Material NetMaterial()
    {
        var material = new Material(NetColor, "Net")
        {
            transparent = true,
            doubleSided = true,
        };
        material.SetFloat(Material.OpacityProperty, 1f);
        material.SetFloat(Material.AnimationScaleProperty, 0f);
        material.SetFloat(Material.GridCellsProperty, NetCellsPerMetre);
        return material;
    }

    /// <summary>
    /// The shared out volumes: <see cref="Tags.OutCheck"/> right and left of the goal (|x| beyond
    /// <see cref="OutSideX"/>) and over the big frame's bar. A smaller frame fills the rest around itself.
    /// </summary>
    private static Transform BuildOuts(Transform root, float ballRadius)
    {
        var outs = new GameObject(OutPointName).transform;
        outs.SetParent(root, false);
        var behind = ballRadius * 2f;
        var sideWidth = OutVolumeReach - OutSideX;
        foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
        {
            Volume(outs, sign > 0f ? "Out Check Right" : "Out Check Left", Tags.OutCheck,
                new Vector3(sign * (OutSideX + sideWidth * 0.5f), OutVolumeReach * 0.5f, behind + OutVolumeReach * 0.5f),
                new Vector3(sideWidth, OutVolumeReach, OutVolumeReach));
        }
        var overBar = OverBar(FrameSizes[0].Y, ballRadius);
        Volume(outs, "Out Check Over", Tags.OutCheck,
            new Vector3(0f, overBar + OutVolumeReach * 0.5f, behind + OutVolumeReach * 0.5f),
            new Vector3(OutSideX * 2f, OutVolumeReach, OutVolumeReach));
        return outs;
    }

    /// <summary>The height over which a ball has cleared a bar of a mouth <paramref name="height"/> high.</summary>
    private static float OverBar(float height, float ballRadius) => height + PostRadius * 2f + ballRadius;

    internal static BoxCollider Volume(Transform parent, string name, string tag, Vector3 centre, Vector3 size)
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
