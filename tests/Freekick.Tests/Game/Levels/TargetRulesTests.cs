/*
 * Checks the scoring rules of the targets, from pure geometry up to thrown balls. The simplest
 * tests call TargetCircle's calculations or RunTarget on bare objects; others place items through
 * LevelStadium, where the stadium's own ball and physics do the hitting. The second class sets up
 * a small shooting race for the rules that hold there. Hit flags, the count of required targets,
 * waiting keys and the bubble's owner are static, so they outlive a single target and a test has
 * to reset or read them between hits.
 */
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Levels.LevelRig;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Tests.Game.Levels;

/// <summary>The targets' rules: cooldowns, the ×2 bubble, the inner ring's size, required targets, pay-outs, the fan.</summary>
public sealed class TargetRulesTests
{
    /// <summary>
    /// The ball is 10 short of the target's plane, so the sideways offset is 10 times the
    /// direction's ratio to its forward part. In the last row 10 / 2 gives a factor of 5, hence -5
    /// and 2.5. The target's own x and y, 3 and 1, have no influence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 10f, 0f)]
    [InlineData(0f, 1f, 1f, 0f, 10f)]
    [InlineData(-1f, 0.5f, 2f, -5f, 2.5f)]
    public void The_projected_point_is_where_the_ball_crosses_the_targets_plane(float vx, float vy, float vz, float px, float py)
    {
        var p = TargetCircle.Projected(new Vector3(0f, 0f, 40f), Vector3.Normalize(new Vector3(vx, vy, vz)), new Vector3(3f, 1f, 50f));
        Assert.Equal(px, p.X, 3);
        Assert.Equal(py, p.Y, 3);
    }

    [Fact]
    public void A_projection_beyond_the_trigger_falls_back_to_where_the_ball_is()
    {
        // Moving sideways, the ball's line crosses far off; its body sits 0.2 from the centre.
        var d = TargetCircle.Distance(new Vector3(0f, 1f, 49.9f), Vector3.Normalize(new Vector3(1f, 0f, 0.01f)), new Vector3(0.2f, 1f, 49.9f), new Vector3(0f, 1f, 50f), 1.4f);
        // The line gains 100 sideways per unit forward and has 0.1 to go, so it would cross at x =
        // 10, far over the limit of 1.4. The body's position is used instead, and its 0.1 of depth
        // is left out: counting it would give about 0.224.
        Assert.Equal(0.2f, d, 3);
    }

    /// <summary>
    /// The ring is 0.3 of the trigger limit, multiplied by the scale when the target is enlarged:
    /// 0.3 × 2 = 0.6. At scale 0.5 it stays at 0.3 and does not shrink to 0.15.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.6f)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(1f, 0.3f)]
    public void The_inner_ring_grows_with_a_scaled_up_target_only(float scale, float share)
    {
        using var level = new LevelStadium(Item(ItemType.CircleGoalBig, new Vector3(0f, 1.3f, 52f)) with { scale = new Vector3(scale, scale, scale) });
        var target = level.Spawned(ItemType.CircleGoalBig).GetComponent<TargetController>()!;
        Assert.Equal(share * target.triggerLimit, target.InnerRadius, 4);
    }

    /// <summary>
    /// The two balls hit two different targets, so the cooldown belongs to the player and not to
    /// the target. It lies between the tested gaps: 0.5 s swallows the second hit and 0.8 s lets it
    /// count.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.8f, 2)]
    public void Hits_by_one_player_closer_than_the_cooldown_count_once(float apart, int counted)
    {
        using var level = new LevelStadium(
            Item(ItemType.CircleGoalSmall, new Vector3(-2f, 1.2f, 52f)), Item(ItemType.CircleGoalSmall, new Vector3(2f, 1.2f, 52f)));
        var hits = 0;
        foreach (var x in (ReadOnlySpan<float>)[-2f, 2f])
        {
            // The throw covers 1.5 units in 0.1 s and so passes the target at z = 52 before the
            // flag is read at 0.15 s. The rest of the gap is waited out below, which makes the
            // throws exactly the given time apart.
            level.Throw(new Vector3(x, 1.2f, 51f), new Vector3(x, 1.2f, 52.5f), 0.1f);
            level.stadium.h.AdvanceSeconds(0.15);
            hits += TargetController.TargetHit ? 1 : 0;
            // Clearing the flag lets the next round see its own hit and not the one before.
            TargetController.ResetTargetHit(false);
            level.stadium.h.AdvanceSeconds(apart - 0.15);
        }
        Assert.Equal(counted, hits);
    }

