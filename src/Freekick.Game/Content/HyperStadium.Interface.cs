namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    /// <summary>The top of the view the menu's top bar takes; the game's widgets start below it.</summary>
    public const float BannerHeight = GameMenu.TopBarHeight;

    private static void BuildInterface()
    {
        GameInterface.Build();
        StoreScreen.Build(GameMenu.Build());
        SmallWidgets.Build();
    }
}
