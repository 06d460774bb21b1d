namespace Freekick.Game.Content;

/// <summary>
/// Every scene of the game, registered in one place: the host opens them by name and the scene lint test
/// checks each of them, so a new scene is added here and nowhere else. The router comes first: the game
/// starts there and every mode launcher goes through it.
/// </summary>
public static class GameScenes
{
    public static void Register()
    {
        RouterScene.Register();
        PlayScenes.Register();
    }
}
