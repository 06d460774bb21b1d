using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>The ball's time to the goal within which the slow-motion steps slow time right down, in seconds.</summary>
    public const float SlowMotionFrom = 0.01f;

    public const float SlowMotionUntil = 0.12f;

    public const float SlowMotionScale = 0.04f;

    /// <summary>scene: the praise texts, drawn one at a time, and the word for a failed shot (terms of the string tables).</summary>
    public string epicString = Terms.Epic;
    public string amazingString = Terms.Amazing;
    public string excellentString = Terms.Excellent;
    public string unbelievableString = Terms.Unbelievable;
    public string failedString = Terms.FailedStep;

    /// <summary>The slow motion of the running step is easing time down now.</summary>
    private bool slowMoActive;

    /// <summary>
    /// The word after a shot: praise when the shot did what the step asks (in a goalkeeper level, when the
    /// computer did not score), the failure word otherwise. A multi-ball step speaks only after its last ball.
    /// </summary>
    private void ShowComplimentText()
    {
        if (CheckTargetHit)
            canPassStep = TargetController.TargetHit;
        if (currentBallLeft > 0)
            return;
        if (!SimpleTarget.TargetHit)
            canPassStep = false;
        var success = HasLevel(CurrentLevel) && GetLevelData(CurrentLevel).levelType == LevelData.LevelType.Keeper ? !canPassStep : canPassStep;
        if (OnScreenTextController.instance is not { } caption)
            return;
        if (success)
        {
            var term = Random.Range(0, 4) switch
            {
                0 => epicString,
                1 => excellentString,
                2 => unbelievableString,
                _ => amazingString,
            };
            caption.ShowText(Localization.GetUpper(term), OnScreenTextController.Type.positive, true, OnScreenTextController.TextPos.MidUp);
        }
        else
            caption.ShowText(Localization.GetUpper(failedString), OnScreenTextController.Type.negative, true, OnScreenTextController.TextPos.MidUp);
    }

    /// <summary>
    /// In a slow-motion step, time slows right down while the ball is a moment from the goal and comes back
    /// afterwards. Each change is asked for once, when the ball crosses into or out of that moment.
    /// </summary>
    private void SlowMotionNearGoal()
    {
        var near = false;
        if (slowMoEnabled && MainController.instance is { shooterController: { } shooter })
        {
            var left = shooter.shootTimeLeft;
            near = left > SlowMotionFrom && left < SlowMotionUntil;
        }
        if (near == slowMoActive)
            return;
        slowMoActive = near;
        if (near)
            TimeControl.SmoothChangeTimeScale(SlowMotionScale, 4f, TimeControl.ControlType.Immediate);
        else
            TimeControl.Normalize(1f, TimeControl.ControlType.Immediate);
    }
}
