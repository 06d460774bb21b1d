using Freekick.Game.Content;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Progression;
using Freekick.Game.UI;

namespace Freekick.Tests.Game.Levels;

/// <summary>Playing a passed level again: a detour that pays its win and leaves the player's progress alone.</summary>
public sealed class LevelReplayTests
{
    private static int Stored => PlayerPrefs.GetInt(HyperLevelSelector.CurrentLevelKey, -1);

    /// <summary>The router's part: the scene of the level to play is opened afresh and its runner starts it.</summary>
    private static void OpenLevelScene(LevelPlay play)
    {
        SceneManager.LoadScene(HyperLevelSelector.SceneNameOf(LevelLibrary.Levels[LevelCreator.LevelToPlay].scene));
        for (var i = 0; i < 20 && LevelCreator.instance is not { outcome: LevelCreator.Outcome.Playing }; i++)
            play.h.Frame();
        play.h.Frames(3);
    }

    [Fact]
    public void A_replay_plays_the_passed_level_pays_its_win_and_then_the_stored_level_comes_back()
    {
        using var play = new LevelPlay(6);
        Assert.True(LevelCreator.ReplayLevel(3));
        OpenLevelScene(play);
        Assert.Equal(3, LevelCreator.CurrentLevel);
        Assert.True(LevelCreator.Replaying);
        Assert.Equal(6, Stored);

        var character = CharacterAttribute.MyCharacter();
        var coins = character.coin;
        var runner = play.Runner;
        runner.ShowPlayerWin();
        runner.ShowSuccessUI(string.Empty);
        Assert.Equal(coins + 75, character.coin);
        // Off to the other modes from the success screen: the level counts as passed, which a replay already was.
        HyperUIController.instance!.ShowOtherGameModes();
        Assert.Equal(6, Stored);

        runner.Claim(false);
        play.h.Frames(3);
        Assert.Equal(6, LevelCreator.CurrentLevel);
        Assert.False(LevelCreator.Replaying);
        Assert.Equal(6, Stored);
        // And the level after that moves the progress on as usual.
        play.Runner.ShowSuccessUI(string.Empty);
        play.Runner.Claim(false);
        Assert.Equal(7, Stored);
    }

    [Fact]
    public void A_replay_left_for_the_menu_is_over_PLAY_goes_on_with_the_stored_level()
    {
        using var play = new LevelPlay(6);
        Assert.True(LevelCreator.ReplayLevel(3));
        OpenLevelScene(play);
        Assert.Equal(3, LevelCreator.CurrentLevel);

        OpenLevelScene(play);
        Assert.Equal(6, LevelCreator.CurrentLevel);
        Assert.False(LevelCreator.Replaying);
        Assert.Equal(6, Stored);
    }

    [Fact]
    public void Back_from_a_replay_in_the_random_phase_the_drawn_level_plays_on_and_nothing_new_is_drawn()
    {
        using var play = new LevelPlay(20, beforeLoad: () => PlayerPrefs.SetInt(UILevelStep.LevelExceededKey, 3));
        var drawn = LevelCreator.CurrentLevel;
        var exceeded = PlayerPrefs.GetInt(UILevelStep.LevelExceededKey, 0);
        Assert.True(LevelCreator.ReplayLevel(2));
        OpenLevelScene(play);
        Assert.Equal(2, LevelCreator.CurrentLevel);
        // The step indicator names the replayed level by its own number, not by the random phase's count.
        Assert.Equal("3", UILevelStep.instance!.prevLevel!.transform.GetChild(0).GetComponent<Text>()!.text);

        play.Runner.ShowSuccessUI(string.Empty);
        play.Runner.Claim(false);
        for (var i = 0; i < 20 && LevelCreator.CurrentLevel != drawn; i++)
            play.h.Frame();
        play.h.Frames(3);
        Assert.Equal(drawn, LevelCreator.CurrentLevel);
        Assert.Equal(drawn, Stored);
        Assert.Equal(exceeded, PlayerPrefs.GetInt(UILevelStep.LevelExceededKey, 0));
    }

    [Theory]
    [InlineData(6, 0, true)]
    [InlineData(6, 5, true)]
    [InlineData(6, 6, false)] // the current level is played on, not replayed
    [InlineData(6, 7, false)]
    [InlineData(6, -1, false)]
    [InlineData(0, 0, false)]
    public void Only_a_level_already_passed_can_be_replayed(int stored, int level, bool replayed)
    {
        using var h = new Harness.EngineHarness();
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, stored);
        Assert.Equal(replayed, LevelCreator.ReplayLevel(level));
        Assert.Equal(replayed ? level : stored, LevelCreator.LevelToPlay);
        Assert.Equal(stored, Stored);
        Assert.Equal(replayed ? [] : [LogType.Warning], h.Logged.Select(l => l.type));
    }

    [Fact]
    public void In_the_random_phase_every_authored_level_was_passed()
    {
        using var h = new Harness.EngineHarness();
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, 20);
        PlayerPrefs.SetInt(UILevelStep.LevelExceededKey, 1);
        var count = LevelLibrary.Levels.Length;
        Assert.True(LevelCreator.IsPassed(count - 1, count));
        Assert.False(LevelCreator.IsPassed(count, count));
    }
}
