/*
 * Checks how one virtual camera is made live and how the race camera's distance is scaled. Making
 * a camera live gives it the next value of a shared, rising priority, and the camera brain on the
 * main camera picks up the result on a frame. The controller holds the current set of cameras and
 * takes its starting priority from the tagged main one. Most tests run in a full stadium; the
 * replacement of one set by another needs only a harness.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Cameras;

/// <summary>The one way to make a camera live, and the race's wider framing.</summary>
public sealed class VirtualCamerasTests
{
    [Fact]
    public void Setting_the_same_camera_twice_raises_it_by_eight_and_keeps_it_live()
    {
        using var f = new StadiumFixture();
        var cam = VirtualCameras.PassCam!;
        // Read before the calls, since the priority is shared and the stadium's start may already
        // have raised it.
        var start = VirtualCameras.Priority;
        VirtualCameras.SetCamera(cam);
        VirtualCameras.SetCamera(cam);
        Assert.Equal(start + 2 * VirtualCameras.PriorityStep, cam.priority);
        Assert.Equal(cam.priority, VirtualCameras.Priority);
        Assert.Same(cam, VirtualCamera.Live);
        f.h.Frame();
        Assert.Same(cam, Camera.main!.GetComponent<CameraBrain>()!.ActiveVirtualCamera);
    }

    [Fact]
    public void A_new_camera_set_starts_from_the_main_camera_priority_and_replaces_the_old_set()
    {
        using var h = new EngineHarness();
        var main = new GameObject("Main VCam") { tag = Tags.MainVirtualCamera }.AddComponent<VirtualCamera>();
        // Must be set before the controller is added, which reads it at once: the priority is
        // checked below without a frame in between.
        main.priority = 21;
        var first = new GameObject("Set 1").AddComponent<VirtualCameraController>();
        Assert.Same(first, VirtualCameras.Instance);
        Assert.Equal(21, VirtualCameras.Priority);
        var second = new GameObject("Set 2").AddComponent<VirtualCameraController>();
        h.Frame();
        Assert.Same(second, VirtualCameras.Instance);
        // The variable still holds its reference; comparing with null turns true because the
        // object behind it was destroyed.
        Assert.True(first == null, "the earlier camera set is still there");
    }

    [Fact]
    public void The_race_end_after_a_race_start_halves_the_distance_and_sets_only_the_horizontal_screen_position()
    {
        using var f = new StadiumFixture(() => MainController.ShootingRaceMode = true);
        // Once the race's fly-over is over, the race camera its first round made live shows, at double its distance.
        Freekick.Game.Race.ShootingRace.CameraReady = true;
        f.h.Frames(2);
        var cam = VirtualCameras.ShootingRaceCam!;
        Assert.Same(cam, VirtualCamera.Live);
        var framing = cam.framing!;
        // The z scale holds the multiplier now in force, which the next change is measured
        // against.
        Assert.Equal(2f, cam.transform.localScale.Z);
        var raceDistance = framing.m_CameraDistance;
        var screenY = framing.m_ScreenY;
        Assert.Equal(16f, Camera.main!.transform.GetChild(0).localPosition.Z, 4);

        // The multiplier is absolute, not applied on top of the last one: going from 2 to 1 halves
        // the distance, and the main camera's child moves from 16 to 8. The negative vertical
        // position means that it is left as it is.
        VirtualCameras.SetDistanceMultiplier(cam, 1f, 0.8f, -1f);
        Assert.Equal(raceDistance * 0.5f, framing.m_CameraDistance, 4);
        Assert.Equal(0.8f, framing.m_ScreenX);
        Assert.Equal(screenY, framing.m_ScreenY);
        Assert.Equal(8f, Camera.main!.transform.GetChild(0).localPosition.Z, 4);
    }

    [Fact]
    public void A_camera_without_a_framing_body_keeps_its_distance_and_scale()
    {
        using var f = new StadiumFixture();
        var cam = VirtualCameras.ShootCam!;
        var scale = cam.transform.localScale;
        // Without a framing body there is no distance to change, so the scale must not record a
        // multiplier either. A null camera is accepted and ignored.
        VirtualCameras.SetDistanceMultiplier(cam, 2f, 0.3f, 0.3f);
        VirtualCameras.SetDistanceMultiplier(null, 2f, 0.3f, 0.3f);
        Assert.Equal(scale, cam.transform.localScale);
        Assert.Null(cam.framing);
    }

    [Fact]
    public void A_round_opens_on_the_close_idle_camera_past_the_kicker_with_the_goal_in_view()
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        Assert.Same(VirtualCameras.CloseIdleCam, VirtualCamera.Live);
        var ball = f.OnScreen(f.Ball.transform.position);
        // The tolerance is one pixel, so a small change to the opening camera's place, angle or
        // field of view fails here.
        Assert.Equal(0.45f * StadiumFixture.Width, ball.X, 1f);
        Assert.Equal(0.3f * StadiumFixture.Height, ball.Y, 1f);
        // Both posts are on screen above the ball.
        foreach (var post in (Vector3[])[Freekick.Game.Content.HyperStadium.LeftPostCentre, Freekick.Game.Content.HyperStadium.RightPostCentre])
        {
            var p = f.OnScreen(post);
            Assert.InRange(p.X, 0f, StadiumFixture.Width);
            // Screen y grows upward, so using the ball's y as the lower bound puts the post above
            // it.
            Assert.InRange(p.Y, ball.Y, StadiumFixture.Height);
        }
    }
}