    [Fact]
    public void A_step_passes_its_targets_when_every_required_one_is_hit_and_a_double_one_counts_twice()
    {
        using var h = new EngineHarness();
        var ball = new GameObject("Ball") { tag = Tags.Ball }.transform;
        // The object stays inactive until its fields are set, so the target is already marked as
        // required when activation counts it.
        SimpleTarget Required(int increment)
        {
            var go = new GameObject("Target");
            go.SetActive(false);
            go.AddComponent<BoxCollider>().isTrigger = true;
            var t = go.AddComponent<SimpleTarget>();
            t.reqiredToHit = true;
            t.hitIncrement = increment;
            go.SetActive(true);
            return t;
        }
        var a = Required(1);
        var b = Required(1);
        Assert.Equal(2, SimpleTarget.ReqiredTargetCount);
        a.RunTarget(ball);
        // A second run of the same target must not stand in for the other one, so the step is
        // still open until b is hit.
        a.RunTarget(ball);
        Assert.False(SimpleTarget.TargetHit);
        b.RunTarget(ball);
        Assert.True(SimpleTarget.TargetHit);

        // The required count is static and has to be cleared before the next set. There one target
        // with an increment of 2 fills the whole count of two, and the other is never hit.
        SimpleTarget.ResetTargetHit();
        var twice = Required(2);
        _ = Required(1);
        twice.RunTarget(ball);
        Assert.True(SimpleTarget.TargetHit);
    }

    /// <summary>
    /// The coin goes to the wallet at once and is also noted in collectedCoin, which the success
    /// screen needs for its sum. The key leaves the wallet untouched and raises the waiting count
    /// alone.
    /// </summary>
    [Fact]
    public void A_coin_pays_at_once_and_a_key_waits_for_the_levels_success()
    {
        using var level = new LevelStadium(Item(ItemType.Coin, new Vector3(-1f, 1f, 45f)), Item(ItemType.Key, new Vector3(1f, 1f, 45f)));
        var wallet = CharacterAttribute.MyCharacter();
        var (coins, keys) = (wallet.coin, wallet.key);
        level.Spawned(ItemType.Coin).GetComponent<SimpleTarget>()!.RunTarget(level.Ball.transform);
        level.Spawned(ItemType.Key).GetComponent<SimpleTarget>()!.RunTarget(level.Ball.transform);

        Assert.Equal(coins + Freekick.Game.Content.LevelItems.LevelItemTemplates.CoinValue, wallet.coin);
        Assert.Equal(Freekick.Game.Content.LevelItems.LevelItemTemplates.CoinValue, LevelCreator.instance!.collectedCoin);
        Assert.Equal(keys, wallet.key);
        Assert.Equal(1, SimpleTarget.WaitingKeyCount);
    }

    [Fact]
    public void A_fan_of_force_5_facing_right_adds_5_sideways_one_physics_step_after_the_contact()
    {
        using var level = new LevelStadium(Item(ItemType.Vantilator01, new Vector3(0f, 0f, 47f)) with { vantilatorForce = 5f });
        var fan = level.Spawned(ItemType.Vantilator01).GetComponent<SimpleTarget>()!;
        Assert.Equal(5f, fan.vantilatorForce);
        var ball = level.Ball;
        // Gravity and drag are off and the ball is far from the fan at z = 47, so the push is the
        // one thing that can change its velocity.
        ball.ballRB.useGravity = false;
        ball.ballRB.drag = 0f;
        ball.ballRB.position = new Vector3(0f, 5f, 30f);
        ball.ballRB.velocity = new Vector3(0f, 2f, 20f);
        fan.RunTarget(ball.transform);
        // The ball is stopped at the contact and gets its old velocity back later with the push
        // added: (0, 2, 20) becomes (5, 2, 20).
        Assert.Equal(Vector3.Zero, ball.ballRB.velocity);
        level.stadium.h.AdvanceSeconds(0.05);
        var v = ball.ballRB.velocity;
        Assert.True(Vector3.Distance(new Vector3(5f, 2f, 20f), v) < 0.05f, "got " + v);
    }

