using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Progression;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

/// <summary>
/// The three bags: the free Rookie bag after a rewarded video, then locked for some hours with a countdown,
/// and the Champion and Elite bags for cash. Opening one brings the claim panel over this one and tells it
/// which bag it was (<see cref="OnBagOpen"/>). The information panels are in <c>.Info.cs</c>.
/// </summary>
public sealed partial class BagsPanelHandler
{
    public const string FreeBagPlacement = "FreeBagButton";

    /// <summary>Told which bag was opened; emptied when the panel initializes (the claim panel registers after).</summary>
    public static Action<EBagType>? OnBagOpen;

    /// <summary>The Rookie bag's watch-a-video part, shown while the bag is ready.</summary>
    public GameObject? watchContainer;

    /// <summary>The Rookie bag's countdown, shown while it is locked.</summary>
    public Text? adCountdown;

    /// <summary>When the free bag opens again (UTC).</summary>
    public DateTime adBagOpenTime;

    public string freeBagReadyString = Terms.FreeBagReadyIn;
    public string okString = Terms.Okay;
    public string cashNotEnoughString = Terms.NotEnoughCash;
    public string buyCashString = Terms.BuyCash;

    static BagsPanelHandler() => EngineLoop.RegisterStaticReset(static () => OnBagOpen = null);

    public override void Initialize()
    {
        if (isInitialized)
            return;
        OnBagOpen = null;
        base.Initialize();
    }

    public override void DisplayPanel()
    {
        CheckAdTimer();
        base.DisplayPanel();
    }

    public override void HidePanel()
    {
        if (currentOpenedInfoPanel != null)
            HideInfoPanelNow();
        CancelInvoke(UpdateFreeBagTimer);
        base.HidePanel();
    }

    /// <summary>The claim panel comes over the bags; any other panel sends them away.</summary>
    public override void OnPanelOpen(EMenuPanels panel)
    {
        if (panel == myPanelType)
            DisplayPanel();
        else if (panel != EMenuPanels.Claim && isPanelActive)
            HidePanel();
    }

    /// <summary>The bag buttons: the bag's name, in any case.</summary>
    public void OpenBag(string bagName)
    {
        if (!Enum.TryParse<EBagType>(bagName, ignoreCase: true, out var bag))
            return;
        switch (bag)
        {
            case EBagType.Elite:
            case EBagType.Champion:
                if (CharacterAttribute.MyCharacter().IsMoneyEnough(BagContents.Of(bag).price))
                {
                    MainMenuManager.OpenPanel(EMenuPanels.Claim);
                    OnBagOpen?.Invoke(bag);
                }
                else
                    ShowCashPopUp();
                break;
            case EBagType.Rookie:
                if (FreeBag.CanBeOpened)
                    ShowRewardedAd();
                else
                    CommonUIController.ShowPopUp(Localization.Get(freeBagReadyString) + " " + FreeBag.ShortText(FreeBag.TimeLeft()),
                        Localization.GetUpper(okString), null);
                break;
        }
    }

    /// <summary>The Rookie bag's video; the bag opens only when it was watched to the end.</summary>
    public void ShowRewardedAd()
    {
        AdsManager.instance?.ShowRewarded(OpenFreeBag, FreeBagPlacement);
        LevelCreator.RewardedShown = true;
    }

    public void OpenFreeBag(bool result)
    {
        if (!result)
            return;
        MainMenuManager.OpenPanel(EMenuPanels.Claim);
        OnBagOpen?.Invoke(EBagType.Rookie);
        FreeBag.Lock();
        HyperUIController.instance?.SetFreeBagNotif();
        CheckAdTimer();
    }

    /// <summary>Shows the countdown while the free bag is locked (ticking every second), the watch part once it is ready.</summary>
    public void CheckAdTimer()
    {
        if (!FreeBag.CanBeOpened)
        {
            if (FreeBag.OpenTime() is { } open)
            {
                adBagOpenTime = open;
                SetFreeBagReady(false);
                CancelInvoke(UpdateFreeBagTimer);
                UpdateFreeBagTimer();
                if (!FreeBag.CanBeOpened)
                    InvokeRepeating(UpdateFreeBagTimer, 1f, 1f);
                return;
            }
            FreeBag.CanBeOpened = true;
        }
        SetFreeBagReady(true);
    }

    public void UpdateFreeBagTimer()
    {
        var left = adBagOpenTime - WallClock.UtcNow;
        if (left <= TimeSpan.Zero)
        {
            CancelInvoke(UpdateFreeBagTimer);
            FreeBag.CanBeOpened = true;
            SetFreeBagReady(true);
            HyperUIController.instance?.SetFreeBagNotif();
            return;
        }
        if (adCountdown != null)
            adCountdown.text = FreeBag.CountdownText(left);
    }

    /// <summary>Closes the bags and opens the shop (the cash pop-up's "buy cash").</summary>
    public void OpenShop()
    {
        MainMenuManager.ClosePanel(EMenuPanels.Bags);
        MainMenuManager.OpenPanel(EMenuPanels.Shop);
    }

    private void ShowCashPopUp() =>
        CommonUIController.ShowPopUp(Localization.Get(cashNotEnoughString), Localization.GetUpper(buyCashString), Localization.GetUpper(okString),
            OpenShop, null);

    private void SetFreeBagReady(bool ready)
    {
        adCountdown?.gameObject.SetActive(!ready);
        watchContainer?.SetActive(ready);
    }
}
