using System.Globalization;
using System.Text;

namespace Freekick.Game.Inventory;

public sealed partial class CharacterAttribute
{
    public const string SaveKey = "CharacterAttributes";

    /// <summary>Where a saved character that could not be read is kept.</summary>
    public const string UnreadableKey = "CharacterAttributes_Unreadable";

    /// <summary>The name plus 32 integers; strings written before cash existed stop after 31.</summary>
    private const int FieldCount = 33;
    private const int FieldCountWithoutMoney = 32;

    /// <summary>Reads the saved form; the character is left unchanged when it cannot be read.</summary>
    public bool LoadMyAttributes(string data) => LoadMyAttributes(data, out _, out _);

    /// <summary>
    /// Reads the saved form. False with the <paramref name="problem"/> when it cannot be read. True with
    /// <paramref name="repaired"/> when it was read but not taken as it stood: fields beyond the 33 were
    /// left over, or values no play can produce were set to the nearest possible ones (each logged).
    /// </summary>
    internal bool LoadMyAttributes(string data, out string problem, out bool repaired)
    {
        repaired = false;
        var fields = data.Split('|');
        if (fields.Length < FieldCountWithoutMoney)
        {
            problem = fields.Length + " fields where at least " + FieldCountWithoutMoney + " are needed";
            return false;
        }
        var last = fields.Length > FieldCountWithoutMoney ? FieldCount - 1 : FieldCountWithoutMoney - 1;
        var values = new int[FieldCount];
        for (var i = 1; i <= last; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                problem = "field " + i + " \"" + fields[i] + "\" is not an integer";
                return false;
            }
        }
        userName = fields[0];
        for (var i = 1; i < FieldCount; i++)
            SavedInt(i) = values[i];
        if (fields.Length > FieldCount)
        {
            Debug.LogError("The saved character has " + fields.Length + " fields where " + FieldCount + " are written; the "
                + (fields.Length - FieldCount) + " after the last were not read");
            repaired = true;
        }
        repaired |= RepairImpossibleValues();
        problem = string.Empty;
        return true;
    }

    /// <summary>The 33 saved fields joined by "|": name, wallet and levels, lifetime statistics, cash last.</summary>
    public string ConvertDataToString()
    {
        // A "|" inside the name would shift every later field.
        var text = new StringBuilder(userName.Replace('|', ' '));
        for (var i = 1; i < FieldCount; i++)
            text.Append('|').Append(SavedInt(i).ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }

    /// <summary>The integer stored at position <paramref name="index"/> (1 to 32) of the saved form.</summary>
    private ref int SavedInt(int index)
    {
        switch (index)
        {
            case 1: return ref coin;
            case 2: return ref key;
            case 3: return ref shooterLevel;
            case 4: return ref keeperLevel;
            case 5: return ref totalGoals;
            case 6: return ref totalOuts;
            case 7: return ref totalCorners;
            case 8: return ref totalGoalposts;
            case 9: return ref totalGoalpostsWithGoal;
            case 10: return ref totalTargetHits;
            case 11: return ref totalWallplayerHits;
            case 12: return ref totalKeeperSaves;
            case 13: return ref totalAmazingSaves;
            case 14: return ref totalGoodSaves;
            case 15: return ref totalKeeperMisses;
            case 16: return ref totalShootingTargetsPlay;
            case 17: return ref totalFreeKicksPlay;
            case 18: return ref totalShootingTargetsWins;
            case 19: return ref totalFreeKicksWins;
            case 20: return ref totalPlaysInTier1;
            case 21: return ref totalPlaysInTier2;
            case 22: return ref totalPlaysInTier3;
            case 23: return ref totalPlaysInTier4;
            case 24: return ref totalPlaysInTier5;
            case 25: return ref totalPlaysInTier6;
            case 26: return ref totalWinsInTier1;
            case 27: return ref totalWinsInTier2;
            case 28: return ref totalWinsInTier3;
            case 29: return ref totalWinsInTier4;
            case 30: return ref totalWinsInTier5;
            case 31: return ref totalWinsInTier6;
            case 32: return ref money;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }
}
