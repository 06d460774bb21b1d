/*
 * Keeps score in turn-based matches by subscribing to goal events from Start until OnDestroy, with
 * onVersusGoal marking whether the subscription is live.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    [NonSerialized]
    private CheckGoal.ShootAction? onVersusGoal;

    /// <summary>In the VS mode a goal scores for whoever shot it: the opponent while the player keeps goal.</summary>
    private void RegisterVersusScores()
    {
        // A held delegate means already subscribed, so a repeated call cannot count each goal
        // twice.
        if (!MainController.TurnBasedMode || onVersusGoal is not null)
            return;
        onVersusGoal = OnVersusGoal;
        ShootCheck.AddEvent(onVersusGoal, ShootCheck.Type.Goal);
    }

    private void UnregisterVersusScores()
    {
        // Checks the field rather than the mode, so removal still happens if the mode has changed
        // since.
        if (onVersusGoal is null)
            return;
        ShootCheck.RemoveEvent(onVersusGoal, ShootCheck.Type.Goal);
        onVersusGoal = null;
    }

    private static void OnVersusGoal()
    {
        if (MainController.instance is not { } match)
            return;
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
            match.IncreaseOppScore();
        else
            match.IncreaseMyScore();
    }
}
