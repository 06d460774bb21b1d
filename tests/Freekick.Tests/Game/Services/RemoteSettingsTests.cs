/*
 * Feeds JSON answers to a fake remote configuration provider and checks where each one shows: in
 * the settings object in force, in PlayerPrefs and in the recorded remote_config events. The
 * constructor installs the fake. A test then seeds PlayerPrefs or Device.facts if it needs to, and
 * calls CreateHubs, whose single frame runs Start, before it calls Answer. Provider, device facts
 * and settings are static, so every test begins with a new fixture and a new fake.
 */
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Services;

namespace Freekick.Tests.Game.Services;

/// <summary>How the hub applies, stores and reports the answers of the remote configuration service.</summary>
public sealed class RemoteSettingsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the engine and the test device exist
    /// by the time the fake provider is put in place.
    /// </summary>
    private readonly ServicesFixture fixture = new();
    private readonly FakeRemoteConfig remote = new();

    public RemoteSettingsTests()
    {
        RemoteConfig.provider = remote;
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Read anew on each use, so an assertion made after an answer sees the object then in force,
    /// even if the answer put a new one in its place.
    /// </summary>
    private static SocialFeatures.GameConfig Config => SocialFeatures.gameConfig;

    [Fact]
    public void StartUpHasTheDefaultsAndAsksForAFetch()
    {
        // The defaults are static too; a level entry left in their map would carry over into the
        // settings checked below.
        Assert.Empty(SocialFeatures.GameConfig.Defaults.LevelStatus);
        fixture.CreateHubs();

        Assert.Empty(Config.LevelStatus);
        Assert.Equal((2, 20, 1f, 100, false, 7, 0f, true),
            (Config.ADFrequence, Config.EnableRaceModeOnLevel, Config.FreeBagFrequenceHours, Config.EnableVSModeOnLevel, Config.FPSCap,
                Config.FirstAdShowLevel, Config.MinSecondsIntervalForAd, Config.ShowBanner));
        Assert.Equal(1, remote.Fetches);
    }

    [Fact]
    public void AGoodDocumentIsAppliedStoredUnderItsKeysAndReported()
    {
        fixture.CreateHubs();
        remote.Answer("""{"adFrequency":3,"raceModeEnableLevel":12,"freeBagFrequency":0.5,"vsModeEnableLevel":40,"fpsCap":true,"firstAdShowLevel":4,"minSecondsIntervalForAd":30.5,"showBanner":false}""");

        Assert.Equal((3, 12, 0.5f, 40, true, 4, 30.5f, false),
            (Config.ADFrequence, Config.EnableRaceModeOnLevel, Config.FreeBagFrequenceHours, Config.EnableVSModeOnLevel, Config.FPSCap,
                Config.FirstAdShowLevel, Config.MinSecondsIntervalForAd, Config.ShowBanner));
        // Switches are stored as the integers 1 and 0, fractions as floats, under the same keys
        // the document uses.
        Assert.Equal((3, 12, 0.5f, 40, 1, 4, 30.5f, 0),
            (PlayerPrefs.GetInt("adFrequency"), PlayerPrefs.GetInt("raceModeEnableLevel"), PlayerPrefs.GetFloat("freeBagFrequency"),
                PlayerPrefs.GetInt("vsModeEnableLevel"), PlayerPrefs.GetInt("fpsCap"), PlayerPrefs.GetInt("firstAdShowLevel"),
                PlayerPrefs.GetFloat("minSecondsIntervalForAd"), PlayerPrefs.GetInt("showBanner")));
        var report = Assert.Single(ServicesFixture.EventsOfType("remote_config"));
        // The report names its values after the settings' own members, not after the document's
        // keys: adFrequency comes back as ADFrequence.
        Assert.Equal(3, report.GetProperty("ADFrequence").GetInt32());
        Assert.Equal(0.5, report.GetProperty("FreeBagFrequenceHours").GetDouble());
        Assert.True(report.GetProperty("FPSCap").GetBoolean());
        Assert.False(report.GetProperty("ShowBanner").GetBoolean());
        Assert.Equal("Success", report.GetProperty("Status").GetString());
        Assert.False(report.GetProperty("LevelCorrectionExist").GetBoolean());
    }

    [Fact]
    public void ALevelMappedElsewhereIsPlayedFromThatAssetAndGoesWhenALaterDocumentDropsIt()
    {
        fixture.CreateHubs();
        // Level numbers count from 1 in the document and from 0 in the settings and the store, for
        // both the level and its asset. "Level_5":12 therefore becomes entry 4 with value 11,
        // stored as Level_4, while the event keeps the document's form, Level_5 = 12.
        remote.Answer("""{"adFrequency":2,"Level_5":12}""");

        Assert.Equal(11, Config.LevelStatus[4]);
        Assert.Single(Config.LevelStatus);
        // The fallback of -1 tells a missing key from a stored 0, which is a valid asset index.
        Assert.Equal(11, PlayerPrefs.GetInt("Level_4", -1));
        var report = Assert.Single(ServicesFixture.EventsOfType("remote_config"));
        Assert.True(report.GetProperty("LevelCorrectionExist").GetBoolean());
        Assert.Equal(12, report.GetProperty("Level_5").GetInt32());

        remote.Answer("""{"adFrequency":2}""");

        Assert.False(Config.LevelStatus.ContainsKey(4));
        Assert.False(PlayerPrefs.HasKey("Level_4"));
    }

    [Fact]
    public void AStoredLevelMapIsInForceFromTheStart()
    {
        // Stored levels are already zero-based and are read back without a shift. The key has to
        // be there before CreateHubs, because no answer arrives in this test.
        PlayerPrefs.SetInt("Level_4", 11);
        fixture.CreateHubs();

        Assert.Equal(11, Config.LevelStatus[4]);
    }

    [Fact]
    public void AnAdFrequencyOfZeroLeavesEverySettingButIsStillReported()
    {
        fixture.CreateHubs();
        remote.Answer("""{"adFrequency":4,"firstAdShowLevel":3}""");
        var before = Config;

        // The zero turns the whole document down: firstAdShowLevel stays at the 3 of the first
        // answer instead of 9, and the settings object is not even replaced. Both answers still
        // leave an event, hence two.
        remote.Answer("""{"adFrequency":0,"firstAdShowLevel":9,"showBanner":false}""");

        Assert.Same(before, Config);
        Assert.Equal(3, PlayerPrefs.GetInt("firstAdShowLevel"));
        Assert.Equal(2, ServicesFixture.EventsOfType("remote_config").Count);
    }

    [Fact]
    public void OnAWeakDeviceTheFrameCapIsOnWhateverTheDocumentSays()
    {
        // A battery at 0.05 makes the device weak. The facts must be set before the hubs start,
        // since the cap is expected to be on before any answer.
        Device.facts = new ServicesFixture.TestDevice(0.05f, 8192);
        fixture.CreateHubs();
        Assert.True(Config.FPSCap);

        remote.Answer("""{"adFrequency":2,"fpsCap":false}""");

        Assert.True(Config.FPSCap);
        // The forced value is what gets stored, not the document's false.
        Assert.Equal(1, PlayerPrefs.GetInt("fpsCap"));
    }

    /// <summary>
    /// A level of -1 does not count as an empty battery: it passes with 8192 of memory and fails
    /// only with 1024. The rows place the limits between 0.05 and 0.5 and between 1024 and 8192, no
    /// closer.
    /// </summary>
    [Theory]
    [InlineData(-1f, 8192, true)]
    [InlineData(0.05f, 8192, false)]
    [InlineData(0.5f, 8192, true)]
    [InlineData(-1f, 1024, false)]
    public void TheDeviceIsGoodEnoughUnlessItsBatteryIsNearlyEmptyOrItsMemorySmall(float battery, int memory, bool good)
    {
        Device.facts = new ServicesFixture.TestDevice(battery, memory);

        Assert.Equal(good, Device.IsGoodEnough);
    }

    [Fact]
    public void ValuesOfTheWrongTypeOrOutOfRangeAreIgnoredWithALogLineAndTheRestApplied()
    {
        fixture.CreateHubs();
        // Five entries are bad: a string for a switch, a negative level, a huge number, a fraction
        // for a whole number and a level asset out of range. Each costs one warning and leaves its
        // default (20, 1, 7, false, no map entry), while 3 and 50 are applied.
        remote.Answer("""{"adFrequency":3,"fpsCap":"yes","raceModeEnableLevel":-5,"freeBagFrequency":1e30,"firstAdShowLevel":4.5,"Level_2":900,"vsModeEnableLevel":50}""");

        Assert.Equal((3, false, 20, 1f, 7, 50), (Config.ADFrequence, Config.FPSCap, Config.EnableRaceModeOnLevel, Config.FreeBagFrequenceHours,
            Config.FirstAdShowLevel, Config.EnableVSModeOnLevel));
        Assert.Empty(Config.LevelStatus);
        var warnings = fixture.Harness.Logged.Where(l => l.type == LogType.Warning && l.message.StartsWith("Remote settings: ", StringComparison.Ordinal)).ToList();
        Assert.Equal(5, warnings.Count);
        Assert.Contains(warnings, w => w.message.Contains("'fpsCap' should be true or false", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.message.Contains("'raceModeEnableLevel' = -5 is outside", StringComparison.Ordinal));
    }

    [Fact]
    public void AnAnswerFromTheKeptCopyReadsTheStoredSettingsAndIsReportedAsFailed()
    {
        PlayerPrefs.SetInt("adFrequency", 5);
        PlayerPrefs.SetInt("showBanner", 0);
        PlayerPrefs.SetFloat("freeBagFrequency", 2f);
        PlayerPrefs.SetInt("Level_7", 3);
        fixture.CreateHubs();

        // With a cached origin the values come from the PlayerPrefs seeded above, not from the
        // empty body, and the event's Status carries the request status passed here.
        remote.Answer("{}", ConfigOrigin.Cached, ConfigRequestStatus.Failed);

        Assert.Equal((5, false, 2f, 3), (Config.ADFrequence, Config.ShowBanner, Config.FreeBagFrequenceHours, Config.LevelStatus[7]));
        Assert.Equal("Failed", Assert.Single(ServicesFixture.EventsOfType("remote_config")).GetProperty("Status").GetString());
    }

    [Fact]
    public void WithoutAnAddressTheDefaultsStandAndNothingIsReported()
    {
        fixture.CreateHubs();
        remote.Answer("{}", ConfigOrigin.Default, ConfigRequestStatus.None);

        Assert.Equal(SocialFeatures.GameConfig.Defaults, Config);
        Assert.Empty(ServicesFixture.EventsOfType("remote_config"));
    }

    [Fact]
    public void TheLevelCountSinceTheLastAdStartsOneLowerAndALoweredFrequencyCutsItAtOnce()
    {
        PlayerPrefs.SetInt("LevelPassCount", 6);
        fixture.CreateHubs();
        // The stored 6 is read as 5, and the default frequency of 2 does not cut it at start-up.
        // Only the answer does: a frequency of 3 brings the count down to 3 - 1 = 2.
        Assert.Equal(5, LevelCreator.LevelPassCount);
        Assert.True(SocialFeatures.ABInitialized && SocialFeatures.PopUpEnabled && SocialFeatures.NewModeEnabled);
        Assert.False(SocialFeatures.StartWithGameFirst);

        remote.Answer("""{"adFrequency":3}""");

        Assert.Equal(2, LevelCreator.LevelPassCount);
    }
}
