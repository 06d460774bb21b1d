using Freekick.Game.Progression;
using Freekick.Game.UI;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>
/// The store screen: one main page per main category, each with a sub-page per sub category that has items,
/// where the player looks at balls and kits, equips what he owns, buys single items and runs the random
/// unlock. It also owns the game screen's store button and frames the chest pop-up. The pages are built once
/// from the template page (<c>.Pages.cs</c>) and refilled as things change (<c>.Items.cs</c>); opening and
/// closing is in <c>.Opening.cs</c>, the random unlock in <c>.RandomBuy.cs</c>, the store button and the
/// chest pop-up's frame in <c>.StoreButton.cs</c>.
/// </summary>
public sealed partial class TovraStore : Behaviour
{
    public static TovraStore? instance;

    // Child names the store finds the parts of a holder and of the random-unlock button by.
    public const string itemIconHolderName = "ItemIcon";
    public const string itemEquippedIconName = "ItemEquipped";
    public const string itemPaymentName = "ItemPayment";
    public const string itemBlackFilterName = "ItemBlackFilter";
    public const string unlockPrice = "UnlockPrice";
    public const string unlockPaymentIcon = "UnlockPaymentIcon";

    /// <summary>The template main page; it becomes the Ball page and the others are copied from it.</summary>
    public GameObject? storeScroll;

    /// <summary>The store screen's root.</summary>
    public GameObject? storeTab;

    /// <summary>The game screen's store button, brought in and out by its clip.</summary>
    public Animation? storeBtnAnim;

    public TovraRewardPopUp? rewardPopUp;

    /// <summary>Terms of the not-enough-coins notice and its button.</summary>
    public string coinNotEnoughString = Terms.NotEnoughCoins;
    public string okString = Terms.Okay;

    /// <summary>When a square grid is too small: one more row (true) or one more column (false).</summary>
    public bool useVerticalLineIfNotFit = true;

    /// <summary>Most hops of one random unlock.</summary>
    public int maxRandomBuyJump = 4;

    public bool randomSelectionWorking;

    /// <summary>The main pages by main category.</summary>
    public readonly List<GameObject> mainStoreList = [];

    /// <summary>Per main category, its sub-pages.</summary>
    public Dictionary<CategorySub, StoreBase>[] storeBase = [];

    public CategoryMain currentCategoryShown;

    /// <summary>Per main category, its sub-pages with items at the last showing.</summary>
    public int[] subCatCount = [];

    /// <summary>The store's own clip player (the chest pop-up's frame comes in by it).</summary>
    public Animation? mainAnim;

    public bool storeButtonHidden;
    public bool storeButtonWasActive;
    public bool storeButtonCheck;

    /// <summary>The store covers the match: the cameras and the ball follow leave the view to it.</summary>
    public bool storeUIShowing;

    /// <summary>The camera that was live before the store opened.</summary>
    public VirtualCamera? prevCam;

    public static readonly CategoryMain[] MainCategories = Enum.GetValues<CategoryMain>();
    public static readonly CategorySub[] SubCategories = Enum.GetValues<CategorySub>();

    static TovraStore() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance.gameObject);
        instance = this;
    }

    protected override void Start() => BuildPages();

    /// <summary>
    /// The back key closes the customize panel when it is in front, and the store while it shows (the store
    /// is the customize screen); a pop-up over the store answers the key first.
    /// </summary>
    protected override void Update()
    {
        if (!Input.GetKeyUp(KeyCode.Escape) || CommonUIController.AnsweredBackKey)
            return;
        if (LastOpenedPanelIsCustomize)
            CloseCustomizePanel();
        if (storeUIShowing)
        {
            backKeyFrame = Time.frameCount;
            HideUI();
        }
    }

    /// <summary>The store shows, or closed on this frame's back key: the menu and the game leave the key to it.</summary>
    public static bool HoldsBackKey => instance is { } store && (store.storeUIShowing || store.backKeyFrame == Time.frameCount);

    private int backKeyFrame = -1;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The one-button notice of a buy the coins do not cover.</summary>
    public void ShowNotEnoughCoins() =>
        CommonUIController.ShowPopUp(Platform.Localization.Get(coinNotEnoughString), Platform.Localization.GetUpper(okString), null);
}
