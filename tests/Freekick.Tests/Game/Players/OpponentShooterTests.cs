/*
 * Runs one computer racer through its cycle of shooting, running back and stepping up to the next
 * spot, and checks that a winner ends it. Race sets up the static race state and the list of
 * spots, and Racer then builds the ground, the figure and its ball; the tests call them in that
 * order so the racer starts inside a begun race. After that the tests only step frames and watch
 * the racer's shooted flag, its position and its animator's backward-run parameter.
 */
using Freekick.Game.Content.Figures;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Players;
using Freekick.Game.Race;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Players;

/// <summary>A race opponent in a plain scene (ground, figure, its ball) in a race of its own.</summary>
public sealed class OpponentShooterTests
{
    private static readonly Vector3 Goal = new(0f, 0f, 52.4f);
    /// <summary>
    /// The height equals the ball's radius, so a ball on the spot just touches the ground at height
    /// 0.
    /// </summary>
    private static readonly Vector3 FirstSpot = new(0f, 0.11f, 30f);
    private static readonly Vector3 NextSpot = new(4f, 0.11f, 30f);

    /// <summary>A race of one racer, begun and connected, whose only step has the two spots.</summary>
    private static ShootingRace Race()
    {
        var go = new GameObject("Race");
        // The object stays inactive while its fields are filled, so the race wakes with them
        // already set.
        go.SetActive(false);
        var race = go.AddComponent<ShootingRace>();
        // Disabled, the race only holds data and its own per-frame code does not run.
        race.enabled = false;
        race.opponentPlayerCount = 1;
        race.hardness = 5;
        race.stepShootPositions = [new SlotPositions { positionList = [FirstSpot, NextSpot] }];
        go.SetActive(true);
        ShootingRace.GameReady = true;
        FakeMultiplayer.IsConnected = true;
        return race;
    }

    private static OpponentShooter Racer()
    {
        var ground = new GameObject("Ground");
        // The box is 1 m high and centred at -0.5, which puts its top at height 0.
        ground.transform.position = new Vector3(0f, -0.5f, 30f);
        ground.AddComponent<BoxCollider>().size = new Vector3(200f, 1f, 200f);
        var figure = HumanoidFigure.Build("Racer", FigureOutfits.Away, FigureController.Racer);
        var ball = new GameObject("Racer Ball");
        ball.transform.SetParent(figure.transform, false);
        ball.AddComponent<SphereCollider>().radius = 0.11f;
        var body = ball.AddComponent<Rigidbody>();
        body.mass = 0.43f;
        ball.AddComponent<OpponentCheckGoal>();
        var racer = figure.AddComponent<OpponentShooter>();
        // The ball and the goal are assigned after the component is added, so they must be set
        // before the first frame runs.
        racer.opponentBall = body;
        racer.goalPosition = Goal;
        return racer;
    }

    [Fact]
    public void A_racer_shoots_walks_back_steps_up_to_its_next_spot_facing_the_goal_and_shoots_again()
    {
        using var h = new EngineHarness(seed: 4);
        Race();
        var racer = Racer();
        int shots = 0;
        bool wasFlying = false, ranBackward = false;
        Vector3 firstKick = default;
        var spotReached = false;
        // The limit is 12 s at 60 frames a second; the loop ends early once the second shot is
        // counted.
        for (var i = 0; i < 60 * 12 && shots < 2; i++)
        {
            h.Frame();
            // Only the change from not shot to shot counts, since the flag stays on for several
            // frames while the ball flies.
            if (racer.shooted && !wasFlying)
            {
                shots++;
                if (shots == 1)
                    firstKick = racer.opponentBall.velocity;
                else
                    spotReached = Vector3.Distance(racer.transform.position with { Y = 0f }, racer.finalPosition with { Y = 0f }) < 0.3f;
            }
            wasFlying = racer.shooted;
            // The flag is collected over all frames because the backward run is over again by the
            // second shot.
            ranBackward |= racer.animator!.GetBool(RaceWalk.RunBackwardParameter);
        }
        Assert.Equal(1, racer.index);
        Assert.Same(racer.transform, OpponentShooter.OpponentShooterDict[1]);
        // Racer hung the ball under the figure; it has to be detached so that the figure's
        // movement does not carry it along.
        Assert.Null(racer.opponentBall.transform.parent);
        Assert.Equal(1, racer.opponentBall.GetComponent<OpponentCheckGoal>()!.index);
        Assert.Equal(2, shots);
        // Toward the goal, rising.
        Assert.True(firstKick.Z > 5f && firstKick.Y > 0f);
        Assert.True(ranBackward);
        Assert.True(spotReached);
        var toGoal = RaceWalk.TowardGoal(racer.finalPosition, Goal);
        // A dot product above 0.98 means facing within about 11 degrees of the goal.
        Assert.True(Vector3.Dot(racer.transform.forward, toGoal) > 0.98f);
        Assert.False(racer.animator!.GetBool(RaceWalk.RunBackwardParameter));
        // Its clips call nothing it does not have.
        Assert.DoesNotContain(h.Logged, l => l.type != LogType.Log);
    }

    [Fact]
    public void A_winner_stops_the_racer_where_it_stands()
    {
        using var h = new EngineHarness(seed: 4);
        Race();
        var racer = Racer();
        for (var i = 0; i < 60 * 8 && !racer.animator!.GetBool(RaceWalk.RunBackwardParameter); i++)
            h.Frame();
        // This tells a racer that really began to run back from a loop that merely used up its 8
        // s.
        Assert.True(racer.animator!.GetBool(RaceWalk.RunBackwardParameter));
        // Zero already counts as a winner, and it is not this racer's index, which is 1.
        ShootingRace.Winner = 0;
        h.Frames(2);
        Assert.False(racer.animator.GetBool(RaceWalk.RunBackwardParameter));
        // Once the backward run has blended out, it stays put and shoots no more.
        h.Frames(30);
        var stood = racer.transform.position;
        // Four more seconds would be ample for walking on; 5 cm of drift is allowed.
        h.Frames(240);
        Assert.False(racer.shooted);
        Assert.InRange(Vector3.Distance(stood, racer.transform.position), 0f, 0.05f);
    }
}
