/*
 * Checks that EngineLoop.ResetAll clears the static state of the inventory, character, ball and
 * missions. The test first moves each value away from its start, since a value never changed would
 * pass without any reset.
 */
using Freekick.Game;
using Freekick.Game.Inventory;
using Freekick.Game.Progression;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Inventory;

public sealed class StaticResetTests : IDisposable
{
    private readonly InventoryTestState state = new();

    public void Dispose() => state.Dispose();

    [Fact]
    public void The_engine_reset_puts_the_inventory_and_missions_back_to_program_start()
    {
        TestCatalogue.Install();
        TestCatalogue.ItemOf(160).Preview();
        TovraPlayer.Instance();
        CharacterAttribute.MyCharacter().AddCoin(10);
        // An empty handler is enough: it makes the event non-null, so the null check after the
        // reset means something.
        CharacterAttribute.OnCoinAdded += () => { };
        ItemBall.EquipItem(20);
        _ = new MissionsAndAchievements([]);
        _ = new MissionsAndAchievementsUI(1f, 1f, 1f);
        GameAssets.Root = "elsewhere";

        EngineLoop.ResetAll();

        Assert.False(TovraPlayer.IsInitialized);
        Assert.Empty(TovraItems.tovraItem);
        Assert.Equal(-1, TovraItemData.PreviewingItemID);
        Assert.Null(CharacterAttribute.OnCoinAdded);
        Assert.Equal(0, ItemBall.ActiveBallId);
        Assert.Null(MissionsAndAchievements.instance);
        Assert.Null(MissionsAndAchievementsUI.instance);
        Assert.Equal(0, CharacterAttribute.MyCharacter().coin);
        // Compares with the changed value, so the test does not depend on where the assets lie.
        Assert.NotEqual("elsewhere", GameAssets.Root);
    }
}
