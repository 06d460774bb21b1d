/*
 * Runs the stadium crowd through goals and long stretches of play and checks its sounds and camera
 * flashes. The tests build a stadium fixture, reach the crowd through its static instance, and
 * raise a goal by invoking the goal callback directly, without a shot. One-shot sounds are looked
 * up in the playback record, while the looping bed and the cheer are read from their audio
 * sources. Timings are counted in frames of a sixtieth of a second.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Content;
using Freekick.Game.Content.Scenery;
using Freekick.Game.Content.Sounds;
using Freekick.Game.Core;
using Freekick.Game.Goal;

namespace Freekick.Tests.Game.Cameras;

/// <summary>The crowd: the reaction to a goal, the drifting bed and its cheers.</summary>
public sealed class AmbienceControllerTests
{
    /// <summary>
    /// Looked up again at each use, because the tests build their own stadiums; it is valid only
    /// while a fixture is alive.
    /// </summary>
    private static AmbienceController Crowd => AmbienceController.instance!;

    private static bool Played(AudioClip clip) => AudioPlayback.oneShots.Exists(s => s.clip == clip);

    public enum Mode { Shooter, Goalkeeper, Race }

    [Theory]
    [InlineData(Mode.Shooter, true, false)]
    [InlineData(Mode.Goalkeeper, false, true)]
    [InlineData(Mode.Race, false, false)]
    public void A_goal_brings_a_roar_when_shooting_a_groan_when_keeping_and_nothing_in_the_race(Mode mode, bool roar, bool groan)
    {
        using var f = new StadiumFixture(() => MainController.ShootingRaceMode = mode == Mode.Race);
        f.h.Frame();
        if (mode == Mode.Goalkeeper)
            MainController.SelectedGame = MainController.GameType.Goalkeeper;
        // Drops the sounds recorded while the stadium started, so that only the goal's own can
        // match.
        AudioPlayback.oneShots.Clear();
        CheckGoal.OnGoal?.Invoke();
        Assert.Equal(roar, Played(StockSounds.cheers));
        Assert.Equal(groan, Played(StockSounds.groan));
    }

    [Fact]
    public void A_goal_fades_a_cheer_out_at_a_unit_a_second_and_gives_its_source_its_volume_back()
    {
        using var f = new StadiumFixture();
        f.h.Frame();
        var cheer = Crowd.secondarySource!;
        cheer.clip = StockSounds.cheers;
        cheer.Play();
        // Moved off its normal value first, so that the goal's return to 1 can be seen.
        Crowd.ambienceSource!.pitch = 2f;
        CheckGoal.OnGoal?.Invoke();
        Assert.Equal(1f, Crowd.ambienceSource.pitch);
        // The fade takes its first step at the goal itself: 30 steps after 29 frames.
        f.h.Frames(29);
        // Thirty steps of 1/60 at one unit a second take off 0.5.
        Assert.Equal(AmbienceBlock.CheerVolume - 0.5f, cheer.volume, 2);
        Assert.True(cheer.isPlaying);
        f.h.Frames(20);
        Assert.False(cheer.isPlaying);
        // The volume must come back once the source has stopped, or the next cheer on it would
        // start silent.
        Assert.Equal(AmbienceBlock.CheerVolume, cheer.volume);
    }

    [Fact]
    public void The_bed_drifts_at_a_sixteenth_a_second()
    {
        using var f = new StadiumFixture();
        var bed = Crowd.ambienceSource!;
        var last = bed.pitch;
        var fastest = 0f;
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            f.h.Frame();
            // Keeps the largest change between two neighbouring frames, so a single jump anywhere
            // in the 40 seconds is caught.
            fastest = MathF.Max(fastest, MathF.Abs(bed.pitch - last));
            last = bed.pitch;
        }
        Assert.NotEqual(1f, bed.pitch);
        Assert.InRange(bed.pitch, AmbienceController.DriftMin, AmbienceController.DriftMax);
        // The rate per second is spread over 60 frames, with 1e-6 of slack for float rounding.
        Assert.True(fastest <= AmbienceController.PitchDrift / 60f + 1e-6f, $"the pitch jumped by {fastest} in a frame");
    }

    [Fact]
    public void Without_drift_the_bed_keeps_its_pitch_and_the_cheers_still_come()
    {
        using var f = new StadiumFixture();
        Crowd.randomizeAmbience = false;
        var cheered = false;
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            f.h.Frame();
            // Latched, because a cheer may begin and end well before the 30 seconds are over.
            cheered |= Crowd.secondarySource!.isPlaying;
        }
        Assert.Equal(1f, Crowd.ambienceSource!.pitch);
        Assert.True(cheered);
    }

    [Fact]
    public void The_crowd_gets_mad_with_camera_flashes()
    {
        using var f = new StadiumFixture();
        var flashes = new GameObject("Flashes").AddComponent<ParticleSystem>();
        Crowd.flashParticleSys = flashes;
        Crowd.CrowdGetMad();
        Assert.Equal(AmbienceController.MadFlashRate, flashes.emission.rateOverTime);
    }
}
