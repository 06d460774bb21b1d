using Freekick.Game.Inventory;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

public sealed class RandomItemTests : IDisposable
{
    private readonly InventoryTestState state = new();
    private readonly List<(int min, int max)> draws = [];

    public RandomItemTests() => TestCatalogue.Install();

    public void Dispose() => state.Dispose();

    /// <summary>Makes the draws return <paramref name="indices"/> in turn, recording each range asked for.</summary>
    private void Script(params int[] indices)
    {
        var next = 0;
        ItemRandom.source = (min, max) =>
        {
            draws.Add((min, max));
            return indices[next++];
        };
    }

    private static int? Random(bool unequipedOnly) =>
        TovraItems.Instance().GetRandomItemByCategory(CategoryMain.Ball, CategorySub.Common1, unequipedOnly, false)?.itemID;

    [Fact]
    public void On_a_fully_owned_page_the_draws_go_on_until_every_index_came_up_and_the_last_owned_item_is_returned()
    {
        TestCatalogue.Own(0, 1, 2, 3);
        Script(1, 1, 0, 3, 0, 2, 1);

        Assert.Equal(2, Random(unequipedOnly: true));
        Assert.Equal(6, draws.Count);
        Assert.All(draws, d => Assert.Equal((0, 4), d));
    }

    [Fact]
    public void The_first_not_owned_item_drawn_is_returned()
    {
        TestCatalogue.Own(0, 2);
        Script(0, 2, 0, 3, 1);

        Assert.Equal(3, Random(unequipedOnly: true));
    }

    [Fact]
    public void Without_unequiped_only_the_first_draw_is_returned_even_when_owned()
    {
        TestCatalogue.Own(1);
        Script(1);

        Assert.Equal(1, Random(unequipedOnly: false));
    }

    [Fact]
    public void A_page_without_items_gives_nothing()
    {
        Assert.Null(TovraItems.Instance().GetRandomItemByCategory(CategoryMain.SkinVIP, CategorySub.Common4, true, true));
    }

    [Fact]
    public void The_default_draws_stay_on_the_page()
    {
        ItemRandom.InitState(7);
        for (var i = 0; i < 200; i++)
            Assert.InRange(ItemRandom.Range(0, 4), 0, 3);
    }
}
