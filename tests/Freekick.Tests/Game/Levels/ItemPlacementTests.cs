/*
 * Runs the level runner's CreateItems through a LevelRig: a test describes a level as data
 * records, loads a template per item type, builds a step, and reads the pooled objects. Templates
 * must be loaded before Build, because a type without one is logged and left out. Tests of
 * placement look at the transforms straight after Build, while those of movement first advance the
 * harness's clock.
 */
using Freekick.Game.Levels;
using static Freekick.Tests.Game.Levels.LevelRig;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Tests.Game.Levels;

/// <summary>Spawning from the pools, placement, and the rigid objects' movement along their paths.</summary>
public sealed class ItemPlacementTests
{
    /// <summary>
    /// Speed counts path lengths per second, not units: at 0.5 a path takes 2 s to cross, however
    /// long it is.
    /// </summary>
    private static LevelData.Movement Path(Vector3 begin, Vector3 end, float speed) =>
        new() { enabledIfPossible = true, beginPosition = begin, endPosition = end, speed = speed };

    [Fact]
    public void Steps_reuse_the_pool_in_order_and_make_only_what_they_lack()
    {
        var box = Item(ItemType.Box);
        using var rig = new LevelRig(Level([box, box], [box, box, box], [box]));
        rig.Load(rig.Template(ItemType.Box));

        rig.Build(0, 0);
        var firstTwo = rig.Pool(ItemType.Box).ToArray();
        rig.Build(0, 1);
        // Step 1 wants three boxes and the pool holds two, so just one is made; the next check
        // shows that the first two are the same objects in the same places.
        Assert.Equal(3, rig.Pool(ItemType.Box).Count);
        Assert.Equal(firstTwo, rig.Pool(ItemType.Box).Take(2));
        rig.Build(0, 2);
        // Step 2 needs one box. The two left over stay in the pool, switched off, ready for a
        // later step.
        Assert.Equal([true, false, false], rig.Pool(ItemType.Box).Select(g => g.activeSelf));
        Assert.All(rig.Pool(ItemType.Box), g => Assert.Same(rig.runner.poolParent, g.transform.parent));
    }

    [Fact]
    public void An_item_is_placed_before_its_components_wake()
    {
        var record = Item(ItemType.Cone, new Vector3(1f, 2f, 3f)) with { rotation = new Vector3(0f, 90f, 0f), scale = new Vector3(2f, 2f, 2f) };
        using var rig = new LevelRig(Level([record]));
        rig.Load(rig.Template(ItemType.Cone, components: typeof(PositionAtEnable)));
        rig.Build(0, 0);
        var item = Assert.Single(rig.Pool(ItemType.Cone));
        // OnEnable noted the position at the moment the copy was switched on. Were the copy
        // activated first and placed afterwards, this would hold some other point than the
        // record's.
        Assert.Equal(new Vector3(1f, 2f, 3f), item.GetComponent<PositionAtEnable>()!.seen);
        Assert.Equal(new Vector3(2f, 2f, 2f), item.transform.localScale);
        Assert.Equal(90f, item.transform.eulerAngles.Y, 3);
    }

    /// <summary>
    /// The path is 10 long, so the box covers 5 units a second. After 2.5 s it has covered 12.5:
    /// going to and fro it is 2.5 back from the end, at 7.5, while one way it has started over and
    /// is at 2.5. After 4.5 s it has covered 22.5, two whole crossings and 2.5 more, so both kinds
    /// stand at 2.5.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 5f)]
    [InlineData(false, 2.5f, 7.5f)]
    [InlineData(true, 2.5f, 2.5f)]
    [InlineData(false, 4.5f, 2.5f)]
    [InlineData(true, 4.5f, 2.5f)]
    public void An_object_at_half_a_path_per_second_crosses_in_2_s_then_comes_back_or_starts_over(bool oneWay, float seconds, float expectedX)
    {
        var m = Path(Vector3.Zero, new Vector3(10f, 0f, 0f), 0.5f) with { oneWayOnly = oneWay, dontLookAtCamera = true };
        using var rig = new LevelRig(Level([Item(ItemType.Box, movement: m)]));
        rig.Load(rig.Template(ItemType.Box));
        rig.Build(0, 0);
        var box = Assert.Single(rig.Pool(ItemType.Box)).transform;
        rig.h.AdvanceSeconds(seconds);
        // The 0.3 is a tolerance in units, 0.06 s of travel at this speed, which leaves room for
        // movement in frame-sized steps.
        Assert.Equal(expectedX, box.position.X, 0.3f);
    }

