/*
 * Checks the grid arithmetic of StoreGrid against values worked out by hand, and samples
 * TovraStore.HopCount over many seeds to find its range.
 */
using Freekick.Game.Inventory;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Inventory;

/// <summary>The grid the store's holders and the chests are laid out in, and how far a random unlock hops.</summary>
public sealed class StoreGridTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    /// <summary>
    /// The cases fit a square whose side is the rounded root of the count. For 5 the root 2.24
    /// gives 2 x 2, one cell short, so a row or a column is added; for 7 the root 2.65 gives 3 x 3,
    /// which is enough.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, 1)]
    [InlineData(2, true, 1, 2)]
    [InlineData(5, true, 2, 3)]
    [InlineData(5, false, 3, 2)]
    [InlineData(7, true, 3, 3)]
    [InlineData(9, true, 3, 3)]
    [InlineData(9, false, 3, 3)]
    public void A_square_grows_by_a_row_or_a_column_when_too_small(int count, bool addRow, int columns, int rows) =>
        Assert.Equal((columns, rows), StoreGrid.Size(count, addRow));

    [Fact]
    public void Five_holders_fill_rows_from_the_top_left_around_the_centre()
    {
        var cell = new Vector2(250f, 200f);
        // Two columns of 250 have their centres at -125 and 125, three rows of 200 at 200, 0 and
        // -200. The fifth holder stays on the left and is not centred in its row.
        Vector2[] expected = [new(-125f, 200f), new(125f, 200f), new(-125f, 0f), new(125f, 0f), new(-125f, -200f)];
        for (var i = 0; i < 5; i++)
            Assert.Equal(expected[i], StoreGrid.Position(i, 2, 3, cell));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(6, 3, 4)]
    [InlineData(10, 4, 4)]
    public void A_random_unlock_hops_over_that_many_holders(int notOwned, int least, int most)
    {
        var store = new GameObject("Store").AddComponent<TovraStore>();
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 200; seed++)
        {
            Random.InitState(seed);
            seen.Add(store.HopCount(notOwned));
        }
        // Every count from least to most has to turn up among the 200 seeds, and none outside that
        // range.
        Assert.Equal(Enumerable.Range(least, most - least + 1), seen.Order());
    }
}
