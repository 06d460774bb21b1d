using System.Collections;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Players;
using Freekick.Game.Progression;

namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>Two hits closer together than this show as one combined amount.</summary>
    public const float RaceComboSeconds = 0.2f;

    /// <summary>The points text floats just in front of what was hit.</summary>
    public const float RacePointsTextOffset = 0.08f;

    /// <summary>The kicker walks back to this far behind the new spot, then steps up to it.</summary>
    public const float RunBackDistance = 1.2f;

    public const float RunBackArrival = 0.2f;
    public const float RunBackTurnRate = 2f;
    public const float StepUpRate = 5f;

    /// <summary>A kicker that has not reached its run-back point by then (held up by something) is walked on regardless.</summary>
    public const float RunBackTimeout = 5f;

    public const string RunBackwardParameter = "RunBackward";

    /// <summary>A race hit worth <paramref name="point"/> at <paramref name="pos"/>: the points, shown in the world as "+N".</summary>
    public void AddShootPoint(int point, Vector3 pos)
    {
        if (!MainController.ShootingRaceMode)
            return;
        player1Score += point;
        UIRound.UIRoundLeft?.SetScore(player1Score);
        var amount = Time.time - lastShootPointTime < RaceComboSeconds ? point + lastPoint : point;
        lastPoint = amount;
        if (targetScoreUI != null)
        {
            targetScoreUI.transform.position = pos - new Vector3(0f, 0f, RacePointsTextOffset);
            targetScoreUI.GetComponent<Animation>()?.Play();
            if (targetScoreUI.GetComponentInChildren<Text>() is { } text)
                text.text = "+" + amount;
        }
        lastShootPointTime = Time.time;
    }

    private static bool RaceWon => Race.ShootingRace.Winner >= 0;

    /// <summary>Between race shots the kicker runs backward past the next spot, turns to the goal and steps up to the ball.</summary>
    private IEnumerator RaceRepositioning()
    {
        CharacterAttribute.SaveMyCharacter();
        var spot = CreateNewPosition();
        if (!firstRun && TeamPlayer.MainPlayer is { } kicker)
        {
            var walk = WalkToSpot(kicker, spot);
            while (walk.MoveNext())
            {
                if (RaceWon)
                    break;
                yield return walk.Current;
            }
        }
        if (RaceWon)
        {
            StopAllCoroutines();
            yield break;
        }
        if (MainController.instance is { userBall: { } ball })
            ball.ResetBall(spot);
        SetShooterMode();
        CheckGoal.Reset();
        SetCamera();
    }

    private IEnumerator WalkToSpot(TeamPlayer kicker, Vector3 spot)
    {
        var body = kicker.transform_;
        var toGoal = goalPosition - spot;
        toGoal.Y = 0f;
        var f = toGoal.LengthSquared() > 1e-6f ? Vector3.Normalize(toGoal) : Vector3.UnitZ;
        var runBackPoint = spot - RunBackDistance * f;
        runBackPoint.Y = body.position.Y;
        kicker.animator?.SetBool(RunBackwardParameter, true);
        var from = body.rotation;
        var t = 0f;
        var started = Time.time;
        while (Vector3.Distance(body.position, runBackPoint) > RunBackArrival && Time.time - started < RunBackTimeout)
        {
            // Its back to the point it runs to; the backward run carries it there.
            var away = body.position - runBackPoint;
            away.Y = 0f;
            body.rotation = Quaternion.Slerp(from, YawTowards(away), t);
            t = MathF.Min(1f, t + RunBackTurnRate * Time.deltaTime);
            yield return null;
        }
        var facing = YawTowards(f);
        var stepFrom = body.position;
        var stopPoint = spot - f;
        stopPoint.Y = stepFrom.Y;
        from = body.rotation;
        t = 0f;
        TeamPlayer.ShootToGoal = false;
        while (t < 1f)
        {
            body.rotation = Quaternion.Slerp(from, facing, t);
            body.position = Vector3.Lerp(stepFrom, stopPoint, t * 0.5f);
            t = MathF.Min(1f, t + StepUpRate * Time.deltaTime);
            yield return null;
        }
        kicker.animator?.SetBool(RunBackwardParameter, false);
        stepFrom = body.position;
        from = body.rotation;
        var onSpot = spot with { Y = stepFrom.Y };
        t = 0f;
        while (t < 1f)
        {
            body.rotation = Quaternion.Slerp(from, facing, t);
            body.position = Vector3.Lerp(stepFrom, onSpot, t);
            t = MathF.Min(1f, t + StepUpRate * Time.deltaTime);
            yield return null;
        }
    }

    private static Quaternion YawTowards(Vector3 direction) =>
        Quaternion.Euler(0f, Vector3.SignedAngle(Vector3.UnitZ, direction, Vector3.UnitY), 0f);
}
