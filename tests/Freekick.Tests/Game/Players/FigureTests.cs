/*
 * Checks the built human figure: its skeleton, the timing of the kick against the foot, and the
 * outfits it can wear. An outfit is a group of mesh renderers hung on the bones and named by set
 * id and bone; SkinSelector shows one set and hides the last. The helpers Shirt and Piece look
 * those renderers up by name, so the tests can see what is worn. The kick and equip tests also
 * need a JudgementRig, which supplies the kicker and the ball.
 */
using Freekick.Game.Content;
using Freekick.Game.Content.Figures;
using Freekick.Game.Inventory;
using Freekick.Game.Players;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Players;

public sealed class FigureTests
{
    [Fact]
    public void The_figure_has_every_standard_bone_and_the_crown_socket()
    {
        using var h = new EngineHarness();
        var figure = HumanoidFigure.Build("Figure", FigureOutfits.Home, FigureController.Kicker);
        var animator = figure.GetComponent<Animator>()!;
        HumanBodyBones[] bones =
        [
            HumanBodyBones.Hips, HumanBodyBones.Spine, HumanBodyBones.Chest, HumanBodyBones.UpperChest, HumanBodyBones.Neck,
            HumanBodyBones.Head, HumanBodyBones.LeftShoulder, HumanBodyBones.RightShoulder, HumanBodyBones.LeftUpperArm,
            HumanBodyBones.RightUpperArm, HumanBodyBones.LeftLowerArm, HumanBodyBones.RightLowerArm, HumanBodyBones.LeftHand,
            HumanBodyBones.RightHand, HumanBodyBones.LeftUpperLeg, HumanBodyBones.RightUpperLeg, HumanBodyBones.LeftLowerLeg,
            HumanBodyBones.RightLowerLeg, HumanBodyBones.LeftFoot, HumanBodyBones.RightFoot,
        ];
        foreach (var bone in bones)
            Assert.NotNull(animator.GetBoneTransform(bone));
        // Find with a plain name looks only at direct children, so the socket has to hang right
        // under the head bone.
        Assert.NotNull(animator.GetBoneTransform(HumanBodyBones.Head)!.Find("CrownSocket"));
    }

