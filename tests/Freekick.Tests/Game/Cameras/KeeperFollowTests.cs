using Freekick.Game.Cameras;
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Keeper;

namespace Freekick.Tests.Game.Cameras;

/// <summary>The keeper camera's guide and placement rules.</summary>
public sealed class KeeperFollowTests
{
    private static KeeperFollow Rig => KeeperFollow.instance!;

    [Fact]
    public void The_guide_stands_five_metres_behind_the_ball_at_the_chaser_height_facing_the_goal()
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        var ball = new Vector3(-6f, 0.1f, 30f);
        f.Ball.transform.position = ball;
        Rig.Reset();
        var toGoal = Vector3.Normalize(new Vector3(HyperStadium.GoalLookAt.X - ball.X, 0f, HyperStadium.GoalLookAt.Z - ball.Z));
        var guide = Rig.dummyCam!;
        var expected = ball - toGoal * KeeperFollow.GuideDistanceBehindBall;
        Assert.True(Vector3.Distance(expected with { Y = HyperStadium.ShootRigHeight }, guide.position) < 1e-4f, $"guide at {guide.position}");
        var yaw = MathF.Atan2(toGoal.X, toGoal.Z) * Mathf.Rad2Deg;
        Assert.Equal(yaw, KeeperFollow.ViewYaw!.Value, 2);
    }

    // Keeper on (0, 0, 52), shot seen straight along +z, camera 6 m beyond him: the place is (0, 2.2, 58) before
    // the ball's pull. Ball (2, 0.1, 40) is 18.232 m away: pulled (36 − 18.232) / 36 = 0.4936 m toward it;
    // ball (−3, 0.1, 40), 18.369 m away: 0.4898 m the other way; ball (6, 0.1, 20), 38.5 m away: the
    // minimum pull 0.15 m; ball (−30, 0.1, 40) is too far aside to pull.
    [Theory]
    [InlineData(2f, 40f, 0.4936f)]
    [InlineData(6f, 20f, 0.15f)]
    [InlineData(-3f, 40f, -0.4898f)]
    [InlineData(-30f, 40f, 0f)]
    public void The_camera_stands_beyond_the_keeper_drawn_toward_the_ball_side(float ballX, float ballZ, float expectedX)
    {
        using var f = new StadiumFixture();
        f.h.Frames(2);
        f.Ball.transform.position = new Vector3(0f, 0.1f, 40f);
        Rig.Reset();
        Rig.keeper = new GameObject("Keeper Stand-in").transform;
        Rig.keeper.position = new Vector3(0f, 0f, 52f);
        Rig.ball = f.Ball.transform;
        f.Ball.transform.position = new Vector3(ballX, 0.1f, ballZ);
        Rig.SetPositionOnly(false, Rig.distanceToKeeper, 0f, 0f);
        Assert.Equal(expectedX, Rig.transform.position.X, 3);
        Assert.Equal(2.2f, Rig.transform.position.Y, 4);
        Assert.Equal(58f, Rig.transform.position.Z, 3);
    }

    [Fact]
    public void Keeping_goal_hangs_the_shooting_camera_behind_the_keeper_looking_out_at_the_ball()
    {
        using var f = new StadiumFixture(() =>
        {
            MainController.UserSelect = true;
            MainController.SelectedGame = MainController.GameType.Goalkeeper;
        });
        f.h.AdvanceSeconds(1.5);
        Assert.True(Rig.enabled);
        Assert.False(BallFollow.instance!.enabled);
        Assert.Same(VirtualCameras.ShootCam, VirtualCamera.Live);
        Assert.Equal(KeeperFollow.KeeperFOV, VirtualCameras.ShootCam!.fieldOfView, 1);
        var keeper = KeeperController.instance!.transform.position;
        var camera = Rig.transform.position;
        // Beyond the keeper, away from the ball, at the keeper camera's height, pitched down at the ball.
        Assert.True(camera.Z > keeper.Z + Rig.distanceToKeeper * 0.5f, $"camera at {camera}, keeper at {keeper}");
        Assert.Equal(Rig.cameraY, camera.Y, 1);
        Assert.Equal(Rig.angleX, Rig.transform.eulerAngles.X, 1);
        var toBall = f.Ball.transform.position - camera;
        Assert.True(Vector3.Dot(Vector3.Normalize(toBall), Rig.transform.forward) > 0.95f, "the keeper camera does not look at the ball");
    }
}
