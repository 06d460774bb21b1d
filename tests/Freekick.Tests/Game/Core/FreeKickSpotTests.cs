/*
 * Calls CreateNewPosition on the fixture's round controller and checks both the spot it returns
 * and the state it leaves, such as posChangeCount, nowInPenalty and the saved ball position. Each
 * test picks the kind of spot by setting the scene, style, game, penalty or corner state before
 * the call. Part of that state is static, so it is set after the fixture is built and not taken
 * from an earlier test. The last test goes through whole rounds and checks the ball, turf patch
 * and camera rig as well.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Levels;

namespace Freekick.Tests.Game.Core;

/// <summary>Where the next ball is placed: random free-kick spots by scene, style and game, the penalty and the fixed spot.</summary>
public sealed class FreeKickSpotTests
{
    private static readonly Vector3 Goal = new(0f, 0f, HyperStadium.GoalLineZ);

    /// <summary>
    /// Each row holds the scene's number, game, style, half angle in degrees, and nearest and
    /// farthest distance. Scene 0 allows 45° in goal but 40° when shooting; the traditional flick
    /// narrows scene 2 from 30° to 20° and moves its spots back to 24 to 36.
    /// </summary>
    public static TheoryData<int, MainController.GameType, MainController.ShootType, float, float, float> Cases => new()
    {
        { 0, MainController.GameType.Goalkeeper, MainController.ShootType.DrawShoot, 45f, 18f, 30f },
        { 1, MainController.GameType.Shooter, MainController.ShootType.DrawShoot, 20f, 18f, 30f },
        { 2, MainController.GameType.Shooter, MainController.ShootType.FlickShoot, 30f, 18f, 30f },
        { 0, MainController.GameType.Shooter, MainController.ShootType.DrawShoot, 40f, 18f, 30f },
        { 2, MainController.GameType.Shooter, MainController.ShootType.TraditionalFlickShoot, 20f, 24f, 36f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Random_spots_stay_within_the_half_angle_and_distance_of_the_scene_and_fill_them(
        int scene, MainController.GameType game, MainController.ShootType style, float halfAngle, float nearest, float farthest)
    {
        using var f = new StadiumFixture(freeKicks: true);
        LevelCreator.CurrentScene = (LevelData.Scene)scene;
        MainController.SelectedType = style;
        f.Main.gameType = game;
        var widest = 0f;
        float closest = float.MaxValue, furthest = 0f;
        // The spread checks below rest on chance. If distances are drawn evenly over 12 metres,
        // one in 24 falls in the last half metre, so 400 draws miss it about four times in a
        // hundred million.
        for (var i = 0; i < 400; i++)
        {
            var spot = f.Round.CreateNewPosition();
            var back = spot - Goal;
            // Height is dropped so that the distance is measured along the ground.
            back.Y = 0f;
            // Z is negated because spots lie on the goal's negative Z side, which makes straight
            // ahead 0°. A spot 10 to the side and 17.32 out is at 30° and 20 away.
            var angle = MathF.Abs(MathF.Atan2(back.X, -back.Z)) * 180f / MathF.PI;
            widest = MathF.Max(widest, angle);
            closest = MathF.Min(closest, back.Length());
            furthest = MathF.Max(furthest, back.Length());
            Assert.True(angle <= halfAngle + 1e-3f, $"spot {spot} is {angle}° off straight ahead");
            Assert.Equal(RoundController.BallSpotHeight, spot.Y);
            Assert.Equal(spot, f.Round.shootLocation!.position);
            Assert.Equal(spot, f.Round.lastSavedBallPosition);
        }
        Assert.True(widest > halfAngle * 0.95f, $"the spots reach only {widest}° of {halfAngle}°");
        Assert.InRange(closest, nearest - 1e-3f, nearest + 0.5f);
        Assert.InRange(furthest, farthest - 0.5f, farthest + 1e-3f);
        // Still 1 after 400 calls, so the count does not grow with each free kick.
        Assert.Equal(1, f.Round.posChangeCount);
        Assert.False(f.Main.nowInPenalty);
    }

    [Fact]
    public void A_penalty_scene_always_takes_the_penalty_spot()
    {
        using var f = new StadiumFixture(freeKicks: true);
        f.Main.PenaltyModeEnabled = true;
        // Starts at 0 so that the 2 expected below can only come from the call.
        f.Round.posChangeCount = 0;
        Assert.Equal(RoundController.PenaltySpot, f.Round.CreateNewPosition());
        Assert.True(f.Main.nowInPenalty);
        Assert.Equal(2, f.Round.posChangeCount);
    }

    [Fact]
    public void Without_random_spots_every_ball_is_placed_on_the_scenes_spot()
    {
        using var f = new StadiumFixture();
        Assert.False(f.Round.createRandomPosition);
        Assert.Equal(HyperStadium.BallPosition, f.Round.CreateNewPosition());
        Assert.True(Vector3.Distance(HyperStadium.BallPosition, f.Ball.transform.position) < 0.01f);
    }

    [Fact]
    public void A_corner_is_taken_from_the_flag_on_the_side_it_went_out()
    {
        using var f = new StadiumFixture(freeKicks: true);
        CheckGoal.IsCorner = true;
        CheckGoal.outDirection = CheckGoal.OutDirection.Left;
        // The count is carried from one call to the next: 1 becomes 0 at the left flag, then 0
        // becomes 2 at the right, so the order of the two halves matters.
        f.Round.posChangeCount = 1;
        Assert.Equal(RoundController.LeftCornerSpot, f.Round.CreateNewPosition());
        Assert.Equal(0, f.Round.posChangeCount);
        CheckGoal.outDirection = CheckGoal.OutDirection.Right;
        Assert.Equal(RoundController.RightCornerSpot, f.Round.CreateNewPosition());
        Assert.Equal(2, f.Round.posChangeCount);
    }

    [Fact]
    public void Each_practice_round_kicks_from_a_new_spot_on_its_turf_patch_with_the_camera_behind_the_ball()
    {
        using var f = new StadiumFixture(freeKicks: true);
        var seen = new HashSet<Vector3>();
        for (var round = 0; round < 4; round++)
        {
            var spot = f.Round.lastSavedBallPosition;
            // Add returns false for a spot already in the set, so an exact repeat in any of the
            // four rounds fails.
            Assert.True(seen.Add(spot));
            Assert.True(Vector3.Distance(spot, f.Ball.transform.position) < 0.01f);
            var patch = f.Main.grassMesh!;
            Assert.True(patch.activeSelf);
            Assert.True(Vector3.Distance(spot + Vector3.UnitY * f.Main.grassMeshHeightOffset, patch.transform.position) < 1e-3f);
            // The patch lies on the pitch under the ball, not through it.
            var patchY = patch.transform.position.Y;
            // The upper limit is the underside of the ball, its centre height less its radius,
            // plus 2 cm.
            Assert.InRange(patchY, 0.001f, spot.Y - HyperStadium.BallRadius + 0.02f);
            // The ball-following rig stands behind the ball on the line from what it looks at, so the goal is ahead.
            var rig = BallFollow.instance!;
            // Both directions are flattened, since the rig's height does not matter here. A dot
            // product above 0.999 allows the rig about 2.5° off the line.
            var fromGoal = Vector3.Normalize((spot - rig._lookAtTransform!.position) with { Y = 0f });
            var toRig = Vector3.Normalize((rig.transform.position - spot) with { Y = 0f });
            Assert.True(Vector3.Dot(fromGoal, toRig) > 0.999f, $"spot {spot}, rig {rig.transform.position}");
            // Brings on the next round; the two frames let it place the ball, patch and rig before
            // the loop reads them again.
            AnimEventTransfer.ForceReset();
            f.h.Frames(2);
        }
    }
}
