/*
 * Exercises the meeting of ball and keeper in two ways: some tests kick a real shot and step
 * frames until it is judged, while others set the keeper's flags by hand and read the arm weights,
 * colliders and catch result. A catch depends on the permission catchActive, which SetCatch(true)
 * grants and the first catch takes away, and ResetIK makes the hands solid again. The catch flags
 * and the goal flag are static, so a test that sets them by hand changes what the keeper's next
 * frame sees.
 */
using Freekick.Game.Goal;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using static Freekick.Tests.Game.Keeper.KeeperShots;

namespace Freekick.Tests.Game.Keeper;

/// <summary>The keeper's body colliders and hands: real contacts, the reach of the arms and the catch.</summary>
public sealed class KeeperHandsTests
{
    /// <summary>
    /// Looked up through the current controller, so a KeeperShots must have been built before this
    /// is read.
    /// </summary>
    private static KeeperIKCont Hands => Controller.keeperIK!;

    [Fact]
    public void A_shot_into_a_keeper_that_does_not_dive_is_saved_by_the_contact_with_its_body()
    {
        using var s = new KeeperShots();
        // No decisions: only the body stands in the way.
        Controller.enabled = false;
        // GoalPoint lies on the goal line; moving Z to the keeper's own depth aims the shot at its
        // body in column 2.5.
        Assert.True(s.Kick(GoalPoint(2.5f, 1.4f) with { Z = Controller.transform.position.Z }));
        Assert.True(s.Saved());
        Assert.Equal(["NoGoal", "Save"], s.results);
        Assert.False(KeeperIKCont.ballCatched);
        // Thrown back toward the field.
        Assert.True(s.f.Ball.ballRB.velocity.Z < 0f || s.f.Ball.transform.position.Z < Controller.transform.position.Z - 0.3f);
    }

    [Fact]
    public void A_catching_dive_to_the_low_x_side_reaches_harder_with_the_right_hand()
    {
        using var s = new KeeperShots();
        var k = Controller;
        k.keeperJumped = true;
        k.keeperJump1D_Direction = 0.25f;
        KeeperIKCont.catchActive = false;
        // With ShootToGoal false the keeper's decision starts no dive of its own, so the jump flag
        // and direction set above are what drive the arms.
        TeamPlayer.ShootToGoal = false;
        s.f.h.AdvanceSeconds(1.5);
        var solvers = k.GetComponent<BipedIK>()!.solvers;
        Assert.Equal(0.75f, solvers.rightHand.IKPositionWeight, 4);
        // The other hand gets half the weight: 0.75 / 2 = 0.375.
        Assert.Equal(0.375f, solvers.leftHand.IKPositionWeight, 4);
        Assert.Equal(0.75f, solvers.lookAt.IKPositionWeight, 4);
        // Back on its feet: the arms let go again, at (d + 0.75) × 4 per second.
        k.keeperNormalized = true;
        // With d = 0.25 the rate is 4 per second, so a weight of 0.75 is gone after 0.1875 s, just
        // inside this wait.
        s.f.h.AdvanceSeconds(0.2);
        Assert.Equal(0f, solvers.rightHand.IKPositionWeight, 4);
        Assert.Equal(0f, solvers.leftHand.IKPositionWeight, 4);
    }

    [Fact]
    public void A_perfect_keeper_catches_a_shot_to_its_right_with_the_right_hand_and_holds_it_there()
    {
        using var s = new KeeperShots();
        KeeperController.HardnessLevel = 5;
        // Holds the frame index of the first catch, with 0 standing for none yet, so the assertion
        // after the loop needs a catch later than the first step.
        var caught = 0;
        Assert.True(s.Kick(GoalPoint(1.5f, 1.5f)));
        for (var i = 0; i < 120 && !CheckGoal.DecisionCompleted; i++)
        {
            s.f.h.Frame();
            if (KeeperIKCont.ballCatched && caught == 0)
                caught = i;
        }
        Assert.True(caught > 0);
        Assert.Equal(["NoGoal", "Save"], s.results);
        Assert.True(Hands.rightSelected);
        Assert.True(KeeperIKCont.caughtByMain);
        Assert.False(KeeperIKCont.catchActive);
        Assert.True(s.f.Ball.ballRB.isKinematic);
        Assert.False(Hands.leftHandCollider!.enabled);
        // The ball gets a quarter of a second to settle before its parent and position are
        // compared with the right hand's bone.
        s.f.h.AdvanceSeconds(0.25);
        var bone = Controller.GetComponent<KeeperCollidersAndBones>()!.ballBoneRight!;
        Assert.Same(bone, s.f.Ball.transform.parent);
        Assert.True(Vector3.Distance(bone.position, s.f.Ball.transform.position) < 1e-3f);
    }

    [Fact]
    public void A_punching_dive_never_catches_and_leaves_the_hands_solid()
    {
        using var s = new KeeperShots();
        var k = Controller;
        s.Decide(new Vector2(1.5f, 1.5f), 0.3f);
        Assert.True(k.keeperJumped);
        Assert.False(KeeperIKCont.catchActive);
        Assert.True(Hands.leftHandCollider!.enabled);
        Assert.True(Hands.rightHandCollider!.enabled);
        // The ball right at the hands: still no catch.
        s.f.Ball.transform.position = Hands.rightHand!.bone3!.position;
        s.f.h.Frames(3);
        Assert.False(KeeperIKCont.ballCatched);
    }

    [Fact]
    public void One_catch_per_shot_and_none_after_a_goal()
    {
        using var s = new KeeperShots();
        var hands = Hands;
        CheckGoal.IsGoal = true;
        hands.CatchBall(true);
        Assert.False(KeeperIKCont.ballCatched);
        CheckGoal.IsGoal = false;
        hands.SetCatch(true);
        Assert.False(hands.rightHandCollider!.enabled);
        hands.CatchBall(true);
        Assert.True(KeeperIKCont.ballCatched);
        // The first catch spends the permission: a later frame near the hands catches nothing more.
        Assert.False(KeeperIKCont.catchActive);
        // Cleared by hand so that a second catch would show. The keeper is also marked as jumped,
        // which leaves the spent permission as what holds the catch back.
        KeeperIKCont.ballCatched = false;
        Controller.keeperJumped = true;
        s.f.h.Frames(2);
        Assert.False(KeeperIKCont.ballCatched);
        hands.ResetIK();
        Assert.True(hands.rightHandCollider.enabled);
        Assert.True(hands.leftHandCollider!.enabled);
    }

    [Fact]
    public void A_stand_alone_keeper_reaches_without_a_dive_and_its_catch_is_not_the_main_keepers()
    {
        using var s = new KeeperShots();
        var hands = Hands;
        hands.workItSelf = true;
        Controller.keeperJump1D_Direction = 0.25f;
        // The test has not set keeperJumped yet, so it is workItSelf that lets the arms and the
        // look reach for the ball.
        s.f.h.AdvanceSeconds(0.3);
        Assert.True(hands.rightHand!.IKPositionWeight > 0.2f);
        Assert.True(hands.lookAt!.IKPositionWeight > 0.2f);
        // It catches only once its keeper has jumped, with the catch allowed.
        Controller.keeperJumped = true;
        hands.SetCatch(true);
        s.f.Ball.transform.position = hands.rightHand.bone3!.position;
        s.f.h.Frame();
        Assert.True(KeeperIKCont.ballCatched);
        // A catch by the main keeper sets this flag; here workItSelf keeps it false although
        // ballCatched is set.
        Assert.False(KeeperIKCont.caughtByMain);
        Assert.True(hands.rightSelected);
    }
}
