/*
 * Plays complete kicks by touch: a flick starts the kicker's run-up, the ball leaves later, the
 * judgement follows and the round takes the ball back. Flick makes the gesture, and RunUntil steps
 * frames until the awaited state appears or its time limit passes. JudgementRig records events in
 * Fired, which the tests compare with the judgement's flags and the caption. The shoot type is set
 * before the rig loads the stadium.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Game.UI;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Players;

/// <summary>Whole free kicks in the stadium, from the finger to the next kick.</summary>
public sealed class FreeKickTests
{
    private static ShotResultCaption Caption => RoundController.instance!.GetComponent<ShotResultCaption>()!;

    /// <summary>
    /// Touches the ball, drags to the aim's screen point in five frames and lifts. It returns
    /// before the launch, so callers must run frames themselves.
    /// </summary>
    private static void Flick(EngineHarness h, Vector3 aim)
    {
        var from = BallOnScreen;
        h.Touch(from);
        Drag(h, from, Screen(aim), 5);
        h.Release();
    }

    [Fact]
    public void A_flick_at_the_goal_is_kicked_by_the_run_up_judged_a_goal_once_and_the_next_kick_is_ready()
    {
        using var h = new EngineHarness();
        MainController.SelectedType = MainController.ShootType.FlickShoot;
        var rig = new JudgementRig(h);
        // The second pass starts from what the first left behind, so state that was not reset
        // shows up there.
        for (var kick = 0; kick < 2; kick++)
        {
            // Emptied for each kick, since the exact list compared below must hold one kick's
            // events, which also proves that the goal is judged once.
            rig.Fired.Clear();
            Flick(h, new Vector3(-0.8f, 0.9f, 52.4f));
            // The ball leaves only when the kicker's foot gets there.
            Assert.False(Launched);
            Assert.True(Kicker.shootInitialized);
            Assert.True(RunUntil(h, () => Launched, 1f));
            Assert.True(Kicker.shooted);
            Assert.True(RunUntil(h, () => CheckGoal.IsGoal, 2f));
            Assert.Equal(Localization.GetUpper(Terms.Goal), Caption.shown);
            // Taken back after the goal's delay and the fade: ball on its spot, judgement and kicker fresh.
            Assert.True(RunUntil(h, () => !Launched, 2f));
            h.Frames(2);
            Assert.Equal(["OnShoot", "sub:OnShoot", "OnGoal", "stat:Goal", "sub:OnGoal"], rig.Fired);
            Assert.Equal(CheckGoal.State.None, CheckGoal.CollisionState);
            Assert.Equal(string.Empty, Caption.shown);
            Assert.True(Vector3.Distance(JudgementRig.Spot, JudgementRig.Ball.transform.position) < 0.01f);
            Assert.False(Kicker.shootInitialized);
            Assert.True(KickerState.IsName("Idle"));
            Assert.False(JudgementRig.Shooter.shootSet);
            Assert.False(TeamPlayer.ShootToGoal);
            // The shot and its goal are counted on the player's character record.
            var character = CharacterAttribute.MyCharacter();
            // These counts carry over between kicks: 1 after the first pass, 2 after the second.
            Assert.Equal(kick + 1, character.roundShoots);
            Assert.Equal(kick + 1, character.totalGoals);
            Assert.Equal(kick + 1, character.roundGoals);
            Assert.Equal(character.ConvertDataToString(), PlayerPrefs.GetString(CharacterAttribute.SaveKey));
        }
    }

    [Fact]
    public void A_flick_wide_of_the_post_is_an_out_and_the_round_restarts()
    {
        using var h = new EngineHarness();
        MainController.SelectedType = MainController.ShootType.FlickShoot;
        var rig = new JudgementRig(h);
        Flick(h, new Vector3(6f, 1f, 52.4f));
        Assert.True(RunUntil(h, () => CheckGoal.IsOut, 3f));
        Assert.Equal(Localization.GetUpper(Terms.Out), Caption.shown);
        Assert.True(RunUntil(h, () => !Launched, 2f));
        // Only the out and the absence of a goal matter here, so other events may be in the list.
        Assert.Contains("OnRightOut", rig.Fired);
        Assert.DoesNotContain("OnGoal", rig.Fired);
    }
}
