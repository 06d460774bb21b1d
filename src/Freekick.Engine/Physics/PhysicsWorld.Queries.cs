/*
 * Runs nearest-hit and collect-all ray casts over the Jitter2 tree. Both entry points first call
 * BeginRay, which checks the ray and stores its mask, origin and unit direction in fields; the
 * filter callbacks and MakeHit read them from there. The pre-filter drops shapes by trigger
 * setting and layer, the post-filters judge the computed hit. As this state is shared by the
 * instance, one cast must finish before the next begins.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Freekick.Engine;

internal sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayPost;
    private readonly DynamicTree.RayCastFilterPost _collectAll;
    /// <summary>
    /// Non-null only while RaycastAll is casting; CollectFilter adds to it.
    /// </summary>
    private List<RaycastHit>? _collecting;
    private int _rayMask;
    private Vector3 _rayOrigin;
    private Vector3 _rayDirection;

    /// <summary>
    /// Reusable buffer for RaycastNonAlloc, which clears it before and after use, since RaycastAll
    /// only appends.
    /// </summary>
    internal readonly List<RaycastHit> allHits = new(8);

    private static readonly Comparison<RaycastHit> ByDistance = (x, y) => x.distance.CompareTo(y.distance);

    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        if (!BeginRay(origin, direction, layerMask))
            return false;
        // The tree gets a finite limit; zero, negative and NaN distances hit nothing.
        var limit = float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
        if (limit <= 0f || float.IsNaN(limit))
            return false;
        if (!_world.DynamicTree.RayCast(origin.ToJ(), _rayDirection.ToJ(), limit, _rayPre, _rayPost,
                out var proxy, out var normal, out var lambda))
            return false;
        if (proxy is not RigidBodyShape shape || ColliderOf(shape) is not { } collider)
            return false;
        hit = MakeHit(collider, normal, lambda);
        return true;
    }

    internal void RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> into)
    {
        if (!BeginRay(origin, direction, layerMask))
            return;
        var limit = float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
        if (limit <= 0f || float.IsNaN(limit))
            return;
        _collecting = into;
        try
        {
            // The collecting post-filter rejects every hit, so the tree visits them all.
            _world.DynamicTree.RayCast(origin.ToJ(), _rayDirection.ToJ(), limit, _rayPre, _collectAll, out _, out _, out _);
        }
        finally
        {
            _collecting = null;
        }
        // Sorts the whole list, including entries the caller left in it.
        into.Sort(ByDistance);
    }

    private bool BeginRay(Vector3 origin, Vector3 direction, int layerMask)
    {
        var length = direction.Length();
        // The negated comparison also rejects a NaN length, which a plain "<=" would let through.
        if (!(length > 1e-12f) || !float.IsFinite(length) || !float.IsFinite(origin.X + origin.Y + origin.Z))
            return false;
        _rayMask = layerMask;
        _rayOrigin = origin;
        // With a unit direction lambda is the distance: (0, 0, 5) becomes (0, 0, 1), so lambda 3
        // lies 3 units away.
        _rayDirection = direction / length;
        return true;
    }

    private RaycastHit MakeHit(Collider collider, JVector normal, float lambda) => new()
    {
        collider = collider,
        distance = lambda,
        point = _rayOrigin + _rayDirection * lambda,
        normal = normal.ToNumerics(),
    };

    private bool RayPreFilter(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape shape || ColliderOf(shape) is not { } collider)
            return false;
        if (collider.isTrigger && !Physics.queriesHitTriggers)
            return false;
        // Tests against zero rather than "> 0" because layer 31 is the sign bit.
        return (_rayMask & (1 << collider.gameObject.layer)) != 0;
    }

    /// <summary>A ray that starts inside a collider does not hit that collider (Jitter2 reports it at zero).</summary>
    private static bool RayPostFilter(DynamicTree.RayCastResult result) =>
        result.Lambda > 0f || result.Normal != JVector.Zero;

    private bool CollectFilter(DynamicTree.RayCastResult result)
    {
        // Adds one hit per shape, so a mesh collider can appear once for each triangle crossed.
        if (RayPostFilter(result) && _collecting is not null && result.Entity is RigidBodyShape shape && ColliderOf(shape) is { } collider)
            _collecting.Add(MakeHit(collider, result.Normal, result.Lambda));
        return false;
    }
}
