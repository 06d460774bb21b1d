/*
 * Drives the outfit offer and the customization hint through the UI controller, with an ad network
 * and a remote configuration that the test controls. A pop-up hides the in-game UI at once and
 * counts as shown only after a short delay, so the tests advance the clock before pressing its
 * buttons. The offer's way out runs through the rewarded video's events, while its refusal and the
 * hint's button close directly. Each test then checks that the game's UI has come back.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Game.UI;
using Freekick.Tests.Game.Services;

namespace Freekick.Tests.Game.UI;

/// <summary>The pop-ups the level runner opens over the game: the customization hint and the outfit offer.</summary>
public sealed class LevelPopUpTests : IDisposable
{
    private readonly ServicesFixture fixture = new();
    private readonly FakeAdService network = new();

    public LevelPopUpTests()
    {
        fixture.Harness.SetScreen(1080, 1920);
        // Both fakes are in place before CreateHubs runs, so the hubs come up with them already
        // set.
        Ads.provider = network;
        RemoteConfig.provider = new FakeRemoteConfig();
        fixture.CreateHubs();
        fixture.OpenGameUI();
    }

    public void Dispose() => fixture.Dispose();

    private static HyperUIController Hub => HyperUIController.instance!;

    private static Transform Panel(Animation popUp) => popUp.transform.Find("Panel")!;

    /// <summary>
    /// Reads the child's own active flag, so the answer does not depend on whether the pop-up above
    /// it is active.
    /// </summary>
    private static bool Shows(Animation popUp, string child) => Panel(popUp).Find(child)!.gameObject.activeSelf;

    private static Button ButtonNamed(Animation popUp, string name) => Panel(popUp).Find(name)!.GetComponent<Button>()!;

    /// <summary>
    /// Plays the network's side of a rewarded video in order: opened, then rewarded if it was
    /// watched to the end, then closed. The closing event comes in both cases, so only the middle
    /// one separates a reward from an early exit. The frame at the end lets the game react before
    /// the caller asserts.
    /// </summary>
    private void WatchTheVideo(bool toTheEnd)
    {
        network.RaiseRewardedOpened();
        if (toTheEnd)
            network.RaiseRewarded();
        network.RaiseRewardedClosed();
        fixture.Harness.Frame();
    }

    /// <summary>
    /// The index picks the picture one higher, so 0 shows Skin1 and 2 shows Skin3. From 3 on it
    /// stays at Skin4 with the free label, which the row with 9 confirms.
    /// </summary>
    [Theory]
    [InlineData(0, "Skin1", false)]
    [InlineData(2, "Skin3", false)]
    [InlineData(3, "Skin4", true)]
    [InlineData(9, "Skin4", true)]
    public void EveryOfferGivesTheGoldOutfitAfterAWatchedVideo(int index, string picture, bool free)
    {
        var hub = Hub;
        // The offer leads to a video, so the network must have one ready before the button is
        // pressed.
        network.rewardedAvailable = true;
        hub.ShowSkinOfferPopUp(index);
        Assert.False(hub.inGameUIVisible);
        Assert.True(TovraStore.instance!.storeButtonHidden);
        Assert.False(hub.skinOfferShown); // it comes in a moment later
        fixture.Harness.AdvanceSeconds(0.5);
        Assert.True(hub.skinOfferShown);
        Assert.True(Shows(hub.skinOfferPopUp!, picture));
        // Exactly one of the four pictures may be active; the check before it would also pass with
        // several showing at once.
        Assert.Equal(1, new[] { "Skin1", "Skin2", "Skin3", "Skin4" }.Count(s => Shows(hub.skinOfferPopUp!, s)));
        var price = Panel(hub.skinOfferPopUp!).Find("Price/Text")!.GetComponent<Text>()!.text;
        Assert.Equal(free ? Localization.GetUpper(Terms.Free) + "!" : Localization.GetUpper(Terms.WithAVideo), price);

        fixture.Harness.Click(ButtonNamed(hub.skinOfferPopUp!, Terms.GetIt));
        // This holds for the rows labelled free as well: they too go through one rewarded video.
        Assert.Equal(1, network.Count("ShowRewardedVideo"));
        WatchTheVideo(toTheEnd: true);

        // The item is the same for each index; the index changes only the picture and the price
        // text.
        Assert.True(TovraPlayer.Instance().IsOwned(HyperUIController.RewardedSkinItemID));
        Assert.True(TovraPlayer.Instance().isEquipped(HyperUIController.RewardedSkinItemID));
        Assert.False(hub.skinOfferShown);
        Assert.True(hub.inGameUIVisible);
        Assert.False(TovraStore.instance.storeButtonHidden);
    }

    [Fact]
    public void AVideoLeftEarlyGivesNothingButStillClosesTheOfferAndBringsTheGameBack()
    {
        var hub = Hub;
        network.rewardedAvailable = true;
        hub.ShowSkinOfferPopUp(1);
        fixture.Harness.AdvanceSeconds(0.5);
        // Calls the button's action directly with the index the offer was opened with; the click
        // itself is covered by the test above.
        hub.GetSkinWithRewardedAd(1);
        WatchTheVideo(toTheEnd: false);

        Assert.False(TovraPlayer.Instance().IsOwned(HyperUIController.RewardedSkinItemID));
        Assert.False(hub.skinOfferShown);
        Assert.True(hub.inGameUIVisible);
    }

    [Fact]
    public void NoThanksClosesTheOfferOnceAndAClosedOfferIgnoresTheCall()
    {
        var hub = Hub;
        hub.ShowSkinOfferPopUp(0);
        fixture.Harness.AdvanceSeconds(0.5);
        fixture.Harness.Click(ButtonNamed(hub.skinOfferPopUp!, Terms.NoThanks));
        Assert.False(hub.skinOfferShown);
        Assert.True(hub.inGameUIVisible);
        // The UI is hidden again on purpose. It was visible after the first close, so without this
        // step a second close that wrongly restored it would go unnoticed.
        hub.HideInGameUI(1f);
        hub.HideSkinOfferPopUp(true); // not open: nothing comes back
        Assert.False(hub.inGameUIVisible);
    }

    [Theory]
    [InlineData(true, "Skins", "Balls")]
    [InlineData(false, "Balls", "Skins")]
    public void TheCustomizationHintShowsBallsOrOutfitsAndItsButtonBringsTheGameBack(bool isSkin, string shown, string hidden)
    {
        var hub = Hub;
        // A text is put up first so that the pop-up has something to take down; otherwise the
        // isShown check below would prove nothing.
        OnScreenTextController.instance!.ShowText("GOAL!", OnScreenTextController.Type.positive, false, OnScreenTextController.TextPos.MidUp);
        hub.ShowCustomizationPopUp(isSkin);
        Assert.False(hub.inGameUIVisible);
        Assert.True(hub.btnHidden);
        Assert.False(OnScreenTextController.instance.isShown);
        fixture.Harness.AdvanceSeconds(0.5);
        Assert.True(hub.customizationShown);
        // The two groups exclude each other, so one is checked as active and the other as
        // inactive.
        Assert.True(Shows(hub.customizationPopUp!, shown));
        Assert.False(Shows(hub.customizationPopUp!, hidden));

        fixture.Harness.Click(ButtonNamed(hub.customizationPopUp!, Terms.Okay));
        Assert.False(hub.customizationShown);
        Assert.True(hub.inGameUIVisible);
        Assert.False(hub.btnHidden);
    }

    [Fact]
    public void TheRaceAndVSButtonsBesideTheShotAreShownOrHiddenByTheLevel()
    {
        var hub = Hub;
        // The two buttons get opposite values, so a setter that touched the wrong one would fail
        // the checks.
        hub.SetModeBtn(false);
        hub.SetVSModeButton(true);
        Assert.False(hub.modeBtn!.gameObject.activeSelf);
        Assert.True(hub.vsModeBtn!.gameObject.activeSelf);
        hub.SetModeBtn(true);
        Assert.True(hub.modeBtn.gameObject.activeSelf);
    }
}
