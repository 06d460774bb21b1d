/*
 * Converts poses given in the figure's frame into bone rotations relative to each parent, which is
 * what the clip's curves hold. For every key the hips and spine come straight from the pose, while
 * ankle and wrist targets are moved into the hips' or chest's frame and LimbSolver finds two joint
 * rotations per limb. The results gather in one array per bone and become curves once all keys are
 * solved. The offsets and paths must agree with the skeleton HumanoidFigure builds, or hands and
 * feet miss their targets.
 */
namespace Freekick.Game.Content.Figures;

/// <summary>Turns a list of timed keeper poses into the bone curves of a clip of the standard figure.</summary>
internal static class KeeperClipWriter
{
    private const string UpperChest = "Hips/Spine/Chest/UpperChest";

    /// <summary>The upper-arm joint seen from the spine bone (through chest, upper chest and shoulder).</summary>
    private static readonly Vector3 ShoulderFromSpine = new(0.22f, 0.36f, 0f);

    /// <summary>
    /// Equals the Spine bone's local position in HumanoidFigure.BuildBones. The shoulder offset
    /// sums that chain too: 0.08 + 0.14 = 0.22 across, 0.15 + 0.15 + 0.06 = 0.36 up.
    /// </summary>
    private static readonly Vector3 SpineFromHips = new(0f, 0.1f, 0f);

    public static AnimationClip Write(string name, WrapMode wrap, params (float time, KeeperPose pose)[] keys)
    {
        var clip = new AnimationClip(name) { wrapMode = wrap };
        var n = keys.Length;
        var hipsPosition = new (float, Vector3)[n];
        var hipsRotation = new (float, Quaternion)[n];
        var spine = new (float, Quaternion)[n];
        // Five tracks a side, left 0–4 and right 5–9: thigh, shin, foot, upper arm, forearm.
        var limbs = new (float, Quaternion)[10][];
        for (var k = 0; k < limbs.Length; k++)
            limbs[k] = new (float, Quaternion)[n];
        for (var i = 0; i < n; i++)
        {
            var (t, p) = keys[i];
            hipsPosition[i] = (t, p.hips);
            hipsRotation[i] = (t, p.body);
            var bend = Quaternion.Euler(p.bend, 0f, 0f);
            spine[i] = (t, bend);
            var toHips = Quaternion.Inverse(p.body);
            // The bend applies first, then the body's turn. Chest, upper chest and shoulder get no
            // curves, so the spine's frame also serves the upper arm.
            var toChest = Quaternion.Inverse(p.body * bend);
            for (var side = 0; side < 2; side++)
            {
                var sign = side == 0 ? -1f : 1f;
                var hipJoint = new Vector3(sign * HumanoidFigure.HipHalfWidth, -HumanoidFigure.HipDrop, 0f);
                var ankle = Vector3.Transform((side == 0 ? p.leftFoot : p.rightFoot) - p.hips, toHips);
                var (thigh, shin) = LimbSolver.Leg(hipJoint, ankle, HumanoidFigure.UpperLegLength, HumanoidFigure.LowerLegLength);
                limbs[side * 5][i] = (t, thigh);
                limbs[side * 5 + 1][i] = (t, shin);
                // Undoes the leg's own rotation, so the foot keeps the hips' orientation however
                // the knee bends.
                limbs[side * 5 + 2][i] = (t, Quaternion.Inverse(thigh * shin));

                // The arms hang from the chest; elbows bend out and back, as a keeper's do.
                var shoulder = ShoulderFromSpine with { X = sign * ShoulderFromSpine.X };
                var shoulderInHips = SpineFromHips + Vector3.Transform(shoulder, bend);
                // Measured from the shoulder joint, hence the zero root passed to the solver.
                var wrist = Vector3.Transform((side == 0 ? p.leftHand : p.rightHand) - p.hips - Vector3.Transform(shoulderInHips, p.body), toChest);
                var (upperArm, forearm) = LimbSolver.Solve(Vector3.Zero, wrist, HumanoidFigure.UpperArmLength, HumanoidFigure.LowerArmLength,
                    new Vector3(sign * 0.6f, 0f, -1f));
                limbs[side * 5 + 3][i] = (t, upperArm);
                limbs[side * 5 + 4][i] = (t, forearm);
            }
        }
        clip.SetPositionKeys("Hips", CurveInterpolation.Smooth, hipsPosition);
        clip.SetRotationKeys("Hips", CurveInterpolation.Smooth, hipsRotation);
        clip.SetRotationKeys("Hips/Spine", CurveInterpolation.Smooth, spine);
        for (var side = 0; side < 2; side++)
        {
            var s = side == 0 ? "Left" : "Right";
            var leg = "Hips/" + s + "UpperLeg";
            clip.SetRotationKeys(leg, CurveInterpolation.Smooth, limbs[side * 5]);
            clip.SetRotationKeys(leg + "/" + s + "LowerLeg", CurveInterpolation.Smooth, limbs[side * 5 + 1]);
            clip.SetRotationKeys(leg + "/" + s + "LowerLeg/" + s + "Foot", CurveInterpolation.Smooth, limbs[side * 5 + 2]);
            var arm = UpperChest + "/" + s + "Shoulder/" + s + "UpperArm";
            clip.SetRotationKeys(arm, CurveInterpolation.Smooth, limbs[side * 5 + 3]);
            clip.SetRotationKeys(arm + "/" + s + "LowerArm", CurveInterpolation.Smooth, limbs[side * 5 + 4]);
        }
        return clip;
    }
}
