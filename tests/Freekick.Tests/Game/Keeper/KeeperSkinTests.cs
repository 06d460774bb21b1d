/*
 * Checks which skin id SetSkin gives the keeper for a level, and that colliders and the IK hand
 * end up on the body then worn. Each test makes a KeeperShots first, because the Controller it
 * works on comes from that scene, then writes CurrentLevel before calling SetSkin, since the
 * choice depends on it. The last test goes on to a real shot, to show the moved colliders still
 * stop a ball.
 */
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Levels;
using static Freekick.Tests.Game.Keeper.KeeperShots;

namespace Freekick.Tests.Game.Keeper;

/// <summary>The keeper's skin for a level, and its body staying on the bones through a change of skin.</summary>
public sealed class KeeperSkinTests
{
    private static SkinSelector Skins => Controller.GetComponent<SkinSelector>()!;

    [Theory]
    [InlineData(0, 160)]
    [InlineData(11, 160)]
    [InlineData(12, 98)]
    [InlineData(22, 98)]
    public void Outside_the_turn_based_game_the_level_picks_the_keepers_set(int level, int set)
    {
        using var s = new KeeperShots();
        LevelCreator.CurrentLevel = level;
        Controller.SetSkin();
        Assert.Equal(set, Skins.GetSkinID());
    }

    [Theory]
    [InlineData(false, 23)]
    [InlineData(true, 3)]
    public void Later_levels_and_the_turn_based_game_wear_a_set_drawn_from_50_to_142(bool turnBased, int level)
    {
        // The mode is set in the beforeLoad callback so that it already holds while the scene
        // loads.
        using var s = new KeeperShots(beforeLoad: () => MainController.TurnBasedMode = turnBased);
        var worn = new HashSet<int>();
        LevelCreator.CurrentLevel = level;
        for (var i = 0; i < 20; i++)
        {
            Controller.SetSkin();
            worn.Add(Skins.GetSkinID());
        }
        // SkinDrawEnd is exclusive, so the highest id allowed is one below it.
        Assert.All(worn, id => Assert.InRange(id, KeeperController.SkinDrawFirst, KeeperController.SkinDrawEnd - 1));
        // A constant id would pass the range check; several different ids in 20 calls show that
        // SetSkin draws anew.
        Assert.True(worn.Count > 5);
    }

    [Fact]
    public void A_new_skin_keeps_the_body_colliders_on_their_bones_and_the_keeper_still_saves()
    {
        using var s = new KeeperShots();
        var bones = Controller.GetComponent<KeeperCollidersAndBones>()!;
        LevelCreator.CurrentLevel = 30;
        Controller.SetSkin();
        // Read after SetSkin, so the bones compared below belong to the body now worn.
        var animator = Controller.keeperAnimator!;
        Assert.Same(animator.GetBoneTransform(HumanBodyBones.LeftHand), bones.handLeft!.parent);
        Assert.Same(animator.GetBoneTransform(HumanBodyBones.Spine), bones.spine!.parent);
        Assert.Same(bones.handRight!.parent, bones.ballBoneRight!.parent);
        Assert.True(bones.handLeft.GetComponent<Collider>()!.enabled && bones.handLeft.gameObject.activeInHierarchy);
        Assert.Same(animator.GetBoneTransform(HumanBodyBones.RightHand), Controller.GetComponent<BipedIK>()!.references.rightHand);
        KeeperController.HardnessLevel = 5;
        Assert.True(s.Kick(GoalPoint(3.5f, 0.5f)));
        Assert.True(s.Saved());
    }
}
