using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Players;

/// <summary>The draws both computer shooters share: targets across the mouth, power bands, flight times and curves.</summary>
public sealed class ComputerShotTests
{
    private const int Draws = 4000;

    [Fact]
    public void Targets_spread_over_the_goal_mouth_in_their_shares_over_many_seeded_draws()
    {
        using var h = new EngineHarness(seed: 11);
        int corner = 0, inner = 0;
        for (var i = 0; i < Draws; i++)
        {
            var o = ComputerShot.TargetOffset(1f, 3.6f, 2.5f, 2.1f);
            Assert.InRange(MathF.Abs(o.X), 0f, 3.6f);
            if (MathF.Abs(MathF.Abs(o.X) - 3.42f) < 1e-4f && MathF.Abs(o.Y - 2.1f / 0.95f) < 1e-4f)
                corner++;
            else
                Assert.InRange(o.Y, ComputerShot.LowestTarget, ComputerShot.HighestTarget);
            // Only the middle band reaches inside the side bands' inner reach.
            if (MathF.Abs(o.X) < 2.1f)
                inner++;
        }
        // A fifth high in a corner; the middle tenth lies inside 2.1 m for 2.1 of its 2.5 m.
        Assert.InRange(corner / (float)Draws, 0.17f, 0.23f);
        Assert.InRange(inner / (float)Draws, 0.1f * 2.1f / 2.5f - 0.02f, 0.1f * 2.1f / 2.5f + 0.02f);
    }

    [Fact]
    public void Seen_from_the_side_at_ninety_degrees_every_target_is_on_the_keepers_line()
    {
        using var h = new EngineHarness(seed: 3);
        for (var i = 0; i < 500; i++)
            Assert.Equal(0f, MathF.Abs(ComputerShot.TargetOffset(0f, 3.6f, 2.5f, 2.1f).X), 4);
    }

    [Theory]
    // Race hardness 1, 2, 5 (any other hardness plays like 1) and the low scuff of hardness 3.
    [InlineData(1, 2.7f, 5f, 0f)]
    [InlineData(2, 3.1f, 5.5f, 0f)]
    [InlineData(3, 1f, 6f, 1f / 12f)]
    [InlineData(4, 1f, 6.1f, 0.2f)]
    [InlineData(5, 2.7f, 5f, 0f)]
    public void Race_power_stays_in_the_band_of_its_hardness(int hardness, float min, float max, float lowShare)
    {
        using var h = new EngineHarness(seed: 5);
        var low = 0;
        for (var i = 0; i < Draws; i++)
        {
            var p = ComputerShot.RacePower(hardness);
            Assert.InRange(p, min, max);
            if (p < 2.7f)
                low++;
        }
        Assert.InRange(low / (float)Draws, lowShare * 0.8f - 0.005f, lowShare * 1.2f + 0.005f);
    }

    [Fact]
    public void The_match_computer_outside_the_versus_game_shoots_between_2_7_and_4_5()
    {
        using var h = new EngineHarness(seed: 9);
        for (var i = 0; i < 1000; i++)
            Assert.InRange(ComputerShot.MatchPower(), 2.7f, 4.5f);
    }

    [Theory]
    [InlineData(20f, 4f, 0.75f)]
    [InlineData(40f, 2f, 0.9375f)]
    public void A_flight_takes_distance_times_0_15_over_power_capped_by_the_slow_down(float distance, float power, float expected) =>
        Assert.Equal(expected, ComputerShot.FlightTime(distance, power, 0.75f), 4);

    [Fact]
    public void A_curve_table_entry_longer_than_250_is_scaled_down_to_250()
    {
        var p = new Vector2(180f, 274f);
        var effect = ComputerShot.CurveEffect(p, 16f, 0f)!.Value;
        Assert.Equal(180f * 0.2f * 4f * 250f / p.Length(), effect.X, 3);
        Assert.Equal(0f, effect.Z, 4);
        Assert.Null(ComputerShot.CurveEffect(new Vector2(0.005f, 0f), 16f, 0f));
    }

    [Fact]
    public void A_curve_is_turned_by_the_view_yaw()
    {
        var effect = ComputerShot.CurveEffect(new Vector2(10f, 10f), 25f, 90f)!.Value;
        // +x turned by a quarter about the vertical (positive yaw turns +z toward +x, so +x toward −z).
        Assert.Equal(0f, effect.X, 3);
        Assert.Equal(-10f, effect.Z, 3);
    }

    [Theory]
    // Full power lands exactly on the point 0.5 m away; half of it moves (0.5)^7 of the way.
    [InlineData(6.2f, 1f)]
    [InlineData(3.1f, 0.0078125f)]
    public void A_race_target_half_a_metre_from_a_target_point_is_pulled_by_power_over_full_power_to_the_seventh(float power, float share)
    {
        using var h = new EngineHarness();
        var point = new GameObject("Target point").transform;
        point.position = new Vector3(1f, 1f, 52.4f);
        ShooterController.ImportantPositionList.Add(new ShooterController.ImportantPoint(point, Vector3.Zero));
        var target = new Vector3(1.5f, 1f, 52.4f);
        var assisted = OpponentShooter.Assisted(target, power, 6.2f);
        Assert.Equal(1.5f - 0.5f * share, assisted.X, 4);
        // Beyond a metre nothing pulls.
        Assert.Equal(target with { X = 2.2f }, OpponentShooter.Assisted(target with { X = 2.2f }, 6.2f, 6.2f));
    }
}
