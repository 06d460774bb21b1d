/*
 * Pins the signs, axis order and ranges of the vector, quaternion and scalar helpers, so that code
 * built on them keeps its meaning. The tests call the helpers directly, without a harness, and
 * compare with values worked out by hand. Directions and points go through Near, which allows for
 * float rounding, and Euler angles go through NearAngles, which treats 0 and 360 as equal. Angles
 * are in degrees, with +x right, +y up and +z forward.
 */
namespace Freekick.Tests.Engine;

public sealed class MathConventionTests
{
    private const float Tolerance = 1e-4f;

    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
    }

    private static void NearAngles(Vector3 expected, Vector3 actual)
    {
        // Each axis is compared by its shortest difference, so an actual 359.995 matches an
        // expected 0, where plain subtraction would report almost a full turn.
        for (var i = 0; i < 3; i++)
            Assert.True(MathF.Abs(Mathf.DeltaAngle(expected[i], actual[i])) < 0.01f, $"expected {expected}, got {actual}");
    }

    [Theory]
    // Yaw turns +z toward +x; pitch tips +z down; roll turns +x toward +y.
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    // z, then x, then y: right stays under pitch, then yaw 90 takes it to -z.
    [InlineData(90, 90, 0, 1, 0, 0, 0, 0, -1)]
    // roll takes right to up, then pitch 90 takes up to forward.
    [InlineData(90, 0, 90, 1, 0, 0, 0, 0, 1)]
    [InlineData(0, 180, 0, 0, 0, 1, 0, 0, -1)]
    public void EulerAppliesZThenXThenY(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        Near(new Vector3(ex, ey, ez), Quaternion.Euler(x, y, z) * new Vector3(vx, vy, vz));
    }

    /// <summary>
    /// Input is wrapped into one turn: -10 reads back as 350 and 370 as 10. At pitch 90 yaw and
    /// roll turn about the same line, so many pairs describe one rotation; the last row expects the
    /// whole turn in yaw and a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(30, 45, 0, 30, 45, 0)]
    [InlineData(-10, 370, 0, 350, 10, 0)]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(300, 200, 100, 300, 200, 100)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void EulerAnglesReadBackInZeroTo360(float x, float y, float z, float ex, float ey, float ez)
    {
        var angles = Quaternion.Euler(x, y, z).eulerAngles;
        NearAngles(new Vector3(ex, ey, ez), angles);
        // NearAngles would accept -10 for 350, so the range needs its own check.
        Assert.All([angles.X, angles.Y, angles.Z], a => Assert.InRange(a, 0f, 360f));
    }

    /// <summary>
    /// Forward need not have unit length, as (1, 0, 1) shows, and up need not be perpendicular to
    /// it, as in the row with forward (0, -1, 1).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0, 1, 0, 0, 45, 0)]
    [InlineData(0, -1, 1, 0, 1, 0, 45, 0, 0)]
    [InlineData(1, 0, 0, 0, 1, 0, 0, 90, 0)]
    [InlineData(0, 0, -1, 0, 1, 0, 0, 180, 0)]
    // Forward along +z with up along +x: rolled -90 degrees.
    [InlineData(0, 0, 1, 1, 0, 0, 0, 0, 270)]
    public void LookRotationPointsZAlongForwardAndYTowardUp(float fx, float fy, float fz, float ux, float uy, float uz, float ex, float ey, float ez)
    {
        var forward = new Vector3(fx, fy, fz);
        var q = Quaternion.LookRotation(forward, new Vector3(ux, uy, uz));
        NearAngles(new Vector3(ex, ey, ez), q.eulerAngles);
        Near(Vector3.Normalize(forward), q * Vector3.forward);
    }

    [Fact]
    public void LookRotationOfZeroIsIdentityAndStraightUpStillGivesAValidRotation()
    {
        Assert.Equal(Quaternion.identity, Quaternion.LookRotation(Vector3.zero));
        var up = Quaternion.LookRotation(Vector3.up);
        Near(Vector3.up, up * Vector3.forward);
        // Looking straight up leaves forward parallel to the usual up direction, so no right axis
        // follows from the two. Unit length proves the result is not a zero or NaN quaternion.
        Assert.Equal(1f, up.Length(), 4);
    }

    /// <summary>
    /// The sign tells whether the cross product of the two vectors agrees with the axis. From +z to
    /// +x it is +y, so axis +y gives 90, while the last row turns the same way about -y and gives
    /// -45. Opposite vectors have a zero cross product, and +180 is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 0, 0, 0, 1, 0, 90)]
    [InlineData(1, 0, 0, 0, 0, 1, 0, 1, 0, -90)]
    [InlineData(0, 0, 1, 0, -1, 0, 1, 0, 0, 90)]
    [InlineData(0, 0, 1, 0, 0, -1, 0, 1, 0, 180)]
    [InlineData(0, 0, 1, 1, 0, 1, 0, -1, 0, -45)]
    public void SignedAngleIsPositiveForAClockwiseTurnAboutTheAxis(float ax, float ay, float az, float bx, float by, float bz, float nx, float ny, float nz, float expected)
    {
        Assert.Equal(expected, Vector3.SignedAngle(new Vector3(ax, ay, az), new Vector3(bx, by, bz), new Vector3(nx, ny, nz)), 3);
    }

    [Fact]
    public void VectorHelpersHaveTheEngineMeanings()
    {
        Assert.Equal(45f, Vector3.Angle(new Vector3(1, 0, 0), new Vector3(1, 1, 0)), 3);
        // A zero vector has no direction, so the angle is defined as 0 and not NaN.
        Assert.Equal(0f, Vector3.Angle(Vector3.zero, Vector3.right));
        Near(new Vector3(0.70710677f, 0, 0.70710677f), Vector3.Slerp(Vector3.right, Vector3.forward, 0.5f));
        // Length is interpolated along with direction: halfway between lengths 1 and 3 is 2, and 2
        // * 0.7071 = 1.4142.
        Near(new Vector3(1.4142135f, 0, 1.4142135f), Vector3.Slerp(Vector3.right, new Vector3(0, 0, 3), 0.5f));
        // The factor is clamped to 1, so 2 gives the end vector and does not swing past it.
        Near(new Vector3(0, 0, 3), Vector3.Slerp(Vector3.right, new Vector3(0, 0, 3), 2f));
        Near(new Vector3(3, 0, 0), Vector3.MoveTowards(Vector3.zero, new Vector3(10, 0, 0), 3f));
        Near(new Vector3(10, 0, 0), Vector3.MoveTowards(new Vector3(9, 0, 0), new Vector3(10, 0, 0), 3f));
        Near(new Vector3(1, 1, 0), Vector3.Reflect(new Vector3(1, -1, 0), Vector3.up));
        // The normal has length 2 on purpose: the projection must divide by its squared length, or
        // too much of y would be removed.
        Near(new Vector3(1, 0, 3), Vector3.ProjectOnPlane(new Vector3(1, 2, 3), new Vector3(0, 2, 0)));
        Near(new Vector3(0.6f, 0.8f, 0), new Vector3(3, 4, 0).normalized);
        Assert.Equal(5f, new Vector3(3, 4, 0).magnitude, 5);
    }

    [Fact]
    public void QuaternionHelpersHaveTheEngineMeanings()
    {
        var yaw90 = Quaternion.Euler(0, 90, 0);
        Assert.Equal(90f, Quaternion.Angle(Quaternion.identity, yaw90), 2);
        NearAngles(new Vector3(0, 30, 0), Quaternion.RotateTowards(Quaternion.identity, yaw90, 30f).eulerAngles);
        // A step larger than the remaining angle stops at the target, so 200 degrees still ends at
        // 90.
        NearAngles(new Vector3(0, 90, 0), Quaternion.RotateTowards(Quaternion.identity, yaw90, 200f).eulerAngles);
        NearAngles(new Vector3(0, 45, 0), Quaternion.Slerp(Quaternion.identity, yaw90, 0.5f).eulerAngles);
        NearAngles(new Vector3(0, 90, 0), Quaternion.AngleAxis(90, new Vector3(0, 5, 0)).eulerAngles);
        Near(Vector3.up, Quaternion.FromToRotation(Vector3.right, Vector3.up) * Vector3.right);
        // Opposite directions leave the rotation axis open, so only the rotated vector is checked,
        // not the quaternion.
        Near(Vector3.left, Quaternion.FromToRotation(Vector3.right, Vector3.left) * Vector3.right);
        // (a * b) applies b first: pitch down, then yaw leaves the downward forward alone.
        Near(Vector3.down, yaw90 * Quaternion.Euler(90, 0, 0) * Vector3.forward);
    }

    /// <summary>
    /// The difference is wrapped into one turn and then to the shorter side: 350 to 10 is -340,
    /// which becomes 20. An exact half turn comes out as +180, also for 540.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, 180, 180)]
    [InlineData(0, 540, 180)]
    public void DeltaAngleIsTheShortestSignedDifference(float from, float to, float expected)
    {
        Assert.Equal(expected, Mathf.DeltaAngle(from, to), 4);
    }

    [Fact]
    public void MathfHelpersClampAndWrap()
    {
        Assert.Equal(1f, Mathf.Sign(0f));
        Assert.Equal(359f, Mathf.Repeat(-1f, 360f), 4);
        Assert.Equal(10f, Mathf.Lerp(0f, 10f, 2f));
        Assert.Equal(0.25f, Mathf.InverseLerp(10f, 20f, 12.5f));
        // An empty range would divide by zero, so 0 is expected instead.
        Assert.Equal(0f, Mathf.InverseLerp(5f, 5f, 5f));
        // The value runs up to 3 and back with period 6, so 8 falls at 2 on the way up.
        Assert.Equal(2f, Mathf.PingPong(8f, 3f), 4);
        Assert.Equal(5f, Mathf.MoveTowards(2f, 5f, 10f));
    }
}
