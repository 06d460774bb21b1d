using Freekick.Game.Content;
using Freekick.Game.Core;

namespace Freekick.Desktop;

/// <summary><c>--keeper</c>: the match flags of a goalkeeper game, set as the menu's goalkeeper button sets them.</summary>
internal static class KeeperGameStart
{
    /// <summary>The scene a goalkeeper game plays in when no other is asked for.</summary>
    public const string Scene = HyperStadium.Name;

    public static void Request()
    {
        MainController.ShootingRaceMode = false;
        MainController.TurnBasedMode = false;
        MainController.LocalMultiplayer = false;
        MainController.SelectedGame = MainController.GameType.Goalkeeper;
        MainController.UserSelect = true;
    }
}
