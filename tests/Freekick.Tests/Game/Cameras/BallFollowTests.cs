/*
 * Checks how BallFollow places and moves the camera rig. Tests run two frames first, then call
 * FollowBall, whose flag starts or ends the chase and whose second argument is the flight's length
 * in seconds. With a length the shooting camera goes live and a lens clip plays; with zero the rig
 * is only placed. The chase then works frame by frame through the static offset, the rig's lag
 * behind the ball. Ball moves set both the body and the transform, so that physics and scene
 * agree.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Content;

namespace Freekick.Tests.Game.Cameras;

/// <summary>The ball chaser: its placement behind the ball, the switch and clips of a kick, and the chase.</summary>
public sealed class BallFollowTests
{
    private static BallFollow Chaser => BallFollow.instance!;

    [Fact]
    public void Following_for_no_time_places_the_rig_but_plays_no_clip_and_switches_nothing()
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        // Taken before the call, to show that a zero length leaves the live camera as it was.
        var live = VirtualCamera.Live;
        Chaser.FollowBall(true, 0f);
        var rig = Chaser.transform;
        var ball = f.Ball.transform.position;
        Assert.True(Vector3.Distance(new Vector3(ball.X, HyperStadium.ShootRigHeight, ball.Z - BallFollow.DistanceBehindBall), rig.position) < 1e-5f);
        Assert.Equal(0f, rig.eulerAngles.Y, 3);
        Assert.False(Chaser.anim!.isPlaying);
        Assert.Same(live, VirtualCamera.Live);
        Assert.True(Chaser.followBall);
    }

    [Fact]
    public void Following_a_flight_widens_the_lens_over_it_and_makes_the_shooting_camera_live()
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        Chaser.FollowBall(true, 1.2f);
        Assert.Same(VirtualCameras.ShootCam, VirtualCamera.Live);
        Assert.True(Chaser.anim!.IsPlaying(BallFollow.FovMaxClip));
        // The clip is one second long at normal speed, so 1 / 1.2 stretches it over the whole
        // flight of 1.2 s.
        Assert.Equal(1f / 1.2f, Chaser.anim[BallFollow.FovMaxClip]!.speed, 4);
        Assert.Equal(HyperStadium.ShootRigHeight - f.Ball.transform.position.Y, Chaser.offsetY, 4);
        // 36 frames are 0.6 s, half of the flight.
        f.h.Frames(36);
        // Half way through the widening clip, eased: half way between the two lenses.
        Assert.Equal((HyperStadium.ShootFieldOfView + HyperStadium.ShootFieldOfViewWide) * 0.5f, VirtualCameras.ShootCam!.fieldOfView, 0.5f);
    }

    [Fact]
    public void Letting_go_zeroes_the_lag_and_turns_the_close_idle_camera_to_the_rig()
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        // Set by hand to something other than zero, so that the reset can be seen.
        BallFollow.offset = new Vector3(1f, 2f, 3f);
        Chaser.FollowBall(false, 0f);
        Assert.Equal(Vector3.Zero, BallFollow.offset);
        Assert.False(Chaser.followBall);
        var idle = VirtualCameras.CloseIdleCam!.transform.eulerAngles;
        Assert.Equal(BallFollow.IdlePitch, idle.X, 3);
        Assert.Equal(Chaser.transform.eulerAngles.Y, idle.Y, 3);
    }

    [Fact]
    public void The_rig_falls_a_sixth_of_a_metre_behind_a_flying_ball_each_frame_up_to_ten_metres_and_creeps_back()
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        // A ball flying straight away from the rig, far from anything it could hit.
        var body = f.Ball.ballRB;
        body.useGravity = false;
        body.position = f.Ball.transform.position = new Vector3(0f, 1f, 0f);
        Chaser.FollowBall(true, 1f);
        body.velocity = new Vector3(0f, 0f, 15f);
        f.h.Frame();
        // The ball moves 15 / 60 = 0.25 m in this frame, and the lag takes up 1/6 m of it.
        Assert.Equal(1f / 6f, BallFollow.offset.Length(), 3);
        f.h.Frames(29);
        // 30 steps of 1/6 m make 5 m. The float as third argument is a tolerance, while an int
        // there is a number of decimals.
        Assert.Equal(5f, BallFollow.offset.Length(), 0.05f);
        // The rig stays behind the ball along its flight.
        Assert.True(Chaser.transform.position.Z < f.Ball.transform.position.Z, "the rig is not behind the ball");
        f.h.Frames(60);
        var lag = BallFollow.offset.Length();
        // Growth ends once the lag has reached MaxLag, so the last step may carry it over by up to
        // 1/6 m.
        Assert.InRange(lag, BallFollow.MaxLag, BallFollow.MaxLag + 1f / 6f + 1e-3f);

        body.velocity = Vector3.Zero;
        // A kinematic body stays where it is, so only the rig's own catching up changes the lag
        // from here.
        body.isKinematic = true;
        f.h.Frames(60);
        // The lag shrinks by 1/60 m a frame, so 1 m in 60 frames, ten times slower than it grew.
        Assert.Equal(lag - 1f, BallFollow.offset.Length(), 0.05f);
    }

    /// <summary>
    /// The second value is the share of the height difference made up per second. For a 1 m rise
    /// the rig climbs 2 / 60 = 0.033 m in one frame; for a 1 m drop it sinks 0.5 / 60 = 0.0083 m.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(-1f, 0.5f)]
    public void The_rig_rises_four_times_faster_than_it_sinks(float ballRise, float factorPerSecond)
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        var body = f.Ball.ballRB;
        body.isKinematic = true;
        // At 1.1 m the ball is still above zero height after dropping by 1 m.
        var ball = new Vector3(0f, 1.1f, 30f);
        body.position = f.Ball.transform.position = ball;
        Chaser.FollowBall(true, 1f);
        var y = Chaser.transform.position.Y;
        body.position = f.Ball.transform.position = ball + new Vector3(0f, ballRise, 0f);
        f.h.Frame();
        Assert.Equal(y + ballRise * factorPerSecond / 60f, Chaser.transform.position.Y, 4);
    }
}
