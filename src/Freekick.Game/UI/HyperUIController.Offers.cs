using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

/// <summary>
/// The two pop-ups the level runner puts over a level: the customization hint (new balls or new outfits) and
/// the outfit offer paid for by a rewarded video. Both open a moment after they are asked for, so the step
/// that asked has settled, and both clear the game's buttons and panel while they are up.
/// </summary>
public sealed partial class HyperUIController
{
    /// <summary>The outfit every skin offer gives, whichever of its pictures was shown.</summary>
    public const int RewardedSkinItemID = 85;

    public const string RewardedSkinPlacement = "SkinPopUp";

    /// <summary>How long after the call a pop-up comes in.</summary>
    public const float OfferDelay = 0.1f;

    public Animation? customizationPopUp;
    public Animation? skinOfferPopUp;

    /// <summary>Which of the skin offer's pictures is up, and whether the outfit is offered for nothing.</summary>
    public int selectedSkin;
    public int rewardedSkinID;
    public bool isSkin;

    public bool customizationShown { get; private set; }
    public bool skinOfferShown { get; private set; }

    public void ShowCustomizationPopUp(bool isSkin)
    {
        this.isSkin = isSkin;
        HideForPopUp();
        Invoke(OpenCustomizationPopUp, OfferDelay);
    }

    public void HideCustomizationPopUp(bool showUI)
    {
        CancelInvoke(OpenCustomizationPopUp);
        if (customizationShown)
            PanelClip.Backward(customizationPopUp);
        customizationShown = false;
        if (showUI)
            ShowAfterPopUp();
    }

    /// <summary>Index 0–2 picks one of the first three pictures; any other the fourth, offered for free.</summary>
    public void ShowSkinOfferPopUp(int index)
    {
        selectedSkin = index is >= 0 and <= 2 ? index : 3;
        HideForPopUp();
        Invoke(OpenSkinOfferPopUp, OfferDelay);
    }

    public void HideSkinOfferPopUp(bool showUI)
    {
        if (!skinOfferShown)
            return;
        skinOfferShown = false;
        PanelClip.Backward(skinOfferPopUp);
        if (showUI)
            ShowAfterPopUp();
    }

    /// <summary>
    /// The offer's button: a rewarded video, and when it was watched to the end the offered outfit is owned
    /// and worn. The pop-up closes either way and the game's panel comes back, so a skipped video does not
    /// leave the player without the menu button.
    /// </summary>
    public void GetSkinWithRewardedAd(int skinID)
    {
        rewardedSkinID = skinID;
        if (AdsManager.instance is not { } ads)
            return;
        ads.ShowRewarded(success =>
        {
            if (success)
                GrantRewardedSkin();
            HideSkinOfferPopUp(true);
        }, RewardedSkinPlacement);
    }

    private static void GrantRewardedSkin()
    {
        if (TovraItems.Instance().GetItemByID(RewardedSkinItemID) is not { } item)
        {
            Debug.LogWarning($"the rewarded outfit {RewardedSkinItemID} is not in the catalogue; nothing was given");
            return;
        }
        item.OwnItem();
        item.Equip();
    }

    private void OpenCustomizationPopUp()
    {
        if (customizationPopUp == null)
            return;
        var panel = customizationPopUp.transform.Find("Panel");
        panel?.Find("Balls")?.gameObject.SetActive(!isSkin);
        panel?.Find("Skins")?.gameObject.SetActive(isSkin);
        customizationShown = true;
        PanelClip.Forward(customizationPopUp);
    }

    private void OpenSkinOfferPopUp()
    {
        if (skinOfferPopUp == null)
            return;
        var panel = skinOfferPopUp.transform.Find("Panel");
        for (var i = 0; i < 4; i++)
            panel?.Find("Skin" + (i + 1))?.gameObject.SetActive(i == selectedSkin);
        if (panel?.Find("Price/Text")?.GetComponent<Text>() is { } price)
            price.text = selectedSkin == 3 ? Localization.GetUpper(Terms.Free) + "!" : Localization.GetUpper(Terms.WithAVideo);
        skinOfferShown = true;
        PanelClip.Forward(skinOfferPopUp);
    }

    /// <summary>A pop-up of its own over the level: the store, the buttons, the caption and the game's panel go.</summary>
    private void HideForPopUp()
    {
        if (TovraStore.instance is { } store)
        {
            store.HideStoreButton();
            if (store.storeUIShowing)
                store.HideUI(true);
        }
        HideButtons();
        OnScreenTextController.instance?.Hide();
        HideInGameUI(2f);
    }

    private void ShowAfterPopUp()
    {
        ShowInGameUI(1f);
        TovraStore.instance?.ShowStoreButton();
        ShowButtons();
    }
}
