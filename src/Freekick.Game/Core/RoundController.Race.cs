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

    public const string RunBackwardParameter = RaceWalk.RunBackwardParameter;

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

    /// <summary>The user's kicker's walk between the race's shots, reused for each.</summary>
    private readonly RaceWalk kickerWalk = new();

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
        kickerWalk.Begin(kicker.transform_, kicker.animator, spot, goalPosition);
        while (kickerWalk.Step())
        {
            // Turned to the goal: the kicker no longer runs away from it.
            if (!kickerWalk.RunningBack)
                TeamPlayer.ShootToGoal = false;
            yield return null;
        }
        TeamPlayer.ShootToGoal = false;
    }
}
