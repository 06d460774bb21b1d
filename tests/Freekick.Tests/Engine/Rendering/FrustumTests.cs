using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Rendering;

public sealed class FrustumTests
{
    // A camera at the origin looking along +z with a 90° vertical view and a square aspect: the view's
    // edges are the planes |x| = z and |y| = z, between 1 m and 100 m.
    private static readonly Frustum Square = Frustum.FromPose(Vector3.Zero, Quaternion.Identity, 90f, 1f, 1f, 100f);

    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)] // straight ahead
    [InlineData(0f, 0f, -10f, 0.5f, false)] // behind the camera
    [InlineData(0f, 0f, -0.6f, 0.5f, false)] // just behind, closer than the near plane
    [InlineData(9.4f, 0f, 10f, 0.5f, true)] // inside the right edge
    [InlineData(10.6f, 0f, 10f, 0.5f, true)] // centre outside, box reaching across the right edge
    [InlineData(11.5f, 0f, 10f, 0.5f, false)] // wholly right of the view
    [InlineData(-11.5f, 0f, 10f, 0.5f, false)] // wholly left
    [InlineData(0f, 11.5f, 10f, 0.5f, false)] // wholly above
    [InlineData(0f, -11.5f, 10f, 0.5f, false)] // wholly below
    [InlineData(0f, 0f, 99.8f, 0.5f, true)] // reaching into the far plane
    [InlineData(0f, 0f, 101f, 0.5f, false)] // beyond the far plane
    [InlineData(0f, 0f, 0f, 3f, true)] // around the camera itself
    public void Keeps_what_is_in_view_and_drops_what_is_outside(float x, float y, float z, float halfSize, bool kept)
    {
        Assert.Equal(kept, Square.Intersects(new Bounds(new Vector3(x, y, z), Vector3.One * (halfSize * 2f))));
    }

    [Fact]
    public void The_wide_aspect_widens_the_view_sideways_only()
    {
        var wide = Frustum.FromPose(Vector3.Zero, Quaternion.Identity, 90f, 2f, 1f, 100f);
        var small = Vector3.One * 0.2f;
        Assert.True(wide.Intersects(new Bounds(new Vector3(19f, 0f, 10f), small)));
        Assert.False(wide.Intersects(new Bounds(new Vector3(21f, 0f, 10f), small)));
        Assert.False(wide.Intersects(new Bounds(new Vector3(0f, 11f, 10f), small)));
    }

    [Fact]
    public void Follows_the_camera_pose_and_agrees_with_its_projection()
    {
        using var h = new EngineHarness();
        Screen.Configure(720, 1280);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.transform.position = new Vector3(0f, 2.3f, 33.8f);
        camera.transform.LookAt(new Vector3(0f, 1.1f, 52.4f));
        var view = Frustum.Of(camera, camera.aspect);
        var tiny = Vector3.One * 0.01f;
        // Points just inside and just outside each viewport edge, 15 m away.
        foreach (var (vx, vy) in new[] { (0.02f, 0.5f), (0.98f, 0.5f), (0.5f, 0.02f), (0.5f, 0.98f) })
            Assert.True(view.Intersects(new Bounds(camera.ViewportToWorldPoint(new Vector3(vx, vy, 15f)), tiny)), $"({vx}, {vy}) should be kept");
        foreach (var (vx, vy) in new[] { (-0.02f, 0.5f), (1.02f, 0.5f), (0.5f, -0.02f), (0.5f, 1.02f) })
            Assert.False(view.Intersects(new Bounds(camera.ViewportToWorldPoint(new Vector3(vx, vy, 15f)), tiny)), $"({vx}, {vy}) should be dropped");
        Assert.False(view.Intersects(new Bounds(new Vector3(0f, 1f, 30f), tiny))); // behind the camera
    }

    [Fact]
    public void A_renderers_bounds_follow_its_pose()
    {
        using var h = new EngineHarness();
        var go = new GameObject("Bar");
        go.AddComponent<MeshFilter>().mesh = SharedMeshes.Cylinder(0.06f, 7.4f, 8);
        var r = go.AddComponent<MeshRenderer>();
        go.transform.position = new Vector3(0f, 2.5f, 52.4f);
        go.transform.rotation = Quaternion.Euler(0f, 0f, 90f);
        var b = r.bounds;
        Assert.Equal(3.7f, b.extents.X, 3);
        Assert.Equal(0.06f, b.extents.Y, 3);
        Assert.Equal(new Vector3(0f, 2.5f, 52.4f), b.center);
    }
}
