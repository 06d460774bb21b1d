using System.Globalization;
using Freekick.Game.Levels;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using Tovra.Analytics;

namespace Freekick.Game.Services;

public sealed partial class SocialFeatures
{
    /// <summary>The level ID of an event outside the level mode.</summary>
    public const string NoLevelId = "-1";

    /// <summary>The level ID of a rewarded video watched with no level runner about.</summary>
    public const int NoRunnerAdLevelId = 999;

    /// <summary>A level starts; <paramref name="level"/> counts from 0.</summary>
    public void LogStageStarted(int level, int stage, Mode mode)
    {
        if (LevelEventId(level + 1, stage, mode) is { } id)
            Tovra.Analytics.Analytics.LogLevelStarted(id, LevelParameters(mode));
    }

    /// <summary>A level is won; <paramref name="level"/> counts from 1.</summary>
    public void LogLevelSucceeded(int level, int stage, Mode mode)
    {
        if (LevelEventId(level, stage, mode) is { } id)
            Tovra.Analytics.Analytics.LogLevelSucceeded(id, LevelParameters(mode));
    }

    /// <summary>A level is lost; <paramref name="level"/> counts from 1.</summary>
    public void LogLevelFailed(int level, int stage, Mode mode)
    {
        if (LevelEventId(level, stage, mode) is { } id)
            Tovra.Analytics.Analytics.LogLevelFailed(id, LevelParameters(mode));
    }

    public void LogItemUnlocked(string type, int itemId) =>
        Tovra.Analytics.Analytics.LogEvent("ItemUnlocked", new Dictionary<string, object>(2) { ["item_type"] = type, ["item_id"] = itemId });

    public void LogUnlockRandomClicked(string type) =>
        Tovra.Analytics.Analytics.LogEvent("UnlockRandomClicked", new Dictionary<string, object>(1) { ["item_type"] = type });

    public void LogInterstitialDisplayed(string source) =>
        Tovra.Analytics.Analytics.LogAdDisplayed(AdType.INTERSTITIAL, source, AdLevelId(rewarded: false));

    public void LogRewardedDisplayed(string source) =>
        Tovra.Analytics.Analytics.LogAdDisplayed(AdType.REWARDED, source, AdLevelId(rewarded: true));

    public void LogAdDisplayed(AdType type, string source) => Tovra.Analytics.Analytics.LogAdDisplayed(type, source);

    public void LogAdFinished(AdType type, string source, bool success) =>
        Tovra.Analytics.Analytics.LogEvent("ad_finished", new Dictionary<string, object>(3) { ["ad_type"] = type, ["ad_source"] = source, ["completed"] = success });

    public void LogCustomEvent(string customEvent) => Tovra.Analytics.Analytics.LogEvent(customEvent);

    public void LogPopUpShown(string popUpName) =>
        Tovra.Analytics.Analytics.LogEvent("PopUpShown", new Dictionary<string, object>(1) { ["Name"] = popUpName });

    /// <summary>Reports the settings now in force and how the fetch behind them went.</summary>
    public void LogConfigs(GameConfig config, Platform.ConfigRequestStatus status)
    {
        var parameters = new Dictionary<string, object>(10 + config.LevelStatus.Count)
        {
            ["ADFrequence"] = config.ADFrequence,
            ["EnableRaceModeOnLevel"] = config.EnableRaceModeOnLevel,
            ["FreeBagFrequenceHours"] = config.FreeBagFrequenceHours,
            ["EnableVSModeOnLevel"] = config.EnableVSModeOnLevel,
            ["FirstAdShowLevel"] = config.FirstAdShowLevel,
            ["MinSecondsIntervalForAd"] = config.MinSecondsIntervalForAd,
            ["FPSCap"] = config.FPSCap,
            ["ShowBanner"] = config.ShowBanner,
            ["Status"] = status.ToString(),
            ["LevelCorrectionExist"] = config.LevelStatus.Count > 0,
        };
        foreach (var (level, asset) in config.LevelStatus)
            parameters[LevelKeys[level + 1]] = asset + 1;
        Tovra.Analytics.Analytics.LogEvent("remote_config", parameters);
    }

    /// <summary>
    /// The level ID of a level event: the level number times 1000 plus the stage, in the level mode only.
    /// Past the last authored level the number keeps counting from the levels exceeded. Stage 0 is no stage
    /// at all and is not reported (null).
    /// </summary>
    internal static string? LevelEventId(int levelNumber, int stage, Mode mode)
    {
        if (mode != Mode.stage_mode)
            return NoLevelId;
        if (stage == 0)
            return null;
        var exceeded = PlayerPrefs.GetInt("level_exceeded", 0);
        var number = exceeded > 0 ? exceeded + KnownLevels : levelNumber;
        return ((long)number * 1000 + stage).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The level ID of a shown ad: the level number times 1000 plus 1.</summary>
    internal static string AdLevelId(bool rewarded)
    {
        if (rewarded && (!LevelCreator.instance || LevelCreator.instance!.LevelCount == 0))
            return NoRunnerAdLevelId.ToString(CultureInfo.InvariantCulture);
        var exceeded = PlayerPrefs.GetInt("level_exceeded", 0);
        var number = exceeded > 0 ? exceeded + KnownLevels : LevelCreator.CurrentLevel + 1;
        return ((long)number * 1000 + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The level assets the runner of this scene holds (none outside a level scene).</summary>
    private static int KnownLevels => LevelCreator.instance ? LevelCreator.instance!.LevelCount : 0;

    private static Dictionary<string, object> LevelParameters(Mode mode) => new(3)
    {
        ["ball_id"] = ItemBall.ActiveBallId,
        ["skin_id"] = TeamPlayer.ActivePlayer != null ? TeamPlayer.ActivePlayer.GetSkinID() : 0,
        ["mode_type"] = mode,
    };
}
