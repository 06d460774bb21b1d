/*
 * Drives the brain and virtual cameras through simulated frames and checks the resulting view on
 * the real camera. Tests create the harness first, build cameras with the two helpers, and run
 * frames before reading a result, since priority, blend and framing take effect only as frames
 * run. In the blend tests the first frame settles on the camera with the highest priority without
 * a blend; raising another camera's priority then starts the change. The expected values rest on a
 * frame lasting 1/60 s, so thirty frames are half of a one-second blend.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Rendering;

/// <summary>The brain follows the live virtual camera: blends eased in and out, cuts where asked, frames a follow target.</summary>
public sealed class VirtualCameraTests
{
    /// <summary>
    /// Portrait screen in pixels. The framing test multiplies screen shares by these sizes, so they
    /// must match what is passed to SetScreen.
    /// </summary>
    private const int Width = 1080;
    private const int Height = 1920;

    /// <summary>
    /// The brain sits on the same object as the camera it moves. The given seconds are only the
    /// default: a virtual camera with its own blendInSeconds overrides them.
    /// </summary>
    private static (Camera camera, CameraBrain brain) Brain(float blendSeconds)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        var brain = camera.gameObject.AddComponent<CameraBrain>();
        brain.defaultBlendSeconds = blendSeconds;
        return (camera, brain);
    }

    /// <summary>
    /// Yaw is the only turn set here; a test that needs pitch replaces the rotation afterwards.
    /// </summary>
    private static VirtualCamera Placed(string name, Vector3 position, float yaw, float fieldOfView, int priority)
    {
        var cam = new GameObject(name).AddComponent<VirtualCamera>();
        cam.transform.SetPositionAndRotation(position, Quaternion.Euler(0f, yaw, 0f));
        cam.fieldOfView = fieldOfView;
        cam.priority = priority;
        return cam;
    }

    [Fact]
    public void Half_way_through_a_blend_the_camera_is_half_way_in_place_turn_and_lens()
    {
        using var h = new EngineHarness();
        h.SetScreen(Width, Height);
        var (camera, brain) = Brain(blendSeconds: 1f);
        Placed("A", Vector3.Zero, 0f, 40f, priority: 1);
        var b = Placed("B", new Vector3(10f, 2f, 0f), 90f, 60f, priority: 0);
        h.Frame();
        Assert.Equal(Vector3.Zero, camera.transform.position);

        // B overtakes A (2 against 1), so the next frame starts the blend; until then B was
        // present but not live.
        b.priority = 2;
        h.Frames(30);
        // Eased 3t² − 2t³ is exactly a half at t = ½: the midpoint, a 45° turn, the mean lens.
        Assert.True(brain.IsBlending);
        Assert.True(Vector3.Distance(new Vector3(5f, 1f, 0f), camera.transform.position) < 1e-3f, $"at {camera.transform.position}");
        Assert.Equal(45f, camera.transform.eulerAngles.Y, 2);
        Assert.Equal(50f, camera.fieldOfView, 2);

        // 30 + 31 = 61 frames, one more than the 60 the blend lasts, so rounding in the summed
        // frame times can't leave it unfinished. After the end the view equals B exactly, hence no
        // tolerance on position or lens.
        h.Frames(31);
        Assert.False(brain.IsBlending);
        Assert.Equal(b.transform.position, camera.transform.position);
        Assert.Equal(60f, camera.fieldOfView);
    }

    /// <summary>
    /// The fractions come from 3t² − 2t³: at t = 0.25 it is 0.1875 − 0.03125 = 0.156, at t = 0.75
    /// it is 1.6875 − 0.84375 = 0.844. A linear blend would give 0.25 and 0.75 and fail. The frame
    /// counts are 15 and 45.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.156f)]
    [InlineData(0.75f, 0.844f)]
    public void The_blend_eases_out_of_the_old_view_and_into_the_new(float share, float expectedFraction)
    {
        using var h = new EngineHarness();
        h.SetScreen(Width, Height);
        var (camera, _) = Brain(blendSeconds: 1f);
        Placed("A", Vector3.Zero, 0f, 40f, priority: 1);
        var b = Placed("B", new Vector3(10f, 0f, 0f), 0f, 40f, priority: 0);
        h.Frame();
        b.priority = 2;
        h.Frames((int)MathF.Round(share * 60f));
        Assert.Equal(10f * expectedFraction, camera.transform.position.X, 1);
    }

    [Fact]
    public void A_camera_that_asks_for_a_cut_is_taken_at_once()
    {
        using var h = new EngineHarness();
        h.SetScreen(Width, Height);
        var (camera, brain) = Brain(blendSeconds: 1f);
        Placed("A", Vector3.Zero, 0f, 40f, priority: 1);
        var b = Placed("B", new Vector3(10f, 0f, 0f), 90f, 60f, priority: 0);
        // Zero on the incoming camera beats the brain's one-second default, so a single frame
        // after the priority change is enough to arrive.
        b.blendInSeconds = 0f;
        h.Frame();
        b.priority = 2;
        h.Frame();
        Assert.False(brain.IsBlending);
        Assert.Equal(b.transform.position, camera.transform.position);
        Assert.Equal(b, brain.ActiveVirtualCamera);
    }

    [Fact]
    public void A_switch_in_the_middle_of_a_blend_starts_from_where_the_view_is()
    {
        using var h = new EngineHarness();
        h.SetScreen(Width, Height);
        var (camera, _) = Brain(blendSeconds: 1f);
        Placed("A", Vector3.Zero, 0f, 40f, priority: 1);
        var b = Placed("B", new Vector3(10f, 0f, 0f), 0f, 40f, priority: 0);
        var c = Placed("C", new Vector3(0f, 0f, 10f), 0f, 40f, priority: 0);
        h.Frame();
        b.priority = 2;
        h.Frames(30);
        // Half way from A to B, near (5, 0, 0). One frame of a new eased blend covers about 0.0008
        // of the 11.2 units to C, roughly 0.01, so it stays within 0.05; starting again from A or
        // B would jump about 5 units.
        var before = camera.transform.position;
        c.priority = 3;
        h.Frame();
        Assert.True(Vector3.Distance(before, camera.transform.position) < 0.05f, $"jumped from {before} to {camera.transform.position}");
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.45f, 0.3f)]
    [InlineData(0.8f, 0.65f)]
    public void A_framing_body_puts_its_target_at_the_screen_position_and_distance(float screenX, float screenY)
    {
        using var h = new EngineHarness();
        h.SetScreen(Width, Height);
        var (camera, _) = Brain(blendSeconds: 1f);
        var target = new GameObject("Target").transform;
        target.position = new Vector3(1f, 0.1f, 40f);
        // The camera starts at the origin, about 40 units from the target, so the body has to move
        // it to reach a depth of 7. The first frame must already be right, without easing towards
        // the target.
        var cam = Placed("Framing", Vector3.Zero, 20f, 50f, priority: 1);
        cam.transform.rotation = Quaternion.Euler(3f, 20f, 0f);
        cam.follow = target;
        cam.framing = new FramingTransposer { m_CameraDistance = 7f, m_ScreenX = screenX, m_ScreenY = screenY };
        h.Frame();
        // X and Y are pixels and Z is the depth in front of the camera. For shares 0.45 and 0.3
        // the target must land at 486 and 576.
        var onScreen = camera.WorldToScreenPoint(target.position);
        Assert.Equal(screenX * Width, onScreen.X, 0.5f);
        Assert.Equal(screenY * Height, onScreen.Y, 0.5f);
        Assert.Equal(7f, onScreen.Z, 3);
    }

    [Fact]
    public void The_lens_is_a_property_clips_can_animate()
    {
        using var h = new EngineHarness();
        var cam = Placed("Cam", Vector3.Zero, 0f, 37f, priority: 1);
        var clip = new AnimationClip("Zoom");
        clip.SetCurve("", typeof(VirtualCamera), VirtualCamera.FieldOfViewProperty, AnimationCurve.Linear(0f, 37f, 1f, 57f));
        var animation = cam.gameObject.AddComponent<Animation>();
        animation.AddClip(clip, clip.name);
        animation.Play(clip.name);
        // Half a second into a curve from 37 to 57 gives 47. A frame changes the lens by a third
        // of a degree, so the tolerance of 0.5 allows one frame of offset. No brain is needed, as
        // the clip writes to the virtual camera itself.
        h.Frames(30);
        Assert.Equal(47f, cam.fieldOfView, 0.5f);
    }
}
