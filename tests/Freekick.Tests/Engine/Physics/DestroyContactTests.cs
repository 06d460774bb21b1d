/*
 * Checks that destroying a ball inside a trigger ends its contact properly while a second ball
 * stays inside. A ContactLog on the trigger counts the calls before and after the destruction.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class DestroyContactTests
{
    [Fact]
    public void Destroying_a_ball_inside_a_trigger_gives_the_trigger_an_exit_and_the_step_goes_on()
    {
        using var h = new EngineHarness();
        var box = PhysicsFixtures.Box("GoalCheck", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f), trigger: true);
        var log = box.gameObject.AddComponent<ContactLog>();
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 1f, 0f));
        ball.useGravity = false;
        // The centres are 0.5 m apart and the radii add up to 0.22 m, so the balls never touch
        // each other.
        var other = PhysicsFixtures.Ball(new Vector3(0.5f, 1f, 0f));
        other.useGravity = false;
        h.Frames(3);
        Assert.Equal(2, log.Count("TriggerEnter"));

        EngineObject.Destroy(ball.gameObject);
        h.Frames(3);
        Assert.Equal(1, log.Count("TriggerExit"));
        Assert.True(log.Count("TriggerStay") > 2);
        // ContactLog reads the leaving ball's name and tag during the exit call, so an exception
        // there would show up here.
        Assert.DoesNotContain(h.Logged, l => l.type is LogType.Exception or LogType.Error);
    }
}
