using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

public sealed partial class FakeMultiplayer
{
    public enum LeagueType
    {
        Tier1 = 0,
        Tier2 = 1,
        Tier3 = 2,
        Tier4 = 3,
        Tier5 = 4,
        Tier6 = 5,
    }

    /// <summary>What a league asks and offers: its entry fee, the levels it needs, and how its match is played.</summary>
    public readonly record struct TierSpecs(
        int requiredCoin,
        int requiredStar,
        int requiredShooterLevel,
        int requiredKeeperLevel,
        int requiredScore,
        int roundCount,
        int timeLimit,
        bool wallPlayersEnabled,
        string rulesText);

    /// <summary>Shots of a VS match, whatever the league.</summary>
    public const int RoundCount = 5;

    /// <summary>The league's specs; <paramref name="shootingRace"/> picks the race's rules text over the VS mode's.</summary>
    public static TierSpecs GetTierSpecs(LeagueType type, bool shootingRace)
    {
        var (coin, shooterLevel, score, time, walls) = type switch
        {
            LeagueType.Tier2 => (500, 3, 40, 45, true),
            LeagueType.Tier3 => (1500, 5, 60, 60, true),
            _ => (200, 1, 20, 30, false),
        };
        var rules = shootingRace
            ? Localization.Format(Terms.TargetPoint, score)
            : Localization.Format(walls ? Terms.VSRulesWithWall : Terms.VSRules, RoundCount);
        return new TierSpecs(coin, 0, shooterLevel, 1, score, RoundCount, time, walls, rules);
    }

    /// <summary>Any league takes the player while the race or the VS mode is the mode chosen; level play signs to none.</summary>
    public static bool SignToLeague(LeagueType type) => MainController.TurnBasedMode || MainController.ShootingRaceMode;
}
