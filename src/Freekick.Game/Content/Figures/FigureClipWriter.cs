/*
 * Converts poses given in the figure's own space into a hips position curve and local rotation
 * curves for the hips, spine and limbs. The loop over the keys fills one array per bone, all
 * sharing the keys' times, and the arrays are then handed to the clip under their bone paths. Legs
 * are solved backwards from foot targets by LimbSolver, while trunk and arms come straight from
 * angles in degrees. Root velocity and events are left to the callers.
 */
namespace Freekick.Game.Content.Figures;

/// <summary>Turns a list of timed key poses into the bone curves of a figure clip.</summary>
internal static class FigureClipWriter
{
    private const string Hips = "Hips";
    private const string Spine = "Hips/Spine";
    private const string UpperChest = "Hips/Spine/Chest/UpperChest";

    /// <summary>
    /// Keys are written in the order given, without sorting. A looping clip joins up only if its
    /// last pose repeats its first.
    /// </summary>
    public static AnimationClip Write(string name, WrapMode wrap, params (float time, FigurePose pose)[] keys)
    {
        var clip = new AnimationClip(name) { wrapMode = wrap };
        var n = keys.Length;
        var hipsPosition = new (float, Vector3)[n];
        var hipsRotation = new (float, Quaternion)[n];
        var spine = new (float, Quaternion)[n];
        // Index side * 2 is the upper bone and side * 2 + 1 the lower, so 0 and 1 are left, 2 and
        // 3 right.
        var legs = new (float, Quaternion)[4][];
        var arms = new (float, Quaternion)[4][];
        for (var k = 0; k < 4; k++)
        {
            legs[k] = new (float, Quaternion)[n];
            arms[k] = new (float, Quaternion)[n];
        }
        var feet = new (float, Quaternion)[2][];
        feet[0] = new (float, Quaternion)[n];
        feet[1] = new (float, Quaternion)[n];
        for (var i = 0; i < n; i++)
        {
            var (t, p) = keys[i];
            var hipsTurn = Quaternion.Euler(p.hipsPitch, p.yaw, 0f);
            hipsPosition[i] = (t, p.hips);
            hipsRotation[i] = (t, hipsTurn);
            // The spine inherits the hips' pitch, so it is taken off here: lean -35 with hips
            // pitched -20 leaves a local -15.
            spine[i] = (t, Quaternion.Euler(p.lean - p.hipsPitch, 0f, 0f));
            var toHips = Quaternion.Inverse(hipsTurn);
            for (var side = 0; side < 2; side++)
            {
                var sign = side == 0 ? -1f : 1f;
                var hipJoint = new Vector3(sign * HumanoidFigure.HipHalfWidth, -HumanoidFigure.HipDrop, 0f);
                // Leg bones turn with the hips, so the foot target is taken relative to them and
                // their turn undone before solving.
                var ankle = Vector3.Transform((side == 0 ? p.leftFoot : p.rightFoot) - p.hips, toHips);
                var (upper, lower) = LimbSolver.Leg(hipJoint, ankle, HumanoidFigure.UpperLegLength, HumanoidFigure.LowerLegLength);
                legs[side * 2][i] = (t, upper);
                legs[side * 2 + 1][i] = (t, lower);
                // The foot stays level with the ground, turned with the hips.
                feet[side][i] = (t, Quaternion.Inverse(upper * lower) * Quaternion.Euler(-p.hipsPitch, 0f, 0f));
                var swing = side == 0 ? p.leftArmSwing : p.rightArmSwing;
                arms[side * 2][i] = (t, Quaternion.Euler(-swing, 0f, sign * p.armSpread));
                // The elbow bends further as the arm swings forward, but never under 10 degrees:
                // swing 25 gives 30, while -25 works out at 0 and becomes 10.
                arms[side * 2 + 1][i] = (t, Quaternion.Euler(-MathF.Max(10f, swing * 0.6f + 15f), 0f, 0f));
            }
        }
        clip.SetPositionKeys(Hips, CurveInterpolation.Smooth, hipsPosition);
        clip.SetRotationKeys(Hips, CurveInterpolation.Smooth, hipsRotation);
        clip.SetRotationKeys(Spine, CurveInterpolation.Smooth, spine);
        clip.SetRotationKeys("Hips/LeftUpperLeg", CurveInterpolation.Smooth, legs[0]);
        clip.SetRotationKeys("Hips/LeftUpperLeg/LeftLowerLeg", CurveInterpolation.Smooth, legs[1]);
        clip.SetRotationKeys("Hips/LeftUpperLeg/LeftLowerLeg/LeftFoot", CurveInterpolation.Smooth, feet[0]);
        clip.SetRotationKeys("Hips/RightUpperLeg", CurveInterpolation.Smooth, legs[2]);
        clip.SetRotationKeys("Hips/RightUpperLeg/RightLowerLeg", CurveInterpolation.Smooth, legs[3]);
        clip.SetRotationKeys("Hips/RightUpperLeg/RightLowerLeg/RightFoot", CurveInterpolation.Smooth, feet[1]);
        clip.SetRotationKeys(UpperChest + "/LeftShoulder/LeftUpperArm", CurveInterpolation.Smooth, arms[0]);
        clip.SetRotationKeys(UpperChest + "/LeftShoulder/LeftUpperArm/LeftLowerArm", CurveInterpolation.Smooth, arms[1]);
        clip.SetRotationKeys(UpperChest + "/RightShoulder/RightUpperArm", CurveInterpolation.Smooth, arms[2]);
        clip.SetRotationKeys(UpperChest + "/RightShoulder/RightUpperArm/RightLowerArm", CurveInterpolation.Smooth, arms[3]);
        return clip;
    }
}
