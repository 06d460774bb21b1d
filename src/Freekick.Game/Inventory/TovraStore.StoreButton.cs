using Freekick.Game.Progression;
using Freekick.Game.UI;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    /// <summary>The store's clip that brings the chest pop-up's frame in.</summary>
    public const string RewardPopUpClip = "UIShowPopUpReward";

    /// <summary>Takes the game screen's store button away; false when it already was.</summary>
    public bool HideStoreButton()
    {
        if (storeButtonHidden)
            return false;
        storeButtonHidden = true;
        PanelClip.Play(storeBtnAnim, -1.5f, fromEnd: true);
        return true;
    }

    /// <summary>Brings the store button back; false when it was not away.</summary>
    public bool ShowStoreButton()
    {
        storeButtonWasActive = false;
        if (!storeButtonHidden)
            return false;
        storeButtonHidden = false;
        PanelClip.Forward(storeBtnAnim);
        return true;
    }

    /// <summary>The store button's own tap: it and the game's buttons step aside until the store closes.</summary>
    public void SelfHideStoreButton()
    {
        storeButtonWasActive = true;
        HideStoreButton();
        HyperUIController.instance?.HideButtons();
    }

    /// <summary>Frames the chest pop-up: the store button and the game's buttons go, the frame comes in, the pop-up opens.</summary>
    public void ShowRewardedPopUp(CategoryMain categoryMain, CategorySub categorySub, int totalChestCount, int unlockTryCount,
        PaymentType alternativeReward, int minAltReward, int maxAltReward, bool giveRewardItem)
    {
        storeButtonCheck = HideStoreButton();
        HyperUIController.instance?.HideButtons();
        PlayClip(RewardPopUpClip, 1f, 0f);
        rewardPopUp?.ShowRewardedPopUp(categoryMain, categorySub, totalChestCount, unlockTryCount, alternativeReward, minAltReward, maxAltReward, giveRewardItem);
    }

    /// <summary>Takes the chest pop-up away and brings the game screen back.</summary>
    public void HideRewardedPopUp()
    {
        var hub = HyperUIController.instance;
        if (storeButtonCheck)
        {
            ShowStoreButton();
            hub?.ShowButtons();
        }
        PlayClip(RewardPopUpClip, -1f, 1f);
        TovraRewardPopUp.isShown = false;
        hub?.ShowInGameUI(1f);
        ShowStoreButton();
        hub?.ShowButtons();
    }

    /// <summary>Plays a named clip of the store's own animation from <paramref name="normalizedTime"/> at <paramref name="speed"/>.</summary>
    private void PlayClip(string clipName, float speed, float normalizedTime)
    {
        if (mainAnim == null)
            return;
        if (mainAnim[clipName] is null && mainAnim.clip?.name == clipName)
            mainAnim.AddClip(mainAnim.clip, clipName);
        if (mainAnim[clipName] is not { } state)
            return;
        mainAnim.Stop();
        state.speed = speed;
        state.normalizedTime = normalizedTime;
        mainAnim.Play(clipName);
        mainAnim.Sample();
    }
}
