/*
 * Takes world points to the screen by two routes, the Camera's own methods and the product of
 * GlMatrices.View and Perspective, and compares the results. Vectors are rows here, so the view
 * stands left of the projection, and dividing by W gives coordinates from -1 to 1. Tests with a
 * Camera need an EngineHarness and a configured screen size first; the matrix tests need neither.
 */
using Freekick.Desktop.Rendering;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Host;

/// <summary>The engine's screen maths and the host's mirrored OpenGL matrices must put things in the same place.</summary>
public sealed class CameraProjectionTests
{
    /// <summary>
    /// An OpenGL camera looks along negative Z; turning it round by rotation alone would put
    /// positive X on the left, so the view has to mirror as well.
    /// </summary>
    [Fact]
    public void Positive_x_is_on_the_right_looking_along_positive_z()
    {
        var clip = Vector4.Transform(new Vector4(1f, 0f, 10f, 1f),
            GlMatrices.View(Vector3.Zero, Quaternion.Identity) * GlMatrices.Perspective(60f, 1f, 0.1f, 100f));
        Assert.True(clip.X / clip.W > 0f);
        Assert.InRange(clip.Z / clip.W, -1f, 1f);
    }

    /// <summary>
    /// Rotation and translation keep a determinant of +1, so a negative one proves the mirror is
    /// there.
    /// </summary>
    [Fact]
    public void The_mirror_reverses_winding_so_the_host_culls_the_other_face()
    {
        Assert.True(GlMatrices.View(new Vector3(1f, 2f, 3f), Quaternion.Euler(10f, 20f, 0f)).GetDeterminant() < 0f);
    }

    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(2f, 1f, 10f)]
    [InlineData(-3f, -1.5f, 25f)]
    public void Screen_points_agree_with_the_GL_projection(float x, float y, float z)
    {
        using var h = new EngineHarness();
        Screen.Configure(720, 1280);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0.5f, 2f, -1f);
        camera.transform.rotation = Quaternion.Euler(8f, 15f, 0f);
        var world = new Vector3(x, y, z);
        var screen = camera.WorldToScreenPoint(world);

        var clip = Vector4.Transform(new Vector4(world, 1f), GlMatrices.View(camera.transform.position, camera.transform.rotation)
            * GlMatrices.Perspective(camera.fieldOfView, 720f / 1280f, camera.nearClipPlane, camera.farClipPlane));
        // Maps -1..1 onto 0..720 pixels, so a point at 0 lands on 360.
        Assert.Equal((clip.X / clip.W + 1f) * 0.5f * 720f, screen.X, 2);
        Assert.Equal((clip.Y / clip.W + 1f) * 0.5f * 1280f, screen.Y, 2);
    }

    [Fact]
    public void A_screen_ray_passes_back_through_the_world_point()
    {
        using var h = new EngineHarness();
        Screen.Configure(720, 1280);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 2f, 34f);
        camera.transform.LookAt(new Vector3(0f, 1f, 52f));
        var target = new Vector3(-3.7f, 1.2f, 52.4f);
        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(target));
        // The dot product is the distance along the ray only if its direction has unit length, so
        // this also fails for an unnormalised ray.
        var closest = ray.GetPoint(Vector3.Dot(target - ray.origin, ray.direction));
        Assert.True(Vector3.Distance(closest, target) < 1e-3f);
        // The middle pixel with a depth of 5 must land five units straight ahead of the camera.
        var centre = camera.ScreenToWorldPoint(new Vector3(360f, 640f, 5f));
        Assert.True(Vector3.Distance(centre, camera.transform.position + camera.transform.forward * 5f) < 1e-4f);
    }
}
