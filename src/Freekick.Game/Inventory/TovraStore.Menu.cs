using Freekick.Game.Levels;
using Freekick.Game.UI;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    /// <summary>The store was opened from the menu: closing it brings the menu back, not the game's panel.</summary>
    public bool openedFromMenu;

    /// <summary>The open-bag buttons are offered only in the menu, where the bags panel is.</summary>
    private static bool MenuIsActive => MainMenuManager.Active;

    private static bool LastOpenedPanelIsCustomize => MainMenuManager.lastOpenedPanel == EMenuPanels.Customize;

    /// <summary>
    /// Opens the store over the menu on <paramref name="categoryMain"/>: the menu steps back while it shows,
    /// and comes back when it closes.
    /// </summary>
    public void ShowStoreFromMenu(CategoryMain categoryMain)
    {
        openedFromMenu = true;
        // The menu's own clips (its entrance, a panel's zoom) would bring it back; it is switched off instead.
        MenuRoot?.SetActive(false);
        ShowStoreUI(categoryMain);
    }

    /// <summary>Closes the menu's customize panel (the back key while it is in front).</summary>
    public void CloseCustomizePanel()
    {
        if (MainMenuManager.openedPanels.Contains(EMenuPanels.Customize))
            MainMenuManager.ClosePanel(EMenuPanels.Customize);
        else if (MainMenuManager.activePanel == EMenuPanels.Customize)
            MainMenuManager.ChangePanel(EMenuPanels.Main);
    }

    /// <summary>The open-bag button of a VIP kit page: the store gives way to the bags panel.</summary>
    public void OpenBagsPanel()
    {
        HideUI(true);
        MainMenuManager.OpenPanel(EMenuPanels.Bags);
    }

    /// <summary>The menu comes back if the store was opened from it; says whether it was.</summary>
    private bool ReturnToMenu()
    {
        if (!openedFromMenu)
            return false;
        openedFromMenu = false;
        MenuRoot?.SetActive(true);
        return true;
    }

    private static GameObject? MenuRoot => HyperUIController.instance?.menuMainAnim?.gameObject;

    private static void MarkRewardedShown() => LevelCreator.RewardedShown = true;
}
