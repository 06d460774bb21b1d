namespace Freekick.Game.Inventory;

/// <summary>
/// The player's one character: the wallet (coins, keys shown as stars, cash), the shooter and keeper
/// levels, and the lifetime and per-match statistics the match counts up. Reached through <see cref="MyCharacter"/>.
/// </summary>
public sealed partial class CharacterAttribute
{
    internal static CharacterAttribute? myCharacter;

    public string userName = "Player";
    public int coin;
    public int key;
    public int money;
    public int shooterLevel = 1;
    public int keeperLevel = 1;

    public int totalGoals, totalOuts, totalCorners, totalGoalposts, totalGoalpostsWithGoal, totalTargetHits, totalWallplayerHits;
    public int roundShoots, roundGoals, roundOuts, roundCorners, roundGoalposts, roundGoalpostsWithGoal, roundTargetHits, roundWallplayerHits;
    public int totalKeeperSaves, totalAmazingSaves, totalGoodSaves, totalKeeperMisses;
    public int roundKeeperSaveAttempts, roundKeeperSaves, roundAmazingSaves, roundGoodSaves, roundKeeperMisses;
    public int totalShootingTargetsPlay, totalFreeKicksPlay, totalShootingTargetsWins, totalFreeKicksWins;
    public int totalPlaysInTier1, totalPlaysInTier2, totalPlaysInTier3, totalPlaysInTier4, totalPlaysInTier5, totalPlaysInTier6;
    public int totalWinsInTier1, totalWinsInTier2, totalWinsInTier3, totalWinsInTier4, totalWinsInTier5, totalWinsInTier6;

    internal CharacterAttribute()
    {
    }

    /// <summary>
    /// The character: the saved one on first use, else a new one ("Player", empty wallet, levels 1), which
    /// is not written until the first save.
    /// </summary>
    public static CharacterAttribute MyCharacter()
    {
        if (myCharacter == null && !InitializeMyAttributes())
            myCharacter = new CharacterAttribute();
        return myCharacter!;
    }

    /// <summary>
    /// Makes the character from the saved string and returns true; false when there is none. A saved string
    /// that cannot be read is kept under <see cref="UnreadableKey"/> and logged, and false is returned, so
    /// the game starts a new character instead of failing or quietly overwriting the old wallet.
    /// </summary>
    public static bool InitializeMyAttributes()
    {
        if (!PlayerPrefs.HasKey(SaveKey))
            return false;
        var saved = PlayerPrefs.GetString(SaveKey);
        var character = new CharacterAttribute();
        if (!character.LoadMyAttributes(saved, out var problem, out var repaired))
        {
            PlayerPrefs.SetString(UnreadableKey, saved);
            Debug.LogError("The saved character could not be read (" + problem + "); it is kept under \""
                + UnreadableKey + "\" and a new character is started");
            return false;
        }
        if (repaired)
        {
            // The next save writes the repaired character; the string as it was stays for recovery by hand.
            PlayerPrefs.SetString(UnreadableKey, saved);
            Debug.LogError("The saved character was repaired as it was read; the saved string is kept under \"" + UnreadableKey + "\"");
        }
        myCharacter = character;
        return true;
    }

    /// <summary>Writes the character under "CharacterAttributes".</summary>
    public static void SaveMyCharacter() => MyCharacter().Save();

    /// <summary>Makes sure the character exists, then refreshes the game screen's coin, key and level displays.</summary>
    public static void UpdateMyCharacterUI()
    {
        MyCharacter();
        UI.HyperUIController.instance?.UpdateCharacterAttributes();
    }

    /// <summary>Sets the thirteen per-match counters to 0; lifetime counters and the wallet stay.</summary>
    public void ResetRoundStats()
    {
        roundShoots = roundGoals = roundOuts = roundCorners = roundGoalposts = roundGoalpostsWithGoal = 0;
        roundTargetHits = roundWallplayerHits = 0;
        roundKeeperSaveAttempts = roundKeeperSaves = roundAmazingSaves = roundGoodSaves = roundKeeperMisses = 0;
    }

    private void Save() => PlayerPrefs.SetString(SaveKey, ConvertDataToString());

    internal static void ResetForTests()
    {
        myCharacter = null;
        OnCoinAdded = null;
        OnMoneyAdded = null;
        OnCoinSpent = null;
        OnMoneySpent = null;
    }
}
