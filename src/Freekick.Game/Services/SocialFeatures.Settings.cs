using Freekick.Game.Levels;
using Freekick.Game.Platform;
using static Freekick.Game.Services.SocialFeatures.GameConfig;

namespace Freekick.Game.Services;

public sealed partial class SocialFeatures
{
    private const string RemoteOrigin = "Remote settings";
    private const string StoredOrigin = "Stored settings";

    /// <summary>"Level_" + n for n = 0 … 200, made once: the level map is read and stored key by key.</summary>
    private static readonly string[] LevelKeys = MakeLevelKeys();

    /// <summary>
    /// The first handler of a finished fetch. A fresh document with a positive "adFrequency" replaces every
    /// setting and is stored for the next run; one without is ignored as a whole. An answer from the kept copy
    /// reads the settings stored at the last good fetch; the defaults answer otherwise. Every answer to a
    /// real fetch, good or failed, is reported.
    /// </summary>
    public void ApplyRemoteSettings(ConfigResponse configResponse)
    {
        var remote = RemoteConfig.provider;
        switch (configResponse.requestOrigin)
        {
            case ConfigOrigin.Remote:
                if (configResponse.status == ConfigRequestStatus.Success && remote.GetInt(AdFrequencyKey, 0) > 0)
                {
                    var fetched = ReadSettings(RemoteOrigin, remote.GetInt, remote.GetFloat, remote.GetBool).CappedForDevice();
                    StoreSettings(fetched);
                    gameConfig = fetched with { LevelStatus = ReadAndStoreRemoteLevels(remote) };
                }
                break;
            case ConfigOrigin.Cached:
                if (PlayerPrefs.GetInt(AdFrequencyKey, 1) >= 1)
                    gameConfig = ReadSettings(StoredOrigin, PlayerPrefs.GetInt, PlayerPrefs.GetFloat, StoredBool).CappedForDevice()
                        with
                    { LevelStatus = ReadStoredLevels() };
                break;
            default:
                gameConfig = Defaults.CappedForDevice();
                break;
        }
        if (configResponse.requestOrigin == ConfigOrigin.Remote || configResponse.status == ConfigRequestStatus.Failed)
            LogConfigs(gameConfig, configResponse.status);
    }

    /// <summary>The second handler: a lowered ad frequency takes effect at once, not after the old count.</summary>
    public void ConfigExtras(ConfigResponse configResponse)
    {
        LevelCreator.LevelPassCount = Math.Min(LevelCreator.LevelPassCount, gameConfig.ADFrequence - 1);
    }

    private static GameConfig ReadSettings(string origin, Func<string, int, int> getInt, Func<string, float, float> getFloat, Func<string, bool, bool> getBool)
    {
        var d = Defaults;
        return new GameConfig
        {
            ADFrequence = SettingRanges.Check(origin, AdFrequencyKey, getInt(AdFrequencyKey, d.ADFrequence), d.ADFrequence, 0, SettingRanges.MaxAdFrequency),
            EnableRaceModeOnLevel = Level(origin, RaceModeEnableLevelKey, getInt, d.EnableRaceModeOnLevel),
            FreeBagFrequenceHours = SettingRanges.Check(origin, FreeBagFrequencyKey, getFloat(FreeBagFrequencyKey, d.FreeBagFrequenceHours),
                d.FreeBagFrequenceHours, 0f, SettingRanges.MaxFreeBagHours),
            EnableVSModeOnLevel = Level(origin, VSModeEnableLevelKey, getInt, d.EnableVSModeOnLevel),
            FirstAdShowLevel = Level(origin, FirstAdShowLevelKey, getInt, d.FirstAdShowLevel),
            MinSecondsIntervalForAd = SettingRanges.Check(origin, MinSecondsIntervalForAdKey, getFloat(MinSecondsIntervalForAdKey, d.MinSecondsIntervalForAd),
                d.MinSecondsIntervalForAd, 0f, SettingRanges.MaxAdIntervalSeconds),
            FPSCap = getBool(FPSCapKey, d.FPSCap),
            ShowBanner = getBool(ShowBannerKey, d.ShowBanner),
        };
    }

    private static int Level(string origin, string key, Func<string, int, int> getInt, int defaultValue) =>
        SettingRanges.Check(origin, key, getInt(key, defaultValue), defaultValue, 0, SettingRanges.MaxLevelNumber);

    /// <summary>Booleans are stored as 1 or 0.</summary>
    private static bool StoredBool(string key, bool defaultValue) => PlayerPrefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    private static void StoreSettings(GameConfig config)
    {
        PlayerPrefs.SetInt(AdFrequencyKey, config.ADFrequence);
        PlayerPrefs.SetInt(RaceModeEnableLevelKey, config.EnableRaceModeOnLevel);
        PlayerPrefs.SetFloat(FreeBagFrequencyKey, config.FreeBagFrequenceHours);
        PlayerPrefs.SetInt(VSModeEnableLevelKey, config.EnableVSModeOnLevel);
        PlayerPrefs.SetInt(FPSCapKey, config.FPSCap ? 1 : 0);
        PlayerPrefs.SetInt(FirstAdShowLevelKey, config.FirstAdShowLevel);
        PlayerPrefs.SetFloat(MinSecondsIntervalForAdKey, config.MinSecondsIntervalForAd);
        PlayerPrefs.SetInt(ShowBannerKey, config.ShowBanner ? 1 : 0);
    }

    /// <summary>
    /// The document names a level by its number n + 1 and the asset by its number too. A level mapped to
    /// itself (or not named) plays its own asset and its stored entry goes, so an entry the remote settings
    /// dropped does not live on.
    /// </summary>
    private static Dictionary<int, int> ReadAndStoreRemoteLevels(IRemoteConfig remote)
    {
        var levels = new Dictionary<int, int>();
        for (var n = 0; n < LevelSlots; n++)
        {
            var own = n + 1;
            var asset = SettingRanges.Check(RemoteOrigin, LevelKeys[own], remote.GetInt(LevelKeys[own], own), own, 1, LevelSlots);
            if (asset == own)
            {
                if (PlayerPrefs.HasKey(LevelKeys[n]))
                    PlayerPrefs.DeleteKey(LevelKeys[n]);
                continue;
            }
            levels[n] = asset - 1;
            PlayerPrefs.SetInt(LevelKeys[n], asset - 1);
        }
        return levels;
    }

    /// <summary>The level map stored at the last good fetch.</summary>
    private static Dictionary<int, int> ReadStoredLevels()
    {
        var levels = new Dictionary<int, int>();
        for (var n = 0; n < LevelSlots; n++)
        {
            if (!PlayerPrefs.HasKey(LevelKeys[n]))
                continue;
            var asset = SettingRanges.Check(StoredOrigin, LevelKeys[n], PlayerPrefs.GetInt(LevelKeys[n], n), n, 0, LevelSlots - 1);
            if (asset != n)
                levels[n] = asset;
        }
        return levels;
    }

    private static string[] MakeLevelKeys()
    {
        var keys = new string[LevelSlots + 1];
        for (var n = 0; n < keys.Length; n++)
            keys[n] = LevelKeyPrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return keys;
    }
}
