/*
 * Compares GetRandomItemByCategory with an independent replay of its draws from the shared, seeded
 * random generator. Each test seeds, replays the expected draws, seeds again and then asks for the
 * item, because both sides advance the same generator. Where the generator's state is compared
 * too, the number of draws is checked along with the result.
 */
using Freekick.Game.Inventory;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

/// <summary>
/// The random item of a page, checked against a replay of the same seeded draws: page (Ball, Common1)
/// holds items 0, 1, 2, 3 at indices 0 to 3.
/// </summary>
public sealed class RandomItemTests : IDisposable
{
    private const int Seed = 12345;

    private readonly InventoryTestState state = new();

    public RandomItemTests() => TestCatalogue.Install();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Gives the item's id, or null when the page yields no item. Ids equal indices on this page,
    /// so draws and ids can be compared directly.
    /// </summary>
    private static int? RandomBall(bool unequipedOnly) =>
        TovraItems.Instance().GetRandomItemByCategory(CategoryMain.Ball, CategorySub.Common1, unequipedOnly, false)?.itemID;

    /// <summary>The indices the rule should draw: until a not-owned one, or until every index came up.</summary>
    private static List<int> ExpectedDraws(ISet<int> ownedIndices)
    {
        Random.InitState(Seed);
        var draws = new List<int> { Random.Range(0, 4) };
        // Repeated indices count once: draws of 2, 2, 0, 3, 1 would stop at the fifth, when four
        // different ones have come up.
        while (ownedIndices.Contains(draws[^1]) && draws.Distinct().Count() < 4)
            draws.Add(Random.Range(0, 4));
        return draws;
    }

    [Fact]
    public void On_a_fully_owned_page_the_draws_go_on_until_every_index_came_up_and_the_last_owned_item_is_returned()
    {
        TestCatalogue.Own(0, 1, 2, 3);
        var expected = ExpectedDraws(new HashSet<int> { 0, 1, 2, 3 });
        // Must be read straight after the replay, before the generator is seeded again.
        var after = Random.state;
        // Without a repeat, a rule that simply stopped after four draws would pass as well.
        Assert.True(expected.Count > 4, "the seed should repeat an index before covering the page");

        Random.InitState(Seed);
        var item = RandomBall(unequipedOnly: true);

        Assert.Equal(expected[^1], item);
        Assert.Equal(after, Random.state);
    }

    [Fact]
    public void The_first_not_owned_item_drawn_is_returned()
    {
        var expected = ExpectedDraws(new HashSet<int> { 0, 1, 2 });
        TestCatalogue.Own(0, 1, 2);

        // The replay has moved the generator on, so it has to be rewound before the real call.
        Random.InitState(Seed);

        // With three of four items owned, the replay can end at index 3 or at full coverage, which
        // also needs 3 last.
        Assert.Equal(3, expected[^1]);
        Assert.Equal(3, RandomBall(unequipedOnly: true));
    }

    [Fact]
    public void Without_unequiped_only_one_draw_is_taken_even_when_it_is_owned()
    {
        TestCatalogue.Own(0, 1, 2, 3);
        Random.InitState(Seed);
        var first = Random.Range(0, 4);
        var after = Random.state;

        Random.InitState(Seed);

        Assert.Equal(first, RandomBall(unequipedOnly: false));
        // An equal state shows that no second draw was made after the owned item came up.
        Assert.Equal(after, Random.state);
    }

    [Fact]
    public void A_page_without_items_gives_nothing()
    {
        Assert.Null(TovraItems.Instance().GetRandomItemByCategory(CategoryMain.SkinVIP, CategorySub.Common4, true, true));
    }
}
