/*
 * Checks the league figures from FakeMultiplayer as text, then the cards that UITierController
 * fills from them, and last the badge that marks an unplayed online mode. The card tests share one
 * order: make the engine harness, set the mode flag on MainController, build a Cards view, then
 * activate it. Activation is what picks the row and fills the cards, so the mode and the fields
 * must be in place before it. The badge test relies on the same thing and switches its object off
 * and on to have the play counts read again.
 */
using System.Globalization;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Race;
using Freekick.Tests.Harness;
using League = Freekick.Game.Race.FakeMultiplayer.LeagueType;

namespace Freekick.Tests.Game.Race;

/// <summary>The league table, its cards and their paging, and the "new" badges of the online modes.</summary>
public sealed class TierCardsTests
{
    /// <summary>
    /// The expected prize is twice the entry in each row, and Tier6 is expected to give the same
    /// figures as Tier1.
    /// </summary>
    [Theory]
    [InlineData(League.Tier1, "200", "400", "Time: 0'30\"", "TARGET POINT: 20", "5 Shots")]
    [InlineData(League.Tier2, "500", "1,000", "Time: 0'45\"", "TARGET POINT: 40", "5 Shots, Wall Players")]
    [InlineData(League.Tier3, "1,500", "3,000", "Time: 1'0\"", "TARGET POINT: 60", "5 Shots, Wall Players")]
    [InlineData(League.Tier6, "200", "400", "Time: 0'30\"", "TARGET POINT: 20", "5 Shots")]
    public void A_card_shows_its_leagues_entry_prize_time_and_rules(League league, string entry, string prize, string time, string raceRules, string vsRules)
    {
        // German formatting groups thousands with a dot, so a card that followed the current
        // culture would show 1.000 where 1,000 is expected.
        foreach (var culture in new[] { "en-US", "de-DE" })
        {
            // The culture outlives the loop body, so it is put back in the finally block even when
            // an assertion throws; otherwise German formatting could leak into later code on this
            // thread.
            var before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            try
            {
                // The second argument selects the race's specs with true and the versus mode's
                // with false; the same league has different rules text in each.
                var race = FakeMultiplayer.GetTierSpecs(league, true);
                Assert.Equal(entry, UITierController.Coins(race.requiredCoin));
                Assert.Equal(prize, UITierController.Coins(UITierController.PrizeOf(race)));
                Assert.Equal(time, UITierController.TimeText(race.timeLimit));
                Assert.Equal(raceRules, race.rulesText);
                Assert.Equal(vsRules, FakeMultiplayer.GetTierSpecs(league, false).rulesText);
            }
            finally
            {
                CultureInfo.CurrentCulture = before;
            }
        }
    }

    /// <summary>
    /// A minimal card view: two rows of three cards under one controller, holding just the
    /// transforms and texts the tests read. It starts inactive, and the test activates it once the
    /// mode is chosen.
    /// </summary>
    private sealed class Cards
    {
        public readonly UITierController tiers;
        public readonly RectTransform vsRow, raceRow;
        public readonly UITierController.Tier[] vs, race;

        public Cards()
        {
            var canvas = UIFactory.Canvas("Canvas");
            var view = new GameObject("Cards");
            view.transform.SetParent(canvas.transform, false);
            view.AddComponent<RectTransform>();
            // Inactive before the controller is added, so that it does not start up with its rows
            // and cards still unset.
            view.SetActive(false);
            tiers = view.AddComponent<UITierController>();
            // One page is as wide as this reference width, so a page turn moves the row by 700.
            tiers.referenceResolutionWidth = 700f;
            (vsRow, vs) = Row(view.transform, "VS");
            (raceRow, race) = Row(view.transform, "Race");
            tiers.freeKickContentTransform = vsRow;
            tiers.shootingTargetsContentTransform = raceRow;
            tiers.tier = vs;
            tiers.shootingTiers = race;
        }

