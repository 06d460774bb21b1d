namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    /// <summary>The open-bag buttons are offered only in the menu, where the bags panel is.</summary>
    private static bool MenuIsActive => false;

    private static bool LastOpenedPanelIsCustomize => false;

    /// <summary>Closes the menu's customize panel.</summary>
    public void CloseCustomizePanel()
    {
    }

    public void OpenBagsPanel()
    {
    }

    private static void MarkRewardedShown()
    {
    }
}
