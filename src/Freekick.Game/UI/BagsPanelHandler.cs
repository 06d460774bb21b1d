namespace Freekick.Game.UI;

/// <summary>The reward bags' frame; the bag offers fill its body.</summary>
public sealed partial class BagsPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PopupDisplayAnim";

    protected override (bool changed, bool open, bool close) Reacts => (true, true, true);

    // An information panel open over the bags takes the key first.
    protected override bool ClosesOnBackKey => MainMenuManager.lastOpenedPanel == EMenuPanels.Bags && !infoPanelActive;
}
