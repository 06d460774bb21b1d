using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

public sealed partial class ShootingRace
{
    /// <summary>Coins a golden shot pays, and its camera shake.</summary>
    public const int GoldenShotCoins = 20;

    public const float GoldenShotShake = 0.75f;

    /// <summary>
    /// A target hit of <paramref name="player"/> worth <paramref name="points"/>. A player through every step
    /// wins with it (the first one to do so); before that the points count toward the current step.
    /// </summary>
    public void AddPoint(int player, int points)
    {
        if ((uint)player >= (uint)playerStatus.Length)
            return;
        if (playerStatus[player].step == stepCount)
        {
            if (Winner < 0)
            {
                Winner = player;
                GameEnd(player == 0);
            }
            else
                IndicatorOf(player)?.MoveToEnd();
            return;
        }
        if (player == 0)
            AddUserPoint(points);
        else
            AddOpponentPoint(player, points);
    }

    /// <summary>The user's points count only while the user's own shot is in flight.</summary>
    private void AddUserPoint(int points)
    {
        if (!playerShooted)
            return;
        if (goldenShootMode)
            GoldenShoot();
        isGoalScored = true;
        var rate = CountPoints(0, points, out var scoredInStep);
        userNameUI?.SetFill(rate >= 1f ? 1f : rate);
        if (rate >= 1f && playerStatus[0].step < stepCount)
            goldenShootMode = true;
        IndicatorOf(0)?.SetRate(TrackRate(scoredInStep, rate));
    }

    private void AddOpponentPoint(int player, int points)
    {
        var rate = CountPoints(player, points, out var scoredInStep);
        LabelOf(player)?.SetFill(rate >= 1f ? 1f : rate);
        IndicatorOf(player)?.SetRate(TrackRate(scoredInStep, rate));
    }

    /// <summary>
    /// Adds the points to the player's step and answers points ÷ requirement; a step whose requirement is met
    /// is passed (answer 1 or more), and points beyond the requirement are not carried into the next step.
    /// </summary>
    private float CountPoints(int player, int points, out int scoredInStep)
    {
        var status = playerStatus[player];
        scoredInStep = status.step;
        status.point += points;
        var need = Requirement(status.step);
        if (status.point < need)
            return status.point / (float)need;
        PassStep(player);
        return 1f;
    }

    /// <summary>Where on the track the player stands: the steps before plus the share of this one (0 once it is passed).</summary>
    private float TrackRate(int step, float rate)
    {
        var before = 0;
        for (var i = 0; i < step && i < stepPointRequirements.Length; i++)
            before += stepPointRequirements[i];
        var share = rate >= 1f ? 0f : MathF.Min(1f, rate) * Requirement(step);
        return totalPoint > 0 ? (before + share) / totalPoint : 0f;
    }

    private int Requirement(int step) => step < stepPointRequirements.Length ? Math.Max(1, stepPointRequirements[step]) : 1;

    /// <summary>The player moves to the next step with no points (the last step done: <see cref="stepCount"/>).</summary>
    public void PassStep(int player)
    {
        var status = playerStatus[player];
        status.point = 0;
        status.step = Math.Min(status.step + 1, stepCount);
    }

    /// <summary>The user's first hit after a passed step: a burst of gold, 20 coins, a shake.</summary>
    public void GoldenShoot()
    {
        if (goldBlast != null && MainController.instance?.userBall is { } ball)
        {
            goldBlast.transform.position = ball.transform.position;
            goldBlast.Play();
        }
        goldBlastSound?.Play();
        goldenShootMode = false;
        OnScreenTextController.instance?.ShowText("+" + GoldenShotCoins + " " + Localization.GetUpper(Terms.RaceCoin) + "!",
            OnScreenTextController.Type.golden, true, OnScreenTextController.TextPos.Up);
        CharacterAttribute.MyCharacter().AddCoin(GoldenShotCoins);
        if (LevelCreator.instance is { } runner)
            runner.collectedCoin += GoldenShotCoins;
        CameraShake.instance?.Shake(GoldenShotShake);
    }

    /// <summary>The user kicked: a new shot in flight, nothing scored yet.</summary>
    public void PlayerShoot()
    {
        playerShooted = true;
        isGoalScored = false;
    }

    /// <summary>
    /// The user's ball went in. A golden shot must hit a target before it does: a golden chance that reaches
    /// the goal without a target hit is gone.
    /// </summary>
    public void PlayerGoal()
    {
        if (!playerShooted)
            return;
        playerShooted = false;
        var status = playerStatus[0];
        if (status.step < stepCount && goldenShootMode && !isGoalScored)
        {
            userNameUI?.SetFill(status.point / (float)Requirement(status.step));
            goldenShootMode = false;
        }
    }

    /// <summary>A racer's goal changes nothing in the race: its targets have already counted.</summary>
    public void OpponentGoal() { }

    private CheckGoal.ShootAction? onShoot, onGoal, onOpponentGoal;

    private void RegisterShotEvents()
    {
        onShoot ??= PlayerShoot;
        onGoal ??= PlayerGoal;
        onOpponentGoal ??= OpponentGoal;
        ShootCheck.AddEvent(onOpponentGoal, ShootCheck.Type.OpponentGoal);
        ShootCheck.AddEvent(onGoal, ShootCheck.Type.Goal);
        ShootCheck.AddEvent(onShoot, ShootCheck.Type.Shoot);
    }

    private void UnregisterShotEvents()
    {
        if (onShoot is null)
            return;
        ShootCheck.RemoveEvent(onOpponentGoal!, ShootCheck.Type.OpponentGoal);
        ShootCheck.RemoveEvent(onGoal!, ShootCheck.Type.Goal);
        ShootCheck.RemoveEvent(onShoot, ShootCheck.Type.Shoot);
    }
}