    /// <summary>
    /// Race mode is not switched on here, so this target type must be inactive after its first
    /// frame.
    /// </summary>
    [Fact]
    public void Outside_the_race_a_target_that_does_not_run_always_switches_itself_off()
    {
        using var h = new EngineHarness();
        var go = new GameObject("Race target");
        go.AddComponent<BoxCollider>().isTrigger = true;
        go.AddComponent<TargetController>().targetType = TargetController.TargetType.CircularMultiTarget;
        h.Frame();
        Assert.False(go.activeSelf);
    }
}

/// <summary>The round targets in the race: the ×2 bubble doubles its owner's next hit only.</summary>
public sealed class RaceTargetTests
{
    /// <summary>A race of two racers whose steps ask for more than a test scores, so its points add up.</summary>
    private static Freekick.Game.Race.ShootingRace Race()
    {
        // The fields are filled in while the object is inactive, so the race finds them on
        // activation. The component itself is disabled, and the test drives the scoring through
        // the target alone.
        var go = new GameObject("Race");
        go.SetActive(false);
        var race = go.AddComponent<Freekick.Game.Race.ShootingRace>();
        race.enabled = false;
        race.opponentPlayerCount = 2;
        race.stepPointRequirements = [1000, 1000, 1000, 1000, 1000];
        race.targetPositions = [new Vector3(0f, 1.5f, 52f)];
        go.SetActive(true);
        return race;
    }

    [Fact]
    public void The_bubble_owners_next_inner_hit_counts_double_and_the_one_after_does_not()
    {
        using var h = new Freekick.Tests.Harness.EngineHarness();
        // Race mode has to be on before the target wakes, or it would switch itself off.
        MainController.ShootingRaceMode = true;
        var race = Race();
        var go = new GameObject("Race target");
        go.AddComponent<BoxCollider>().size = new Vector3(1.4f, 1.4f, 0.3f);
        go.GetComponent<BoxCollider>()!.isTrigger = true;
        go.AddComponent<Rigidbody>().isKinematic = true;
        go.AddComponent<TargetController>().targetType = TargetController.TargetType.CircularMultiTarget;
        h.AdvanceSeconds(1.2);
        var target = go.GetComponent<TargetController>()!;
        Assert.True(target.ready && target.isShown);

        var ball = new GameObject("Racer ball") { tag = Tags.Ball };
        ball.AddComponent<SphereCollider>().radius = 0.1f;
        var body = ball.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        // The index 2 ties the parts together: it marks the ball's racer, the bubble's owner and
        // the entry of playerStatus that is checked.
        ball.AddComponent<Freekick.Game.Goal.OpponentCheckGoal>().index = 2;
        TargetController.x2HitOwner = 2;
        void Shoot()
        {
            // At speed 10 the ball needs 0.2 s from z = 50 to the target at 52, so 0.3 s carries
            // it through, right at the centre.
            body.position = new Vector3(0f, 1.5f, 50f);
            body.velocity = new Vector3(0f, 0f, 10f);
            h.AdvanceSeconds(0.3);
        }
        Shoot();
        // An inner hit is worth 20. The bubble makes the first one 40 and is used up, its owner
        // going back to -1, so the second adds a plain 20 for a total of 60.
        Assert.Equal(40, race.playerStatus[2].point);
        Assert.Equal(-1, TargetController.x2HitOwner);
        // It hides a quarter second after the hit and comes back 1 to 4 s later.
        h.AdvanceSeconds(4.5);
        Assert.True(target.ready && target.isShown, $"ready {target.ready} shown {target.isShown} total {TargetController.totalShown}");
        Shoot();
        Assert.Equal(60, race.playerStatus[2].point);
    }
}
