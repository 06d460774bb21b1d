using Freekick.Game.Core;

namespace Freekick.Game.TwoPhone;

/// <summary>
/// How the pairing reaches the game UI hub, built elsewhere. Until it lands the stand-in starts the
/// two-device match itself: the mode flags the hub would set, then the match scene.
/// </summary>
public sealed partial class BluetoothMenuController
{
    /// <summary>The game UI hub, as far as the pairing uses it.</summary>
    public interface IHyperUIController
    {
        void LoadLocalMultiplayerGame(MainController.GameType type);
    }

    private sealed class NoHyperUIController : IHyperUIController
    {
        public static readonly NoHyperUIController Instance = new();

        public void LoadLocalMultiplayerGame(MainController.GameType type)
        {
            MainController.ShootingRaceMode = false;
            MainController.LocalMultiplayer = true;
            MainController.SelectedGame = type;
            MainController.UserSelect = true;
            MainController.TurnBasedMode = true;
            MainController.IamtheRuler = type == MainController.GameType.Shooter;
            MainController.CleanAllStaticVariables();
            SceneManager.LoadScene(Content.HyperStadium.Name);
        }
    }
}
