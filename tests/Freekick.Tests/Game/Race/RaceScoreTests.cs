/*
 * Tests the race's score display inside a full stadium match. Points are given to the race
 * directly instead of by kicking balls, and a frame is stepped before the texts are read, since
 * the plate takes up the new standing as frames run. One test starts from the fixture's unstarted
 * state, because it has to watch the frames before shooting is allowed.
 */
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.Race;

namespace Freekick.Tests.Game.Race;

/// <summary>The race's view of the user's standing: the score plate under the track and the markers on it.</summary>
public sealed class RaceScoreTests
{
    /// <summary>
    /// Finds the plate by object names, so renaming it or its two labels breaks these tests.
    /// </summary>
    private static (string step, string points) Plate()
    {
        var plate = GameObject.Find("Race Score")!.transform;
        return (plate.Find("Step")!.GetComponent<Text>()!.text, plate.Find("Points")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void The_plate_reads_the_step_and_the_points_toward_it_then_the_hit_that_wins()
    {
        using var f = RaceFixture.Started();
        var race = ShootingRace.instance!;
        // Replaces the race's own requirements, so the expected texts do not depend on its
        // settings.
        race.stepPointRequirements = [40, 60, 80, 100, 120];
        f.h.Frame();
        Assert.Equal(("STEP 1/5", "0/40 pts"), Plate());

        // A shot is announced before its points are added, here and below.
        race.PlayerShoot();
        race.AddPoint(0, 20);
        f.h.Frame();
        Assert.Equal(("STEP 1/5", "20/40 pts"), Plate());

        // Points past a requirement are lost with the step.
        race.PlayerShoot();
        race.AddPoint(0, 40);
        f.h.Frame();
        Assert.Equal(("STEP 2/5", "0/60 pts"), Plate());

        // The step is a count of finished ones and the plate shows one more, but stops at the
        // total: with 5 of 5 done it still reads STEP 5/5.
        race.playerStatus[0].step = race.stepCount;
        f.h.Frame();
        Assert.Equal(("STEP 5/5", "ONE MORE HIT WINS!"), Plate());
    }

    [Fact]
    public void The_plate_waits_for_the_start_signal()
    {
        using var f = new StadiumFixture(() =>
        {
            MainController.ShootingRaceMode = true;
            Network.check = new ScriptedNetwork();
        });
        var score = EngineObject.FindObjectsOfType<RaceScoreUI>().Single();
        // Gives the start at most 2400 frames, 40 seconds at 60 a second.
        for (var i = 0; i < 40 * 60 && !ShootingRace.GameReady; i++)
        {
            f.h.Frame();
            Assert.False(score.plate!.activeSelf && !ShootingRace.GameReady, "the plate is up before the race is on");
        }
        // One more frame lets the plate react to the signal.
        f.h.Frame();
        Assert.True(score.plate!.activeSelf);
    }

    [Fact]
    public void On_the_track_only_the_users_marker_carries_a_name()
    {
        using var f = RaceFixture.Started();
        var markers = ShootingRacePlayerIndicator.PlayerIndicator;
        // Without this the loop below would pass on an empty set of markers.
        Assert.True(markers.Count > 2);
        foreach (var (player, marker) in markers)
            Assert.Equal(player == 0, marker.userName!.gameObject.activeSelf);
    }
}
