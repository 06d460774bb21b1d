using System.Collections;
using Freekick.Game.Inventory;
using Freekick.Game.UI;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Progression;

/// <summary>
/// The chest pop-up: a grid of chests, one holding an item and the others coins, of which the player opens
/// as many as he has tries. Every third pop-up the first chest opened gives the item. What the chests do for
/// the game (coins credited, extra tries offered, the pop-up closed) is bound to its callbacks by the screen.
/// The store frames it (<see cref="TovraStore.ShowRewardedPopUp"/>); opening the chests is in <c>.Chests.cs</c>.
/// </summary>
public sealed partial class TovraRewardPopUp : Behaviour
{
    /// <summary>A chest's value when it holds the item.</summary>
    public const int rewardConst = -1;

    /// <summary>What a chest that held the item gives once the item was given.</summary>
    public const int ItemChestCoins = 75;

    public const int MaxChests = 9;

    public const string ShowCountKey = "ShowRewardedPopUpCount";

    /// <summary>The coins of the nine chests, shuffled for each pop-up.</summary>
    public static readonly int[] ChestValues = [75, 75, 75, 100, 100, 150, 175, 250, 75];

    public static int playerTryLeft;
    public static int totalTry;
    public static int rewardItemID;
    public static bool initialized;
    public static bool rewardGiven;

    /// <summary>The pop-up is on screen (the level runner waits for it).</summary>
    public static bool isShown;

    public Image? rewardItemIcon;
    public GameObject? container;

    /// <summary>The template chest; copies are put beside it.</summary>
    public GameObject? chestHolder;
    public bool useVerticalLineIfNotFit = true;

    // Each callback is told (isItem, value): the item's ID, or a chest's coins.
    public Action<bool, int>? onPopUpShow;
    public Action<bool, int>? onSuccessfulChestOpen;
    public Action<bool, int>? onZeroTryLeftToChestOpen;
    public Action<bool, int>? onTryAfterZeroLeftChestOpen;
    public Action<bool, int>? onAllChestsOpen;
    public Action<bool, int>? onAddExtraTry;

    public readonly List<GameObject> holderList = [];

    /// <summary>Per chest: its coins, or <see cref="rewardConst"/> for the item.</summary>
    public readonly List<int> rewardList = [];

    /// <summary>What the coin chests show their value in.</summary>
    public PaymentType alternativeRewardType;

    /// <summary>The tries left, as keys.</summary>
    public KeyProgressUI? keyRow;

    /// <summary>Offered when the tries run out: more tries for a video, or going on.</summary>
    public Button? extraTriesButton;
    public Button? continueButton;

    /// <summary>The buttons under the chests: both when the tries ran out, only going on when every chest is open, none while choosing.</summary>
    public void ShowEndButtons(bool triesOut, bool onlyContinue = false)
    {
        extraTriesButton?.gameObject.SetActive(triesOut && !onlyContinue);
        continueButton?.gameObject.SetActive(triesOut || onlyContinue);
    }

    static TovraRewardPopUp() => EngineLoop.RegisterStaticReset(ResetStatics);

    /// <summary>Opens the pop-up with a random item of the page as its reward (one the player lacks, where the page has one).</summary>
    public void ShowRewardedPopUp(CategoryMain categoryMain, CategorySub categorySub, int totalChestCount, int unlockTryCount,
        PaymentType alternativeReward, int minAltReward, int maxAltReward, bool giveRewardItem)
    {
        var item = TovraItems.Instance().GetRandomItemByCategory(categoryMain, categorySub, true, false);
        ShowRewardedPopUp(item?.itemID ?? -1, totalChestCount, unlockTryCount, alternativeReward, minAltReward, maxAltReward, giveRewardItem && item != null);
    }

    /// <summary>
    /// Opens the pop-up with <paramref name="totalChestCount"/> chests (nine at most) and
    /// <paramref name="unlockTryCount"/> tries. <paramref name="minAltReward"/> and <paramref name="maxAltReward"/>
    /// do not change the chests; they are kept for the callers that pass them.
    /// </summary>
    public void ShowRewardedPopUp(int rewardItemID, int totalChestCount, int unlockTryCount, PaymentType alternativeReward,
        int minAltReward, int maxAltReward, bool giveRewardItem)
    {
        _ = (minAltReward, maxAltReward);
        // A pop-up of a new scene starts its own list even though the flag outlives the scene.
        if ((!initialized || holderList.Count == 0) && chestHolder != null)
        {
            holderList.Clear();
            holderList.Add(chestHolder);
            initialized = true;
        }
        totalTry = 0;
        playerTryLeft = unlockTryCount;
        alternativeRewardType = alternativeReward;
        rewardGiven = false;
        isShown = true;
        gameObject.SetActive(true);
        StartCoroutine(HideGameScreen());
        onPopUpShow?.Invoke(false, 0);
        PlayerPrefs.SetInt(ShowCountKey, PlayerPrefs.GetInt(ShowCountKey, 0) + 1);
        TovraRewardPopUp.rewardItemID = rewardItemID;
        if (rewardItemIcon != null && TovraItems.Instance().GetItemByID(rewardItemID) is { } item)
            rewardItemIcon.sprite = ItemIcons.For(item);
        LayOutChests(Math.Clamp(totalChestCount, 1, MaxChests), giveRewardItem);
    }

    /// <summary>More tries (a rewarded video's gift).</summary>
    public void AddExtraTry(int extraCount)
    {
        playerTryLeft += extraCount;
        onAddExtraTry?.Invoke(false, extraCount);
    }

    /// <summary>The game screen steps aside a moment after the pop-up starts coming in.</summary>
    private static IEnumerator HideGameScreen()
    {
        yield return new WaitForSeconds(0.1f);
        var store = TovraStore.instance;
        store?.HideStoreButton();
        var hub = HyperUIController.instance;
        hub?.HideButtons();
        store?.HideUI(true);
        OnScreenTextController.instance?.Hide();
        hub?.HideInGameUI(2f);
    }

    private static void ResetStatics()
    {
        playerTryLeft = 0;
        totalTry = 0;
        rewardItemID = 0;
        initialized = false;
        rewardGiven = false;
        isShown = false;
    }
}
