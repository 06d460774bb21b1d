using Freekick.Game.Inventory;
using Freekick.Game.Platform;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    /// <summary>The preference the graphics quality is kept under.</summary>
    public const string QualityKey = "QualitySettings";

    /// <summary>Quality levels run from 0 (best) to this one.</summary>
    public const int LowestQuality = 4;

    /// <summary>Writes the character's coins, keys (shown as stars) and levels into the bars.</summary>
    public void UpdateCharacterAttributes()
    {
        var character = CharacterAttribute.MyCharacter();
        SetNumber(coinAmountUI, character.GetCoinAmount());
        SetNumber(starAmountUI, character.GetKeyAmount());
        if (shooterLevelUI != null)
            shooterLevelUI.text = Localization.ToUpper(Localization.Format(Terms.Level, character.GetShooterLevel()));
        if (keeperLevelUI != null)
            keeperLevelUI.text = Localization.ToUpper(Localization.Format(Terms.Level, character.GetKeeperLevel()));
    }

    public void SetCoinReward(int n) => SetNumber(coinRewardUI, n);

    /// <summary>A thousand coins for a valid reward (a watched video, a finished offer); the character is saved at once.</summary>
    public void RewardWithCoin(bool valid)
    {
        if (!valid)
            return;
        CharacterAttribute.MyCharacter().AddCoin(RewardCoins);
        CharacterAttribute.SaveMyCharacter();
    }

    public const int RewardCoins = 1000;

    /// <summary>The developer's shot-rating step up or down, its new level written into <paramref name="text"/>.</summary>
    public void CharacterLevelUp(Text text) => ShowShotLevel(text, Core.MainController.instance?.shooterController?.CharacterIncreaseLevel());

    public void CharacterLevelDown(Text text) => ShowShotLevel(text, Core.MainController.instance?.shooterController?.CharacterDecreaseLevel());

    private static void ShowShotLevel(Text text, int? level)
    {
        if (level is { } shown && text != null)
            text.text = Localization.Format(Terms.LevelShort, shown);
    }

    /// <summary>
    /// Applies quality <paramref name="q"/> (0 best … 4): its button goes inactive and the others active;
    /// the three best turn fog and grass on, 4 turns them off, 3 leaves them as they were.
    /// </summary>
    public void ChangeQuality(int q)
    {
        if (qualityBtn.Length == 0)
            return;
        for (var i = 0; i < qualityBtn.Length; i++)
            qualityBtn[i].interactable = LowestQuality - i != q;
        if (q <= 2)
            FogEnabled = GrassMeshEnabled = true;
        else if (q >= LowestQuality)
            FogEnabled = GrassMeshEnabled = false;
        // The turf under the ball goes at once; it comes back where the next round places the ball.
        if (!GrassMeshEnabled && Core.MainController.instance is { grassMesh: { } turf })
            turf.SetActive(false);
        PlayerPrefs.SetInt(QualityKey, q);
        QualitySelector.instance?.Adopt(q);
    }

    /// <summary>The player picked a level: the automatic choice stops, in this run and the next ones.</summary>
    public void ManualChange()
    {
        QualitySelectedByUser = true;
        PlayerPrefs.SetInt(QualitySelector.ManualKey, 1);
    }

    public void ButtonClickSound()
    {
        if (btnClickSound == null)
            return;
        btnClickSound.volume = 1f;
        btnClickSound.Play();
    }

    private static void SetNumber(Text? text, int value)
    {
        if (text != null)
            text.text = value.ToString(Localization.Culture);
    }
}
