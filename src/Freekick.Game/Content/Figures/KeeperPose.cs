namespace Freekick.Game.Content.Figures;

/// <summary>
/// One key pose of a keeper clip in the figure's own frame (metres, degrees; the keeper faces +z): where the
/// hips are and how the body is turned (a dive rolls it toward the ball), how far the trunk bends forward,
/// and where the wrists and ankles are. Arms and legs are solved so each lands exactly where the pose puts it.
/// </summary>
public readonly record struct KeeperPose(
    Vector3 hips,
    Quaternion body,
    float bend,
    Vector3 leftHand,
    Vector3 rightHand,
    Vector3 leftFoot,
    Vector3 rightFoot)
{
    /// <summary>Hips height of the ready stance: knees bent, weight forward.</summary>
    public const float ReadyHipsHeight = 0.87f;

    /// <summary>The ready stance over a point of the line: feet apart, hands out in front at waist height.</summary>
    public static KeeperPose Ready(float x = 0f, float bob = 0f)
    {
        var hips = new Vector3(x, ReadyHipsHeight - bob, 0f);
        const float foot = HumanoidFigure.AnkleHeight;
        return new KeeperPose(hips, Quaternion.Identity, 14f,
            new Vector3(x - 0.36f, 0.98f - bob, 0.3f), new Vector3(x + 0.36f, 0.98f - bob, 0.3f),
            new Vector3(x - 0.2f, foot, 0.02f), new Vector3(x + 0.2f, foot, 0.02f));
    }

    /// <summary>The same pose moved by <paramref name="offset"/>.</summary>
    public KeeperPose Moved(Vector3 offset) =>
        this with { hips = hips + offset, leftHand = leftHand + offset, rightHand = rightHand + offset, leftFoot = leftFoot + offset, rightFoot = rightFoot + offset };
}
