using Freekick.Game.Platform;
using Freekick.Game.Services;
using Freekick.Game.UI;
using Freekick.Tests.Game.Services;

namespace Freekick.Tests.Game.UI;

/// <summary>The game's bottom buttons stay clear of the ad banner while it is up, and go back down when it leaves.</summary>
public sealed class BannerClearanceTests : IDisposable
{
    private readonly ServicesFixture fixture = new();
    private readonly FakeAdService network = new();

    public BannerClearanceTests()
    {
        fixture.Harness.SetScreen(1080, 1920);
        Ads.provider = network;
        RemoteConfig.provider = new FakeRemoteConfig();
        fixture.CreateHubs();
        fixture.OpenGameUI();
    }

    public void Dispose() => fixture.Dispose();

    private static float MenuButtonBottom()
    {
        UIHitTest.Raycast(Vector2.Zero);
        return GameObject.Find("Menu Button")!.GetComponent<RectTransform>()!.screenRect.y;
    }

    [Fact]
    public void The_menu_button_rises_over_the_banner_and_comes_back_down_when_it_goes()
    {
        var low = MenuButtonBottom();
        network.RaiseBannerLoaded();
        AdsManager.instance!.ShowBanner();
        fixture.Harness.Frames(2);
        // On this screen a canvas unit is one pixel.
        Assert.Equal(low + OfflineAdScreen.BannerHeight, MenuButtonBottom(), 1);
        AdsManager.instance.HideBanner();
        fixture.Harness.Frames(2);
        Assert.Equal(low, MenuButtonBottom(), 1);
    }
}
