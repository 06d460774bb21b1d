namespace Freekick.Game.UI;

/// <summary>The reward bags' frame; the bag offers fill its body.</summary>
public sealed class BagsPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PopupDisplayAnim";

    protected override (bool changed, bool open, bool close) Reacts => (true, true, true);

    protected override bool ClosesOnBackKey => MainMenuManager.lastOpenedPanel == EMenuPanels.Bags;
}
