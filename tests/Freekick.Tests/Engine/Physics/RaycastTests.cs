/*
 * Checks what raycasts hit and report: nearest hit, range, layer masks, triggers, bad input, moved
 * colliders and rays that start inside a shape. Most scenes are walls across the z axis, with a
 * ray from (0, 1, 0) along +z. Wall faces lie 0.1 m in front of their centres, which gives the
 * expected distances. One test also flies a ball through a layer that rays can hit but bodies
 * ignore.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

using Physics = Freekick.Engine.Physics;

public class RaycastTests
{
    private const int ScreenLayer = 9;

    /// <summary>
    /// The wall is 0.2 m thick, so a wall at z = 5 is met at 4.9. Being 4 m wide and 2 m high
    /// around y = 1, it covers the rays used here.
    /// </summary>
    private static BoxCollider Wall(string name, float z, int layer = 0)
    {
        var wall = PhysicsFixtures.Box(name, new Vector3(0f, 1f, z), new Vector3(4f, 2f, 0.2f));
        wall.gameObject.layer = layer;
        return wall;
    }

    [Fact]
    public void A_ray_reports_point_normal_distance_and_collider_of_the_nearest_hit()
    {
        using var h = new EngineHarness();
        var near = Wall("Near", 5f);
        Wall("Far", 8f);
        // The direction has length 2 on purpose. The distance must still come out as 4.9 m, not
        // 2.45, so the ray's direction is normalised.
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), new Vector3(0f, 0f, 2f), out var hit, 20f));
        Assert.Same(near, hit.collider);
        Assert.Equal(4.9f, hit.distance, 3);
        Assert.Equal(new Vector3(0f, 1f, 4.9f), hit.point);
        Assert.Equal(-1f, hit.normal.Z, 3);
    }

    [Theory]
    [InlineData(4.8f, false)]
    [InlineData(4.95f, true)]
    public void Max_distance_limits_the_ray(float maxDistance, bool hits)
    {
        using var h = new EngineHarness();
        Wall("Wall", 5f);
        // The face is at 4.9 m: a range of 4.8 falls short and 4.95 reaches it, although the
        // wall's centre at 5 lies beyond both.
        Assert.Equal(hits, Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, maxDistance));
    }

    [Fact]
    public void Rays_ignore_layers_outside_the_mask()
    {
        using var h = new EngineHarness();
        LayerMask.SetLayerName(ScreenLayer, "ScreenRaycastOnly");
        Wall("Screen", 3f, ScreenLayer);
        var wall = Wall("Wall", 6f);
        var origin = new Vector3(0f, 1f, 0f);

        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out var any, 20f));
        Assert.Equal("Screen", any.collider.name);
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out var screen, 20f, LayerMask.GetMask("ScreenRaycastOnly")));
        Assert.Equal("Screen", screen.collider.name);
        // The inverted mask holds all layers but the screen's, so the ray passes the nearer screen
        // and finds the wall behind it.
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out var other, 20f, ~LayerMask.GetMask("ScreenRaycastOnly")));
        Assert.Same(wall, other.collider);
        // Bit 12 selects layer 12, on which nothing has been placed.
        Assert.False(Physics.Raycast(origin, Vector3.UnitZ, 20f, 1 << 12));

        var all = Physics.RaycastAll(origin, Vector3.UnitZ, 20f);
        // The order counts: the nearer screen, at 2.9 m, must come before the wall at 5.9 m.
        Assert.Equal(["Screen", "Wall"], all.Select(x => x.collider.name));
    }

    [Fact]
    public void A_ray_only_layer_is_hit_by_rays_but_never_touches_the_ball()
    {
        using var h = new EngineHarness();
        LayerMask.SetLayerName(ScreenLayer, "ScreenRaycastOnly");
        // Layer 0 is the one the ball is on. The call must come before the ball flies, or the
        // screen would stop it.
        Physics.IgnoreLayerCollision(ScreenLayer, 0);
        Wall("Screen", 3f, ScreenLayer);
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 1f, 0f));
        ball.useGravity = false;
        ball.velocity = new Vector3(0f, 0f, 10f);
        var log = ball.gameObject.AddComponent<ContactLog>();

        h.AdvanceSeconds(0.6);

        Assert.Empty(log.calls);
        // At 10 m/s for 0.6 s the ball gets to about z = 6. Stopped by the screen it would have
        // stayed short of 2.9.
        Assert.True(ball.position.Z > 5f);
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, 75f, LayerMask.GetMask("ScreenRaycastOnly")));
    }

    [Fact]
    public void Ignore_raycast_layer_is_skipped_by_default_and_triggers_follow_the_setting()
    {
        using var h = new EngineHarness();
        Wall("Ignored", 2f, layer: 2);
        var trigger = PhysicsFixtures.Box("Trigger", new Vector3(0f, 1f, 4f), new Vector3(4f, 2f, 0.2f), trigger: true);
        Wall("Wall", 6f);
        var origin = new Vector3(0f, 1f, 0f);

        // No mask is given, so the default one applies and skips layer 2. The trigger at z = 4 is
        // then the nearest hit.
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out var hit));
        Assert.Same(trigger, hit.collider);
        // With triggers left out of queries the same ray goes on to the wall at z = 6.
        Physics.queriesHitTriggers = false;
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out hit));
        Assert.Equal("Wall", hit.collider.name);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(float.NaN, 0f, 1f)]
    public void A_degenerate_ray_hits_nothing(float x, float y, float z)
    {
        using var h = new EngineHarness();
        Wall("Wall", 5f);
        // The first case has a direction of zero length. The second has a valid direction but NaN
        // in its origin. With x = 0 and the direction +z, the ray would hit the wall.
        Assert.False(Physics.Raycast(new Vector3(x, 1f, 0f), new Vector3(0f, y, z)));
    }

    [Fact]
    public void A_static_collider_moved_by_its_transform_is_found_where_it_went()
    {
        using var h = new EngineHarness();
        var wall = Wall("Wall", 5f);
        // This frame lets the engine take in the wall at its first place, so that the move below
        // is a real change.
        h.Frame();
        wall.transform.position = new Vector3(0f, 1f, 9f);
        h.Frames(2);
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, out var hit));
        Assert.Equal(8.9f, hit.distance, 3);
        // The bounds must follow the move as well, not just the result of the query.
        Assert.Equal(9f, wall.bounds.center.Z, 3);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_does_not_hit_it()
    {
        using var h = new EngineHarness();
        PhysicsFixtures.Box("Around", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        var wall = Wall("Wall", 5f);
        // The surrounding box ends at z = 1. If its inner side counted, it would be the nearer hit
        // and hide the wall.
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, out var hit));
        Assert.Same(wall, hit.collider);
    }
}
