using System.Globalization;
using Freekick.Game.Inventory;

namespace Freekick.Game.Progression;

/// <summary>
/// The key row: as a counter (<see cref="onStore"/>) the keys toward the next chest pop-up ("2/3"); as a row
/// of keys the tries left, one key put out per chest opened.
/// </summary>
public sealed class KeyProgressUI : Behaviour
{
    /// <summary>Keys for a chest pop-up.</summary>
    public const int KeysPerChest = 3;

    /// <summary>The key objects; each has its filled image as its first child.</summary>
    public List<GameObject> keys = [];

    public int keyLeft;

    /// <summary>The counter form: the first child's text reads the character's keys out of three.</summary>
    public bool onStore;

    protected override void Start()
    {
        if (onStore)
            UpdateCounter();
    }

    protected override void OnEnable()
    {
        if (!onStore)
            ResetKeys();
    }

    /// <summary>The counter reads the character's keys out of three.</summary>
    public void UpdateCounter()
    {
        if (transform.childCount > 0 && transform.GetChild(0).GetComponent<Text>() is { } text)
            text.text = CharacterAttribute.MyCharacter().GetKeyAmount().ToString(CultureInfo.InvariantCulture) + "/" + KeysPerChest;
    }

    /// <summary>Fills the row, unless it already is full.</summary>
    public void ResetKeys()
    {
        if (keyLeft == keys.Count)
            return;
        keyLeft = keys.Count;
        foreach (var key in keys)
            SetFilled(key, true);
    }

    /// <summary>Puts one key out; on an empty row the row is filled first.</summary>
    public void RemoveKey()
    {
        if (keys.Count == 0)
            return;
        if (keyLeft <= 0)
            ResetKeys();
        keyLeft--;
        SetFilled(keys[keyLeft], false);
    }

    private static void SetFilled(GameObject key, bool filled)
    {
        if (key.transform.childCount > 0)
            key.transform.GetChild(0).gameObject.SetActive(filled);
    }
}
