namespace Freekick.Game.Content.Figures;

/// <summary>Two-bone limb solution: the turns of the upper and lower bone that put the limb's end on a target.</summary>
internal static class LimbSolver
{
    /// <summary>
    /// Local rotations of the upper bone (relative to its parent) and of the lower bone (relative to the upper
    /// bone) that bring the limb's end to <paramref name="end"/>, both given in the parent's frame with the
    /// joint at <paramref name="joint"/>; bones rest pointing down, and the middle joint bends toward <paramref name="bendHint"/>
    /// (the figure's front for a knee).
    /// </summary>
    public static (Quaternion upper, Quaternion lower) Solve(Vector3 joint, Vector3 end, float upperLength, float lowerLength, Vector3 bendHint)
    {
        var d = end - joint;
        var reach = d.Length();
        var max = (upperLength + lowerLength) * 0.999f;
        var min = MathF.Abs(upperLength - lowerLength) + 1e-3f;
        reach = Math.Clamp(reach, min, max);
        var dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : -Vector3.UnitY;
        var hint = bendHint - dir * Vector3.Dot(bendHint, dir);
        hint = hint.LengthSquared() > 1e-8f ? Vector3.Normalize(hint) : Vector3.Normalize(Vector3.Cross(dir, Vector3.UnitX) + new Vector3(0f, 0f, 1e-3f));
        var along = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2f * reach);
        var across = MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - along * along));
        var middle = dir * along + hint * across;
        var upper = Quaternion.FromToRotation(-Vector3.UnitY, Vector3.Normalize(middle));
        var lowerBone = dir * reach - middle;
        var lowerLocal = Vector3.Transform(lowerBone, Quaternion.Inverse(upper));
        var lower = Quaternion.FromToRotation(-Vector3.UnitY, Vector3.Normalize(lowerLocal));
        return (upper, lower);
    }

    /// <summary>A leg: the knee bends toward the figure's front.</summary>
    public static (Quaternion upper, Quaternion lower) Leg(Vector3 hip, Vector3 ankle, float upperLength, float lowerLength) =>
        Solve(hip, ankle, upperLength, lowerLength, Vector3.UnitZ);
}
