using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Freekick.Engine;

internal sealed partial class PhysicsWorld
{
    /// <summary>Contacts closer than this still count as touching (the solver keeps a small gap).</summary>
    private const float TouchSlop = 0.01f;

    private readonly List<ContactPair> _newCollisions = new(8);

    private readonly NarrowPhase _narrowPhase;
    private readonly LayerFilter _broadPhase;

    /// <summary>
    /// Drops pairs whose layers do not collide, and pairs that can never produce a call or a push
    /// (two triggers, or colliders of one rigid body).
    /// </summary>
    private sealed class LayerFilter(PhysicsWorld owner) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not RigidBodyShape shapeA || proxyB is not RigidBodyShape shapeB)
                return true;
            var a = owner.ColliderOf(shapeA);
            var b = owner.ColliderOf(shapeB);
            if (a is null || b is null)
                return true;
            return Physics.LayersCollide(a.gameObject.layer, b.gameObject.layer);
        }
    }

    /// <summary>
    /// Sees every candidate contact. A contact involving a trigger is recorded as an overlap when the
    /// shapes really overlap (Jitter2 also reports speculative contacts with a negative depth, which
    /// must not count as inside) and is then discarded so that nothing is pushed.
    /// </summary>
    private sealed class NarrowPhase(PhysicsWorld owner) : INarrowPhaseFilter
    {
        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
            ref JVector normal, ref float penetration)
        {
            var a = owner.ColliderOf(shapeA);
            var b = owner.ColliderOf(shapeB);
            if (a is null || b is null)
                return true;
            if (!a.isTrigger && !b.isTrigger)
            {
                owner.ApplyMaterials(shapeA, shapeB, a, b);
                return true;
            }
            if (penetration >= 0f)
                owner._contacts.Touch(a, b, trigger: true);
            return false;
        }
    }

    /// <summary>
    /// Jitter2 combines the two bodies' coefficients its own way and reads them when a contact is made;
    /// so before the contact is registered, its arbiter gets the combination of the two colliders'
    /// materials (the arbiter is keyed by the shape ids, smaller first, as Jitter2 does it).
    /// </summary>
    private void ApplyMaterials(RigidBodyShape shapeA, RigidBodyShape shapeB, Collider a, Collider b)
    {
        if (shapeA.ShapeId > shapeB.ShapeId)
            (shapeA, shapeB, a, b) = (shapeB, shapeA, b, a);
        _world.GetOrCreateArbiter(shapeA.ShapeId, shapeB.ShapeId, shapeA.RigidBody, shapeB.RigidBody, out var arbiter);
        ref var data = ref arbiter.Handle.Data;
        var ma = a.sharedMaterial ?? PhysicMaterial.Default;
        var mb = b.sharedMaterial ?? PhysicMaterial.Default;
        data.Restitution = PhysicMaterial.Combine(ma.bounciness, ma.bounceCombine, mb.bounciness, mb.bounceCombine);
        data.Friction = PhysicMaterial.Combine(ma.dynamicFriction, ma.frictionCombine, mb.dynamicFriction, mb.frictionCombine);
    }

    /// <summary>Records every touching collider pair of the step, with up to four contact points.</summary>
    private void CollectCollisions()
    {
        foreach (ref var data in _world.RawData.ActiveContacts)
        {
            var first = ColliderOf(data.Key.Key1);
            var second = ColliderOf(data.Key.Key2);
            if (first is null || second is null)
                continue;
            var p1 = data.Body1.Data.Position;
            var p2 = data.Body2.Data.Position;
            var pair = (ContactPair?)null;
            // Low bits: contacts valid now; high bits: contacts the solver used in this step (a swept
            // contact that stopped a fast body may already be gone from the low bits).
            var valid = (data.UsageMask | (data.UsageMask >> 4)) & 0xFu;
            for (var i = 0; i < 4; i++)
            {
                if ((valid & (1u << i)) == 0)
                    continue;
                ref var contact = ref Slot(ref data, i);
                var onFirst = (p1 + contact.RelativePosition1).ToNumerics();
                var onSecond = (p2 + contact.RelativePosition2).ToNumerics();
                var normal = contact.Normal.ToNumerics();
                // The normal points from body 1 toward body 2; positive depth means overlap.
                var depth = Vector3.Dot(onFirst - onSecond, normal);
                if (contact.Impulse <= 0f && depth < -TouchSlop)
                    continue;
                if (pair is null)
                {
                    pair = _contacts.Touch(first, second, trigger: false);
                    if (pair.pointsStep != _contacts.step)
                    {
                        // First arbiter of this pair in this step (a mesh may bring several).
                        pair.pointsStep = _contacts.step;
                        pair.pointCount = 0;
                        pair.relativeVelocity = VelocityOf(pair.b) - VelocityOf(pair.a);
                        if (!pair.entered)
                            _newCollisions.Add(pair);
                    }
                }
                if (pair.pointCount >= ContactPair.MaxPoints)
                    continue;
                // Stored from pair.a's side: the normal pushes a away from b.
                var aIsFirst = pair.a == first;
                pair.points[pair.pointCount++] = new ContactPoint(
                    (onFirst + onSecond) * 0.5f,
                    aIsFirst ? -normal : normal,
                    -depth,
                    pair.a,
                    pair.b);
            }
        }
    }

    /// <summary>
    /// Jitter2's swept (continuous) contacts stop a fast body at the surface but ignore restitution, so a
    /// ball with continuous collision would never bounce. For each new collision of such a body this puts
    /// back what the materials ask for: the normal part of the relative velocity becomes −bounciness times
    /// its value before the impact (impacts slower than <see cref="Physics.bounceThreshold"/> do not bounce).
    /// </summary>
    private void RestoreBounces()
    {
        foreach (var pair in _newCollisions)
        {
            if (pair.pointCount == 0)
                continue;
            Bounce(pair.a, pair.b, pair.points[0].normal);
            Bounce(pair.b, pair.a, -pair.points[0].normal);
        }
        _newCollisions.Clear();
    }

    private static void Bounce(Collider self, Collider other, Vector3 normal)
    {
        if (self.host is not { body: { } body } rb || !body.EnableCcd || rb.isKinematic)
            return;
        var otherBody = other.host;
        var otherBefore = otherBody?.velocityBeforeStep ?? Vector3.Zero;
        var approach = Vector3.Dot(rb.velocityBeforeStep - otherBefore, normal);
        if (approach > -Physics.bounceThreshold)
            return;
        var ma = self.sharedMaterial ?? PhysicMaterial.Default;
        var mb = other.sharedMaterial ?? PhysicMaterial.Default;
        var e = PhysicMaterial.Combine(ma.bounciness, ma.bounceCombine, mb.bounciness, mb.bounceCombine);
        var velocity = body.Velocity.ToNumerics();
        var otherNow = otherBody?.body is { } ob ? ob.Velocity.ToNumerics() : Vector3.Zero;
        var separating = Vector3.Dot(velocity - otherNow, normal);
        var wanted = -e * approach;
        if (separating >= wanted)
            return;
        var change = normal * (wanted - separating);
        body.Velocity = (velocity + change).ToJ();
        // A dynamic body on the other side takes the opposite impulse.
        if (otherBody is { isKinematic: false, body: { } dynamicOther })
            dynamicOther.Velocity = (otherNow - change * (rb.mass / otherBody.mass)).ToJ();
    }

    private static ref ContactData.Contact Slot(ref ContactData data, int index)
    {
        switch (index)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }
}
