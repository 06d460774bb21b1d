namespace Freekick.Game.Content.Figures;

/// <summary>
/// One key pose of a figure clip, in the figure's own frame (metres, degrees): where the hips are and how
/// they turn, how far the trunk leans, where each ankle is, and how each arm swings (forward +) and spreads.
/// The legs are solved from the ankle positions so a foot lands exactly where the pose puts it.
/// </summary>
public readonly record struct FigurePose(
    Vector3 hips,
    float yaw,
    float lean,
    Vector3 leftFoot,
    Vector3 rightFoot,
    float leftArmSwing = 0f,
    float rightArmSwing = 0f,
    float armSpread = 8f,
    float hipsPitch = 0f)
{
    /// <summary>A standing pose over a point, feet under the hips.</summary>
    public static FigurePose Standing(Vector3 at, float yaw, float height = HumanoidFigure.HipsHeight)
    {
        var turn = Quaternion.Euler(0f, yaw, 0f);
        var hips = new Vector3(at.X, height, at.Z);
        var left = hips + Vector3.Transform(new Vector3(-0.12f, 0f, 0f), turn);
        var right = hips + Vector3.Transform(new Vector3(0.12f, 0f, 0f), turn);
        left.Y = right.Y = HumanoidFigure.AnkleHeight;
        return new FigurePose(hips, yaw, 3f, left, right);
    }
}
