namespace Freekick.Game.UI;

public static partial class Terms
{
    // The opponent search and the league cards.
    public const string LobbyConnecting = "LobbyConnecting";
    public const string LobbyFinding = "LobbyFinding";
    public const string PlayersOnline = "PlayersOnline";
    public const string RaceTimeLimit = "RaceTimeLimit";
    public const string TargetPoint = "TargetPoint";
    public const string VSRules = "VSRules";
    public const string VSRulesWithWall = "VSRulesWithWall";
    public const string LevelShort = "LevelShort";

    // The offline stand-in for ads.
    public const string AdBanner = "AdBanner";
    public const string AdInterstitial = "AdInterstitial";
    public const string AdRewarded = "AdRewarded";
    public const string AdOffline = "AdOffline";
    public const string AdEndsIn = "AdEndsIn";
    public const string AdRewardIn = "AdRewardIn";
    public const string AdCanClose = "AdCanClose";
    public const string AdRewardEarned = "AdRewardEarned";

    // The other modes offered after a level.
    public const string OtherModesTitle = "OtherModesTitle";
    public const string OtherModesText = "OtherModesText";
    public const string NextLevel = "NextLevel";

    // The user's standing in the race.
    public const string RaceStep = "RaceStep";
    public const string RacePoints = "RacePoints";
    public const string RaceLastHit = "RaceLastHit";

    // A match's badge for the other player, before a name is known.
    public const string Opponent = "Opponent";

    private static string[] ModeTerms() =>
    [
        LobbyConnecting, LobbyFinding, PlayersOnline, RaceTimeLimit, TargetPoint, VSRules, VSRulesWithWall, LevelShort,
        AdBanner, AdInterstitial, AdRewarded, AdOffline, AdEndsIn, AdRewardIn, AdCanClose, AdRewardEarned,
        OtherModesTitle, OtherModesText, NextLevel, RaceStep, RacePoints, RaceLastHit, Opponent,
    ];
}
