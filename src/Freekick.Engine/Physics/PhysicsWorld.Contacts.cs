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

    private readonly NarrowPhase _narrowPhase;
    private readonly LayerFilter _broadPhase;
    private bool _materialsApplied;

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
                return true;
            if (penetration >= 0f)
                owner._contacts.Touch(a, b, trigger: true);
            return false;
        }
    }

    /// <summary>
    /// Jitter2 combines the two bodies' coefficients its own way; before the first sub-step the contacts
    /// get the combination of the two colliders' materials instead.
    /// </summary>
    private void ApplyMaterials(Jitter2.TimeStep step)
    {
        if (_materialsApplied)
            return;
        _materialsApplied = true;
        foreach (ref var data in _world.RawData.ActiveContacts)
        {
            var a = ColliderOf(data.Key.Key1);
            var b = ColliderOf(data.Key.Key2);
            if (a is null || b is null)
                continue;
            var ma = a.sharedMaterial ?? PhysicMaterial.Default;
            var mb = b.sharedMaterial ?? PhysicMaterial.Default;
            data.Restitution = PhysicMaterial.Combine(ma.bounciness, ma.bounceCombine, mb.bounciness, mb.bounceCombine);
            data.Friction = PhysicMaterial.Combine(ma.dynamicFriction, ma.frictionCombine, mb.dynamicFriction, mb.frictionCombine);
        }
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
            var valid = data.UsageMask;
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
