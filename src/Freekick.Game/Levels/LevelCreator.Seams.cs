namespace Freekick.Game.Levels;

/// <summary>
/// How the level runner reaches parts built elsewhere. Each part puts itself in its slot when it exists;
/// until then the slot holds a stand-in that does nothing.
/// </summary>
public sealed partial class LevelCreator
{
    /// <summary>The store: its button, its screen and its reward pop-up of chests.</summary>
    public interface ITovraStore
    {
        void ShowStoreButton();

        void HideStoreButton();

        void HideUI(bool instant);

        /// <summary>The reward pop-up is on screen.</summary>
        bool RewardPopUpShown { get; }

        /// <summary>The key chest: <paramref name="chests"/> chests, <paramref name="tries"/> tries, coins between the two bounds as the other prize.</summary>
        void ShowRewardedPopUp(Inventory.TovraEnums.CategoryMain main, Inventory.TovraEnums.CategorySub sub, int chests, int tries, int minCoins, int maxCoins);
    }

    /// <summary>The game UI's shop button and free-bag badge, which come with the bags.</summary>
    public interface IGameOffers
    {
        void SetShopBtn(bool shown);

        void SetFreeBagNotif();
    }

    public static ITovraStore tovraStore = Nothing.Instance;
    public static IGameOffers gameOffers = Nothing.Instance;

    private static void ResetSeams()
    {
        tovraStore = Nothing.Instance;
        gameOffers = Nothing.Instance;
    }

    private sealed class Nothing : ITovraStore, IGameOffers
    {
        public static readonly Nothing Instance = new();

        public void ShowStoreButton() { }

        public void HideStoreButton() { }

        public void HideUI(bool instant) { }

        public bool RewardPopUpShown => false;

        public void ShowRewardedPopUp(Inventory.TovraEnums.CategoryMain main, Inventory.TovraEnums.CategorySub sub, int chests, int tries, int minCoins, int maxCoins) { }

        public void SetShopBtn(bool shown) { }

        public void SetFreeBagNotif() { }

    }
}
