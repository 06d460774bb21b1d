using System.Collections;
using System.Globalization;
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

/// <summary>
/// The league cards of the race or the VS mode: a row of cards, one page each, showing the league's entry
/// fee, prize, required levels, rules and either a made-up count of players online (VS) or the time limit
/// (race). A drag or an arrow turns to the neighbouring page, which the row then snaps to. Paging is in
/// <c>.Paging.cs</c>.
/// </summary>
public sealed partial class UITierController : Behaviour
{
    /// <summary>The texts of one card.</summary>
    public sealed class Tier
    {
        public Text? reward;
        public Text? entry;
        public Text? playersOnline;
        public Text? shooterLevel;
        public Text? keeperLevel;
        public Text? rules;
    }

    /// <summary>scene: the width of one card page.</summary>
    public float referenceResolutionWidth = 760f;

    /// <summary>scene: the card rows of the VS mode and of the race.</summary>
    public RectTransform? freeKickContentTransform;

    public RectTransform? shootingTargetsContentTransform;

    public float scrollSpeed = 5f;
    public Tier[] tier = [];
    public Tier[] shootingTiers = [];

    /// <summary>The row shown now (the scroll view's content).</summary>
    public RectTransform? content;

    public float defaultPosX;
    public int tierCount;
    public bool scrollWorking;

    /// <summary>Players online shown on a VS card: a made-up count in this range.</summary>
    public const int PlayersOnlineMin = 120;

    public const int PlayersOnlineMax = 199;

    protected override void Awake()
    {
        defaultPosX = freeKickContentTransform?.anchoredPosition.X ?? shootingTargetsContentTransform?.anchoredPosition.X ?? 0f;
    }

    protected override void OnEnable()
    {
        bool race;
        if (MainController.TurnBasedMode)
            race = false;
        else if (MainController.ShootingRaceMode)
            race = true;
        else
            return;
        freeKickContentTransform?.gameObject.SetActive(!race);
        shootingTargetsContentTransform?.gameObject.SetActive(race);
        content = race ? shootingTargetsContentTransform : freeKickContentTransform;
        if (content == null)
            return;
        content.anchoredPosition = content.anchoredPosition with { X = defaultPosX };
        tierCount = content.transform.childCount;
        scrollWorking = false;
        var cards = race ? shootingTiers : tier;
        for (var i = 0; i < cards.Length; i++)
            Fill(cards[i], FakeMultiplayer.GetTierSpecs((FakeMultiplayer.LeagueType)i, race), race);
    }

    private static void Fill(Tier card, FakeMultiplayer.TierSpecs specs, bool race)
    {
        Set(card.playersOnline, race ? TimeText(specs.timeLimit)
            : Localization.Format(Terms.PlayersOnline, Random.Range(PlayersOnlineMin, PlayersOnlineMax + 1)));
        Set(card.reward, Coins(PrizeOf(specs)));
        Set(card.entry, Coins(specs.requiredCoin));
        Set(card.shooterLevel, Localization.ToUpper(Localization.Format(Terms.Level, specs.requiredShooterLevel)));
        Set(card.keeperLevel, Localization.ToUpper(Localization.Format(Terms.Level, specs.requiredKeeperLevel)));
        Set(card.rules, specs.rulesText);
    }

    /// <summary>A league pays twice its entry fee.</summary>
    public static int PrizeOf(FakeMultiplayer.TierSpecs specs) => 2 * specs.requiredCoin;

    /// <summary>The race's time limit as minutes, an apostrophe and seconds without padding, then a double quote: 45 s is Time: 0'45".</summary>
    public static string TimeText(int seconds) => Localization.Format(Terms.RaceTimeLimit, seconds / 60, seconds % 60);

    /// <summary>Coins with their thousands grouped by commas whatever the language: 1500 is 1,500.</summary>
    public static string Coins(int amount) => amount.ToString("0,0", CultureInfo.CurrentCulture).Replace('.', ',');

    private static void Set(Text? text, string value)
    {
        if (text != null)
            text.text = value;
    }
}
