/*
 * Adds static and instance members to System.Numerics.Vector3, so callers use them as if the type
 * declared them. The static block covers axes, angles, projections, interpolation and stepping
 * toward a target; the instance block covers length and direction. Larger methods build on smaller
 * ones: RotateTowards uses Angle, SlerpUnclamped and MoveTowards, and SmoothDamp uses
 * ClampMagnitude. Nothing is stored here; SmoothDamp's velocity belongs to the caller.
 */
using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Engine-style helpers on System.Numerics.Vector3 (<c>Vector3.Angle</c>, <c>v.magnitude</c>, ...).
/// Note that the type's own <c>Vector3.Lerp</c> does not clamp t; use <see cref="Mathf.Clamp01"/> where t can
/// leave [0, 1].
/// </summary>
public static class Vector3Extensions
{
    extension(Vector3)
    {
        public static Vector3 zero => Vector3.Zero;

        public static Vector3 one => Vector3.One;

        public static Vector3 up => Vector3.UnitY;

        public static Vector3 down => -Vector3.UnitY;

        public static Vector3 right => Vector3.UnitX;

        public static Vector3 left => -Vector3.UnitX;

        public static Vector3 forward => Vector3.UnitZ;

        public static Vector3 back => -Vector3.UnitZ;

        /// <summary>The unsigned angle between two vectors in degrees, 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (denominator < 1e-15f)
                return 0f;
            // Rounding can push the ratio just past 1 or -1 for parallel vectors, and Acos would
            // then return NaN.
            var dot = Mathf.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
            return MathF.Acos(dot) * Mathf.Rad2Deg;
        }

        /// <summary>
        /// The angle from <paramref name="from"/> to <paramref name="to"/>, positive when the turn is clockwise
        /// looking along <paramref name="axis"/> (left-handed: from +z to +x about +y is +90).
        /// </summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            var angle = Vector3.Angle(from, to);
            // From +x to +z about +y the cross product is -y, so the result is -90. A dot of zero
            // keeps the plus sign: opposite vectors give +180.
            return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
        {
            var delta = target - current;
            var distanceSquared = delta.LengthSquared();
            // An exact hit returns before the division by zero. A negative step moves away from
            // the target: from 0 toward x = 10, -3 gives x = -3.
            if (distanceSquared == 0f || (maxDistanceDelta >= 0f && distanceSquared <= maxDistanceDelta * maxDistanceDelta))
                return target;
            return current + delta / MathF.Sqrt(distanceSquared) * maxDistanceDelta;
        }

