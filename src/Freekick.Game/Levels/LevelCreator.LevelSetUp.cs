using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    public const string LevelPassCountKey = "LevelPassCount";
    public const string StoreReviewRequestKey = "storeReviewRequest";

    /// <summary>The level where the store review is asked for.</summary>
    public const int StoreReviewLevel = 7;

    /// <summary>Net opacity: faint in a goalkeeper level, half in the street, and full (a little brighter) elsewhere.</summary>
    public const float KeeperLevelNetOpacity = 0.25f;
    public const float StreetNetOpacity = 0.75f;
    public const float NetOpacity = 1.25f;

    /// <summary>scene: the goal net's material.</summary>
    public Material? netMaterial;

    /// <summary>scene: the step bar, switched off until a level is played.</summary>
    public GameObject? levelStepBar;

    /// <summary>This runner has shown the skin offer.</summary>
    public bool offerPopShown;

    /// <summary>
    /// Sets up level <see cref="CurrentLevel"/> from step <paramref name="step"/> (−1: a fresh start of the
    /// level, with its banner, its pop-ups and perhaps the level-end interstitial); the first step is loaded
    /// by the step advance that follows.
    /// </summary>
    public void LoadNextLevel(int step)
    {
        HyperLevelSelector.ApplyFrameRateCap();
        outcome = Outcome.Playing;
        rewardPaid = false;
        SetEvents();
        TovraStore.instance?.ShowStoreButton();
        HyperUIController.instance?.ShowButtons();
        collectedCoin = 0;
        currentStep = Math.Max(step, 0);
        if (!HasLevel(CurrentLevel))
            return;
        var level = GetLevelData(CurrentLevel);
        levelStepBar?.SetActive(true);
        UILevelStep.instance?.SetLevel(CurrentLevel + 1, level.levelSteps.Length, currentStep);
        canPassStep = true;
        CheckTargetHit = false;
        TargetController.TargetHit = true;
        SetNetOpacity(level);
        if (step == -1)
        {
            AdsManager.instance?.ShowBanner();
            LevelPassCount += 1;
        }
        LevelStartPopUps();
        var config = SocialFeatures.gameConfig;
        HyperUIController.instance?.SetModeBtn(CurrentLevel > config.EnableRaceModeOnLevel - 2);
        HyperUIController.instance?.SetVSModeButton(CurrentLevel > config.EnableVSModeOnLevel - 2);
        HyperUIController.instance?.SetFreeBagNotif();
        if (step == -1 && LevelEndInterstitialDue(config))
        {
            LevelPassCount = 0;
            AdsManager.instance?.ShowInterstitial("level_end");
            AdShowCount += 1;
            LastAdShowTime = Time.time;
        }
        PopUpShown = false;
        RewardedShown = false;
        PlayerPrefs.SetInt(LevelPassCountKey, LevelPassCount);
    }

    /// <summary>
    /// The level-end interstitial is due at a fresh level start when ads are on, enough levels were started
    /// since the last one, long enough ago, from the first level with ads on, and no rewarded video was
    /// offered in the level just left.
    /// </summary>
    private static bool LevelEndInterstitialDue(SocialFeatures.GameConfig config) =>
        config.ADFrequence != 0
        && LevelPassCount >= config.ADFrequence
        && Time.time - LastAdShowTime > config.MinSecondsIntervalForAd
        && CurrentLevel >= config.FirstAdShowLevel - 1
        && SocialFeatures.instance != null
        && !RewardedShown;

    private void SetNetOpacity(LevelData level)
    {
        var opacity = NetOpacity;
        if (level.levelType == LevelData.LevelType.Keeper)
        {
            opacity = KeeperLevelNetOpacity;
            canPassStep = false;
        }
        else if (level.scene == LevelData.Scene.HyperStreet)
            opacity = StreetNetOpacity;
        // A shooting level's net becomes the net's own, which every shooting round shows and keeping goal
        // fades from; a goalkeeper level's net is only ever seen through the keeper's fade.
        if (level.levelType != LevelData.LevelType.Keeper && NetShaderControl.instance is { } net)
            net.SetDefaultOpacity(opacity);
        else
            netMaterial?.SetFloat(Material.OpacityProperty, opacity);
    }

    /// <summary>The store review at its level; otherwise the skin offer when it is due (or owed from a level whose reward pop-up was up).</summary>
    private void LevelStartPopUps()
    {
        if (CurrentLevel == StoreReviewLevel)
        {
            RequestStoreReview();
            return;
        }
        var due = showOfferNextTime || !offerPopShown && SkinOfferLevel(CurrentLevel);
        if (!due)
            return;
        if (TovraRewardPopUp.isShown)
        {
            showOfferNextTime = true;
            return;
        }
        showOfferNextTime = false;
        offerPopShown = true;
        PopUpShown = true;
        HyperUIController.instance?.ShowSkinOfferPopUp(SkinOfferIndex(CurrentLevel));
    }

    /// <summary>Levels 15, 28, 42 and 56 (counting from 1), and every twentieth level after the sixtieth.</summary>
    public static bool SkinOfferLevel(int level) =>
        level is 14 or 27 or 41 or 55 || level > 60 && (level + 1) % 20 == 0;

    /// <summary>Which skin the offer shows at <paramref name="level"/>.</summary>
    public static int SkinOfferIndex(int level) => level switch
    {
        27 => 3,
        41 => 1,
        55 => 2,
        > 60 => Random.Range(0, 4),
        _ => 0,
    };

    /// <summary>Asks for a store review once; either way a pop-up has had its turn at this level change.</summary>
    public void RequestStoreReview()
    {
        if (PlayerPrefs.GetInt(StoreReviewRequestKey, 0) == 0 && RatingRequester.Request())
            PlayerPrefs.SetInt(StoreReviewRequestKey, 1);
        PopUpShown = true;
    }

    /// <summary>The key chest: three keys open it, for a ball or a skin of the uncommon shelf.</summary>
    public void ShowRewardPopUp()
    {
        var character = CharacterAttribute.MyCharacter();
        if (character.key >= 3)
        {
            character.SpendKey(3);
            var main = Random.Range(0, 2) == 0 ? TovraEnums.CategoryMain.Ball : TovraEnums.CategoryMain.Skin;
            TovraStore.instance?.ShowRewardedPopUp(main, TovraEnums.CategorySub.Uncommon, 9, 3, TovraEnums.PaymentType.Coin, 75, 250, true);
        }
        PopUpShown = true;
    }

    /// <summary>After a multi-ball level, unless a pop-up already came up: the customization offer, for a skin (from level 20, half the time) or a ball.</summary>
    private void OfferCustomization(int leftLevel)
    {
        if (!wasMultiHit || PopUpShown)
            return;
        var isSkin = leftLevel >= 20 && Random.Range(0, 2) == 0;
        HyperUIController.instance?.ShowCustomizationPopUp(isSkin);
        SocialFeatures.instance?.LogPopUpShown("CustomizationPopUp");
        PopUpShown = true;
    }
}
