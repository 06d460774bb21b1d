using Freekick.Game.Keeper;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Reference screen height the after-touch displacement is measured in.</summary>
    public const float ReferenceScreenHeight = 1920f;

    /// <summary>
    /// Touch move and hold during a flight: the finger's movement moves the target (the steering follows it,
    /// which bends the ball further). The allowance shrinks as the flight runs out.
    /// </summary>
    public void AlternativeEffectUpdate()
    {
        if (shootTimeTotal == 0f)
            return;
        var allowance = AfterTouchAllowance(shootTimeLeft, shootTimeTotal);
        var m = TouchControl.TouchDeltaPosition * 0.1f * allowance * 60f / Screen.height;
        if (FliesToGoal && !effectBreak && !LocalMultiplayer)
        {
            m = LimitAfterTouch(m, allowance, Time.deltaTime);
            var marker = main.shootTargetTransform;
            ShootTarget += -m.X * 1.5f * marker.right + m.Y * marker.up;
            effectAdded = true;
            main.noForceAdded = false;
            if (!trailEffectReset)
            {
                trailEffectReset = true;
                main.BallTrailColorSet();
            }
        }
        else if (trailEffectReset)
        {
            trailEffectReset = false;
            main.BallTrailColorReset();
        }
        totalEffectForce += main.TurnedByCameraYaw(
            (TouchControl.TouchCurrentPosition - TouchControl.TouchBeginPosition) * ReferenceScreenHeight / Screen.height);
        // Bent this far, the keeper's prediction no longer holds: its hands stop reaching for the old line.
        if (KeeperController.instance is { } keeper && totalEffectForce.Length() > keeper.keeperMinDistanceToSlowDown)
        {
            keeper.effectLimitPassed = true;
            keeper.keeperIKEnabled = false;
        }
    }

    /// <summary>How much a finger movement may move the target: from 0.2 + 0.6^0.8 ≈ 0.864 at the kick to 0.2 at the end.</summary>
    public static float AfterTouchAllowance(float timeLeft, float timeTotal) =>
        MathF.Pow(timeLeft / timeTotal * 0.6f, 0.8f) + 0.2f;

    /// <summary>A frame's target movement, capped at a tenth of the allowance (per 1/60 s frame).</summary>
    public static Vector2 LimitAfterTouch(Vector2 m, float allowance, float frameSeconds)
    {
        var cap = 0.1f * allowance;
        var length = m.Length();
        return length > cap ? m / length * cap * (frameSeconds * 60f) : m;
    }
}