        /// <summary>The part of the vector that lies in the plane with this normal.</summary>
        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal)
        {
            var lengthSquared = planeNormal.LengthSquared();
            if (lengthSquared < 1e-15f)
                return vector;
            // Dividing by the squared length allows a normal of any length: (1, 2, 0) with normal
            // (0, 2, 0) leaves (1, 0, 0).
            return vector - planeNormal * (Vector3.Dot(vector, planeNormal) / lengthSquared);
        }

        public static Vector3 Project(Vector3 vector, Vector3 onNormal)
        {
            var lengthSquared = onNormal.LengthSquared();
            // Zero here matches ProjectOnPlane returning the whole vector, so the two parts still
            // add up to the input.
            if (lengthSquared < 1e-15f)
                return Vector3.Zero;
            return onNormal * (Vector3.Dot(vector, onNormal) / lengthSquared);
        }

        public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
        {
            var lengthSquared = vector.LengthSquared();
            // An infinite maxLength passes here unchanged, which SmoothDamp relies on.
            if (lengthSquared <= maxLength * maxLength)
                return vector;
            return vector / MathF.Sqrt(lengthSquared) * maxLength;
        }

        public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

        public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

        /// <summary>
        /// Interpolates direction along the great circle and length linearly, t clamped to [0, 1].
        /// </summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t) => Vector3.SlerpUnclamped(a, b, Mathf.Clamp01(t));

        // Blends direction and length separately: (2, 0, 0) to (0, 4, 0) at t = 0.5 has length 3
        // and is turned 45 degrees, about (2.12, 2.12, 0). A t outside [0, 1] extrapolates both.
        public static Vector3 SlerpUnclamped(Vector3 a, Vector3 b, float t)
        {
            var lengthA = a.Length();
            var lengthB = b.Length();
            // A nearly zero vector has no usable direction, so the blend is a straight line.
            if (lengthA < 1e-6f || lengthB < 1e-6f)
                return a + (b - a) * t;
            var dirA = a / lengthA;
            var dirB = b / lengthB;
            var length = lengthA + (lengthB - lengthA) * t;
            var dot = Mathf.Clamp(Vector3.Dot(dirA, dirB), -1f, 1f);
            // Within about 1.8 degrees the cross product is too short for a dependable axis, so a
            // straight blend is normalized instead.
            if (dot > 0.9995f)
                return Vector3.Normalize(dirA + (dirB - dirA) * t) * length;
            var angle = MathF.Acos(dot);
            Vector3 axis;
            // The cross product of the directions nearly vanishes here too. The helper axis
            // switches to Y when dirA lies close to X, or its own cross product would also be near
            // zero.
            if (dot < -0.9995f)
            {
                // Opposite directions: any perpendicular axis is a shortest way round.
                axis = Vector3.Cross(dirA, MathF.Abs(dirA.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
                axis = Vector3.Normalize(axis);
            }
            else
            {
                axis = Vector3.Normalize(Vector3.Cross(dirA, dirB));
            }
            var rotated = Vector3.Transform(dirA, Quaternion.CreateFromAxisAngle(axis, angle * t));
            return rotated * length;
        }

        /// <summary>Turns current toward target by at most maxRadiansDelta and changes its length by at most maxMagnitudeDelta.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadiansDelta, float maxMagnitudeDelta)
        {
            var lengthCurrent = current.Length();
            var lengthTarget = target.Length();
            if (lengthCurrent < 1e-6f || lengthTarget < 1e-6f)
                return Vector3.MoveTowards(current, target, maxMagnitudeDelta);
            var angle = Vector3.Angle(current, target) * Mathf.Deg2Rad;
            // The share of the angle allowed in this step: 90 degrees apart with a limit of pi/4
            // gives 0.5. Nearly equal directions take 1, avoiding a division by zero.
            var t = angle > 1e-6f ? MathF.Min(1f, maxRadiansDelta / angle) : 1f;
            var direction = Vector3.Normalize(Vector3.SlerpUnclamped(current / lengthCurrent, target / lengthTarget, t));
            return direction * Mathf.MoveTowards(lengthCurrent, lengthTarget, maxMagnitudeDelta);
        }

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            var vx = currentVelocity.X;
            var vy = currentVelocity.Y;
            var vz = currentVelocity.Z;
            // The cap applies to the whole gap, so the direction of approach is kept and the axes
            // run without their own limit. With maxSpeed 10 and smoothTime 0.5 the gap is at most
            // 5. The 0.0001 floor keeps infinity times zero from giving NaN.
            var limited = Vector3.ClampMagnitude(target - current, maxSpeed * MathF.Max(0.0001f, smoothTime));
            target = current + limited;
            var result = new Vector3(
                Mathf.SmoothDamp(current.X, target.X, ref vx, smoothTime, float.PositiveInfinity, deltaTime),
                Mathf.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, float.PositiveInfinity, deltaTime),
                Mathf.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, float.PositiveInfinity, deltaTime));
            // The velocity is input to the next call as well, so the caller must keep it between
            // calls.
            currentVelocity = new Vector3(vx, vy, vz);
            return result;
        }

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime) =>
            Vector3.SmoothDamp(current, target, ref currentVelocity, smoothTime, float.PositiveInfinity, Time.deltaTime);
    }

    extension(Vector3 v)
    {
        public float magnitude => v.Length();

        public float sqrMagnitude => v.LengthSquared();

        /// <summary>The unit vector, or zero for a (nearly) zero vector.</summary>
        public Vector3 normalized
        {
            get
            {
                var length = v.Length();
                // The threshold avoids dividing by zero, which would give NaN components.
                return length > 1e-5f ? v / length : Vector3.Zero;
            }
        }
    }
}
