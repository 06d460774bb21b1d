/*
 * Checks the price TovraPaymentData.GetRequiredCoin gives for an item, which depends on what the
 * player already owns as well as on the authored amount.
 */
using Freekick.Game.Inventory;

namespace Freekick.Tests.Game.Inventory;

public sealed class PriceRuleTests : IDisposable
{
    private readonly InventoryTestState state = new();

    public PriceRuleTests() => TestCatalogue.Install();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// On the first common page, one owned item makes the next cost 250 and two make it 500; with
    /// none or three the authored price stands. Ball 30 lies on another page, so owning it leaves
    /// ball 0 at 1000.
    /// </summary>
    [Theory]
    [InlineData(1, "", 1000)]
    [InlineData(1, "0", 250)]
    [InlineData(2, "0,1", 500)]
    [InlineData(3, "0,1,2", 1000)]
    [InlineData(50, "159", 250)]
    [InlineData(50, "159,51", 500)]
    [InlineData(51, "159,160,50", 2500)]
    [InlineData(160, "50", 250)]
    [InlineData(30, "30", 5000)]
    [InlineData(85, "85", 0)]
    [InlineData(98, "159", 10)]
    [InlineData(110, "110", 15)]
    [InlineData(0, "30", 1000)]
    public void The_first_common_items_are_cheap_and_every_other_price_is_the_authored_one(int itemID, string owned, int expected)
    {
        // Splitting an empty string yields one empty piece, which int.Parse would reject.
        if (owned.Length > 0)
            TestCatalogue.Own([.. owned.Split(',').Select(int.Parse)]);
        var item = TestCatalogue.ItemOf(itemID);

        Assert.Equal(expected, TovraPaymentData.GetRequiredCoin(item.payment, item.categoryMain, item.categorySub));
    }

    [Fact]
    public void A_price_without_payment_data_is_its_authored_amount()
    {
        // Ball 0 is owned, so the 250 price would apply here if the missing data did not rule it
        // out.
        TestCatalogue.Own(0);
        var unpriced = new TovraPaymentData.Payment(null, 700);

        Assert.Equal(700, TovraPaymentData.GetRequiredCoin(unpriced, TovraEnums.CategoryMain.Ball, TovraEnums.CategorySub.Common1));
    }
}
