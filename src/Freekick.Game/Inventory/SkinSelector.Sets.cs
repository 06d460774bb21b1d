namespace Freekick.Game.Inventory;

public sealed partial class SkinSelector
{
    /// <summary>One family of outfits: its rig, the parts every outfit of it needs (base mesh first), its outfits.</summary>
    public sealed class _SkinSet
    {
        public Avatar? skinAvatar;
        public GameObject[] requiredParents = [];
        public SingleSkinSet[] singleSkinSets = [];
    }

    /// <summary>One outfit: its ID on the figure, the objects it shows, and whether it hides the base mesh.</summary>
    public sealed class SingleSkinSet
    {
        /// <summary>Index of its family, filled in at creation.</summary>
        public int baseID;
        public int skinID;
        public GameObject[] skinParts = [];
        public bool hideBaseMesh;
    }
}
