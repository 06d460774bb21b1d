namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>The next round of the current mode after a round reset.</summary>
    internal void NextRoundAfterReset()
    {
    }
}
