namespace Freekick.Game.UI;

/// <summary>The frame a claimed bag's rewards are shown in; the bag opening fills its body.</summary>
public sealed partial class ClaimPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PopupDisplayAnim";

    protected override (bool changed, bool open, bool close) Reacts => (true, true, true);

    // Until the rewards are out the claim panel stays.
    protected override bool ClosesOnBackKey => MainMenuManager.lastOpenedPanel == EMenuPanels.Claim && isRewardShowed;
}
