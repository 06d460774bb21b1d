/*
 * Watches the animated figure of a Wall item in its three kinds of movement. Rig builds one step
 * with a single wall from the real templates, since the plain boxes other tests use have no
 * Animator, and the tests then advance time and read the transform, the runner's humanMovements or
 * the animator's state. Animator states are found by name, so the enum's names and the state names
 * must agree.
 */
using Freekick.Game.Content.LevelItems;
using Freekick.Game.Levels;
using static Freekick.Tests.Game.Levels.LevelRig;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Tests.Game.Levels;

/// <summary>The players of wall items: circling, walking to and fro with a smooth turn, dancing.</summary>
public sealed class PlayerMovementTests
{
    private static LevelRig Rig(LevelData.Movement movement, Vector3 at = default)
    {
        var rig = new LevelRig(Level([Item(ItemType.Wall, at, movement)]));
        rig.Load(LevelItemTemplates.All);
        rig.Build(0, 0);
        return rig;
    }

    private static GameObject Player(LevelRig rig) => Assert.Single(rig.Pool(ItemType.Wall));

    [Fact]
    public void A_circling_player_starts_a_radius_out_along_x_and_keeps_to_its_circle()
    {
        var m = new LevelData.Movement { enabledIfPossible = true, radialMovement = true, radius = 2f, speed = 1f, beginPosition = new Vector3(0f, 0f, 46f) };
        using var rig = Rig(m);
        var player = Player(rig);
        rig.h.Frames(2);
        // beginPosition is the circle's centre, not a point on it: the player starts at x 0 + 2.
        Assert.Equal(2f, player.transform.position.X, 1);
        Assert.Equal(46f, player.transform.position.Z, 1);
        rig.h.AdvanceSeconds(MathF.PI / 2f);
        // A quarter turn later (1 radian a second) it is at begin + (0, 0, 2).
        Assert.Equal(0f, player.transform.position.X, 0);
        Assert.Equal(48f, player.transform.position.Z, 0);
        // The circle sets the position, so root motion must be off or the walk animation would
        // move the player as well.
        Assert.False(player.GetComponent<Animator>()!.applyRootMotion);
    }

    [Fact]
    public void A_walking_player_at_speed_1_turns_its_sideways_walk_from_1_to_minus_1_in_a_quarter_second()
    {
        // Already a full path length from the end it walks toward, it turns at once.
        var m = new LevelData.Movement { enabledIfPossible = true, speed = 1f, beginPosition = new Vector3(-1f, 0f, 46f), endPosition = new Vector3(1f, 0f, 46f) };
        // From x −1.5 the end at x 1 is 2.5 away, more than the path's length of 2, so the turn
        // starts in the first frame.
        using var rig = Rig(m, new Vector3(-1.5f, 0f, 46f));
        rig.h.Frame();
        Assert.True(rig.runner.humanMovements[0].reverseMovementWorking);
        Assert.False(rig.runner.humanMovements[0].isForward);
        rig.h.AdvanceSeconds(0.125);
        // Half of the quarter second has passed, so the value is midway between 1 and −1. It is
        // compared rounded to a whole number, as frames do not land exactly on the midpoint.
        Assert.Equal(0f, rig.runner.humanMovements[0].currentLerp, 0);
        rig.h.AdvanceSeconds(0.15);
        // At 0.275 s the turn is over; the exact −1 shows that the value stops at its limit and
        // does not overshoot.
        Assert.Equal(-1f, rig.runner.humanMovements[0].currentLerp);
        Assert.False(rig.runner.humanMovements[0].reverseMovementWorking);
    }

    [Theory]
    [InlineData(LevelData.DanceStyles.Macarena)]
    [InlineData(LevelData.DanceStyles.HangLong2)]
    public void A_dancing_player_plays_the_state_named_after_its_style_two_frames_after_placement(LevelData.DanceStyles style)
    {
        using var rig = Rig(new LevelData.Movement { dance = true, danceStyle = style });
        var animator = Player(rig).GetComponent<Animator>()!;
        // Straight after placement the style is not playing yet, so the later check cannot pass on
        // a state that was there from the start.
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName(style.ToString()));
        rig.h.Frames(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(style.ToString()));
    }

    [Fact]
    public void Every_dance_style_has_its_state()
    {
        using var rig = Rig(default);
        var animator = Player(rig).GetComponent<Animator>()!;
        // Going through the enum means that a newly added style without a matching state fails
        // here by name.
        foreach (var style in Enum.GetValues<LevelData.DanceStyles>())
            Assert.True(animator.HasState(0, style.ToString()), style + " has no state");
        Assert.True(animator.HasState(0, LevelCreator.MoveState));
    }
}
