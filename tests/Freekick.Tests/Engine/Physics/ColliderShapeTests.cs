/*
 * Checks that the shape settings of capsule, mesh and box colliders decide where rays and bodies
 * meet them. The tests build a collider inside a live EngineHarness and compare raycast distances
 * with ones worked out from the geometry. The mesh tests also rest a ball on the triangles and
 * feed in an index list that must be refused.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

using Physics = Freekick.Engine.Physics;

public class ColliderShapeTests
{
    [Theory]
    [InlineData(0, 1.3f, 1f, -5f, 0f, 0f, 1f)] // along x: reaches 1.4 m sideways
    [InlineData(1, 0f, 2.3f, -5f, 0f, 0f, 1f)] // along y: reaches 1.4 m up
    [InlineData(2, 0f, 1f, -5f, 0f, 0f, 1f)] // along z: its round end is met 1.5 m early
    public void A_capsule_lies_along_its_direction_axis(int direction, float x, float y, float z, float dx, float dy, float dz)
    {
        using var h = new EngineHarness();
        var go = new GameObject("Capsule");
        go.transform.position = new Vector3(0f, 1f, 0f);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.1f;
        capsule.height = 3f;
        capsule.direction = direction;
        var origin = new Vector3(x, y, z);
        Assert.True(Physics.Raycast(origin, new Vector3(dx, dy, dz), out var hit, 10f), "missed along axis " + direction);
        // The height of 3 m includes the round ends, so along z the ray from z = -5 meets the tip
        // at z = -1.5 after 3.5 m. Along x or y it meets the side at z = -0.1 after 4.9 m.
        var expected = direction == 2 ? 5f - 1.5f : 5f - 0.1f;
        Assert.Equal(expected, hit.distance, 2);
    }

    [Fact]
    public void A_mesh_collider_holds_a_ball_and_is_hit_by_rays_from_its_front_only()
    {
        using var h = new EngineHarness();
        var ground = new GameObject("Roof");
        var mesh = ground.AddComponent<MeshCollider>();
        Vector3[] vertices = [new(-5f, 0f, -5f), new(-5f, 0f, 5f), new(5f, 0f, 5f), new(5f, 0f, -5f)];
        // Both triangles are wound so that (v1 - v0) × (v2 - v0) points up, which makes the top
        // their front. Swapping two indices would turn a triangle over.
        mesh.SetMesh(vertices, [0, 1, 2, 0, 2, 3]);
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 1f, 0f));
        h.AdvanceSeconds(1.0);

        // Resting on the triangles (a few millimetres of contact slop).
        Assert.InRange(ball.position.Y, 0.095f, 0.115f);
        Assert.True(Physics.Raycast(new Vector3(2f, 3f, -1f), -Vector3.UnitY, out var hit, 10f));
        Assert.Same(mesh, hit.collider);
        Assert.Equal(3f, hit.distance, 3);
        Assert.False(Physics.Raycast(new Vector3(2f, -3f, -1f), Vector3.UnitY, 10f));
    }

    [Fact]
    public void A_mesh_with_bad_indices_is_refused_with_a_log_line()
    {
        using var h = new EngineHarness();
        var mesh = new GameObject("Bad").AddComponent<MeshCollider>();
        mesh.SetMesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], [0, 1, 7]);
        // Three vertices allow indices 0 to 2, so the 7 is out of range and the mesh is left
        // without triangles.
        Assert.Equal(0, mesh.triangleCount);
        Assert.Contains(h.Logged, l => l.type == LogType.Error && l.message.Contains("index 7"));
    }

    [Fact]
    public void A_box_centre_and_size_change_where_it_is_hit()
    {
        using var h = new EngineHarness();
        var box = PhysicsFixtures.Box("Box", new Vector3(0f, 1f, 5f), Vector3.One);
        box.center = new Vector3(0f, 0f, -1f);
        box.size = new Vector3(1f, 1f, 2f);
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, out var hit));
        // The box centre lies at z = 5 - 1 = 4 and its depth is 2, so the near face is at z = 3.
        Assert.Equal(3f, hit.distance, 3);
    }
}
