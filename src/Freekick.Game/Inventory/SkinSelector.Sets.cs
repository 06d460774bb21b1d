namespace Freekick.Game.Inventory;

public sealed partial class SkinSelector
{
    // Both are copied with the figure (Serializable), so a copy's outfits show the copy's own parts and not
    // those of the figure it was copied from.

    /// <summary>One family of outfits: its rig, the parts every outfit of it needs (base mesh first), its outfits.</summary>
    [Serializable]
    public sealed class _SkinSet
    {
        public Avatar? skinAvatar;
        public GameObject[] requiredParents = [];
        public SingleSkinSet[] singleSkinSets = [];
    }

    /// <summary>One outfit: its ID on the figure, the objects it shows, and whether it hides the base mesh.</summary>
    [Serializable]
    public sealed class SingleSkinSet
    {
        /// <summary>Index of its family, filled in at creation.</summary>
        public int baseID;
        public int skinID;
        public GameObject[] skinParts = [];
        public bool hideBaseMesh;
    }
}
