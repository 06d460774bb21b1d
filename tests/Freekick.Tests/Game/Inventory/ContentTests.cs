/*
 * Runs the real asset folder of the repository through the game's own readers. The constructor
 * points GameAssets.Root at it before anything loads. The tests go from single files, to the whole
 * catalogue and mission table loading without logged errors, to the contents: items and pages that
 * must exist, the ways of paying, and the ID ranges. An edit to an asset file can therefore fail
 * here with no code changed.
 */
using Freekick.Game;
using Freekick.Game.Inventory;
using Freekick.Game.Inventory.Definitions;
using Freekick.Game.Progression;
using Freekick.Game.Progression.Definitions;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

/// <summary>The authored store and mission data: every file reads, and the content reaches every store rule.</summary>
public sealed class ContentTests : IDisposable
{
    private readonly InventoryTestState state = new();

    public ContentTests() => GameAssets.Root = RepositoryAssets();

    public void Dispose() => state.Dispose();

    /// <summary>The repository's own assets/ folder, so that the test checks the files as committed.</summary>
    private static string RepositoryAssets()
    {
        // Climbs from the test binaries' folder until one holds Freekick.slnx. Parent is null at
        // the drive root, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Freekick.slnx")))
                return Path.Combine(dir.FullName, "assets");
        }
        throw new DirectoryNotFoundException("no Freekick.slnx above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void Every_store_and_mission_file_reads()
    {
        // Each lambda turns a reader's bool and out error into one tuple, so a single loop can
        // serve all four kinds. Tuple elements are evaluated left to right, so e is set by the
        // call before it is read.
        var readers = new (string folder, Func<string, (bool ok, string error)> read)[]
        {
            (CatalogueAssets.PaymentFolder, p => (CatalogueAssets.ReadPayment(p, out _, out var e), e)),
            (CatalogueAssets.CategoryFolder, p => (CatalogueAssets.ReadCategory(p, out _, out var e), e)),
            (CatalogueAssets.ItemFolder, p => (CatalogueAssets.ReadItem(p, out _, out var e), e)),
            ("Missions", p => (MissionAssets.Read(p, out _, out var e), e)),
        };
        foreach (var (folder, read) in readers)
        {
            var files = GameAssets.JsonFilesIn(GameAssets.PathOf(folder));
            // Without this an empty folder would pass, since the loop below would have nothing to
            // check.
            Assert.NotEmpty(files);
            foreach (var path in files)
            {
                var (ok, error) = read(path);
                Assert.True(ok, path + ": " + error);
            }
        }
    }

    [Fact]
    public void The_whole_catalogue_and_mission_table_load_without_a_complaint()
    {
        // Goes beyond reading files one by one: loading them together also logs clashes between
        // files, such as a repeated ID or an item whose category page does not exist.
        TovraItems.Instance();
        var missions = MissionsAndAchievements.FromAssets();

        Assert.Empty(state.Errors);
        Assert.Equal(20, missions.tasks.Length);
    }

    [Fact]
    public void The_catalogue_holds_the_items_and_pages_the_game_names()
    {
        var catalogue = TovraItems.Instance();

        // A missing item gives null, which differs from the expected category, so the check fails
        // instead of throwing.
        Assert.Equal(CategoryMain.Ball, catalogue.GetItemByID(0)?.categoryMain);
        Assert.Equal(CategoryMain.Skin, catalogue.GetItemByID(159)?.categoryMain);
        Assert.NotNull(catalogue.GetItemByID(85));
        foreach (var (main, sub) in new[]
        {
            (CategoryMain.Ball, CategorySub.Common1), (CategoryMain.Skin, CategorySub.Common1), (CategoryMain.Skin, CategorySub.Common2),
            (CategoryMain.Skin, CategorySub.Uncommon), (CategoryMain.Ball, CategorySub.Uncommon), (CategoryMain.BallVIP, CategorySub.Common1),
            (CategoryMain.SkinVIP, CategorySub.Common2), (CategoryMain.SkinVIP, CategorySub.Common3), (CategoryMain.SkinVIP, CategorySub.Common4),
        })
        {
            // The minimum is three items on each listed page; removing one from a page that has
            // just three fails here with the page's name.
            Assert.True(catalogue.GetItemsByCategory(main, sub).Count >= 3, main + ", " + sub + " has fewer than three items");
        }
    }

    [Fact]
    public void The_content_reaches_every_store_rule()
    {
        // Called for its loading: the next line reads the static tovraItem table directly.
        TovraItems.Instance();
        List<TovraItemData> items = [.. TovraItems.tovraItem.Values];

        // Each of these three ways of paying needs at least one item sold alone, so dropping the
        // last such item of a kind fails the test.
        foreach (var kind in new[] { PaymentType.Coin, PaymentType.GameMoney, PaymentType.RewardedAd })
            Assert.Contains(items, i => i.soldAlone && i.payment.paymentData?.paymentType == kind);
        // Keys pay for nothing bought alone (the payment check refuses them), so no item is sold alone for keys.
        Assert.DoesNotContain(items, i => i.soldAlone && i.payment.paymentData?.paymentType == PaymentType.Key);
        Assert.Contains(items, i => i.soldAlone);
        Assert.Contains(items, i => !i.soldAlone);
        Assert.Equal(PaymentType.RewardedAd, TovraItems.Instance().GetItemByID(85)!.payment.paymentData?.paymentType);
        // Skin item IDs are skin set IDs, which the figures know from 50 to 179; balls keep below them.
        Assert.All(items, i => Assert.InRange(i.itemID, EquipSlots.IsBall(i.categoryMain) ? 0 : 50, EquipSlots.IsBall(i.categoryMain) ? 49 : 179));
    }
}
