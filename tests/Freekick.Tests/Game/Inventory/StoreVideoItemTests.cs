/*
 * Plays the store purchase of an item paid for with a rewarded video, using a fake ad network
 * whose callbacks the tests raise by hand. xUnit builds a new instance for each test, so the
 * constructor gives both the same start: fakes installed, stadium loaded, store open on the item's
 * page. A test then clicks the item's holder and chooses whether the reward comes before the
 * close.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Tests.Game.Services;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

/// <summary>An item priced at one video, tapped in the store with the real ad service over a network double.</summary>
public sealed class StoreVideoItemTests : IDisposable
{
    /// <summary>The ruby ball: sold alone for a video.</summary>
    private const int VideoBall = 32;

    private readonly ServicesFixture fixture = new();
    private readonly FakeAdService network = new() { rewardedAvailable = true };

    public StoreVideoItemTests()
    {
        // The fakes go in before the hubs are created, so code that looks up a provider while
        // starting finds them.
        Ads.provider = network;
        RemoteConfig.provider = new FakeRemoteConfig();
        fixture.CreateHubs();
        StadiumFixture.Load(fixture.Harness, frames: 3);
        StartingEquipment.Apply(0, 159);
        TovraStore.instance!.ShowStoreUI(CategoryMain.BallVIP);
        fixture.Harness.Frames(2);
    }

    public void Dispose() => fixture.Dispose();

    private static GameObject Holder => StoreRig.Holder(CategoryMain.BallVIP, CategorySub.Common1, VideoBall);

    [Fact]
    public void Its_tag_asks_for_the_video_and_the_item_comes_only_when_the_video_ends()
    {
        Assert.Equal("WATCH", Holder.transform.Find(TovraStore.itemPaymentName)!.GetComponentInChildren<Text>()!.text);

        fixture.Harness.Click(Holder.transform);
        Assert.Equal(1, network.Count("ShowRewardedVideo"));
        Assert.True(LevelCreator.RewardedShown);
        Assert.False(TovraPlayer.Instance().IsOwned(VideoBall));

        // The reward is raised before the close; a close alone gives nothing, as the other test
        // shows.
        network.RaiseRewarded();
        network.RaiseRewardedClosed();
        fixture.Harness.AdvanceSeconds(0.1);
        Assert.True(TovraPlayer.Instance().isEquipped(VideoBall));
        // With the ID put in, the save string must contain "32:1:1|".
        Assert.Contains(VideoBall + ":1:1|", PlayerPrefs.GetString(TovraPlayer.SaveKey));
        Assert.False(Holder.transform.Find(TovraStore.itemPaymentName)!.gameObject.activeSelf);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing()
    {
        fixture.Harness.Click(Holder.transform);
        network.RaiseRewardedClosed();
        fixture.Harness.AdvanceSeconds(0.1);
        Assert.False(TovraPlayer.Instance().IsOwned(VideoBall));
    }
}
