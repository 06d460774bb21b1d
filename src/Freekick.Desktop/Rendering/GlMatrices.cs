using System.Numerics;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Matrices handed to OpenGL, in System.Numerics' row-vector form (transpose before giving them to raylib).
/// The engine's world is left-handed and OpenGL's eye space right-handed, so the view mirrors one axis:
/// camera space (x right, y up, z forward) becomes eye space (x, y, −z). That is the engine's look turned
/// into OpenGL's with one reflection — the same as scaling x by −1 and turning half round — so +x stays on
/// the right of the screen, and the reflection reverses triangle winding, which is why the host culls the
/// other face.
/// </summary>
internal static class GlMatrices
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World to OpenGL eye space for a camera at <paramref name="position"/> turned by <paramref name="rotation"/>.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * Mirror;

    /// <summary>OpenGL perspective (depth −1..1) with a vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float verticalFovDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(verticalFovDegrees * (MathF.PI / 360f));
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    /// <summary>A model matrix from a world pose and scale.</summary>
    public static Matrix4x4 Model(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
}
