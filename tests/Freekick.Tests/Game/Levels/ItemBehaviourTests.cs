/*
 * Places one level item at a time in a LevelStadium, runs simulated time through its harness and
 * checks how the item moves, breaks, pays or starts over. Most waits are chosen from the item's
 * own timing, such as a box's hold or a launcher's interval, so a change to that timing can break
 * a test here. Several tests switch an item off and on again, which stands for placing it anew and
 * must bring back its starting state.
 */
using Freekick.Game.Content.Figures;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using static Freekick.Tests.Game.Levels.LevelRig;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Tests.Game.Levels;

/// <summary>The item behaviours on their templates in the stadium.</summary>
public sealed class ItemBehaviourTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_box_breaks_landing_on_the_ground_at_1_5_but_not_pushed_into_a_wall_at_1_5(bool ontoGround, bool breaks)
    {
        using var level = new LevelStadium(Item(ItemType.Box, new Vector3(0f, 0f, 44f)));
        // A placed box is kinematic for its first quarter second; 0.4 s gets past that, so the
        // velocity given below can move it.
        level.stadium.h.AdvanceSeconds(0.4);
        var box = level.Spawned(ItemType.Box);
        var body = box.GetComponent<Rigidbody>()!;
        Assert.False(body.isKinematic);
        var target = box.GetComponent<SimpleTarget>()!;
        var coins = CharacterAttribute.MyCharacter().coin;
        // Without gravity the box meets the ground or the wall at the 1.5 it is given, not at a
        // speed gained by falling.
        body.useGravity = false;
        if (ontoGround)
            Move(body, new Vector3(0f, 0.08f, 44f), new Vector3(0f, -1.5f, 0f));
        else
        {
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(1.2f, 1f, 44f);
            wall.AddComponent<BoxCollider>().size = new Vector3(0.4f, 2f, 2f);
            // The wall's near face is at x = 1.2 - 0.2 = 1.0, 0.45 m from the box's position. The
            // 0.3 s run below covers 0.45 m at speed 1.5, so the side of the box reaches the wall
            // in time.
            Move(body, new Vector3(0.55f, 0.05f, 44f), new Vector3(1.5f, 0f, 0f));
        }
        level.stadium.h.AdvanceSeconds(0.3);

        Assert.Equal(breaks, target.isTriggered);
        Assert.Equal(breaks ? coins + 20 : coins, CharacterAttribute.MyCharacter().coin);
        var numbers = box.transform.Find(BoxGoldNumbers.NumbersName)!;
        Assert.Equal(breaks, numbers.gameObject.activeSelf);
        // activeSelf ignores the parent, so this holds for the unbroken box too: the 20 is already
        // chosen while the numbers around it are still hidden.
        Assert.True(numbers.Find(BoxGoldNumbers.NumberPrefix + 20)!.gameObject.activeSelf);
    }

    /// <summary>
    /// Sets the body and its transform together, so both hold the same place when the next frame
    /// starts.
    /// </summary>
    private static void Move(Rigidbody body, Vector3 at, Vector3 velocity)
    {
        body.position = at;
        body.transform.position = at;
        body.velocity = velocity;
    }

    [Fact]
    public void A_placed_box_is_held_a_quarter_second_then_falls()
    {
        using var level = new LevelStadium(Item(ItemType.Box, new Vector3(0f, 1f, 44f)));
        var body = level.Spawned(ItemType.Box).GetComponent<Rigidbody>()!;
        Assert.True(body.isKinematic);
        Assert.Equal(1f, body.position.Y, 3);
        level.stadium.h.AdvanceSeconds(0.8);
        Assert.False(body.isKinematic);
        Assert.True(body.position.Y < 0.2f, "the box did not fall: " + body.position);
    }

    [Fact]
    public void A_launcher_with_six_copies_throws_seven_balls_before_the_first_again()
    {
        using var level = new LevelStadium(Item(ItemType.BallLauncher, new Vector3(-3f, 0f, 45f)));
        var launcher = level.Spawned(ItemType.BallLauncher).GetComponent<BallLauncher>()!;
        // The template's own ball and its six copies.
        Assert.Equal(7, launcher.rbList.Count);
        var thrown = new List<Rigidbody>();
        var last = launcher.lastThrowTime;
        // The limit of 1200 frames ends the loop if the launcher stops throwing; the count of
        // eight below then fails instead of the test hanging.
        for (var frames = 0; frames < 60 * 20 && thrown.Count < 8; frames++)
        {
            level.stadium.h.Frame();
            if (launcher.lastThrowTime != last)
            {
                last = launcher.lastThrowTime;
                // count has already moved on when the throw is seen, so the thrown ball is the one
                // before it. Adding the list's size keeps the index from going negative: with
                // seven balls and count 0, (0 + 7 - 1) % 7 = 6.
                thrown.Add(launcher.rbList[(launcher.count + launcher.rbList.Count - 1) % launcher.rbList.Count]);
            }
        }
        Assert.Equal(8, thrown.Count);
        Assert.Equal(7, thrown.Take(7).Distinct().Count());
        Assert.Same(thrown[0], thrown[7]);
        Assert.True(thrown[0].gameObject.activeSelf);
        Assert.Null(thrown[0].transform.parent);

        // A thrown ball has no parent, so it does not go inactive along with the launcher; the
        // launcher has to switch it off itself.
        launcher.gameObject.SetActive(false);
        Assert.All(launcher.rbList, b => Assert.False(b.gameObject.activeSelf));
    }

    [Fact]
    public void The_launcher_s_balls_wait_awake_and_still_below_the_ground_until_each_is_thrown()
    {
        using var level = new LevelStadium(Item(ItemType.BallLauncher, new Vector3(-3f, 0f, 45f)));
        var launcher = level.Spawned(ItemType.BallLauncher).GetComponent<BallLauncher>()!;
        // Awake from the placement on, so no throw has to make a ball's body in play.
        Assert.All(launcher.rbList, b => Assert.True(b.gameObject.activeInHierarchy));
        // One interval brings the first throw and the extra 0.2 s lets that ball get clear; the
        // second throw is not due yet.
        level.stadium.h.AdvanceSeconds(launcher.frequence + 0.2);
        var thrown = launcher.rbList[0];
        Assert.False(thrown.isKinematic);
        Assert.True(thrown.position.Y > 0f, "the thrown ball is at " + thrown.position);
        // The exact position is compared, so a waiting ball that had sunk under gravity would fail
        // here.
        Assert.All(launcher.rbList.Skip(1), b => Assert.Equal(BallLauncher.WaitingPosition, b.position));

        // Placed again (the next step), every ball waits again, the thrown one too.
        launcher.gameObject.SetActive(false);
        launcher.gameObject.SetActive(true);
        level.stadium.h.Frame();
        Assert.All(launcher.rbList, b => Assert.Equal(BallLauncher.WaitingPosition, b.position));
    }

    [Fact]
    public void A_thrown_ball_leaves_the_barrel_forward_and_up()
    {
        using var level = new LevelStadium(Item(ItemType.BallLauncher, new Vector3(-3f, 0f, 45f)));
        var launcher = level.Spawned(ItemType.BallLauncher).GetComponent<BallLauncher>()!;
        level.stadium.h.AdvanceSeconds(launcher.frequence + 0.2);
        var ball = launcher.rbList[0];
        Assert.True(ball.velocity.Z > 3f && ball.velocity.Y > 0f, "velocity " + ball.velocity);
    }

    [Fact]
    public void A_rising_balloon_past_its_ceiling_comes_back_2_m_below_its_place()
    {
        using var level = new LevelStadium(Item(ItemType.BalloonHard, new Vector3(1f, 1.6f, 46f)) with { isFlying = true });
        var balloon = level.Spawned(ItemType.BalloonHard);
        var repeater = balloon.GetComponent<FlyingBallRepeater>()!;
        level.stadium.h.AdvanceSeconds(1);
        Assert.True(balloon.transform.position.Y > 1.6f, "the balloon does not rise");

        var body = balloon.GetComponent<Rigidbody>()!;
        // Puts the balloon just past its ceiling instead of waiting for it to rise there.
        body.position = new Vector3(1f, repeater.maxHeight + 0.1f, 46f);
        balloon.transform.position = body.position;
        level.stadium.h.Frames(2);
        // Placed at 1.6: it comes back at −0.4 and goes on rising.
        Assert.InRange(balloon.transform.position.Y, -0.4f, -0.2f);
        Assert.Equal(1f, balloon.transform.position.X, 3);
    }

    [Fact]
    public void The_flying_wall_drops_its_player_when_the_ball_touches_it_and_hangs_again_when_placed_anew()
    {
        using var level = new LevelStadium(Item(ItemType.FlyingWall, new Vector3(0f, 0f, 46f)));
        var wall = level.Spawned(ItemType.FlyingWall).GetComponent<FlyingWall>()!;
        var player = wall.wallPlayer!;
        var hanging = player.transform.position.Y;
        // It hangs there dressed, not as a bare figure.
        var outfit = player.transform.Find(HumanoidFigure.OutfitPrefix + FigureOutfits.Away)!;
        Assert.True(outfit.gameObject.activeInHierarchy);
        Assert.NotEmpty(outfit.GetComponent<FigureMeshes>()!.pieces);
        Assert.True(wall.balloons[0].activeSelf);
        Assert.True(wall.animation!.isPlaying);
        // The ball flies at height 2.5 from z = 43 to 47, through the wall's place at z = 46.
        level.Throw(new Vector3(0f, 2.5f, 43f), new Vector3(0f, 2.5f, 47f), 0.4f);
        level.stadium.h.AdvanceSeconds(1.2);

        Assert.False(wall.balloons[0].activeSelf);
        Assert.False(wall.animation.isPlaying);
        Assert.True(player.transform.position.Y < hanging - 0.5f, "the player did not fall");

        wall.gameObject.SetActive(false);
        wall.gameObject.SetActive(true);
        Assert.True(wall.balloons[0].activeSelf);
        // The local position is compared, since the start position is kept relative to the
        // player's parent.
        Assert.Equal(wall.playerStartPosition, player.transform.localPosition);
        Assert.True(player.GetComponent<Rigidbody>()!.isKinematic);
    }

    /// <summary>
    /// A kit of -1 means that no fixed number is expected, only one within the drawn range.
    /// </summary>
    [Theory]
    [InlineData(3, 160)]
    [InlineData(12, -1)]
    public void A_parachutist_wears_the_early_kit_in_the_first_levels_and_a_drawn_one_later(int level, int kit)
    {
        using var stadium = new LevelStadium();
        LevelCreator.CurrentLevel = level;
        var runner = LevelCreator.instance!;
        runner.levelDatas = [Level([Item(ItemType.Parachute, new Vector3(2f, 0f, 46f))])];
        LevelCreator.CurrentLevel = level;
        // The stadium starts without items and the level's data is passed in directly, so
        // CurrentLevel can be 12 although the list holds a single level. The kit follows
        // CurrentLevel, which therefore has to be set before the items are created.
        runner.CreateItems(runner.levelDatas[0], 0, false);
        stadium.stadium.h.Frames(2);
        var parachute = stadium.Spawned(ItemType.Parachute).GetComponent<Parachute>()!;
        var worn = parachute.parachutePlayer!.GetComponent<SkinSelector>()!.GetSkinID();
        if (kit > 0)
            Assert.Equal(kit, worn);
        else
            Assert.InRange(worn, Parachute.FirstDrawnSet, Parachute.LastDrawnSet);
        Assert.True(parachute.parachutePlayer.GetCurrentAnimatorStateInfo(0).IsName(Parachute.HangState));
        var outfit = parachute.parachutePlayer.transform.Find(HumanoidFigure.OutfitPrefix + worn)!;
        Assert.True(outfit.gameObject.activeInHierarchy);
        Assert.NotEmpty(outfit.GetComponent<FigureMeshes>()!.pieces);
    }

    [Fact]
    public void The_glass_glint_sweeps_at_1_5_a_second_then_rests_3_seconds()
    {
        using var level = new LevelStadium(Item(ItemType.Glass1x1, new Vector3(0f, 1f, 46f)));
        level.stadium.h.AdvanceSeconds(0.5);
        var shade = level.Spawned(ItemType.Glass1x1).GetComponent<GlassShade>()!;
        var glass = shade.material!;
        float Offset() => glass.GetTextureOffset(Material.ReflectionOffsetProperty).X;
        Assert.Same(glass, shade.transform.GetChild(0).GetComponent<Renderer>()!.sharedMaterial);
        // Switching the component off and on starts the sweep again from -0.22, which gives the
        // times below a known zero.
        shade.enabled = false;
        shade.enabled = true;
        level.stadium.h.AdvanceSeconds(0.3);
        // 0.3 s at 1.5 a second gives -0.22 + 0.45 = 0.23, compared to one decimal because frames
        // do not end exactly on the time.
        Assert.Equal(-0.22f + 0.3f * 1.5f, Offset(), 1);
        // The sweep takes 0.66 s, then the glint rests at the end until 3.66 s and sweeps again.
        level.stadium.h.AdvanceSeconds(1.5);
        Assert.Equal(0.77f, Offset(), 3);
        level.stadium.h.AdvanceSeconds(1.5);
        Assert.Equal(0.77f, Offset(), 3);
        // This makes 4.0 s since the restart, 0.34 s into the second sweep: -0.22 + 0.34 * 1.5 =
        // 0.29, well under the 0.5 allowed.
        level.stadium.h.AdvanceSeconds(0.7);
        Assert.True(Offset() < 0.5f, "the glint did not start again: " + Offset());
    }

    [Fact]
    public void Shards_fly_free_of_the_pane_then_land_on_the_ground()
    {
        using var level = new LevelStadium(Item(ItemType.Glass2x2, new Vector3(0f, 1.2f, 46f)));
        var target = level.Spawned(ItemType.Glass2x2).GetComponent<SimpleTarget>()!;
        var shards = target.particle!;
        target.RunTarget(null);
        // The shards start inside the pane's place, so their collision stays off at first and
        // comes on within 0.3 s, in time for the ground.
        Assert.False(shards.collision.enabled);
        level.stadium.h.AdvanceSeconds(0.3);
        Assert.True(shards.collision.enabled);
    }
}
