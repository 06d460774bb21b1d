using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Game.Inventory;

/// <summary>The two equip slots: one ball and one skin are worn at a time, whichever page they come from.</summary>
public static class EquipSlots
{
    public static bool IsBall(CategoryMain category) => category is CategoryMain.Ball or CategoryMain.BallVIP;

    /// <summary>The plain and the VIP page of the slot <paramref name="category"/> belongs to, in that order.</summary>
    public static (CategoryMain plain, CategoryMain vip) PagesOfSlot(CategoryMain category) =>
        IsBall(category) ? (CategoryMain.Ball, CategoryMain.BallVIP) : (CategoryMain.Skin, CategoryMain.SkinVIP);
}
