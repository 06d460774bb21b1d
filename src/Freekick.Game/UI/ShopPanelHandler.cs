using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

/// <summary>The shop's frame and its two free offers; the store fills its body.</summary>
public sealed class ShopPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PanelMoveToRightAnim";
    public const int FreeCoins = 250;
    public const int FreeMoney = 2;

    protected override (bool changed, bool open, bool close) Reacts => (true, true, true);

    // Only the panel in front closes: a pop-up opened over the shop answers the key first.
    protected override bool ClosesOnBackKey => MainMenuManager.lastOpenedPanel == EMenuPanels.Shop;

    public override void DisplayPanel()
    {
        if (!isPanelActive)
            base.DisplayPanel();
    }

    public override void HidePanel()
    {
        if (isPanelActive)
            base.HidePanel();
    }

    public void ShowCoinRewardedAd() => ShowRewarded("ShopFreeCoin", () => CharacterAttribute.MyCharacter().AddCoin(FreeCoins));

    public void ShowMoneyRewardedAd() => ShowRewarded("ShopFreeMoney", () => CharacterAttribute.MyCharacter().AddMoney(FreeMoney));

    private static void ShowRewarded(string placement, Action reward)
    {
        LevelCreator.RewardedShown = true;
        AdsManager.instance?.ShowRewarded(success =>
        {
            if (success)
                reward();
        }, placement);
    }
}
