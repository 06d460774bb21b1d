using System.Numerics;

namespace Freekick.Engine;

/// <summary>Point and vector transforms on System.Numerics matrices (row-vector convention).</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4 m)
    {
        /// <summary>Transforms a point, with the perspective divide when the matrix has one.</summary>
        public Vector3 MultiplyPoint(Vector3 point)
        {
            var v = Vector4.Transform(new Vector4(point, 1f), m);
            return v.W != 0f && v.W != 1f ? new Vector3(v.X, v.Y, v.Z) / v.W : new Vector3(v.X, v.Y, v.Z);
        }

        /// <summary>Transforms a point by an affine matrix (no perspective divide).</summary>
        public Vector3 MultiplyPoint3x4(Vector3 point) => Vector3.Transform(point, m);

        /// <summary>Transforms a direction: rotation and scale, no translation.</summary>
        public Vector3 MultiplyVector(Vector3 vector) => Vector3.TransformNormal(vector, m);
    }
}
