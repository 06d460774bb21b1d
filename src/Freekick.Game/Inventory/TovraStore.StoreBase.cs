namespace Freekick.Game.Inventory;

public sealed partial class TovraStore
{
    /// <summary>One sub-page: its object, its six fixed parts and its item holders.</summary>
    public struct StoreBase
    {
        public GameObject itemContainer;
        public List<GameObject> itemHolderList;
        public GameObject buyButton;
        public GameObject adButton;
        public Text? infoText;
        public GameObject progress;
        public GameObject bagButton;

        /// <summary>Holders that showed an owned or equipped item at the last fill.</summary>
        public int ownedItemCount;
    }
}
