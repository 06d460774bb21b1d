/*
 * Checks the enter, stay and exit callbacks between a ball and a trigger box. FireThroughBox
 * builds the scene and puts a ContactLog on both objects; the tests run frames and then count or
 * compare the logged calls. Some let the ball fly through, others place it by hand and switch the
 * collider or the ball off. The logs are attached before the first frame, so they see the contact
 * from its start.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class TriggerTests
{
    private static (Rigidbody ball, ContactLog ballLog, ContactLog boxLog) FireThroughBox(EngineHarness h, float speed)
    {
        Time.fixedDeltaTime = 0.02f;
        // The box spans z 4 to 6 and the ball starts at z 0 at the height of its centre. Without
        // gravity it flies straight along the middle.
        var box = PhysicsFixtures.Box("GoalCheck", new Vector3(0f, 1f, 5f), new Vector3(2f, 2f, 2f), trigger: true);
        var boxLog = box.gameObject.AddComponent<ContactLog>();
        var ball = PhysicsFixtures.Ball(new Vector3(0f, 1f, 0f));
        ball.useGravity = false;
        ball.velocity = new Vector3(0f, 0f, speed);
        var ballLog = ball.gameObject.AddComponent<ContactLog>();
        return (ball, ballLog, boxLog);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(30f)]
    public void A_ball_fired_through_a_trigger_gets_one_enter_stays_while_inside_and_one_exit(float speed)
    {
        using var h = new EngineHarness();
        var (ball, ballLog, boxLog) = FireThroughBox(h, speed);
        // Even at 10 m/s the ball covers 10 m, well past the far face at z 6, so the exit has
        // happened by the time the logs are read.
        h.AdvanceSeconds(1.0);

        foreach (var log in new[] { ballLog, boxLog })
        {
            Assert.Equal(1, log.Count("TriggerEnter"));
            Assert.Equal(1, log.Count("TriggerExit"));
            Assert.Equal(0, log.Count("CollisionEnter"));
            // Enter first, exit last, only stays in between.
            Assert.StartsWith("TriggerEnter", log.calls[0], StringComparison.Ordinal);
            Assert.StartsWith("TriggerExit", log.calls[^1], StringComparison.Ordinal);
            Assert.All(log.calls.Skip(1).SkipLast(1), c => Assert.StartsWith("TriggerStay", c, StringComparison.Ordinal));
        }
        // At 10 m/s the ball is inside for about 0.2 s: several steps of stays.
        if (speed < 20f)
            Assert.InRange(ballLog.Count("TriggerStay"), 6, 14);
        // A log entry holds the callback, the other object's name and then details after " @",
        // which are cut off here.
        Assert.Equal("TriggerEnter GoalCheck", ballLog.calls[0].Split(" @")[0]);
        // A trigger pushes nothing.
        Assert.Equal(speed, ball.velocity.Z, 2);
    }

    [Fact]
    public void Disabling_the_trigger_while_the_ball_is_inside_ends_the_contact_with_an_exit()
    {
        using var h = new EngineHarness();
        // At 1 m/s the 16 frames of this test move the ball about 0.27 m from the centre, so it
        // never leaves the box by itself. Only the enabled flag can end or restart the contact.
        var (ball, ballLog, boxLog) = FireThroughBox(h, 1f);
        ball.position = new Vector3(0f, 1f, 5f);
        h.Frames(5);
        Assert.Equal(1, ballLog.Count("TriggerEnter"));

        var trigger = boxLog.GetComponent<BoxCollider>()!;
        trigger.enabled = false;
        h.Frames(3);
        Assert.Equal(1, ballLog.Count("TriggerExit"));
        // The count is taken after the exit; a contact still alive inside the engine would add
        // stays during the next frames.
        var stays = ballLog.Count("TriggerStay");
        h.Frames(5);
        Assert.Equal(stays, ballLog.Count("TriggerStay"));

        trigger.enabled = true;
        h.Frames(3);
        // The count runs over the whole test: the first enter plus a new one for the trigger
        // switched on around the ball.
        Assert.Equal(2, ballLog.Count("TriggerEnter"));
    }

    [Fact]
    public void Deactivating_the_ball_inside_a_trigger_gives_the_trigger_an_exit()
    {
        using var h = new EngineHarness();
        var (ball, _, boxLog) = FireThroughBox(h, 0f);
        ball.position = new Vector3(0f, 1f, 5f);
        h.Frames(4);
        Assert.Equal(1, boxLog.Count("TriggerEnter"));

        ball.gameObject.SetActive(false);
        h.Frames(3);
        Assert.Equal(1, boxLog.Count("TriggerExit"));
        // The exit must still name the ball although its object is already inactive.
        Assert.Equal("TriggerExit Ball", boxLog.calls[^1].Split(" @")[0]);
    }

    [Fact]
    public void A_ball_that_only_comes_near_a_trigger_does_not_enter_it()
    {
        using var h = new EngineHarness();
        var (ball, ballLog, _) = FireThroughBox(h, 0f);
        // Its surface stops 2 cm short of the box: within Jitter2's speculative margin, not inside.
        ball.position = new Vector3(0f, 1f, 5f - 1f - 0.11f - 0.02f);
        // Ten frames hold about eight steps, so an enter that came late would be caught as well.
        h.Frames(10);
        Assert.Equal(0, ballLog.Count("TriggerEnter"));
    }
}
