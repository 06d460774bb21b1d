/*
 * Checks the race's rules by calling ShootingRace directly on a RaceRig, with no ball simulated:
 * PlayerShoot, AddPoint and PlayerGoal are called in the order a match would report a shot, a
 * target hit and a goal. Player 0 is the user and the higher indices are the opponents. Results
 * are read back from each player's status, the static Winner, the golden flag and the coin
 * balance. Spots and nicknames are drawn at random, so those tests repeat the draw hundreds of
 * times and check a rule that must hold for each result.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Race;

namespace Freekick.Tests.Game.Race;

/// <summary>The race's rules: steps and their requirements, the golden shot, spots, target points, names and flags.</summary>
public sealed class ShootingRaceRulesTests
{
    [Fact]
    public void Each_requirement_must_be_met_in_turn_points_beyond_it_are_lost_and_one_more_hit_wins()
    {
        using var rig = new RaceRig();
        var race = rig.race;
        // Each row holds the points added, then the step and points expected afterwards. Hits of
        // 80, 100 and 120 finish steps 2, 3 and 4 outright, which leaves player 1 on step 5 with
        // no winner yet.
        var walk = new (int points, int step, int point)[]
        {
            (20, 0, 20), (20, 1, 0),            // 40 of 40: on to step 1
            (50, 1, 50), (20, 2, 0),            // 70 of 60: the 10 beyond are lost
            (80, 3, 0), (100, 4, 0), (120, 5, 0),
        };
        foreach (var (points, step, point) in walk)
        {
            race.AddPoint(1, points);
            Assert.Equal((step, point), (rig.Status(1).step, rig.Status(1).point));
            Assert.Equal(-1, ShootingRace.Winner);
        }
        // Player 2 is still on step 0, so its hit decides nothing; player 1 has every requirement
        // behind it, so the next 10 points win.
        race.AddPoint(2, 20);
        Assert.Equal(-1, ShootingRace.Winner);
        race.AddPoint(1, 10);
        Assert.Equal(1, ShootingRace.Winner);
        // Later hits change nothing: the race has its winner.
        race.AddPoint(1, 10);
        Assert.Equal(1, ShootingRace.Winner);
    }

    [Fact]
    public void A_user_hit_that_completes_a_step_fills_the_bar_and_the_next_hit_pays_twenty_coins()
    {
        using var rig = new RaceRig();
        var race = rig.race;
        race.PlayerShoot();
        race.AddPoint(0, 30);
        // 30 of the 40 points that step 0 asks for: 30 / 40 = 0.75.
        Assert.Equal(0.75f, race.userNameUI!.Fill, 3);
        race.PlayerShoot();
        race.AddPoint(0, 20);
        Assert.Equal((1, 0), (rig.Status(0).step, rig.Status(0).point));
        // 30 + 20 = 50 passes 40, so the points restart at 0, yet the bar stays full instead of
        // dropping to the empty start of step 1.
        Assert.Equal(1f, race.userNameUI.Fill);
        Assert.True(race.goldenShootMode);
        var coins = CharacterAttribute.MyCharacter().coin;
        race.PlayerShoot();
        race.AddPoint(0, 10);
        Assert.Equal(coins + ShootingRace.GoldenShotCoins, CharacterAttribute.MyCharacter().coin);
        Assert.False(race.goldenShootMode);
        // The golden hit pays coins and still scores: its 10 points count towards step 1.
        Assert.Equal(10, rig.Status(0).point);
    }

    [Fact]
    public void The_users_points_count_only_while_the_users_own_shot_is_in_flight()
    {
        using var rig = new RaceRig();
        // No PlayerShoot came first, so these 20 points are dropped.
        rig.race.AddPoint(0, 20);
        Assert.Equal(0, rig.Status(0).point);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_golden_chance_is_lost_when_the_next_shot_goes_in_without_a_target_and_kept_when_it_misses(bool goal, bool kept)
    {
        using var rig = new RaceRig();
        var race = rig.race;
        race.PlayerShoot();
        // 40 points meet step 0 exactly, which opens the golden chance for the next shot.
        race.AddPoint(0, 40);
        Assert.True(race.goldenShootMode);
        race.PlayerShoot();
        if (goal)
            race.PlayerGoal();
        Assert.Equal(kept, race.goldenShootMode);
        var coins = CharacterAttribute.MyCharacter().coin;
        // A third shot shows what the flag is worth: its hit pays coins only if the second shot
        // was a miss.
        race.PlayerShoot();
        race.AddPoint(0, 10);
        Assert.Equal(coins + (kept ? ShootingRace.GoldenShotCoins : 0), CharacterAttribute.MyCharacter().coin);
    }

    [Fact]
    public void A_goal_after_a_target_hit_keeps_nothing_back()
    {
        using var rig = new RaceRig();
        var race = rig.race;
        race.PlayerShoot();
        race.AddPoint(0, 40);
        race.PlayerShoot();
        race.AddPoint(0, 10);
        // The target hit has already settled this shot, so the goal that follows takes none of its
        // 10 points away.
        race.PlayerGoal();
        Assert.Equal(10, rig.Status(0).point);
        Assert.False(race.playerShooted);
    }

    [Fact]
    public void Two_players_never_get_one_spot_while_free_spots_remain()
    {
        // Two players: whatever spot one holds, the other always has a free one within its reach.
        using var rig = new RaceRig(racers: 1);
        var race = rig.race;
        for (var round = 0; round < 200; round++)
        {
            for (var p = 0; p < race.playerStatus.Length; p++)
                race.GetPosition(p);
            var held = race.playerStatus.Select(s => s.slotIndex).ToList();
            Assert.Equal(held.Count, held.Distinct().Count());
            // As many spots are marked taken as there are players, so a move has to release the
            // old spot when it takes the new one.
            Assert.Equal(held.Count, race.slotStatus.Count(s => s));
        }
    }

    [Fact]
    public void With_a_single_spot_every_redraw_collides_and_the_players_share_it()
    {
        using var rig = new RaceRig(spotsPerStep: 1);
        var a = rig.race.GetPosition(0);
        // The only spot is already held, so this call must give up redrawing and share it rather
        // than search without end.
        var b = rig.race.GetPosition(1);
        Assert.Equal(a, b);
        Assert.Equal(rig.Status(0).slotIndex, rig.Status(1).slotIndex);
    }

    [Fact]
    public void A_spot_moves_at_most_two_places_in_and_one_out_and_keeps_its_side()
    {
        using var rig = new RaceRig();
        var race = rig.race;
        race.GetPosition(1);
        for (var i = 0; i < 300; i++)
        {
            var before = rig.Status(1).offsetIndex;
            race.GetPosition(1);
            var after = rig.Status(1).offsetIndex;
            // From offset 3 the next one may lie 1 to 4 places out, from offset 1 it may lie 0 to
            // 2; Max keeps the lower bound from going negative.
            Assert.InRange(Math.Abs(after), Math.Max(Math.Abs(before) - 2, 0), Math.Abs(before) + 1);
            // The middle, 0, has no side to keep, so a spot may leave it either way.
            if (before != 0 && after != 0)
                Assert.Equal(Math.Sign(before), Math.Sign(after));
        }
    }

    [Fact]
    public void Target_points_in_use_are_not_handed_out_again_while_free_ones_remain()
    {
        using var rig = new RaceRig();
        var race = rig.race;
        var taken = new List<int>();
        for (var i = 0; i < race.targetPositions.Length; i++)
        {
            var index = -1;
            race.GetTargetPoint(ref index);
            taken.Add(index);
        }
        Assert.Equal(taken.Count, taken.Distinct().Count());
        race.RemoveUsedTargetPoint(taken[2]);
        // Every point is taken except the one just released, so this draw has a single possible
        // answer.
        var again = -1;
        race.GetTargetPoint(ref again);
        Assert.Equal(taken[2], again);
    }

    [Fact]
    public void A_drawn_nickname_comes_plain_lower_cased_or_with_a_number_five_to_fourteen_with_or_without_an_underscore()
    {
        using var h = new Freekick.Tests.Harness.EngineHarness(seed: 7);
        var shapes = new HashSet<string>();
        for (var i = 0; i < 400; i++)
        {
            var name = ShootingRace.RandomNickname("Alpha,Beta");
            var m = System.Text.RegularExpressions.Regex.Match(name, "^(Alpha|Beta|alpha|beta)(_?)([0-9]*)$");
            Assert.True(m.Success, name);
            // An underscore needs a number after it: Alpha_7 and alpha12 pass, Alpha_ does not.
            if (m.Groups[3].Length > 0)
                Assert.InRange(int.Parse(m.Groups[3].Value), 5, 14);
            else
                Assert.Empty(m.Groups[2].Value);
            shapes.Add((char.IsLower(name[0]) ? "lower" : "plain") + (m.Groups[2].Length > 0 ? "_n" : m.Groups[3].Length > 0 ? "n" : ""));
        }
        // Two spellings, plain and lower case, times three endings: none, a number, an underscore
        // with a number.
        Assert.Equal(6, shapes.Count);
    }

    [Theory]
    [InlineData("de", "Germany")]
    [InlineData("en", "England")]
    [InlineData("xx", "England")]
    public void A_language_without_a_flag_of_its_own_shows_the_english_flag(string language, string country)
    {
        var table = Freekick.Game.Race.Definitions.RaceAssets.Load(Freekick.Game.GameAssets.Root).countries;
        // Same compares references, so "xx" has to resolve to England's own table entry, not
        // merely to an equal flag.
        Assert.Same(table.First(c => c.country == country).flag, ShootingRace.FlagOf(table, language));
    }
}
