using Freekick.Desktop;

namespace Freekick.Tests.Host;

/// <summary>The options that point the game at its remote settings and its analytics collector, and the ad preview.</summary>
public sealed class ServiceOptionsTests
{
    [Fact]
    public void TheAddressesAndTheAdPreviewAreRead()
    {
        string[] args = ["--remote-config", "https://settings.example.com/freekick.json", "--collector", "http://127.0.0.1:5080/", "--show-ad", "Rewarded"];

        Assert.True(HostOptionsParser.TryParse(args, out var o, out var error), error);

        Assert.Equal(("https://settings.example.com/freekick.json", "http://127.0.0.1:5080/", AdPreviewKind.Rewarded), (o.RemoteConfig, o.Collector, o.ShowAd));
    }

    [Fact]
    public void WithoutThemTheStoredSettingsAndNoPreviewApply()
    {
        Assert.True(HostOptionsParser.TryParse([], out var o, out _));

        Assert.Equal((null, null, AdPreviewKind.None), (o.RemoteConfig, o.Collector, o.ShowAd));
    }

    [Theory]
    [InlineData("http://[::1]:8080/settings.json")]
    [InlineData("http://localhost:8080/settings.json")]
    [InlineData("https://10.0.0.5/settings.json")]
    public void HttpsOrHttpToThisMachineIsAccepted(string address)
    {
        Assert.True(HostOptionsParser.TryParse(["--remote-config", address, "--collector", address], out _, out var error), error);
    }

    [Theory]
    [InlineData("--remote-config refused: 'http://10.0.0.5/settings.json' is not https (plain http is allowed only to this machine: 127.0.0.1, ::1 or localhost)",
        "--remote-config", "http://10.0.0.5/settings.json")]
    [InlineData("--collector refused: 'http://collector.example.com/' is not https (plain http is allowed only to this machine: 127.0.0.1, ::1 or localhost)",
        "--collector", "http://collector.example.com/")]
    [InlineData("--collector refused: 'collector' is not an absolute web address", "--collector", "collector")]
    [InlineData("--remote-config refused: 'file:///etc/passwd' is not an absolute web address", "--remote-config", "file:///etc/passwd")]
    [InlineData("--remote-config refused: the address for example.com carries a user name or password", "--remote-config", "https://me:secret@example.com/x")]
    [InlineData("option --collector needs a value", "--collector")]
    [InlineData("--show-ad expects interstitial, rewarded or banner, not 'video'", "--show-ad", "video")]
    [InlineData("--show-ad expects interstitial, rewarded or banner, not 'none'", "--show-ad", "none")]
    public void AddressesThatWouldTravelInTheClearAndUnknownAdsAreRefused(string reason, params string[] args)
    {
        Assert.False(HostOptionsParser.TryParse(args, out _, out var error));

        Assert.Equal(reason, error);
    }

    [Fact]
    public void TheCommandLineWinsOverTheStoredSettingsWhichApplyOtherwise()
    {
        using var harness = new Harness.EngineHarness();
        PlayerPrefs.SetString(GameServicesStart.RemoteConfigSetting, "https://stored.example.com/settings.json");
        PlayerPrefs.SetString(GameServicesStart.CollectorSetting, "https://stored.example.com/");
        Assert.True(HostOptionsParser.TryParse(["--collector", "http://127.0.0.1:5080/"], out var o, out _));

        Assert.Equal(("https://stored.example.com/settings.json", "http://127.0.0.1:5080/"), GameServicesStart.Addresses(o));
    }

    [Fact]
    public void TheHelpNamesTheServiceOptions()
    {
        Assert.Contains("--remote-config URL", HostOptionsParser.HelpText, StringComparison.Ordinal);
        Assert.Contains("--collector URL", HostOptionsParser.HelpText, StringComparison.Ordinal);
        Assert.Contains("--show-ad KIND", HostOptionsParser.HelpText, StringComparison.Ordinal);
    }
}
