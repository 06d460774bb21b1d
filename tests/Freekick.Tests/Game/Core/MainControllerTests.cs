/*
 * Checks the state MainController holds for a match: the selected game type, who controls the
 * shooter and the keeper, the ball trail's colour transition, the two local scores and the cleanup
 * of statics. Each test builds its own StadiumFixture, calls the controller directly and moves
 * time on through f.h where a result needs frames. SelectedGame, UserSelect, LocalMultiplayer and
 * instance are static members reached through the static using, so setting one here changes what
 * the running controller reads.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using static Freekick.Game.Core.MainController;

namespace Freekick.Tests.Game.Core;

public sealed class MainControllerTests
{
    [Fact]
    public void Start_sets_the_slowed_gravity_and_the_shooting_controls()
    {
        using var f = new StadiumFixture();
        // The factor √0.75 is about 0.866, which makes the expected gravity about −8.496 instead
        // of −9.81.
        Assert.Equal(-9.81f * MathF.Sqrt(0.75f), Freekick.Engine.Physics.gravity.Y, 5);
        Assert.Equal(GameType.Shooter, SelectedGame);
        Assert.Equal(ControlType.Player, ShooterControlledBy);
        Assert.Equal(ControlType.Computer, KeeperControlledBy);
        Assert.True(f.Shooter.shooterInit);
        Assert.Same(f.Main.ballArray[0], f.Main.userBall);
    }

    [Fact]
    public void Corner_changes_only_the_game_type()
    {
        using var f = new StadiumFixture();
        var net = f.Main.netRenderer!.sharedMaterial!;
        // Going through Goalkeeper first gives the net, the controls and shooterInit values that
        // differ from the shooter's, so Corner resetting them would show below.
        f.Main.ChangeGameType(GameType.Goalkeeper);
        Assert.Equal(0.3f, net.GetColor(NetColorProperty).a, 5);
        Assert.Equal(ControlType.Computer, ShooterControlledBy);
        Assert.False(f.Shooter.shooterInit);

        f.Main.ChangeGameType(GameType.Corner);
        Assert.Equal(GameType.Corner, f.Main.gameType);
        Assert.Equal(GameType.Corner, SelectedGame);
        Assert.Equal(ControlType.Computer, ShooterControlledBy);
        Assert.Equal(ControlType.Player, KeeperControlledBy);
        Assert.Equal(0.3f, net.GetColor(NetColorProperty).a, 5);
        Assert.False(f.Shooter.shooterInit);
    }

    [Fact]
    public void Trail_transition_restarts_its_window_on_a_new_request_and_ends_on_the_target()
    {
        using var f = new StadiumFixture();
        var effect = f.Ball.gameObject.GetComponentInChildren<ParticleSystem>()!;
        f.Main.BallTrailColorSet();
        f.h.AdvanceSeconds(0.4);
        Assert.True(f.Main.TrailTransitionRunning);
        Assert.True(effect.transform.localScale.X > 1.1f);
        f.Main.BallTrailColorReset();
        // The window is timed from the second request. Counted from the first, 0.4 s earlier, it
        // would already be 1.1 s old when the loop ends, yet the transition must still be running
        // there.
        var secondCall = Time.time;
        while (Time.time - secondCall < 0.7f)
        {
            f.h.Frame();
            Assert.True(f.Main.TrailTransitionRunning);
        }
        f.h.AdvanceSeconds(0.1);
        Assert.False(f.Main.TrailTransitionRunning);
        var plain = HyperStadium.PlainTrailGradient();
        var now = effect.colorOverLifetime.color;
        for (var i = 0; i < plain.colorKeys.Length; i++)
            Assert.Equal(plain.colorKeys[i].color, now.colorKeys[i].color);
        for (var i = 0; i < plain.alphaKeys.Length; i++)
            Assert.Equal(plain.alphaKeys[i].alpha, now.alphaKeys[i].alpha);
    }

    [Fact]
    public void Scene_type_wins_without_a_user_selection()
    {
        using var f = new StadiumFixture();
        SelectedGame = GameType.Shooter;
        UserSelect = false;
        var second = new GameObject("Second Controller");
        // The object stays inactive while the component is added and given its type, so activation
        // already finds gameType set to Goalkeeper.
        second.SetActive(false);
        var controller = second.AddComponent<MainController>();
        controller.gameType = GameType.Goalkeeper;
        second.SetActive(true);
        f.h.Frame();
        Assert.Same(controller, instance);
        Assert.Equal(GameType.Goalkeeper, SelectedGame);
    }

    [Fact]
    public void Local_scores_change_only_in_two_device_play()
    {
        using var f = new StadiumFixture();
        f.Main.IncreaseMyScore();
        Assert.Equal(0, f.Main.localP1Score);
        // The same call that left the score at 0 now counts: one for the user and two for the
        // opponent give 1:2.
        LocalMultiplayer = true;
        f.Main.IncreaseMyScore();
        f.Main.IncreaseOppScore();
        f.Main.IncreaseOppScore();
        Assert.Equal((1, 2), (f.Main.localP1Score, f.Main.localP2Score));
    }

    [Fact]
    public void Cleaning_drops_the_match_singletons_and_static_state()
    {
        using var f = new StadiumFixture();
        ShooterController.AddImportantPoint(new GameObject("Target").transform, Vector3.Zero);
        var torn = new List<string>();
        // The callback records its run, so the exact list checked below proves that the cleanup
        // called it once, not merely that it was dropped.
        Teardown.goalkeeper = () => torn.Add("keeper");
        BallController.IsOnAir = true;
        WallPlayerController.WallPlayerActive = true;
        WallPlayerController.WallPositionChangeCount = 1;
        CleanAllStaticVariables();
        Assert.Null(instance);
        Assert.False(TouchControl.Active);
        Assert.Empty(ShooterController.ImportantPositionList);
        Assert.False(BallController.IsOnAir);
        Assert.Equal(["keeper"], torn);
        Assert.False(WallPlayerController.WallPlayerActive);
        Assert.Equal(0, WallPlayerController.WallPositionChangeCount);
    }
}
