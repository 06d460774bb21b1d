namespace Freekick.Game.Content.Figures;

/// <summary>Two-bone leg solution: the hip and knee turns that put the ankle on a target, knee forward.</summary>
internal static class LegSolver
{
    /// <summary>
    /// Local rotations of the upper leg (relative to the hips) and of the lower leg (relative to the upper
    /// leg) that bring the ankle to <paramref name="ankle"/>, both given in the hips' frame with the hip joint
    /// at <paramref name="hip"/>; bones rest pointing down.
    /// </summary>
    public static (Quaternion upper, Quaternion lower) Solve(Vector3 hip, Vector3 ankle, float upperLength, float lowerLength)
    {
        var d = ankle - hip;
        var reach = d.Length();
        var max = (upperLength + lowerLength) * 0.999f;
        var min = MathF.Abs(upperLength - lowerLength) + 1e-3f;
        reach = Math.Clamp(reach, min, max);
        var dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : -Vector3.UnitY;
        // The knee bends toward the figure's front.
        var hint = Vector3.UnitZ - dir * Vector3.Dot(Vector3.UnitZ, dir);
        hint = hint.LengthSquared() > 1e-8f ? Vector3.Normalize(hint) : Vector3.UnitZ;
        var along = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2f * reach);
        var across = MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - along * along));
        var knee = dir * along + hint * across;
        var upper = Quaternion.FromToRotation(-Vector3.UnitY, Vector3.Normalize(knee));
        var shin = dir * reach - knee;
        var shinLocal = Vector3.Transform(shin, Quaternion.Inverse(upper));
        var lower = Quaternion.FromToRotation(-Vector3.UnitY, Vector3.Normalize(shinLocal));
        return (upper, lower);
    }
}
