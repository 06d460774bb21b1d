using Freekick.Game.Goal;
using Freekick.Game.Players;

namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>The computer shooter of shoot-and-catch play waits this long after the round starts, give or take.</summary>
    public const float OpponentReadyEarliest = -0.5f;

    public const float OpponentReadyLatest = 1.5f;

    /// <summary>The next round of the other modes after a round reset; level play brings its own rounds.</summary>
    internal void NextRoundAfterReset()
    {
        if (MainController.TurnBasedMode)
        {
            if (MainController.LocalMultiplayer)
                LocalMultiplayerNextRound();
            else
                FakeMultiplayerNextRound();
        }
        else if (MainController.ShootingRaceMode)
            ShootingRaceNextRound();
    }

    /// <summary>Level or practice play, the user shooting: a new spot, a new wall, the computer shooter armed.</summary>
    public void PracticeShooterNextRound()
    {
        if (!DefaultNextRound())
            return;
        SetShooterMode();
        if (MainController.WallPlayerEnabled)
            WallPlayerController.ResetAndAddWallPlayers(DrawWallSize());
        AIController.instance?.ArmAt(Time.time);
        CheckGoal.Reset();
        SetCamera();
    }

    /// <summary>Level or practice play, the user keeping goal.</summary>
    public void PracticeKeeperNextRound()
    {
        if (!DefaultNextRound())
            return;
        SetKeeperMode();
        RoundWall();
        AIController.instance?.ArmAt(Time.time);
        CheckGoal.Reset();
        SetCamera();
    }

    /// <summary>Shoot-and-catch against the simulated opponent: the roles swap every turn, each turn on the clock.</summary>
    public void FakeMultiplayerNextRound()
    {
        if (!DefaultNextRound())
            return;
        ChangeGameType();
        RoundWall();
        AIController.instance?.ArmAt(Time.time + Random.Range(OpponentReadyEarliest, OpponentReadyLatest));
        StartCountdown(left: MainController.SelectedGame == MainController.GameType.Shooter);
        CheckGoal.Reset();
        SetCamera();
    }

    /// <summary>Shoot-and-catch between two devices: the wall is the one the deciding device sent.</summary>
    public void LocalMultiplayerNextRound()
    {
        if (!DefaultNextRound())
            return;
        ChangeGameType();
        WallPlayerController.ResetAndAddWallPlayers(WallPlayerController.LocalMultiplayerWallPlayerCount);
        CheckGoal.Reset();
        SetCamera();
    }

    /// <summary>
    /// The race: the kicker walks to its next spot while nobody has won yet. The ball stays in play meanwhile
    /// (the race takes it back 0.2 s after the kick), and is put on the new spot only when the kicker is there.
    /// </summary>
    public void ShootingRaceNextRound()
    {
        if (gameEnded)
            return;
        if (lastPoint != -1 && Race.ShootingRace.Winner < 0)
            StartCoroutine(RaceRepositioning());
    }

    /// <summary>A wall size drawn from <see cref="wallKeeperProb"/>.</summary>
    public int DrawWallSize() => DrawWallSize(wallKeeperProb);

    /// <summary>Wall sizes of a round when no round controller says otherwise.</summary>
    public static readonly int[] DefaultWallSizes = [0, 0, 0, 2, 2, 2, 2, 1, 3, 3];

    public static int DrawWallSize(int[] sizes) => sizes.Length == 0 ? 0 : sizes[Random.Range(0, sizes.Length)];

    // No wall for a penalty or with walls off; a wall left standing from an earlier round is taken away.
    private void RoundWall()
    {
        var penalty = MainController.instance is { nowInPenalty: true };
        if (!penalty && MainController.WallPlayerEnabled)
            WallPlayerController.ResetAndAddWallPlayers(DrawWallSize());
        else if (WallPlayerController.WallPlayerActive)
            WallPlayerController.ResetAndAddWallPlayers(0);
    }
}
