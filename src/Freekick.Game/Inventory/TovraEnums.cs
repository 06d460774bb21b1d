namespace Freekick.Game.Inventory;

/// <summary>The store's enumerations. The numbers are stored in the item assets, so they never change.</summary>
public static class TovraEnums
{
    /// <summary>A main store page. Ball and BallVIP share the ball slot, Skin and SkinVIP the skin slot.</summary>
    public enum CategoryMain
    {
        Ball = 0,
        Skin = 1,
        BallVIP = 2,
        SkinVIP = 3,
    }

    /// <summary>A sub-page of a main page.</summary>
    public enum CategorySub
    {
        Common1 = 0,
        Common2 = 1,
        Common3 = 2,
        Common4 = 3,
        Common5 = 4,
        Common6 = 5,
        Common7 = 6,
        Common8 = 7,
        Common9 = 8,
        Common10 = 9,
        Common11 = 10,
        Uncommon = 11,
    }

    /// <summary>What a price is paid in.</summary>
    public enum PaymentType
    {
        Coin = 0,
        Key = 1,
        RewardedAd = 2,
        GameMoney = 5,
    }
}
