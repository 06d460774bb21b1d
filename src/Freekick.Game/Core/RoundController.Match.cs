using Freekick.Game.Inventory;
using Freekick.Game.Progression;

namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>
    /// The bookkeeping of every new round: counts the round once both sides have had their turn, ends a
    /// decided match, turns a tie after the last round into sudden death, and places the ball on the next
    /// spot. Answers whether play goes on.
    /// </summary>
    public bool DefaultNextRound()
    {
        // The judgement counted the last shot on the character; keep it even if the game is closed now.
        CharacterAttribute.SaveMyCharacter();
        if (gameEnded)
            return false;
        if (!CheckMatchStatus() && GameOver())
            return false;
        if (keeperSaveRound == freeKickRound)
        {
            currentRound++;
            if (isDecisive && GameOver())
                return false;
        }
        if (currentRound > totalGameRound)
        {
            if (GameOver())
                return false;
            UIRound.SetRoundCount(totalGameRound);
            isDecisive = true;
            currentRound = 1;
        }
        var spot = CreateNewPosition();
        if (MainController.instance is { userBall: { } ball })
            ball.ResetBall(spot);
        return true;
    }

    /// <summary>
    /// Whether the match can still be turned round: always outside shoot-and-catch play and in sudden death;
    /// otherwise the turns left (the rounds to come, and the keeper turn of a round half played) must be at
    /// least the lead.
    /// </summary>
    public bool CheckMatchStatus()
    {
        if (!MainController.TurnBasedMode || currentRound > totalGameRound)
            return true;
        var halfPlayed = keeperSaveRound != freeKickRound ? 1 : 0;
        return totalGameRound + halfPlayed - currentRound >= Math.Abs(player1Score - player2Score);
    }

    /// <summary>Ends the match when someone leads (a race when it is over), counting and paying it; answers whether it ended.</summary>
    public bool GameOver()
    {
        var character = CharacterAttribute.MyCharacter();
        if (MainController.ShootingRaceMode)
        {
            if (player1Score >= RequiredShootPoint)
                CountWin(character, ref character.totalShootingTargetsWins);
            character.totalShootingTargetsPlay++;
        }
        else
        {
            if (player1Score == player2Score)
                return false;
            if (player1Score > player2Score)
            {
                CountWin(character, ref character.totalFreeKicksWins);
                Levels.LevelCreator.instance?.ShowPlayerWin();
                Levels.LevelCreator.instance?.ShowSuccessUI(string.Empty);
            }
            else
            {
                Levels.LevelCreator.instance?.ShowPlayerLost();
                Levels.LevelCreator.instance?.ShowTryAgainUI(string.Empty);
            }
            character.totalFreeKicksPlay++;
        }
        CharacterAttribute.SaveMyCharacter();
        gameEnded = true;
        return true;
    }

    private static void CountWin(CharacterAttribute character, ref int wins)
    {
        wins++;
        character.AddWinInTier(Tier);
        if (Prize != 0)
            character.AddCoin(Prize);
    }
}
