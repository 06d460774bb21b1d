using System.Numerics;

namespace Freekick.Engine;

public static partial class Physics
{
    /// <summary>
    /// Casts a ray and reports the nearest collider it meets within <paramref name="maxDistance"/> whose
    /// object's layer is in <paramref name="layerMask"/>. The direction need not be of unit length; a zero
    /// or non-finite ray hits nothing.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        PhysicsWorld.Instance.Raycast(origin, direction, maxDistance, layerMask, out hitInfo);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers) =>
        PhysicsWorld.Instance.Raycast(origin, direction, maxDistance, layerMask, out _);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers) =>
        PhysicsWorld.Instance.Raycast(ray.origin, ray.direction, maxDistance, layerMask, out hitInfo);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        PhysicsWorld.Instance.Raycast(ray.origin, ray.direction, maxDistance, layerMask, out _);

    /// <summary>Every collider along the ray (nearest first) in a new array.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        var hits = new List<RaycastHit>();
        PhysicsWorld.Instance.RaycastAll(origin, direction, maxDistance, layerMask, hits);
        return hits.ToArray();
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask);

    /// <summary>Like <see cref="RaycastAll(Vector3, Vector3, float, int)"/> into a caller's array (nearest first);
    /// returns how many hits were stored.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers)
    {
        var hits = PhysicsWorld.Instance.allHits;
        hits.Clear();
        PhysicsWorld.Instance.RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, hits);
        var count = Math.Min(hits.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = hits[i];
        hits.Clear();
        return count;
    }
}
