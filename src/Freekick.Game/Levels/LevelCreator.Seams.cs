namespace Freekick.Game.Levels;

/// <summary>
/// How the level runner reaches parts built elsewhere. Each part puts itself in its slot when it exists;
/// until then the slot holds a stand-in that does nothing.
/// </summary>
public sealed partial class LevelCreator
{
    /// <summary>The ball counter of a multi-ball step.</summary>
    public interface IBallLeftUI
    {
        void SetBalls(int count);

        void UseBall();
    }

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

    /// <summary>The game UI's level offers and mode buttons that the hub does not have yet.</summary>
    public interface IGameOffers
    {
        void SetModeBtn(bool shown);

        void SetVSModeButton(bool shown);

        void SetShopBtn(bool shown);

        void SetFreeBagNotif();

        void ShowCustomizationPopUp(bool isSkin);

        void ShowSkinOfferPopUp(int index);

        /// <summary>The store-rating prompt; answers whether it could be shown.</summary>
        bool ShowRatingPrompt();
    }

    public static IBallLeftUI ballLeftUI = Nothing.Instance;
    public static ITovraStore tovraStore = Nothing.Instance;
    public static IGameOffers gameOffers = Nothing.Instance;

    private static void ResetSeams()
    {
        ballLeftUI = Nothing.Instance;
        tovraStore = Nothing.Instance;
        gameOffers = Nothing.Instance;
    }

    private sealed class Nothing : IBallLeftUI, ITovraStore, IGameOffers
    {
        public static readonly Nothing Instance = new();

        public void SetBalls(int count) { }

        public void UseBall() { }

        public void ShowStoreButton() { }

        public void HideStoreButton() { }

        public void HideUI(bool instant) { }

        public bool RewardPopUpShown => false;

        public void ShowRewardedPopUp(Inventory.TovraEnums.CategoryMain main, Inventory.TovraEnums.CategorySub sub, int chests, int tries, int minCoins, int maxCoins) { }

        public void SetModeBtn(bool shown) { }

        public void SetVSModeButton(bool shown) { }

        public void SetShopBtn(bool shown) { }

        public void SetFreeBagNotif() { }

        public void ShowCustomizationPopUp(bool isSkin) { }

        public void ShowSkinOfferPopUp(int index) { }

        public bool ShowRatingPrompt() => false;
    }
}
