/*
 * Defines the choices that steer a match: ChangeGameType branches on GameType and assigns a
 * ControlType to the shooter and the keeper.
 */
namespace Freekick.Game.Core;

public sealed partial class MainController
{
    public enum GameType
    {
        Shooter = 0,
        Goalkeeper = 1,
        Corner = 2,
    }

    public enum ShootType
    {
        DrawShoot = 0,
        FlickShoot = 1,
        DirectShoot = 2,
        KeeperTest = 3,
        TraditionalFlickShoot = 4,
    }

    public enum ControlType
    {
        Player = 0,
        Computer = 1,
        LocalMultiplayer = 2,
    }
}
