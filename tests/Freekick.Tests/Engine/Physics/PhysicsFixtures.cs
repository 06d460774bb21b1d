/*
 * Builds the scene pieces that the physics tests share and records the contact calls they cause.
 * The factory methods create objects in the current engine, so a test must open its harness first.
 * Ball returns a dynamic body, while the other pieces have no Rigidbody and stay static unless a
 * test adds one. A ContactLog is attached to whichever object a test wants to watch and is read
 * after frames have run.
 */
using System.Numerics;

namespace Freekick.Tests.Engine;

/// <summary>Small scene pieces for physics tests: a ground, balls, boxes, posts.</summary>
internal static class PhysicsFixtures
{
    public static GameObject Ground(float bounciness = 0f, PhysicMaterialCombine combine = PhysicMaterialCombine.Average)
    {
        var ground = new GameObject("Ground");
        // The box is 1 m thick and centred at -0.5, so its top is at y = 0 and a ball of radius
        // 0.11 rests at y = 0.11. It reaches 20 m from the origin in x and z.
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        var box = ground.AddComponent<BoxCollider>();
        box.size = new Vector3(40f, 1f, 40f);
        box.sharedMaterial = new PhysicMaterial("Ground") { bounciness = bounciness, bounceCombine = combine };
        return ground;
    }

    /// <summary>
    /// Bounciness is 0 by default, so tests that need a rebound must ask for it. The combine mode
    /// matters together with that of the other material.
    /// </summary>
    public static Rigidbody Ball(Vector3 position, float radius = 0.11f, float bounciness = 0f,
        PhysicMaterialCombine combine = PhysicMaterialCombine.Average, bool continuous = true)
    {
        var ball = new GameObject("Ball") { tag = "Ball" };
        ball.transform.position = position;
        var sphere = ball.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.sharedMaterial = new PhysicMaterial("Ball") { bounciness = bounciness, bounceCombine = combine };
        var body = ball.AddComponent<Rigidbody>();
        body.mass = 0.43f;
        body.angularDrag = 0f;
        // Continuous detection is the default because a ball at 20 m/s covers 0.4 m per step, more
        // than its own diameter, and could pass a thin post between two steps.
        body.collisionDetectionMode = continuous ? CollisionDetectionMode.ContinuousDynamic : CollisionDetectionMode.Discrete;
        return body;
    }

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>A vertical post (a capsule along y) of the given radius.</summary>
    public static CapsuleCollider Post(Vector3 position, float radius, float height = 2.44f)
    {
        var go = new GameObject("Post") { tag = "GoalPost" };
        go.transform.position = position;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        // The height includes the round ends. At 2.44 m a post centred at y = 1.22 stands on the
        // ground.
        capsule.height = height;
        return capsule;
    }
}

/// <summary>Records every contact call its object receives, with the physics step it came in.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<string> calls = [];
    public readonly List<Vector3> relativeVelocities = [];
    /// <summary>
    /// One entry per recorded call of any kind, so an index here matches the same index in calls.
    /// The velocities grow on CollisionEnter alone, so their indices differ as soon as other calls
    /// come in.
    /// </summary>
    public readonly List<string> otherTags = [];
    public readonly List<Vector3> normals = [];

    /// <summary>
    /// The number of the current physics step. Rounding is needed because the division may give
    /// 14.9999 for step 15, which a plain cast would cut to 14.
    /// </summary>
    private static int Step => (int)MathF.Round(Time.fixedTime / Time.fixedDeltaTime);

    protected override void OnTriggerEnter(Collider other) => Record("TriggerEnter", other);

    protected override void OnTriggerStay(Collider other) => Record("TriggerStay", other);

    protected override void OnTriggerExit(Collider other) => Record("TriggerExit", other);

    protected override void OnCollisionEnter(Collision collision)
    {
        Record("CollisionEnter", collision.collider);
        relativeVelocities.Add(collision.relativeVelocity);
        // An enter call without contact points adds no normal, so normals can be shorter than
        // relativeVelocities.
        if (collision.contactCount > 0)
            normals.Add(collision.GetContact(0).normal);
    }

    protected override void OnCollisionStay(Collision collision) => Record("CollisionStay", collision.collider);

    protected override void OnCollisionExit(Collision collision) => Record("CollisionExit", collision.collider);

    public int Count(string kind) => calls.Count(c => c.StartsWith(kind + " ", StringComparison.Ordinal));

    private void Record(string kind, Collider other)
    {
        // Tests compare these strings between runs, so name and step are part of what must agree.
        // Changing the format also affects Count and the tests that look for a prefix.
        calls.Add(kind + " " + other.gameObject.name + " @" + Step);
        otherTags.Add(other.gameObject.tag);
    }
}
