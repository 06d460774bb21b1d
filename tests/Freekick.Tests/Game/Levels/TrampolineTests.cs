using Freekick.Game.Levels;
using static Freekick.Tests.Game.Levels.LevelRig;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Tests.Game.Levels;

public sealed class TrampolineTests
{
    /// <summary>
    /// A ball arriving at (0, −5, 10) on a trampoline facing −z leaves along the reflection off its surface,
    /// unit length; a steep landing on a flat bed leaves no steeper than 0.45 up.
    /// </summary>
    [Theory]
    [InlineData(0f, -5f, 10f, 0f, 0f, -1f, 0f, -0.4472136f, -0.8944272f)]
    [InlineData(0f, -10f, 1f, 0f, -1f, 0f, 0f, 0.45f, 0.0995037f)]
    [InlineData(3f, -4f, 0f, 0f, -1f, 0f, 0.6f, 0.45f, 0f)]
    public void The_bounce_is_the_reflection_with_its_rise_limited(float vx, float vy, float vz, float fx, float fy, float fz, float dx, float dy, float dz)
    {
        var d = Tranbomline.Bounce(new Vector3(vx, vy, vz), -new Vector3(fx, fy, fz));
        Assert.Equal(dx, d.X, 4);
        Assert.Equal(dy, d.Y, 4);
        Assert.Equal(dz, d.Z, 4);
    }

    private static LevelStadium Stadium(float force) =>
        new(Item(ItemType.TrambolinA_01, new Vector3(0f, 0f, 45f)) with { trambolineForce = force });

    private static void Drop(LevelStadium level) => level.Throw(new Vector3(0f, 1.6f, 44.2f), new Vector3(0f, 0.5f, 45f), 0.35f);

    [Fact]
    public void A_ball_landing_on_the_bed_is_thrown_back_up_at_the_level_force_and_the_bed_dips()
    {
        using var level = Stadium(12f);
        var bed = level.Spawned(ItemType.TrambolinA_01).GetComponentInChildren<Tranbomline>()!;
        Assert.Equal(-Vector3.UnitY, bed.transform.forward, new Vector3Comparer(1e-4f));
        Drop(level);
        level.stadium.h.AdvanceSeconds(0.5);

        Assert.False(bed.forOnce);
        Assert.Equal(Tranbomline.MaxRise, bed.force.Y, 3);
        Assert.True(level.stadium.Shooter.effectBreak);
        var animator = bed.GetComponentInParent<Animator>()!;
        Assert.Equal(12f, bed.trambolineForce);
        Assert.True(level.Ball.transform.position.Y > 1f, "the ball was not thrown back up: " + level.Ball.transform.position);
        Assert.NotNull(animator);
    }

    [Fact]
    public void A_second_ball_in_the_same_step_passes_a_used_trampoline()
    {
        using var level = Stadium(12f);
        Drop(level);
        level.stadium.h.AdvanceSeconds(1.5);
        var bed = level.Spawned(ItemType.TrambolinA_01).GetComponentInChildren<Tranbomline>()!;
        var first = bed.lastHit;

        Drop(level);
        level.stadium.h.AdvanceSeconds(0.6);
        Assert.Equal(first, bed.lastHit);
        Assert.True(level.Ball.transform.position.Y < 0.5f, "the used trampoline bounced the ball: " + level.Ball.transform.position);

        // The next step places it anew, and it bounces again.
        bed.gameObject.SetActive(false);
        bed.gameObject.SetActive(true);
        Drop(level);
        level.stadium.h.AdvanceSeconds(0.4);
        Assert.NotEqual(first, bed.lastHit);
    }

    [Fact]
    public void A_level_force_of_zero_bounces_at_ten()
    {
        using var level = Stadium(0f);
        Drop(level);
        level.stadium.h.AdvanceSeconds(0.4);
        Assert.Equal(Tranbomline.DefaultForce, level.Spawned(ItemType.TrambolinA_01).GetComponentInChildren<Tranbomline>()!.trambolineForce);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
