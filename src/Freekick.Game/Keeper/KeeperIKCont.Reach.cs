using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperIKCont
{
    /// <summary>Look-at weight per second (times <see cref="lerpMultiplier"/>).</summary>
    public const float LookAtRate = 2f;

    /// <summary>Seconds after a catch before the ball is taken back.</summary>
    public const float CatchResetDelay = 0.5f;

    /// <summary>Carrying progress per second.</summary>
    public const float CarryRate = 4f;

    /// <summary>Carrying starts this far along.</summary>
    public const float CarryStart = 0.2f;

    // After animation, before the solver: the weights act on this frame's pose.
    protected override void LateUpdate()
    {
        if (MainController.instance is not { } match || KeeperController.instance is not { } keeper)
            return;
        if (workItSelf)
            StandAlone(match, keeper);
        else
            MainKeeper(match, keeper);
    }

    private void MainKeeper(MainController match, KeeperController keeper)
    {
        var d = keeper.keeperJump1D_Direction;
        if (BallHeld(match))
        {
            Relax(d, lookToo: true);
            if (caughtByMain)
                MoveLocal();
            return;
        }
        var shooter = match.shooterController;
        var planned = shooter != null && Time.time < shooter.shootGameTime + shooter.shootTimeTotal;
        SetLookAt(planned || !TeamPlayer.ShootToGoal);
        if (!keeper.keeperJumped || keeper.keeperNormalized)
            Relax(d, lookToo: false);
        else
            Reach(d);
        TryCatch(keeper, d, byMain: true);
    }

    private void StandAlone(MainController match, KeeperController keeper)
    {
        var d = keeper.keeperJump1D_Direction;
        if (BallHeld(match))
            MoveLocal();
        SetLookAt(true);
        if (workItSelf || keeper.keeperJumped && !keeper.keeperNormalized)
            Reach(d);
        else
            Relax(d, lookToo: false);
        TryCatch(keeper, d, byMain: false);
    }

    private static bool BallHeld(MainController match) => match.userBall?.ballRB is { isKinematic: true };

    private void SetLookAt(bool follow)
    {
        if (lookAt == null)
            return;
        var step = LookAtRate * lerpMultiplier * Time.deltaTime;
        lookAt.IKPositionWeight = follow ? Raise(lookAt.IKPositionWeight, 1f, step) : MathF.Max(0f, lookAt.IKPositionWeight - step);
    }

    /// <summary>The arms (and, when asked, the head) go back to the animated pose.</summary>
    private void Relax(float d, bool lookToo)
    {
        if (lookToo && lookAt != null)
            lookAt.IKPositionWeight = MathF.Max(0f, lookAt.IKPositionWeight - LookAtRate * lerpMultiplier * Time.deltaTime);
        var step = lerpMultiplier * (d + 0.75f) * 4f * Time.deltaTime;
        if (leftHand != null)
            leftHand.IKPositionWeight = MathF.Max(0f, leftHand.IKPositionWeight - step);
        if (rightHand != null)
            rightHand.IKPositionWeight = MathF.Max(0f, rightHand.IKPositionWeight - step);
    }

    /// <summary>Each hand not yet on the ball reaches for it; the hand on the ball's side reaches harder.</summary>
    private void Reach(float d)
    {
        if (ball == null)
            return;
        var rightCap = d + 0.75f;
        var leftCap = 0.75f - d;
        if (rightHand?.bone3 is { } right && Vector3.Distance(right.position, ball.position) > ballRadius)
            rightHand.IKPositionWeight = Raise(rightHand.IKPositionWeight, rightCap, rightCap * 1.5f * lerpMultiplier * Time.deltaTime);
        if (leftHand?.bone3 is { } left && Vector3.Distance(left.position, ball.position) > ballRadius)
            leftHand.IKPositionWeight = Raise(leftHand.IKPositionWeight, leftCap, leftCap * 1.5f * lerpMultiplier * Time.deltaTime);
    }

    private static float Raise(float weight, float cap, float step) => MathF.Max(weight, MathF.Min(weight + step, RaiseShare * cap));

    /// <summary>On a catching dive the hand on the ball's side takes the ball once it is within reach.</summary>
    private void TryCatch(KeeperController keeper, float d, bool byMain)
    {
        if (!keeper.keeperJumped || !catchActive || ball == null)
            return;
        var right = d > 0f;
        var hand = right ? rightHand?.bone3 : leftHand?.bone3;
        if (hand == null || Vector3.Distance(hand.position, ball.position) >= MaxDistanceToHands)
            return;
        rightSelected = right;
        CatchBall(byMain);
    }

    /// <summary>The keeper has the ball: the judgement hears of it, the ball stops and is carried, the shot is reset soon.</summary>
    public void CatchBall(bool byMain)
    {
        if (CheckGoal.IsGoal || MainController.instance is not { userBall: { } user })
            return;
        user.gameObject.GetComponent<CheckGoal>()?.SetForceCollideToKeeper();
        user.FullStop();
        ballCatched = true;
        lerpTime = CarryStart;
        leftHandCollider?.enabled = false;
        rightHandCollider?.enabled = false;
        catchParticlePlay = false;
        catchActive = false;
        caughtByMain = byMain;
        if (!workItSelf)
        {
            PlayCatchEffect();
            BallCollisionController.instance?.PlaySaveSound();
        }
        BallController.SetReadyToReset(CatchResetDelay);
    }

    private void PlayCatchEffect()
    {
        if (catchParticlePlay || particle == null)
            return;
        catchParticlePlay = true;
        if (particleTransform != null && ball != null)
            particleTransform.position = ball.position;
        particle.Play();
    }

    /// <summary>Carries a held ball into the catching hand's ball bone.</summary>
    private void MoveLocal()
    {
        var bones = keeperCollidersAndBones;
        var bone = rightSelected ? bones?.ballBoneRight : bones?.ballBoneLeft;
        if (ball == null || bone == null)
            return;
        lerpTime = MathF.Min(1f, lerpTime + CarryRate * Time.deltaTime);
        if (ball.parent != bone)
            ball.SetParent(bone, true);
        ball.localPosition = lerpTime < 1f ? Vector3.Lerp(ball.localPosition, Vector3.Zero, lerpTime) : Vector3.Zero;
    }
}
