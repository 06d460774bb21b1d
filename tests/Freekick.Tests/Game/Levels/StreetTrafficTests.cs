/*
 * Runs the street's cars and their sounds for 3600 frames and checks the rules frame by frame,
 * since both are timed at random. The helper builds a traffic block and hands back its controller,
 * from which the tests reach the animations of both lanes and the sound component. The harness is
 * seeded, so a run can be repeated.
 */
using Freekick.Game.Content.Scenery;
using Freekick.Game.Levels;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Levels;

public sealed class StreetTrafficTests
{
    private static CarController Traffic(TrafficLook look)
    {
        TrafficBlock.Build(new GameObject("Street").transform, look, 0);
        return EngineObject.FindObjectOfType<CarController>()!;
    }

    [Fact]
    public void Cars_drive_both_ways_one_at_a_time_per_lane_at_their_own_pace()
    {
        using var h = new EngineHarness(seed: 5);
        var traffic = Traffic(new TrafficLook { carsEachWay = 3 });
        var sentRegular = new HashSet<Animation>();
        var sentReverse = new HashSet<Animation>();
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            h.Frame();
            Assert.True(traffic.regularCars.Count(c => c.isPlaying) <= 1, "two regular cars at once");
            Assert.True(traffic.reverseCars.Count(c => c.isPlaying) <= 1, "two reverse cars at once");
            foreach (var car in traffic.regularCars.Where(c => c.isPlaying))
                sentRegular.Add(car);
            foreach (var car in traffic.reverseCars.Where(c => c.isPlaying))
                sentReverse.Add(car);
        }
        // At least two of the three cars must have driven in each direction, so a lane that keeps
        // sending the same car fails.
        Assert.True(sentRegular.Count >= 2 && sentReverse.Count >= 2, $"cars sent: {sentRegular.Count} and {sentReverse.Count}");
        // Speed is read from the animation state of the car's own clip, and just for cars that
        // were seen driving.
        foreach (var car in sentRegular.Concat(sentReverse))
            Assert.InRange(car[car.clip!.name]!.speed, 0.5f, 1f);
    }

    [Fact]
    public void The_street_sounds_a_car_every_3_to_14_seconds_a_little_higher_or_lower()
    {
        using var h = new EngineHarness(seed: 2);
        var traffic = Traffic(new TrafficLook { carsEachWay = 1 });
        var sounds = traffic.GetComponent<CarSounds>()!;
        h.Frame();
        Assert.Equal(CarSounds.Volume, sounds.audioSource!.volume);
        Assert.InRange(sounds.waitTime, 3f, 14f);
        var plays = 0;
        var last = sounds.lastPlayTime;
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            h.Frame();
            // A changed lastPlayTime is the sign of a new sound. The gap may reach 14.1 because a
            // sound can start no earlier than the frame after its wait ends.
            if (sounds.lastPlayTime != last)
            {
                Assert.InRange(sounds.lastPlayTime - last, 3f, 14.1f);
                Assert.InRange(sounds.audioSource.pitch, 0.85f, 1.1f);
                last = sounds.lastPlayTime;
                plays++;
            }
        }
        // In a minute, waits of 14 seconds allow about 4 sounds and waits of 3 seconds 20.
        Assert.InRange(plays, 4, 20);
    }
}
