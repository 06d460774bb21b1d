using Freekick.Game.Content.Figures;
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
        Assert.NotNull(animator.GetBoneTransform(HumanBodyBones.Head)!.Find("CrownSocket"));
    }

    [Fact]
    public void The_right_foot_meets_the_ball_when_the_kick_launches_it()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var foot = Kicker.animator!.GetBoneTransform(HumanBodyBones.RightFoot)!;
        var ball = JudgementRig.Ball.transform.position;
        var from = BallOnScreen;
        h.Touch(from);
        Drag(h, from, Screen(new Vector3(0f, 1f, 52.4f)), 5);
        h.Release();
        Assert.True(RunUntil(h, () => Launched, 1f));
        // The ankle is just behind the ball and at its height when the ball leaves.
        var ankle = foot.position;
        Assert.InRange(ball.Z - ankle.Z, 0f, 0.35f);
        Assert.InRange(MathF.Abs(ball.X - ankle.X), 0f, 0.15f);
        Assert.InRange(ankle.Y, 0.05f, 0.25f);
    }

    [Fact]
    public void An_outfit_colours_the_figure_and_an_unknown_skin_set_wears_the_home_kit()
    {
        using var h = new EngineHarness();
        var figure = HumanoidFigure.Build("Figure", FigureOutfits.Away, FigureController.FieldPlayer);
        var skin = figure.GetComponent<FigureSkin>()!;
        var shirt = figure.transform.Find("Hips/Spine/Chest/UpperChest/UpperChest Shirt")!.GetComponent<MeshRenderer>()!;
        Assert.Equal(FigureOutfits.For(FigureOutfits.Away).shirt, shirt.sharedMaterial!.color);
        skin.Apply(999);
        Assert.Equal(999, skin.skinId);
        Assert.Equal(FigureOutfits.For(FigureOutfits.Home).shirt, shirt.sharedMaterial.color);
    }

    [Fact]
    public void A_skin_set_put_on_a_stadium_player_changes_its_outfit()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        FigureOutfits.Set(60, new FigureOutfit(Color.green, Color.black, Color.green, Color.white, Color.white, Color.black));
        Kicker.SetSkinSet(60);
        Assert.Equal(60, Kicker.GetSkinID());
        var shirt = Kicker.transform.Find("Hips/Spine/Chest/UpperChest/UpperChest Shirt")!.GetComponent<MeshRenderer>()!;
        Assert.Equal(Color.green, shirt.sharedMaterial!.color);
    }
}
