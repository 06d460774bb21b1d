using Freekick.Game.Core;
using Freekick.Game.Keeper;

namespace Freekick.Tests.Game.Keeper;

/// <summary>
/// Many seeded shots at random points of the goal: how often each grade of keeper saves. A save is a catch
/// (a perfect dive, or any shot at the body) or a deflection by a misdirected dive that still met the ball.
/// </summary>
public sealed class KeeperSaveRateTests
{
    public const int Shots = 200;

    /// <summary>Saves and catches out of <see cref="Shots"/> shots at uniform points of the goal mouth, kicked straight off the spot.</summary>
    internal static (int saves, int catches) Saves(int hardness, int seed)
    {
        using var s = new KeeperShots(seed);
        KeeperController.HardnessLevel = hardness;
        var round = RoundController.instance!;
        int saves = 0, catches = 0;
        for (var shot = 0; shot < Shots; shot++)
        {
            var target = new Vector3(Random.Range(-3.45f, 3.45f), Random.Range(0.15f, 2.3f), 52.4f);
            s.results.Clear();
            s.f.Shooter.SetShoot(target, Random.Range(0.6f, 0.9f), 5f);
            s.f.Shooter.Shoot(true);
            if (s.Saved())
                saves++;
            if (KeeperIKCont.ballCatched)
                catches++;
            round.PracticeShooterNextRound();
            s.f.h.Frame();
        }
        return (saves, catches);
    }

    [Theory]
    // The perfect keeper catches everything in the goal.
    [InlineData(5, 200, 200)]
    // Perfect on 50, 40, 30 and 20 % of shots; the rest fall to body shots and dives that still meet the ball.
    [InlineData(4, 115, 160)]
    [InlineData(3, 95, 135)]
    [InlineData(2, 75, 120)]
    [InlineData(1, 70, 115)]
    // Always fallible: the body shots and the lucky deflections only.
    [InlineData(0, 35, 80)]
    public void Each_grade_saves_its_share_of_200_seeded_shots(int hardness, int min, int max)
    {
        var (saves, catches) = Saves(hardness, seed: 7);
        Assert.InRange(saves, min, max);
        Assert.True(catches <= saves);
        if (hardness == 5)
            Assert.Equal(Shots, catches);
    }
}
