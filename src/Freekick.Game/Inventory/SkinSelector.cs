namespace Freekick.Game.Inventory;

/// <summary>
/// Switches the look of one human figure. The figure holds the parts of several outfits grouped in families;
/// a skin ID names one outfit, worn over its family's required parts (the first being the family's base
/// mesh) with the family's animation rig. Components that hang on the meshes re-bind on <see cref="OnSkinSetChange"/>.
/// </summary>
public sealed partial class SkinSelector : Behaviour
{
    /// <summary>scene: the families of outfits this figure carries.</summary>
    public List<_SkinSet> _skinSets = [];

    /// <summary>scene: the outfit worn at creation.</summary>
    public int _activeSkinID;

    public readonly Dictionary<int, SingleSkinSet> skinSetDict = [];
    public Transform selfTransform = null!;
    public Animator? animator;

    /// <summary>Every object this selector has switched on.</summary>
    public readonly List<GameObject> lastActiveObjects = [];

    public int activeSkinID;

    /// <summary>Raised after every change, even one to an outfit the figure lacks.</summary>
    public Action OnSkinSetChange = static () => { };

    protected override void Awake()
    {
        selfTransform = transform;
        animator = GetComponent<Animator>();
        for (var i = 0; i < _skinSets.Count; i++)
        {
            foreach (var outfit in _skinSets[i].singleSkinSets)
            {
                outfit.baseID = i;
                skinSetDict[outfit.skinID] = outfit;
            }
        }
        activeSkinID = _activeSkinID;
        ActivateCurrent(activeSkinID);
    }

    public bool IsSetAvailable(int skinID) => skinSetDict.ContainsKey(skinID);

    public int GetSkinID() => activeSkinID;

    /// <summary>Takes off what is worn, puts the outfit on (if the figure has it) and tells the listeners.</summary>
    public void SetSkinSet(int skinID)
    {
        DeactivatePrevious();
        ActivateCurrent(skinID);
        OnSkinSetChange();
    }

    /// <summary>Switches off everything this selector switched on, and every direct child of the figure.</summary>
    public void DeactivatePrevious()
    {
        foreach (var part in lastActiveObjects)
            if (part != null)
                part.SetActive(false);
        lastActiveObjects.Clear();
        for (var i = 0; i < selfTransform.childCount; i++)
            selfTransform.GetChild(i).gameObject.SetActive(false);
    }

    /// <summary>Shows the family's required parts and the outfit's own, and gives the animator the family's rig.</summary>
    public void ActivateCurrent(int skinID)
    {
        if (!skinSetDict.TryGetValue(skinID, out var outfit))
            return;
        var family = _skinSets[outfit.baseID];
        foreach (var parent in family.requiredParents)
            Show(parent);
        if (outfit.hideBaseMesh && family.requiredParents.Length > 0)
            family.requiredParents[0].SetActive(false);
        foreach (var part in outfit.skinParts)
            Show(part);
        if (animator != null && !ReferenceEquals(animator.avatar, family.skinAvatar))
            animator.avatar = family.skinAvatar;
        activeSkinID = skinID;
    }

    private void Show(GameObject part)
    {
        part.SetActive(true);
        lastActiveObjects.Add(part);
    }
}
