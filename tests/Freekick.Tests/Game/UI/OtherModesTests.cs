using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Game.Levels;
using Type = Freekick.Game.Levels.LevelData.LevelType;

namespace Freekick.Tests.Game.UI;

/// <summary>The other modes offered after a won level, before its reward, and where each choice leads.</summary>
public sealed class OtherModesTests : IDisposable
{
    private readonly LevelPlay play;

    public OtherModesTests()
    {
        play = new LevelPlay(2);
        Network.check = new Freekick.Tests.Game.Race.ScriptedNetwork();
    }

    public void Dispose() => play.Dispose();

    private static HyperUIController Hub => HyperUIController.instance!;

    private static GameObject Offer => Hub.otherModesMenu!;

    private static Button ButtonNamed(string name) => GameObject.Find(name)!.GetComponent<Button>()!;

    /// <summary>Plays level <paramref name="level"/> (one step, scored at once) to its end.</summary>
    private LevelCreator Win(int level, int keys = 0)
    {
        var runner = play.Runner;
        runner.levelDatas = Enumerable.Range(0, 30).Select(_ => LevelPlay.Level(Type.SingleHit, steps: 1)).ToArray();
        LevelCreator.CurrentLevel = level;
        runner.LoadNextLevel(-1);
        runner.LoadNextStep();
        play.h.Frames(2);
        SimpleTarget.WaitingKeyCount = keys;
        Freekick.Game.Goal.CheckGoal.OnGoal?.Invoke();
        RoundController.instance!.GameReset();
        play.h.AdvanceSeconds(1);
        return runner;
    }

    [Theory]
    [InlineData(19, true)]  // level 20: the race's button shows from the next level on
    [InlineData(24, true)]
    [InlineData(18, false)] // not a fifth level
    [InlineData(4, false)]  // a fifth level, but the race is not open yet
    public void Every_fifth_level_once_the_race_is_open_offers_the_other_modes_before_the_success_screen(int level, bool offered)
    {
        var coins = CharacterAttribute.MyCharacter().coin;
        var runner = Win(level);
        Assert.Equal(LevelCreator.Outcome.Won, runner.outcome);
        Assert.Equal(offered, Offer.activeSelf);
        Assert.Equal(!offered, runner.successUI!.transform.GetChild(0).localScale.X > 0.5f);
        // Paid either way: a mode taken from the offer does not leave the level's reward behind.
        Assert.Equal(coins + LevelCreator.LevelReward, CharacterAttribute.MyCharacter().coin);
        // The offer counts the level as passed: the game started again goes on with the next one.
        if (offered)
            Assert.Equal(level + 1, PlayerPrefs.GetInt(HyperLevelSelector.CurrentLevelKey));
        Assert.False(Hub.inGameUIVisible);
    }

    [Fact]
    public void Next_level_on_the_offer_brings_the_success_screen_without_paying_twice()
    {
        var (coins, keys) = (CharacterAttribute.MyCharacter().coin, CharacterAttribute.MyCharacter().key);
        var runner = Win(19, keys: 2);
        play.h.Click(ButtonNamed(Terms.NextLevel));
        play.h.AdvanceSeconds(1);
        Assert.False(Offer.activeSelf);
        // The screen shows what the offer already paid.
        Assert.Equal(LevelCreator.LevelReward.ToString(System.Globalization.CultureInfo.InvariantCulture), Hub.coinRewardUI!.text);
        Assert.Equal((coins + LevelCreator.LevelReward, keys + 2), (CharacterAttribute.MyCharacter().coin, CharacterAttribute.MyCharacter().key));
        Hub.Claim();
        play.h.AdvanceSeconds(1);
        Assert.Equal(20, LevelCreator.CurrentLevel);
        Assert.Equal(LevelCreator.Outcome.Playing, runner.outcome);
        Assert.Equal(coins + LevelCreator.LevelReward, CharacterAttribute.MyCharacter().coin);
    }

    [Theory]
    [InlineData(Terms.ShootingRace, true)]
    [InlineData(Terms.ShootAndCatch, false)]
    public void An_online_mode_on_the_offer_opens_its_league_cards_in_place_of_the_offer(string mode, bool race)
    {
        Win(19);
        play.h.Click(ButtonNamed(GameMenu.OtherModesName + " " + mode));
        play.h.AdvanceSeconds(1);
        Assert.False(Offer.activeSelf);
        Assert.Equal(race, MainController.ShootingRaceMode);
        Assert.Equal(!race, MainController.TurnBasedMode);
        Assert.Equal(1f, Hub.multiplayerAnim!.transform.GetChild(0).localScale.X, 2);
    }

    [Fact]
    public void The_back_key_over_the_offer_brings_the_menu_without_it()
    {
        Win(19);
        play.h.PressKey(KeyCode.Escape);
        play.h.AdvanceSeconds(1);
        Assert.True(Hub.IsMenuShowing);
        Assert.False(Offer.activeSelf);
    }
}
