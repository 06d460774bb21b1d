using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// The body of a virtual camera that frames its follow target: the camera keeps its own rotation and stands
/// <see cref="m_CameraDistance"/> metres from the target along its view, shifted so that the target shows at
/// the screen position (<see cref="m_ScreenX"/>, <see cref="m_ScreenY"/>): fractions of the screen from the
/// left and from the bottom, 0.5 being the middle.
/// </summary>
public sealed class FramingTransposer
{
    public float m_CameraDistance = 10f;
    public float m_ScreenX = 0.5f;
    public float m_ScreenY = 0.5f;

    /// <summary>The camera position that puts <paramref name="target"/> where this body wants it.</summary>
    public Vector3 CameraPosition(Vector3 target, Quaternion rotation, float verticalFieldOfView, float aspect)
    {
        var tanHalfV = MathF.Tan(verticalFieldOfView * 0.5f * Mathf.Deg2Rad);
        var tanHalfH = tanHalfV * aspect;
        // The target in the camera's own axes (x right, y up, z forward), at the framing distance.
        var local = new Vector3(
            (m_ScreenX - 0.5f) * 2f * m_CameraDistance * tanHalfH,
            (m_ScreenY - 0.5f) * 2f * m_CameraDistance * tanHalfV,
            m_CameraDistance);
        return target - Vector3.Transform(local, rotation);
    }
}
