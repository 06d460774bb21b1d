using System.Collections;
using Freekick.Game.Goal;
using Freekick.Game.Progression;
using Freekick.Game.UI;

namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>Seconds of game time a shoot-and-catch turn waits for its shot before it is lost.</summary>
    public const float ShotCountdownSeconds = 7.5f;

    /// <summary>A countdown that ran this long in real time (a slow device) waits a little before the turn is lost.</summary>
    public const float SlowCountdownEarliest = 7.75f;

    public const float SlowCountdownLatest = 12.75f;
    public const float SlowCountdownGraceMin = 0.8f;
    public const float SlowCountdownGraceMax = 1.2f;

    /// <summary>Seconds the countdown lingers after the turn is over.</summary>
    public const float CountdownTail = 1f;

    private CheckGoal.ShootAction? positivePoint;
    private CheckGoal.ShootAction? negativePoint;

    private void SubscribeScoring()
    {
        positivePoint ??= AddPositivePoint;
        negativePoint ??= AddNegativePoint;
        ShootCheck.AddEvent(positivePoint, ShootCheck.Type.Goal);
        ShootCheck.AddEvent(negativePoint, ShootCheck.Type.NoGoal);
    }

    private void UnsubscribeScoring()
    {
        if (positivePoint is not null)
            ShootCheck.RemoveEvent(positivePoint, ShootCheck.Type.Goal);
        if (negativePoint is not null)
            ShootCheck.RemoveEvent(negativePoint, ShootCheck.Type.NoGoal);
    }

    /// <summary>A goal: a point for whoever shot, on that side's badge.</summary>
    public void AddPositivePoint()
    {
        if (MainController.SelectedGame == MainController.GameType.Shooter)
        {
            player1Score++;
            UIRound.UIRoundLeft?.AddPositiveDot();
            UIRound.UIRoundLeft?.SetScore(player1Score);
        }
        else
        {
            player2Score++;
            UIRound.UIRoundRight?.AddPositiveDot();
            UIRound.UIRoundRight?.SetScore(player2Score);
        }
    }

    /// <summary>No goal: a lost dot for whoever shot.</summary>
    public void AddNegativePoint() => ShooterBadge()?.AddNegativeDot();

    private static UIRound? ShooterBadge() =>
        MainController.SelectedGame == MainController.GameType.Shooter ? UIRound.UIRoundLeft : UIRound.UIRoundRight;

    private void StartCountdown(bool left) => StartCoroutine(ShotCountdown(left));

    /// <summary>A turn whose shot is not set within the countdown is lost: a lost dot, and the ball is taken back.</summary>
    private IEnumerator ShotCountdown(bool left)
    {
        var gameStart = Time.time;
        var realStart = Time.realtimeSinceStartup;
        while (Time.time - gameStart < ShotCountdownSeconds && !ShotSet())
            yield return null;
        var real = Time.realtimeSinceStartup - realStart;
        if (real > SlowCountdownEarliest && real <= SlowCountdownLatest)
        {
            yield return new WaitForSeconds(Random.Range(SlowCountdownGraceMin, SlowCountdownGraceMax));
            CommonUIController.HideWaitingUI();
        }
        if (MainController.instance is { } match && match != null && !ShotSet())
        {
            (left ? UIRound.UIRoundLeft : UIRound.UIRoundRight)?.AddNegativeDot();
            match.userBall.Reset();
        }
        yield return new WaitForSeconds(CountdownTail);
    }

    // Without a match there is nothing to wait for; the turn is over either way.
    private static bool ShotSet() =>
        MainController.instance is not { } match || match == null || match.shooterController is not { } shooter || shooter.shootSet;
}
