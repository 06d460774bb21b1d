/*
 * Runs a goalkeeper game frame by frame until ten shots are decided, swiping at each ball shortly
 * before it arrives. The loop reads the shooter's clock and the keeper's state to time the flick,
 * while event handlers collect the results. Those results are then checked against the character's
 * round counters and the on-screen count.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Game.UI;
using static Freekick.Tests.Game.Keeper.PlayerKeeper;

namespace Freekick.Tests.Game.Keeper;

/// <summary>A whole goalkeeper game headless: the computer shoots, the player flicks, every shot is judged and counted.</summary>
public sealed class KeeperGameTests
{
    [Fact]
    public void Ten_computer_shots_each_met_by_a_flick_are_judged_and_counted_on_the_character()
    {
        // PlayerKeeper runs this callback after setting DontShoot to true, so the computer is free
        // to shoot here.
        using var k = new PlayerKeeper(beforeLoad: () => AIController.DontShoot = false);
        var results = new List<string>();
        // Kept in variables because the same delegates are needed again to remove them after the
        // loop.
        CheckGoal.ShootAction goal = () => results.Add("Goal"), save = () => results.Add("Save");
        ShootCheck.AddEvent(goal, ShootCheck.Type.Goal);
        ShootCheck.AddEvent(save, ShootCheck.Type.KeeperSave);
        var h = k.f.h;
        var shots = 0;
        var decided = 0;
        // The limit is 5400 frames, 90 seconds at 60 a second, so a stalled game fails the asserts
        // instead of hanging.
        for (var frame = 0; frame < 60 * 90 && decided < 10; frame++)
        {
            var shooter = k.f.Shooter;
            // A flick toward where the ball is going, with 0.4 s of its flight to go.
            if (BallController.IsOnAir && TeamPlayer.ShootToGoal && !TheKeeper.keeperJumped && shooter.shootTimeLeft is > 0f and <= 0.4f)
            {
                shots++;
                var from = new Vector2(StadiumFixture.Width * 0.5f, StadiumFixture.Height * 0.3f);
                var toward = k.f.OnScreen(shooter.ShootTarget) - from;
                h.Swipe(from, from + Vector2.Normalize(toward) * 300f, 4);
                continue;
            }
            // DecisionCompleted can stay true over several frames, so a shot is counted only on
            // the change from false to true.
            var wasDecided = CheckGoal.DecisionCompleted;
            h.Frame();
            if (!wasDecided && CheckGoal.DecisionCompleted)
                decided++;
        }
        ShootCheck.RemoveEvent(goal, ShootCheck.Type.Goal);
        ShootCheck.RemoveEvent(save, ShootCheck.Type.KeeperSave);
        Assert.Equal(10, decided);
        Assert.Equal(10, shots);
        Assert.Equal(10, Me.roundKeeperSaveAttempts);
        Assert.Equal(Me.roundKeeperSaveAttempts, Me.roundKeeperSaves + Me.roundKeeperMisses);
        Assert.Equal(Me.roundKeeperSaves, Me.roundAmazingSaves + Me.roundGoodSaves);
        // Flicked straight at the ball in good time: most are saved.
        var saves = results.Count(r => r == "Save");
        Assert.InRange(saves, 6, 10);
        var count = EngineObject.FindObjectOfType<KeeperCount>()!;
        Assert.Equal((saves, results.Count(r => r == "Goal")), (count.keeperSaves, count.goalsLetIn));
        h.Frame();
        Assert.Equal($"SAVES {count.keeperSaves}   GOALS {count.goalsLetIn}", count.label!.text);
    }
}
