using Freekick.Engine;
using Freekick.Game.Inventory;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Desktop.Bench;

/// <summary>
/// The store bench's player: once the stadium has started it opens the store on the kits with coins to
/// spare, then presses the random unlock of the first two kit pages in turn every second, so the hops run
/// for as long as there are kits to unlock.
/// </summary>
internal sealed class StoreBenchDriver : Behaviour
{
    /// <summary>Frames between two presses (one second at 60 frames a second).</summary>
    public const int Period = 60;

    private const int FirstPress = 30;
    private int frame;

    protected override void Update()
    {
        if (TovraStore.instance is not { } store)
            return;
        frame++;
        if (frame == FirstPress - 10)
        {
            CharacterAttribute.MyCharacter().AddCoin(1_000_000);
            store.ShowStoreUI(CategoryMain.Skin);
        }
        if (frame >= FirstPress && (frame - FirstPress) % Period == 0)
            store.BuyRandomClick(CategoryMain.Skin, (frame - FirstPress) / Period % 2 == 0 ? CategorySub.Common1 : CategorySub.Common2);
    }
}
