/*
 * Shows and hides the ad banner through AdsManager and measures how far the menu button moves. The
 * network double decides when the banner counts as loaded, so the wait between asking and loading
 * can be checked by itself: the button must stay put until then.
 */
using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Tests.Game.Services;

namespace Freekick.Tests.Game.UI;

/// <summary>The in-game buttons at the bottom of the screen stay clear of the ad banner while it is up.</summary>
public sealed class BannerClearanceTests : IDisposable
{
    private readonly ServicesFixture fixture = new();
    private readonly FakeAdService network = new();

    public BannerClearanceTests()
    {
        Ads.provider = network;
        RemoteConfig.provider = new FakeRemoteConfig();
        fixture.CreateHubs();
        fixture.OpenGameUI();
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_menu_button_rises_by_the_banners_height_while_it_shows_and_comes_back_after()
    {
        var button = GameObject.Find("Menu Button")!.GetComponent<RectTransform>()!;
        var before = button.screenRect;
        // Turns pixels on the screen into the units BannerHeight is given in. With a button 100
        // units high drawn 50 pixels high this is 0.5, and a rise of 30 pixels counts as 60 units.
        var pixelsPerUnit = before.height / button.sizeDelta.Y;

        AdsManager.instance!.ShowBanner();
        fixture.Harness.Frame();
        Assert.Equal(before.y, button.screenRect.y); // asked for, not loaded: nothing covers the row yet

        network.RaiseBannerLoaded();
        fixture.Harness.Frame();
        fixture.Harness.Frame();
        Assert.Equal(IAdService.BannerHeight, (button.screenRect.y - before.y) / pixelsPerUnit, 0.5f);
        Assert.Equal(before.height, button.screenRect.height, 0.01f);

        AdsManager.instance.HideBanner();
        fixture.Harness.Frame();
        fixture.Harness.Frame();
        Assert.Equal(before.y, button.screenRect.y, 0.01f);
    }
}
