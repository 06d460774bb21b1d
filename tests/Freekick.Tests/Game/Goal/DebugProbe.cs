/*
 * Shoots the ball at a wall player's box and reports its collisions and its position and velocity
 * over 40 frames.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Goal;

public sealed class DebugProbe
{
    private sealed class Log : Behaviour
    {
        /// <summary>
        /// Static, so the test can read the entries without holding on to the component it adds to
        /// the ball.
        /// </summary>
        public static List<string> lines = [];
        protected override void OnCollisionEnter(Collision c) => lines.Add("enter " + c.collider.name + " t=" + Time.time);
    }

    [Fact]
    public void Probe()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig();
        JudgementRig.Solid("Wall", "Team2", new Vector3(0f, 0.9f, 49.5f), new Vector3(2f, 1.8f, 0.4f));
        rig.ball.AddComponent<Log>();
        h.Frame();
        rig.Shoot(new Vector3(0f, 1f, 53f));
        var lines = new List<string>();
        for (var i = 0; i < 40; i++)
        {
            h.Frame();
            lines.Add(rig.body.position + " v=" + rig.body.velocity);
        }
        // The test fails on each run that gets here, and the failure message carries the report:
        // collisions first, then one line per frame.
        Assert.Fail(string.Join("\n", Log.lines) + "\n" + string.Join("\n", lines));
    }
}
