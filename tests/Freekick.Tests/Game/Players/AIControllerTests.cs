/*
 * Runs the computer kicker in a loaded stadium and checks when it shoots, where it aims and how
 * long the ball flies. KeeperGame prepares the static game state, then a test either lets frames
 * run until the kick or steps time around the waiting period. The switches DontShoot and
 * SavePlayerShoot are static and are set through beforeLoad, before the controller gets its first
 * frame.
 */
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Players;

/// <summary>The match's computer shooter in the stadium while the user keeps goal.</summary>
public sealed class AIControllerTests
{
    /// <summary>
    /// The beforeLoad action runs last in the callback, so a test can override the settings made
    /// here.
    /// </summary>
    internal static StadiumFixture KeeperGame(Action? beforeLoad = null) => new(() =>
    {
        PlayerPrefs.SetInt(KeeperController.KeeperTutorialKey, 1);
        MainController.SelectedGame = MainController.GameType.Goalkeeper;
        MainController.UserSelect = true;
        beforeLoad?.Invoke();
    });

    [Fact]
    public void In_a_goalkeeper_game_the_computer_kicker_runs_up_and_shoots_at_the_goal_mouth_with_a_curve()
    {
        using var f = KeeperGame();
        var computer = AIController.instance!;
        Assert.True(computer.enabled);
        Assert.True(f.UntilKicked(maxFrames: 400));
        Assert.False(computer.AIReady);
        var target = computer._target;
        Assert.InRange(MathF.Abs(target.X), 0f, 3.6f + 0.1f);
        Assert.InRange(target.Y, ComputerShot.LowestTarget, 2.3f);
        Assert.Equal(KeeperController.instance!.initialPosition.Z, target.Z, 2);
        // The kicker's run-up launched it; the flight is the match's, slowed as every shot is.
        Assert.True(TeamPlayer.ShootToGoal);
        // The cap on a flight is 0.9375 s; the match stretches it by MatchTimeFactor and by the
        // 0.75 slow-down, with a little room for rounding.
        Assert.InRange(f.Shooter.shootTimeTotal, ShooterController.MinFlightTime, 0.9375f * AIController.MatchTimeFactor / 0.75f + 1e-3f);
    }

    [Fact]
    public void In_the_versus_game_with_the_repeat_switch_the_computer_repeats_the_players_last_shot()
    {
        using var f = KeeperGame(() => AIController.SavePlayerShoot = true);
        MainController.TurnBasedMode = true;
        f.Shooter.lastSavedShootTarget = new Vector3(-2.2f, 1.7f, 52.4f);
        f.Shooter.lastSavedShootTimeTotal = 0.8f;
        f.Shooter.lastSavedEffectVelocity = new Vector3(40f, 0f, 0f);
        Assert.True(f.UntilKicked(maxFrames: 400));
        Assert.Equal(new Vector3(-2.2f, 1.7f, 52.4f), AIController.instance!._target);
        // The saved 0.8 s is stretched by the same slow-down: 0.8 / 0.75 is about 1.067 s.
        Assert.Equal(0.8f / 0.75f, f.Shooter.shootTimeTotal, 4);
    }

    [Fact]
    public void The_round_flow_arms_it_and_it_waits_a_moment_and_a_half_before_preparing_the_shot()
    {
        using var f = KeeperGame(() => AIController.DontShoot = true);
        var computer = AIController.instance!;
        f.h.Frames(120);
        Assert.False(f.Shooter.shootSet);
        AIController.DontShoot = false;
        // Arming with the current time starts the wait now; the 120 frames spent under DontShoot
        // do not count toward it.
        computer.ArmAt(Time.time);
        f.h.AdvanceSeconds(AIController.ReadyWait - 0.1);
        Assert.False(f.Shooter.shootSet);
        Assert.False(BallController.IsOnAir);
        f.h.AdvanceSeconds(0.2);
        // Either state will do, because the ball may already have left within these 0.2 s.
        Assert.True(f.Shooter.shootSet || BallController.IsOnAir);
    }

    [Fact]
    public void Shooting_switches_it_off_and_keeping_goal_on()
    {
        using var f = KeeperGame();
        f.Main.ChangeGameType(MainController.GameType.Shooter);
        Assert.False(AIController.instance!.enabled);
        f.Main.ChangeGameType(MainController.GameType.Goalkeeper);
        Assert.True(AIController.instance!.enabled);
        // Being enabled again does not make it ready; it still has to be armed and wait.
        Assert.False(AIController.instance.AIReady);
    }
}
