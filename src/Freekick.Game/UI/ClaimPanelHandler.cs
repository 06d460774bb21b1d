namespace Freekick.Game.UI;

/// <summary>The frame a claimed bag's rewards are shown in; the bag opening fills its body.</summary>
public sealed class ClaimPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PopupDisplayAnim";

    protected override (bool changed, bool open, bool close) Reacts => (true, true, true);

    protected override bool ClosesOnBackKey => MainMenuManager.lastOpenedPanel == EMenuPanels.Claim;
}
