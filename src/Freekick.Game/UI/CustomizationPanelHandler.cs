namespace Freekick.Game.UI;

/// <summary>The ball and outfit customisation panel; hiding it (its close button, the back key) hands the front back to the main panel.</summary>
public sealed class CustomizationPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PanelMoveToUpAnim";

    protected override bool ClosesOnBackKey => true;

    // Never in the list of open panels: it leaves the way its close button takes it.
    protected override void AnswerBackKey() => HidePanel();

    public override void HidePanel()
    {
        base.HidePanel();
        MainMenuManager.ChangePanel(EMenuPanels.Main);
    }

    public void LoadBallMenu() => myPanelType = EMenuPanels.Customize;

    public void LoadSkinMenu() => myPanelType = EMenuPanels.Customize;
}
