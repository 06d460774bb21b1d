/*
 * Checks the helpers that steer cameras: the eased follower, the component that finds a camera's
 * targets, and the depth-of-field object that switches itself off. The store camera is tested in a
 * full stadium, where one follower moves its look-at point and another moves the camera itself.
 * The other tests need only a bare harness with a few objects. Settings go in before the first
 * frame or time step, since that is when the components act on them.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Content;
using Freekick.Game.Players;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Cameras;

/// <summary>The small rigs: the follower, the target finder and the depth-of-field object.</summary>
public sealed class CameraFollowersTests
{
    [Fact]
    public void The_store_camera_looks_below_the_kickers_hips_and_spot_and_trails_him_at_its_starting_offset()
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        var cam = VirtualCameras.CustomizeCam!;
        var kicker = TeamPlayer.MainPlayer!.transform;
        var hips = kicker.Find("Hips")!;
        Assert.Equal(HyperStadium.StoreViewPoint, cam.lookAt!.name);
        Assert.True(cam.lookAt.position.Y < kicker.position.Y);
        // The point eases after the middle of the hips and the spot, straight under it whatever pose the
        // hips had when it started.
        var point = cam.lookAt.GetComponent<SimpleCameraFollow>()!;
        Assert.Same(hips, point.target);
        Assert.Same(kicker, point.secondTarget);
        Assert.Equal(new Vector3(0f, -HyperStadium.StoreViewPointBelowHips, 0f), point.offset);
        // Three seconds let the easing close nearly all of its gap; comparing to one decimal
        // allows for what remains while the hips move.
        f.h.AdvanceSeconds(3.0);
        var middle = (hips.position + kicker.position) * 0.5f;
        Assert.Equal(middle.X, cam.lookAt.position.X, 1);
        Assert.Equal(middle.Z, cam.lookAt.position.Z, 1);
        var offset = cam.transform.position - kicker.position;
        var follower = cam.GetComponent<SimpleCameraFollow>()!;
        Assert.True(Vector3.Distance(offset, follower.offset) < 1e-3f);

        // The new target stands 2 m along x from the kicker, and the camera was resting at its
        // offset from him, so the gap to close is 2 m.
        follower.target = new GameObject("Moved Target").transform;
        follower.target.position = kicker.position + new Vector3(2f, 0f, 0f);
        var start = cam.transform.position;
        f.h.AdvanceSeconds(1.0);
        // Closing by Δt × 3 of the gap each frame: after a second (1 − 1/20)^60 ≈ 4.6 % of it is left.
        var left = (follower.target.position + follower.offset - cam.transform.position).Length();
        // A step of 3/60 leaves 0.95 of the gap per frame, so about 0.092 m of the 2 m is left
        // after 60 frames.
        Assert.Equal(2f * MathF.Pow(1f - 3f / 60f, 60f), left, 2);
        Assert.True(cam.transform.position.X > start.X);
    }

    [Fact]
    public void A_follower_with_a_set_offset_keeps_it_when_its_target_moved_before_it_started()
    {
        using var h = new EngineHarness();
        var target = new GameObject("Bone").transform;
        var follower = new GameObject("Point").AddComponent<SimpleCameraFollow>();
        follower.target = target;
        follower.offset = new Vector3(0f, -2f, 0f);
        follower.offsetIsSet = true;
        // The target moves before the follower's first frame. An offset measured then, from the
        // follower at the origin, would be (-0.75, -1, 2) and the point would never move; the set
        // offset takes it to y 1 - 2 = -1.
        target.position = new Vector3(0.75f, 1f, -2f);
        h.AdvanceSeconds(3.0);
        Assert.True(Vector3.Distance(new Vector3(0.75f, -1f, -2f), follower.transform.position) < 0.01f);
    }

    [Theory]
    [InlineData(false, "Player", "", false)]
    [InlineData(true, "Look", "Follow Me", true)]
    public void The_target_finder_sets_follow_and_look_at_by_tag_or_name(bool byName, string followKey, string lookAtKey, bool lookAtSet)
    {
        using var h = new EngineHarness();
        // This object answers to the tag "Player" in the first case and to the name "Look" in the
        // second, so both cases expect it as the follow target.
        var tagged = new GameObject("Look") { tag = "Player" };
        var named = new GameObject("Follow Me");
        var cam = new GameObject("Cam").AddComponent<VirtualCamera>();
        var finder = cam.gameObject.AddComponent<VirtualCameraTargetSetter>();
        finder.findByName = byName;
        finder.followTag = followKey;
        finder.lookAtTag = lookAtKey;
        h.Frame();
        Assert.Same(tagged.transform, cam.follow);
        // The first case passes an empty look-at key, which leaves the look-at target unset.
        Assert.Equal(lookAtSet ? named.transform : null, cam.lookAt);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_depth_of_field_object_leaves_weak_devices(bool goodEnough, bool stays)
    {
        using var h = new EngineHarness();
        // A static setting, given before the object exists because the object decides on its first
        // frame whether to stay active.
        BokehFollow.deviceGoodEnough = goodEnough;
        var bokeh = new GameObject("Bokeh").AddComponent<BokehFollow>();
        h.Frame();
        Assert.Equal(stays, bokeh.gameObject.activeSelf);
    }
}
