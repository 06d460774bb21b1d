/*
 * Supplies the lookup keys for the store, its information lines, and the bags and chests. The
 * constants hold no display text, only the name a text is found under, and StoreTerms gathers them
 * so that All, in the same partial class, can include them. Adding a key takes two steps, the
 * constant and its entry in StoreTerms, because nothing collects the constants automatically.
 */
namespace Freekick.Game.UI;

public static partial class Terms
{
    // Store.
    public const string Store = "Store";
    public const string TabBalls = "TabBalls";
    public const string TabKits = "TabKits";
    public const string TabVipBalls = "TabVipBalls";
    public const string TabVipKits = "TabVipKits";
    public const string UnlockRandom = "UnlockRandom";
    public const string FreeCoins = "FreeCoins";
    public const string FreeCash = "FreeCash";
    public const string OpenBag = "OpenBag";
    public const string NotEnoughCoins = "NotEnoughCoins";

    // The store pages' information lines, named by the category assets.
    public const string StoreInfoBallCommon1 = "store_info_ball_common1";
    /// <summary>
    /// Unlike the other store keys, this group's strings differ from their constants' names:
    /// StoreInfoBallUncommon looks up store_info_ball_uncommon. The compiler follows a renamed
    /// constant, but it can't notice a changed string.
    /// </summary>
    public const string StoreInfoBallUncommon = "store_info_ball_uncommon";
    public const string StoreInfoBallVipCommon1 = "store_info_ballvip_common1";
    public const string StoreInfoSkinCommon1 = "store_info_skin_common1";
    public const string StoreInfoSkinCommon2 = "store_info_skin_common2";
    public const string StoreInfoSkinUncommon = "store_info_skin_uncommon";
    public const string StoreInfoSkinVipCommon2 = "store_info_skinvip_common2";
    public const string StoreInfoSkinVipCommon3 = "store_info_skinvip_common3";
    public const string StoreInfoSkinVipCommon4 = "store_info_skinvip_common4";

    // Bags and chests.
    public const string BagRookie = "BagRookie";
    public const string BagChampion = "BagChampion";
    public const string BagElite = "BagElite";
    public const string FreeBagReadyIn = "FreeBagReadyIn";
    public const string NotEnoughCash = "NotEnoughCash";
    public const string BuyCash = "BuyCash";
    public const string Cash = "Cash";
    public const string WatchVideo = "WatchVideo";
    public const string Collect = "Collect";
    public const string PickChest = "PickChest";
    public const string TriesLeft = "TriesLeft";

    /// <summary>
    /// Builds a new array on each call; All spreads it in during static initialization. A constant
    /// left out here still compiles but is absent from All.
    /// </summary>
    private static string[] StoreTerms() =>
    [
        Store, TabBalls, TabKits, TabVipBalls, TabVipKits, UnlockRandom, FreeCoins, FreeCash, OpenBag, NotEnoughCoins,
        StoreInfoBallCommon1, StoreInfoBallUncommon, StoreInfoBallVipCommon1, StoreInfoSkinCommon1, StoreInfoSkinCommon2,
        StoreInfoSkinUncommon, StoreInfoSkinVipCommon2, StoreInfoSkinVipCommon3, StoreInfoSkinVipCommon4,
        BagRookie, BagChampion, BagElite, FreeBagReadyIn, NotEnoughCash, BuyCash, Cash, WatchVideo, Collect, PickChest, TriesLeft,
    ];
}
