using System.Globalization;
using System.Text;

namespace Freekick.Game.Inventory;

public sealed partial class TovraPlayer
{
    public const string SaveKey = "TovraStorePlayerData";

    /// <summary>Where a saved inventory that could not be read whole is kept, so that no owned item is lost for good.</summary>
    public const string UnreadableKey = "TovraStorePlayerData_Unreadable";

    /// <summary>Writes every record as "id:equipped:amount|" in inventory order (empty inventory: "").</summary>
    public void SaveData() => PlayerPrefs.SetString(SaveKey, ConvertDataToString());

    public string ConvertDataToString()
    {
        var text = new StringBuilder();
        foreach (var record in records)
        {
            text.Append(record.itemID.ToString(CultureInfo.InvariantCulture)).Append(':')
                .Append(record.isEquipped ? '1' : '0').Append(':')
                .Append(record.amount.ToString(CultureInfo.InvariantCulture)).Append('|');
        }
        return text.ToString();
    }

    /// <summary>
    /// Replaces the records with the saved ones and shows the look of every saved worn item. Reading stops
    /// at a piece with fewer than three fields (the empty piece after the last "|" ends it normally); a
    /// piece whose fields are not integers, or that repeats an ID, is skipped. When anything was stopped at
    /// or skipped the saved string is kept under <see cref="UnreadableKey"/>, since the next save would
    /// otherwise drop those records silently.
    /// </summary>
    public void LoadData()
    {
        records.Clear();
        recordByID.Clear();
        if (!PlayerPrefs.HasKey(SaveKey))
            return;
        var saved = PlayerPrefs.GetString(SaveKey);
        var pieces = saved.Split('|');
        var damaged = false;
        for (var i = 0; i < pieces.Length; i++)
        {
            var fields = pieces[i].Split(':');
            if (fields.Length < 3)
            {
                if (i < pieces.Length - 1 || pieces[i].Length > 0)
                {
                    Debug.LogError("TOVRA STORE: saved inventory piece \"" + pieces[i] + "\" has fewer than three fields; reading stopped there");
                    damaged = true;
                }
                break;
            }
            if (!TryParse(fields, out var record))
            {
                Debug.LogError("TOVRA STORE: saved inventory piece \"" + pieces[i] + "\" is not three integers; skipped");
                damaged = true;
                continue;
            }
            damaged |= !IsAsWritten(pieces[i], fields);
            if (recordByID.ContainsKey(record.itemID))
            {
                Debug.LogError("TOVRA STORE: saved inventory repeats item " + record.itemID + "; the repeat was skipped");
                damaged = true;
                continue;
            }
            // Only the look: while loading nothing may be unequipped, owned or saved.
            if (record.isEquipped)
                TovraItems.Instance().GetItemByID(record.itemID)?.ShowEquippedLook();
            Add(record);
        }
        if (damaged)
        {
            PlayerPrefs.SetString(UnreadableKey, saved);
            Debug.LogError("TOVRA STORE: the saved inventory was damaged; its full text is kept under \"" + UnreadableKey + "\"");
        }
    }

    // An owned item is held once (amount 1) and is worn or not (flag 1 or 0); the record keeps exactly that.
    private static bool TryParse(string[] fields, out OwnedItem record)
    {
        record = null!;
        if (!ParseInt(fields[0], out var id) || !ParseInt(fields[1], out var equipped) || !ParseInt(fields[2], out _))
            return false;
        record = new OwnedItem(id, equipped == 1);
        return true;
    }

    /// <summary>Logs what of a readable piece the record does not keep: fields beyond the three, an amount
    /// other than 1, a worn flag other than 0 or 1 (read as not worn). False when there was any.</summary>
    private static bool IsAsWritten(string piece, string[] fields)
    {
        var asWritten = true;
        if (fields.Length > 3)
        {
            Debug.LogError("TOVRA STORE: saved inventory piece \"" + piece + "\" has " + fields.Length + " fields; the ones after the third were not read");
            asWritten = false;
        }
        if (fields[1] is not ("0" or "1"))
        {
            Debug.LogError("TOVRA STORE: saved inventory piece \"" + piece + "\" has the worn flag " + fields[1] + "; it is read as not worn");
            asWritten = false;
        }
        if (fields[2] != "1")
        {
            Debug.LogError("TOVRA STORE: saved inventory piece \"" + piece + "\" has the amount " + fields[2] + "; an owned item is held once");
            asWritten = false;
        }
        return asWritten;
    }

    private static bool ParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
