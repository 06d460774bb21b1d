namespace Freekick.Game.Inventory;

/// <summary>
/// What a failed buy tells the player. The store fills this with its one-button pop-up (its localized
/// not-enough-coins text and OK button); until then a failed buy is silent.
/// </summary>
public static class PurchaseNotices
{
    /// <summary>Shown when an item bought on its own costs more coins than the player has.</summary>
    public static Action? notEnoughCoins;
}
