using Freekick.Game.Inventory;
using Freekick.Tests.Harness;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Inventory;

/// <summary>
/// The stadium with its store, the real catalogue and a fresh inventory, on a phone-sized screen: the store's
/// pages are built, the kicker wears the default kit, and the helpers reach a page's buttons and holders.
/// </summary>
internal sealed class StoreRig : IDisposable
{
    public readonly EngineHarness h;

    public StoreRig(int seed = 1)
    {
        h = new EngineHarness(seed);
        StadiumFixture.Load(h, frames: 2);
        StartingEquipment.Apply(0, 159);
    }

    public static TovraStore Store => TovraStore.instance!;

    public static CharacterAttribute Character => CharacterAttribute.MyCharacter();

    public static TovraPlayer Player => TovraPlayer.Instance();

    /// <summary>Opens the store on a page and lets it lay out.</summary>
    public void Open(CategoryMain page)
    {
        Store.ShowStoreUI(page);
        h.Frames(2);
    }

    public static TovraStore.StoreBase Page(CategoryMain main, CategorySub sub) => Store.storeBase[(int)main][sub];

    public static GameObject Holder(CategoryMain main, CategorySub sub, int itemID) =>
        Page(main, sub).itemHolderList.Single(holder => holder.name == itemID.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static Button BuyButton(CategoryMain main, CategorySub sub) => Page(main, sub).buyButton.GetComponent<Button>()!;

    public static string UnlockPriceText(CategoryMain main, CategorySub sub) =>
        Page(main, sub).buyButton.transform.Find(TovraStore.unlockPrice)!.GetComponent<Text>()!.text;

    /// <summary>Brings a sub-page into view (by its arrows) so its buttons can be tapped.</summary>
    public void ScrollTo(CategoryMain main, CategorySub sub)
    {
        var scroll = Store.mainStoreList[(int)main].GetComponent<TovraStoreScroll>()!;
        var target = 0;
        foreach (Transform child in scroll.contentParent!.transform)
        {
            if (child.gameObject == Page(main, sub).itemContainer)
                break;
            if (child.gameObject.activeSelf)
                target++;
        }
        while (scroll.CurrentIndex < target)
        {
            scroll.Next();
            h.AdvanceSeconds(0.3);
        }
        h.Frames(2);
    }

    public void Dispose() => h.Dispose();
}