        private static (RectTransform, UITierController.Tier[]) Row(Transform parent, string name)
        {
            var row = new GameObject(name);
            row.transform.SetParent(parent, false);
            var rect = row.AddComponent<RectTransform>();
            // Three cards make three pages, resting at 0, -700 and -1400.
            var cards = new UITierController.Tier[3];
            for (var i = 0; i < cards.Length; i++)
            {
                var card = new GameObject("Card " + i);
                card.transform.SetParent(row.transform, false);
                card.AddComponent<RectTransform>();
                Text T(string n) => UIFactory.Text(n, card.transform, string.Empty, 10f, Color.white);
                cards[i] = new UITierController.Tier
                {
                    reward = T("Reward"),
                    entry = T("Entry"),
                    playersOnline = T("Online"),
                    shooterLevel = T("Shooter"),
                    keeperLevel = T("Keeper"),
                    rules = T("Rules"),
                };
            }
            return (rect, cards);
        }
    }

    [Fact]
    public void The_race_shows_its_own_row_of_cards_filled_from_the_league_table()
    {
        using var h = new EngineHarness();
        MainController.ShootingRaceMode = true;
        var c = new Cards();
        c.tiers.gameObject.SetActive(true);
        Assert.True(c.raceRow.gameObject.activeSelf);
        Assert.False(c.vsRow.gameObject.activeSelf);
        Assert.Equal(3, c.tiers.tierCount);
        // The third card stands for Tier3. In the race the text field for players online carries
        // the time limit instead.
        var card = c.race[2];
        Assert.Equal(("1,500", "3,000", "Time: 1'0\"", "LEVEL 5", "LEVEL 1", "TARGET POINT: 60"),
            (card.entry!.text, card.reward!.text, card.playersOnline!.text, card.shooterLevel!.text, card.keeperLevel!.text, card.rules!.text));
    }

    [Fact]
    public void The_vs_row_counts_made_up_players_online()
    {
        using var h = new EngineHarness();
        MainController.TurnBasedMode = true;
        var c = new Cards();
        c.tiers.gameObject.SetActive(true);
        Assert.True(c.vsRow.gameObject.activeSelf);
        foreach (var card in c.vs)
        {
            var text = card.playersOnline!.text;
            Assert.StartsWith("Players Online: ", text, StringComparison.Ordinal);
            // The number is cut off after the fixed prefix and parsed; both ends of the range, 120
            // and 199, are allowed.
            Assert.InRange(int.Parse(text["Players Online: ".Length..], CultureInfo.InvariantCulture), 120, 199);
        }
    }

    [Fact]
    public void A_page_turn_lands_exactly_on_the_next_page_and_a_drag_past_the_last_page_turns_nothing()
    {
        using var h = new EngineHarness();
        MainController.ShootingRaceMode = true;
        var c = new Cards();
        c.tiers.gameObject.SetActive(true);
        c.tiers.Scroll(backward: false);
        // The turn is animated, so a second of frames has to pass before the row's resting place
        // can be compared.
        h.AdvanceSeconds(1);
        Assert.Equal(-700f, c.raceRow.anchoredPosition.X, 3);
        c.tiers.Scroll(backward: true);
        h.AdvanceSeconds(1);
        Assert.Equal(0f, c.raceRow.anchoredPosition.X, 3);
        // -1500 lies beyond the last page at -1400. The drag to the left has no page to turn to,
        // so the row is expected to stay exactly where it was put.
        c.raceRow.anchoredPosition = new Vector2(-1500f, 0f);
        c.tiers.OnEndDrag(-100f);
        h.AdvanceSeconds(1);
        Assert.Equal(-1500f, c.raceRow.anchoredPosition.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_modes_new_badge_goes_for_good_once_the_mode_was_played(bool vs)
    {
        using var h = new EngineHarness();
        var badge = new GameObject("Badge");
        badge.SetActive(false);
        // The mode is chosen while the object is still inactive, so the first check already looks
        // at the right play count.
        badge.AddComponent<OnlineModeNotifCheck>().isVSModeNotif = vs;
        badge.SetActive(true);
        Assert.True(badge.activeSelf);
        // Counts a play of the other mode first: the versus badge goes by the Catch count and the
        // race badge by the Race count, so this one must leave the badge showing.
        LevelCreator.CountPlayed(vs ? LevelCreator.RacePlayedCountKey : LevelCreator.CatchPlayedCountKey);
        badge.SetActive(false);
        badge.SetActive(true);
        Assert.True(badge.activeSelf);
        // Now the badge's own mode is counted, and the next activation has to hide it.
        LevelCreator.CountPlayed(vs ? LevelCreator.CatchPlayedCountKey : LevelCreator.RacePlayedCountKey);
        badge.SetActive(false);
        badge.SetActive(true);
        Assert.False(badge.activeSelf);
    }
}