    [Fact]
    public void Mirroring_at_the_turn_replaces_the_authored_scale()
    {
        var m = Path(Vector3.Zero, Vector3.UnitX, 2f) with { switchRotation = true, dontLookAtCamera = true };
        var record = Item(ItemType.Box, movement: m) with { scale = new Vector3(2f, 2f, 2f) };
        using var rig = new LevelRig(Level([record]));
        rig.Load(rig.Template(ItemType.Box));
        rig.Build(0, 0);
        // A path of length 1 at speed 2 is crossed in 0.5 s, so 0.6 s lies just past the first
        // turn.
        rig.h.AdvanceSeconds(0.6);
        // The turn writes a unit scale with z negated, so the record's 2 is lost: the result is
        // (1, 1, −1), not (2, 2, −2).
        Assert.Equal(new Vector3(1f, 1f, -1f), Assert.Single(rig.Pool(ItemType.Box)).transform.localScale);
    }

    [Fact]
    public void A_rail_is_laid_from_the_smaller_x_end_on_the_ground_as_long_as_the_path()
    {
        // The path begins at its larger x, so a rail laid from beginPosition would start at 4
        // rather than −2. Its height of 1 shows that the rail drops to y 0.
        var m = Path(new Vector3(4f, 1f, 45f), new Vector3(-2f, 1f, 45f), 0.2f) with { railEnabled = true };
        using var rig = new LevelRig(Level([Item(ItemType.Box, movement: m)]));
        var rail = new GameObject("Rail");
        rail.SetActive(false);
        rig.runner.rail.Add(rail);
        rig.Load(rig.Template(ItemType.Box));
        rig.Build(0, 0);

        Assert.True(rail.activeSelf);
        Assert.Equal(new Vector3(-2f, 0f, 45f), rail.transform.position);
        Assert.Equal(6f, rail.transform.localScale.X, 4);
        // The rail's length runs along its own −x: from its start toward the other end.
        var far = rail.transform.TransformPoint(new Vector3(-1f, 0f, 0f));
        // The start at −2 plus the length of 6 gives 4, the path's other end.
        Assert.Equal(4f, far.X, 3);
        Assert.Equal(45f, far.Z, 3);
    }

    [Fact]
    public void A_moving_item_is_turned_sideways_to_its_path()
    {
        var m = Path(new Vector3(-3f, 0f, 45f), new Vector3(3f, 0f, 45f), 0.1f);
        using var rig = new LevelRig(Level([Item(ItemType.Box, movement: m)]));
        rig.Load(rig.Template(ItemType.Box));
        rig.Build(0, 0);
        var forward = Assert.Single(rig.Pool(ItemType.Box)).transform.forward;
        Assert.Equal(0f, Vector3.Dot(forward, Vector3.UnitX), 4);
        // Either side may face the path, so just the size of z counts, not its sign.
        Assert.Equal(1f, MathF.Abs(forward.Z), 4);
    }

    [Fact]
    public void An_item_that_does_not_move_still_gets_its_hole()
    {
        var record = Item(ItemType.HolledBarrier1) with
        {
            holledBarierConfig = new LevelData.HolledBarierConfig { isHolledBarrier = true, x = 0.5f, y = 0.1f, scale = 0f },
        };
        using var rig = new LevelRig(Level([record]));
        var template = rig.Template(ItemType.HolledBarrier1, components: typeof(HolledBarier));
        var sphere = new GameObject("Sphere").transform;
        sphere.SetParent(template.transform, false);
        template.GetComponent<HolledBarier>()!.sphere = sphere;
        rig.Load(template);
        rig.Build(0, 0);

        var barrier = Assert.Single(rig.Pool(ItemType.HolledBarrier1)).GetComponent<HolledBarier>()!;
        Assert.Equal(new Vector2(0.5f, 0.1f), barrier.HoleCentre);
        // The record's scale of 0 still leaves a hole, with a radius of 0.8.
        Assert.Equal(0.8f, barrier.HoleRadius, 4);
        Assert.Equal(new Vector3(0.5f, 0.1f, 0f), barrier.sphere!.localPosition);
        // No movement was registered, so the hole was set without the movement code having to take
        // the item on.
        Assert.Empty(rig.runner.objectMovements);
    }

    [Fact]
    public void A_step_that_asks_for_a_type_without_templates_logs_and_places_the_rest()
    {
        // The tree without a template comes first, so finding the box proves that the loop goes on
        // after the error.
        using var rig = new LevelRig(Level([Item(ItemType.Tree), Item(ItemType.Box)]));
        rig.Load(rig.Template(ItemType.Box));
        rig.Build(0, 0);
        Assert.Single(rig.Pool(ItemType.Box));
        Assert.Contains(rig.h.Logged, l => l.type == LogType.Error && l.message.Contains("Tree"));
    }

    /// <summary>Remembers where its object stood when it was enabled.</summary>
    private sealed class PositionAtEnable : Behaviour
    {
        public Vector3 seen;

        protected override void OnEnable() => seen = transform.position;
    }
}
