namespace Freekick.Game.UI;

/// <summary>The ball and outfit customisation panel; hiding it hands the front back to the main panel.</summary>
public sealed class CustomizationPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PanelMoveToUpAnim";

    public override void HidePanel()
    {
        base.HidePanel();
        MainMenuManager.ChangePanel(EMenuPanels.Main);
    }

    public void LoadBallMenu() => myPanelType = EMenuPanels.Customize;

    public void LoadSkinMenu() => myPanelType = EMenuPanels.Customize;
}