    [Fact]
    public void The_right_foot_meets_the_ball_when_the_kick_launches_it()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var foot = Kicker.animator!.GetBoneTransform(HumanBodyBones.RightFoot)!;
        // The spot is noted before the gesture because the ball moves once it is launched, while
        // the foot is a live transform read afterwards.
        var ball = JudgementRig.Ball.transform.position;
        var from = BallOnScreen;
        h.Touch(from);
        // Drag leaves the finger down, so the Release after it is what completes the gesture.
        Drag(h, from, Screen(new Vector3(0f, 1f, 52.4f)), 5);
        h.Release();
        // RunUntil tests the condition before each frame and stops at the first one with the ball
        // in the air, so the ankle is measured at the launch and not later in the swing.
        Assert.True(RunUntil(h, () => Launched, 1f));
        // The ankle is just behind the ball and at its height when the ball leaves.
        var ankle = foot.position;
        Assert.InRange(ball.Z - ankle.Z, 0f, 0.35f);
        Assert.InRange(MathF.Abs(ball.X - ankle.X), 0f, 0.15f);
        Assert.InRange(ankle.Y, 0.05f, 0.25f);
    }

    [Fact]
    public void Every_skin_set_dresses_the_figure_in_its_own_outfit_and_takes_the_last_one_off()
    {
        using var h = new EngineHarness();
        var figure = HumanoidFigure.Build("Figure", FigureOutfits.Away, FigureController.FieldPlayer);
        var skins = figure.GetComponent<SkinSelector>()!;
        var seen = new HashSet<FigureOutfit>();
        MeshRenderer? lastShirt = null;
        foreach (var id in FigureOutfits.Ids)
        {
            Assert.True(skins.IsSetAvailable(id));
            skins.SetSkinSet(id);
            Assert.Equal(id, skins.GetSkinID());
            var shirt = Shirt(figure, id);
            Assert.True(shirt.enabled);
            Assert.Equal(FigureOutfits.For(id).shirt, shirt.sharedMaterial!.color);
            // On the first pass there is no earlier shirt; from then on the one worn before must
            // have been switched off.
            if (lastShirt is not null)
                Assert.False(lastShirt.enabled);
            lastShirt = shirt;
            // Add answers false for an outfit equal to one already seen, which catches two ids
            // that share a look.
            Assert.True(seen.Add(FigureOutfits.For(id)), "set " + id + " looks like another");
        }
        // The store's sets wear their icon's colours.
        Assert.Equal(new Color(0x8B / 255f, 0xC3 / 255f, 0x4A / 255f), FigureOutfits.For(57).shirt);
        Assert.Equal(KitPattern.Hoops, FigureOutfits.For(57).pattern);
    }

    [Fact]
    public void A_copy_of_a_figure_with_a_shadow_changes_outfit_and_stays_awake_shadow_and_kit_shown()
    {
        using var h = new EngineHarness();
        var figure = HumanoidFigure.Build("Figure", FigureOutfits.Away, FigureController.Kicker);
        BlobShadows.UnderFigure(figure);
        // Only the away set and 64 remain, and this happens before the copy is made, so the copy
        // lacks set 65 as well.
        HumanoidFigure.KeepOnlyOutfits(figure, [FigureOutfits.Away, 64]);
        var copy = EngineObject.Instantiate(figure);
        var skins = copy.GetComponent<SkinSelector>()!;
        Assert.False(skins.IsSetAvailable(65));
        skins.SetSkinSet(64);
        // Changing sets may switch outfit pieces only; the figure itself and its shadow have to
        // stay active.
        Assert.True(copy.activeSelf);
        Assert.True(copy.transform.Find("Blob Shadow")!.gameObject.activeSelf);
        // The copy wears its own pieces, on its own bones.
        var shirt = Shirt(copy, 64);
        // The shirt is searched for under the copy, so finding it enabled shows that the copy's
        // selector switched its own pieces and not those of the figure it came from.
        Assert.True(shirt.enabled);
        Assert.True(shirt.transform.IsChildOf(copy.transform));
    }

    [Fact]
    public void A_skin_item_equipped_in_a_match_dresses_the_kicker()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        TovraPlayer.Instance();
        // The test never calls SetSkinSet: equipping the item has to reach the kicker in the
        // running match by itself.
        TovraItems.Instance().GetItemByID(57)!.Equip();
        Assert.Equal(57, Kicker.GetSkinID());
        Assert.True(Shirt(Kicker.gameObject, 57).enabled);
    }

    [Fact]
    public void A_keeper_wears_gloves_the_outfield_players_do_not()
    {
        using var h = new EngineHarness();
        // Both figures wear set 60, so the gloves and the different avatar can only come from the
        // keeper flag.
        var keeper = HumanoidFigure.Build("Keeper", 60, FigureController.FieldPlayer, keeper: true);
        var player = HumanoidFigure.Build("Player", 60, FigureController.FieldPlayer);
        Assert.NotNull(Piece(keeper, 60, "LeftHand"));
        Assert.Null(Piece(player, 60, "LeftHand"));
        Assert.NotSame(keeper.GetComponent<Animator>()!.avatar, player.GetComponent<Animator>()!.avatar);
    }

    /// <summary>
    /// A missing shirt throws with the set's id instead of failing later on a null renderer.
    /// </summary>
    private static MeshRenderer Shirt(GameObject figure, int id) =>
        Piece(figure, id, "Spine") ?? throw new InvalidOperationException("no shirt on set " + id);

    /// <summary>
    /// Inactive objects are searched too, so a piece that is not being worn is still found; null
    /// means the set has no piece on that bone.
    /// </summary>
    private static MeshRenderer? Piece(GameObject figure, int id, string bone) =>
        figure.GetComponentsInChildren<MeshRenderer>(true).FirstOrDefault(r => r.gameObject.name == HumanoidFigure.OutfitPrefix + id + " " + bone);
}
