/*
 * Drives ItemController's rewarded videos and chest results against a fake ad network. The
 * constructor installs the fakes, then creates the hubs and the controller; a test asks for a
 * video, raises the network's events itself and runs two frames before it reads the coins or
 * tries. CharacterAttribute, Ads and LevelCreator hold static state, so coins are compared with
 * the amount read at the start.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Tests.Game.Services;

namespace Freekick.Tests.Game.Levels;

/// <summary>The button bindings of the level screens: the rewarded videos pay only when watched.</summary>
public sealed class ItemControllerTests : IDisposable
{
    private readonly ServicesFixture fixture = new();
    private readonly FakeAdService network = new() { rewardedAvailable = true };
    private readonly ItemController controller;

    public ItemControllerTests()
    {
        Ads.provider = network;
        RemoteConfig.provider = new FakeRemoteConfig();
        fixture.CreateHubs();
        controller = new GameObject("Item Controller").AddComponent<ItemController>();
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Plays a video to its end. The reward event between start and close is the only thing that
    /// sets it apart from a skipped video.
    /// </summary>
    private void Watch()
    {
        network.RaiseRewardedStarted();
        network.RaiseRewarded();
        network.RaiseRewardedClosed();
        fixture.Harness.Frames(2);
    }

    [Fact]
    public void The_coin_video_pays_250_coins_once_watched_and_marks_a_rewarded_video_shown()
    {
        var coins = CharacterAttribute.MyCharacter().coin;
        controller.ShowRewardedAd();
        // The mark is set by asking for the video, while the coins wait until it has been watched.
        Assert.True(LevelCreator.RewardedShown);
        Assert.Equal(coins, CharacterAttribute.MyCharacter().coin);
        Watch();
        Assert.Equal(coins + ItemController.CoinAdReward, CharacterAttribute.MyCharacter().coin);
        Assert.Equal("AdCoinButton", ServicesFixture.EventsOfType("ad_displayed")[^1].GetProperty("ad_source").GetString());
    }

    [Fact]
    public void The_key_video_gives_the_chests_three_more_tries_and_a_skipped_one_gives_nothing()
    {
        var store = new GameObject("Store").AddComponent<TovraStore>();
        store.rewardPopUp = new GameObject("Reward Pop-up").AddComponent<Freekick.Game.Progression.TovraRewardPopUp>();
        var tries = new List<int>();
        store.rewardPopUp.onAddExtraTry += (_, extra) => tries.Add(extra);
        controller.ShowRewardedAdForKey();
        network.RaiseRewardedStarted();
        network.RaiseRewardedClosed();
        fixture.Harness.Frames(2);
        Assert.Empty(tries);

        controller.ShowRewardedAdForKey();
        Watch();
        // One entry only: the skipped video must not pay late, together with the watched one.
        Assert.Equal([ItemController.KeyAdExtraTries], tries);
    }

    [Fact]
    public void A_coin_chest_credits_its_coins_and_an_item_chest_credits_none()
    {
        var coins = CharacterAttribute.MyCharacter().coin;
        // True marks an item chest, so the 7 must not be added: the total rises by 150, not 157.
        controller.ChestOpen(true, 7);
        controller.ChestOpen(false, 150);
        Assert.Equal(coins + 150, CharacterAttribute.MyCharacter().coin);
    }
}
