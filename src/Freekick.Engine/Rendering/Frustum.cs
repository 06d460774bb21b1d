using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// The six planes around what a camera sees, in world space, normals pointing inward. Used to skip drawing
/// what is out of view: a box is kept when it is not wholly outside any one plane, which keeps everything
/// that can be seen (and, near the corners, a little that cannot).
/// </summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    private Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        this.left = left;
        this.right = right;
        this.bottom = bottom;
        this.top = top;
        this.near = near;
        this.far = far;
    }

    /// <summary>
    /// The view of <paramref name="camera"/> with <paramref name="aspect"/> (width over height), with the
    /// field of view and clip planes brought into the same sane ranges the host draws with.
    /// </summary>
    public static Frustum Of(Camera camera, float aspect)
    {
        var (fov, nearClip, farClip) = DrawnRange(camera);
        var t = camera.transform;
        return FromPose(t.position, t.rotation, fov, aspect, nearClip, farClip);
    }

    /// <summary>Field of view clamped to 1..179 degrees, a near plane of at least 1 mm and a far plane beyond it.</summary>
    public static (float fieldOfView, float near, float far) DrawnRange(Camera camera)
    {
        var fov = Math.Clamp(camera.fieldOfView, 1f, 179f);
        var nearClip = MathF.Max(0.001f, camera.nearClipPlane);
        var farClip = MathF.Max(nearClip * 2f, camera.farClipPlane);
        return (fov, nearClip, farClip);
    }

    public static Frustum FromPose(Vector3 position, Quaternion rotation, float verticalFov, float aspect, float nearClip, float farClip)
    {
        var tanV = MathF.Tan(verticalFov * (MathF.PI / 360f));
        var tanH = tanV * MathF.Max(aspect, 1e-4f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return new Frustum(
            Through(position, rotation, new Vector3(1f, 0f, tanH)),
            Through(position, rotation, new Vector3(-1f, 0f, tanH)),
            Through(position, rotation, new Vector3(0f, 1f, tanV)),
            Through(position, rotation, new Vector3(0f, -1f, tanV)),
            new Plane(forward, -Vector3.Dot(forward, position + forward * nearClip)),
            new Plane(-forward, Vector3.Dot(forward, position + forward * farClip)));
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Intersects(Bounds box) =>
        Inside(left, box) && Inside(right, box) && Inside(bottom, box) && Inside(top, box) && Inside(near, box) && Inside(far, box);

    /// <summary>A side plane through the camera with its inward normal given in camera space.</summary>
    private static Plane Through(Vector3 position, Quaternion rotation, Vector3 cameraNormal)
    {
        var n = Vector3.Normalize(Vector3.Transform(cameraNormal, rotation));
        return new Plane(n, -Vector3.Dot(n, position));
    }

    /// <summary>The box corner furthest along the normal is on the inner side.</summary>
    private static bool Inside(Plane plane, Bounds box)
    {
        var n = plane.Normal;
        var reach = MathF.Abs(n.X) * box.extents.X + MathF.Abs(n.Y) * box.extents.Y + MathF.Abs(n.Z) * box.extents.Z;
        return Vector3.Dot(n, box.center) + plane.D + reach >= 0f;
    }
}
