using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Race;
using Freekick.Game.UI;

namespace Freekick.Desktop;

/// <summary><c>--race</c>: the match flags of a shooting race, set as the race's league card sets them (its first league).</summary>
internal static class RaceGameStart
{
    /// <summary>The scene a race plays in when no other is asked for.</summary>
    public const string Scene = nameof(LevelData.Scene.HyperBeach);

    public static void Request()
    {
        MainController.ShootingRaceMode = true;
        MainController.TurnBasedMode = false;
        MainController.LocalMultiplayer = false;
        MainController.SelectedGame = MainController.GameType.Shooter;
        MainController.UserSelect = true;
        HyperUIController.SetRaceLeague((int)FakeMultiplayer.LeagueType.Tier1);
    }
}
