using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>Skin sets the keeper draws from: 50 up to, not including, 143.</summary>
    public const int SkinDrawFirst = 50;
    public const int SkinDrawEnd = 143;

    /// <summary>The early levels' keeper (below level 12) and the middle levels' (12 to 22).</summary>
    public const int EarlyLevelsSkin = 160;
    public const int MiddleLevelsSkin = 98;
    public const int MiddleLevelsFirst = 12;
    public const int MiddleLevelsLast = 22;

    /// <summary>Draws before a figure without any of the drawn sets gives up (it keeps what it wears).</summary>
    public const int SkinDraws = 1000;

    /// <summary>
    /// Dresses the keeper for a level: a set drawn from the store's range that the figure has; outside the
    /// turn-based game the early levels wear 160 and the middle levels 98 instead.
    /// </summary>
    public void SetSkin()
    {
        var currentLevel = LevelCreator.CurrentLevel;
        if (GetComponent<SkinSelector>() is not { } skins)
            return;
        var set = -1;
        for (var draw = 0; draw < SkinDraws && set < 0; draw++)
        {
            var candidate = Random.Range(SkinDrawFirst, SkinDrawEnd);
            if (skins.IsSetAvailable(candidate))
                set = candidate;
        }
        if (!MainController.TurnBasedMode)
        {
            if (currentLevel < MiddleLevelsFirst)
                set = EarlyLevelsSkin;
            else if (currentLevel <= MiddleLevelsLast)
                set = MiddleLevelsSkin;
        }
        if (set < 0 || !skins.IsSetAvailable(set))
        {
            Debug.LogWarning("Keeper: no skin set to wear for level " + currentLevel + "; the keeper keeps set " + skins.GetSkinID());
            return;
        }
        skins.SetSkinSet(set);
    }
}
