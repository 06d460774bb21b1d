namespace Freekick.Game.Core;

/// <summary>
/// Relays animation events of view clips to the game; its <see cref="ForceReset"/> is the one place a new
/// round starts from (the end of the camera fade, or at once in the race).
/// </summary>
public sealed class AnimEventTransfer : Behaviour
{
    /// <summary>Animation event of the camera fade: the view is dark, start the next round.</summary>
    public void Reset() => ForceReset();

    /// <summary>Raises the round reset and starts the next round of the current mode.</summary>
    public static void ForceReset()
    {
        var round = RoundController.instance;
        if (round == null)
            return;
        round.GameReset();
        round.NextRoundAfterReset();
    }
}
