namespace Freekick.Game.Core;

/// <summary>
/// The process-wide mode of play. The menus write these before loading a match scene; they survive scene
/// loads and are never reset by a scene.
/// </summary>
public sealed partial class MainController
{
    /// <summary>In local two-device play this device decides each ball reset and the other follows.</summary>
    public static bool IamtheRuler = true;
    public static bool LocalMultiplayer;
    public static ShootType SelectedType = ShootType.DrawShoot;
    public static GameType SelectedGame = GameType.Shooter;
    public static ControlType ShooterControlledBy = ControlType.Player;
    public static ControlType KeeperControlledBy = ControlType.Player;

    /// <summary>True: the scene plays <see cref="SelectedGame"/>; false: the scene's own type wins and is copied there.</summary>
    public static bool UserSelect;
    public static bool TurnBasedMode;
    public static bool ShootingRaceMode;
    public static bool OfflineMode;
    public static bool WallPlayerEnabled;

    public static MainController? instance;

    static MainController() => EngineLoop.RegisterStaticReset(ResetStatics);

    /// <summary>Back to the values at program start (a fresh process in tests).</summary>
    private static void ResetStatics()
    {
        IamtheRuler = true;
        LocalMultiplayer = false;
        SelectedType = ShootType.DrawShoot;
        SelectedGame = GameType.Shooter;
        ShooterControlledBy = ControlType.Player;
        KeeperControlledBy = ControlType.Player;
        UserSelect = false;
        TurnBasedMode = false;
        ShootingRaceMode = false;
        OfflineMode = false;
        WallPlayerEnabled = false;
        instance = null;
        Teardown.Reset();
    }
}
