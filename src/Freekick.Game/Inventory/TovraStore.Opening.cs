using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Game.UI;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    public const string InvalidEnumName = "TOVRA STORE: INVALID ENUM NAME!";

    /// <summary>Opens the store on the main page of that number (the store buttons and tabs pass one).</summary>
    public void ShowStoreUI(int storeIndex)
    {
        if (!Enum.IsDefined((CategoryMain)storeIndex))
        {
            Debug.LogError(InvalidEnumName);
            return;
        }
        ShowStoreUI((CategoryMain)storeIndex);
    }

    /// <summary>Opens the store on the main page of that name.</summary>
    public void ShowStoreUI(string mainCategoryEnumName)
    {
        if (!Enum.TryParse<CategoryMain>(mainCategoryEnumName, out var page) || !Enum.IsDefined(page))
        {
            Debug.LogError(InvalidEnumName);
            return;
        }
        ShowStoreUI(page);
    }

    /// <summary>
    /// Opens the store on <paramref name="categoryMain"/>: the page is filled, a preview ends, the game's panel
    /// and the banner go, and the view turns to the kicker (the camera it leaves is remembered, once).
    /// </summary>
    public void ShowStoreUI(CategoryMain categoryMain)
    {
        if (mainStoreList.Count == 0)
            return;
        currentCategoryShown = categoryMain;
        ShowItems(categoryMain);
        ResetEquiptItem();
        HyperUIController.instance?.HideInGameUI(1f);
        AdsManager.instance?.HideBanner();
        foreach (var page in mainStoreList)
            page.SetActive(false);
        if (MainController.instance != null)
        {
            // A scene with an item preview shows the page's items there; one without shows the kicker.
            var view = MenuSceneController.instance?.Show(categoryMain) ?? VirtualCameras.CustomizeCam;
            var live = VirtualCamera.Live;
            if (live != VirtualCameras.CustomizeCam && live != MenuSceneController.instance?.previewView)
                prevCam = live;
            VirtualCameras.SetCamera(view);
        }
        mainStoreList[(int)categoryMain].SetActive(true);
        storeTab?.SetActive(true);
        storeUIShowing = true;
        // The level's step bar hangs where the store shows the kicker; it steps back while the store shows.
        if (UILevelStep.instance is { } stepBar && stepBar.gameObject.activeSelf)
        {
            hiddenStepBar = stepBar.gameObject;
            hiddenStepBar.SetActive(false);
        }
    }

    private GameObject? hiddenStepBar;

    public void HideUI() => HideUI(false);

    /// <summary>Closes the store: the view goes back, a preview ends, and the game's panels come back unless told not to.</summary>
    public void HideUI(bool dontShowInGameUI)
    {
        foreach (var page in mainStoreList)
            page.SetActive(false);
        if (prevCam != null)
            VirtualCameras.SetCamera(prevCam);
        MenuSceneController.instance?.Hide();
        storeTab?.SetActive(false);
        storeUIShowing = false;
        hiddenStepBar?.SetActive(true);
        hiddenStepBar = null;
        ResetEquiptItem();
        if (storeButtonWasActive)
        {
            ShowStoreButton();
            HyperUIController.instance?.ShowButtons();
            AdsManager.instance?.ShowBanner();
        }
        if (!ReturnToMenu() && !dontShowInGameUI)
            HyperUIController.instance?.ShowInGameUI(1f);
    }

    /// <summary>Ends a preview: the worn ball and kit are put on again.</summary>
    public void ResetEquiptItem()
    {
        if (TovraItemData.PreviewingItemID == -1)
            return;
        var player = TovraPlayer.Instance();
        var ball = player.GetEquippedItem(CategoryMain.Ball) ?? player.GetEquippedItem(CategoryMain.BallVIP);
        var skin = player.GetEquippedItem(CategoryMain.Skin) ?? player.GetEquippedItem(CategoryMain.SkinVIP);
        if (ball != null)
            TovraItems.Instance().GetItemByID(ball.itemID)?.Equip();
        if (skin != null)
            TovraItems.Instance().GetItemByID(skin.itemID)?.Equip();
    }

    /// <summary>Plays a clip forward from its start (for buttons that bring a part in).</summary>
    public void PlayAnimation(Animation anim) => PanelClip.Forward(anim);

    /// <summary>Plays a clip backward from its end.</summary>
    public void PlayReverseAnimation(Animation anim) => PanelClip.Backward(anim);
}
