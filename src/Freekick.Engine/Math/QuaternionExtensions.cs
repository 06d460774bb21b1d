using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Engine-style helpers on System.Numerics.Quaternion. Angles are degrees; Euler angles are applied z, then
/// x, then y (roll, pitch, yaw), so a positive y turns +z toward +x and a positive x tips +z down.
/// <c>a * b</c> applies b first, then a; <c>q * v</c> rotates v. The type's own <c>Quaternion.Slerp</c> does
/// not clamp t.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion)
    {
        public static Quaternion identity => Quaternion.Identity;

        public static Vector3 operator *(Quaternion rotation, Vector3 point) => Vector3.Transform(point, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.AngleAxis(y, Vector3.UnitY) * Quaternion.AngleAxis(x, Vector3.UnitX) * Quaternion.AngleAxis(z, Vector3.UnitZ);

        public static Quaternion Euler(Vector3 euler) => Quaternion.Euler(euler.X, euler.Y, euler.Z);

        /// <summary>A rotation of <paramref name="angle"/> degrees about <paramref name="axis"/> (identity for a zero axis).</summary>
        public static Quaternion AngleAxis(float angle, Vector3 axis)
        {
            var lengthSquared = axis.LengthSquared();
            if (lengthSquared < 1e-12f)
                return Quaternion.Identity;
            return Quaternion.CreateFromAxisAngle(axis / MathF.Sqrt(lengthSquared), angle * Mathf.Deg2Rad);
        }

        /// <summary>
        /// The rotation whose +z points along <paramref name="forward"/> and whose +y is as close to
        /// <paramref name="upwards"/> as it can be. Identity for a zero forward.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 upwards)
        {
            if (forward.LengthSquared() < 1e-12f)
                return Quaternion.Identity;
            var f = Vector3.Normalize(forward);
            var r = Vector3.Cross(upwards, f);
            if (r.LengthSquared() < 1e-12f)
            {
                // Looking straight along the up vector: keep a right axis from the world's x or z.
                r = Vector3.Cross(MathF.Abs(f.Y) < 0.999f ? Vector3.UnitY : Vector3.UnitZ, f);
                if (r.LengthSquared() < 1e-12f)
                    r = Vector3.UnitX;
            }
            r = Vector3.Normalize(r);
            var u = Vector3.Cross(f, r);
            return FromBasis(r, u, f);
        }

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>The shortest rotation that turns direction <paramref name="from"/> into <paramref name="to"/>.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            var a = from.LengthSquared() > 1e-12f ? Vector3.Normalize(from) : Vector3.UnitZ;
            var b = to.LengthSquared() > 1e-12f ? Vector3.Normalize(to) : Vector3.UnitZ;
            var dot = Vector3.Dot(a, b);
            if (dot > 0.999999f)
                return Quaternion.Identity;
            if (dot < -0.999999f)
            {
                var axis = Vector3.Cross(MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY, a);
                return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
            }
            var c = Vector3.Cross(a, b);
            return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + dot));
        }

        /// <summary>The angle in degrees between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
            return dot > 1f - 1e-6f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
        }

        /// <summary>Turns <paramref name="from"/> toward <paramref name="to"/> by at most maxDegreesDelta degrees.</summary>
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
        {
            var angle = Quaternion.Angle(from, to);
            if (angle == 0f)
                return to;
            return Quaternion.Slerp(from, to, MathF.Min(1f, maxDegreesDelta / angle));
        }

        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathf.Clamp01(t));
    }

    extension(Quaternion q)
    {
        /// <summary>The Euler angles (z, then x, then y) in degrees, each in [0, 360).</summary>
        public Vector3 eulerAngles => ToEuler(q);

        public Quaternion normalized => Quaternion.Normalize(q);
    }

    private static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Elements of the rotation matrix (column vectors) that the z-x-y order makes simple.
        var m12 = 2f * (q.Y * q.Z - q.W * q.X);
        var m02 = 2f * (q.X * q.Z + q.W * q.Y);
        var m22 = 1f - 2f * (q.X * q.X + q.Y * q.Y);
        var m10 = 2f * (q.X * q.Y + q.W * q.Z);
        var m11 = 1f - 2f * (q.X * q.X + q.Z * q.Z);
        var sinX = Mathf.Clamp(-m12, -1f, 1f);
        float x, y, z;
        if (MathF.Abs(sinX) > 0.99999f)
        {
            // Looking straight up or down: roll and yaw share an axis; put it all in yaw.
            x = MathF.Asin(sinX);
            var m00 = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
            var m20 = 2f * (q.X * q.Z - q.W * q.Y);
            y = MathF.Atan2(-m20, m00);
            z = 0f;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(m02, m22);
            z = MathF.Atan2(m10, m11);
        }
        return new Vector3(Wrap(x * Mathf.Rad2Deg), Wrap(y * Mathf.Rad2Deg), Wrap(z * Mathf.Rad2Deg));
    }

    private static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        if (d < 0f)
            d += 360f;
        return d >= 359.9999f ? 0f : d;
    }

    // The rotation that maps x, y, z onto the orthonormal axes r, u, f.
    private static Quaternion FromBasis(Vector3 r, Vector3 u, Vector3 f)
    {
        float m00 = r.X, m10 = r.Y, m20 = r.Z;
        float m01 = u.X, m11 = u.Y, m21 = u.Z;
        float m02 = f.X, m12 = f.Y, m22 = f.Z;
        var trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0f)
        {
            var s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            var s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            var s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            var s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return Quaternion.Normalize(q);
    }
}
