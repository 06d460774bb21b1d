using System.Collections;
using Freekick.Game.Players;

namespace Freekick.Game.Core;

/// <summary>
/// Runs the rounds of a practice scene that no level runner drives: it chooses free kicks from random spots
/// or the fixed spot, switches the wall on or off, stands up the first round's wall, and after every round
/// reset starts the next practice round. In shoot-and-catch play and the race the round flow runs its own
/// rounds and this only sets the scene's choices.
/// </summary>
public sealed class PracticeMatch : Behaviour
{
    /// <summary>scene: free kicks from a random spot each round; off, every kick is taken from the scene's fixed spot.</summary>
    public bool freeKicks = true;

    /// <summary>scene: free kicks have a wall.</summary>
    public bool walls = true;

    private RoundController.GameResetAction? nextRound;

    private static bool OwnRounds => !MainController.TurnBasedMode && !MainController.ShootingRaceMode;

    protected override void Start()
    {
        if (RoundController.instance is { } round)
            round.createRandomPosition = freeKicks;
        MainController.WallPlayerEnabled = walls;
        nextRound = NextRound;
        GameReset.AddEvent(nextRound, GameReset.Type.Reset);
        StartCoroutine(FirstWall());
    }

    protected override void OnDestroy()
    {
        if (nextRound is not null)
            GameReset.RemoveEvent(nextRound, GameReset.Type.Reset);
    }

    // The round controller places the first ball itself; the wall in front of it is the scene's to stand up.
    private IEnumerator FirstWall()
    {
        while (RoundController.instance is { } round && round.freeKickRound + round.keeperSaveRound == 0)
            yield return null;
        if (OwnRounds && MainController.WallPlayerEnabled && RoundController.instance is { } started)
            WallPlayerController.ResetAndAddWallPlayers(started.DrawWallSize());
    }

    private static void NextRound()
    {
        if (!OwnRounds || RoundController.instance is not { } round)
            return;
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
            round.PracticeKeeperNextRound();
        else
            round.PracticeShooterNextRound();
    }
}
