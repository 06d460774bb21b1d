using Freekick.Game.Keeper;
using static Freekick.Tests.Game.Keeper.KeeperShots;

namespace Freekick.Tests.Game.Keeper;

/// <summary>The dive clips: the hands reach their cell at the reaction time the keeper's tables give it.</summary>
public sealed class KeeperDiveClipTests
{
    public static TheoryData<int, int, bool> Cells()
    {
        var data = new TheoryData<int, int, bool>();
        for (var c = 0; c < KeeperController.verticalGrid; c++)
            for (var r = 0; r < KeeperController.horizontalGrid; r++)
            {
                data.Add(c, r, true);
                data.Add(c, r, false);
            }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cells))]
    public void At_the_reaction_time_a_hand_is_in_the_cell_dived_for(int column, int row, bool catching)
    {
        using var s = new KeeperShots();
        var k = Controller;
        // The clip alone: the arms' reach for the ball is switched off.
        k.GetComponent<BipedIK>()!.enabled = false;
        var reaction = KeeperController.CellReactionTime(column, row, catching);
        k.StartCoroutine(k.RunDiveAnim(column + 0.5f, row + 0.5f, catching, catching, 0f));
        s.f.h.Frame();
        s.f.h.Frames((int)MathF.Round(reaction / Freekick.Tests.Harness.EngineHarness.FrameSeconds));
        var animator = k.keeperAnimator!;
        var left = Grid(k, animator.GetBoneTransform(HumanBodyBones.LeftHand)!.position);
        var right = Grid(k, animator.GetBoneTransform(HumanBodyBones.RightHand)!.position);
        var centre = new Vector2(column + 0.5f, row + 0.5f);
        var hand = Vector2.Distance(left, centre) < Vector2.Distance(right, centre) ? left : right;
        Assert.True(hand.X >= column && hand.X <= column + 1 && hand.Y >= row && hand.Y <= row + 1,
            $"hands at {left} and {right} at {reaction} s, cell ({column}, {row})");
        // The body has left the ground for every dive off the keeper's middle column.
        if (column != 2)
            Assert.True(animator.GetBoneTransform(HumanBodyBones.Hips)!.position.Y > 0.25f);
    }

    /// <summary>A world point as a point of the keeper's goal grid (the keeper faces the shooter at x = 0).</summary>
    private static Vector2 Grid(KeeperController k, Vector3 world) =>
        new(KeeperController.KeeperColumn + (world.X - k.transform.position.X) / KeeperController.ColumnWidth, world.Y / KeeperController.RowHeight);
}
