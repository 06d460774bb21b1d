using Freekick.Game.Inventory;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    public const string DoubleClaimPlacement = "X2ClaimButton";

    /// <summary>
    /// On to the next level: claimed on the success screen, or (<paramref name="hardReset"/>) skipped from
    /// the failure screen after a rewarded video, which plays the next level in a fresh scene.
    /// </summary>
    public void Claim(bool hardReset)
    {
        if (!CheckNextLevel(hardReset))
            return;
        ShowRewardPopUp();
        LoadNextLevel(-1);
        LoadFirstStep();
        if (hardReset)
            HideTryAgainUI();
        else
            HideSuccessUI();
    }

    /// <summary>The success panel's double-claim button, under its reward.</summary>
    public const string DoubleClaimButtonPath = "Reward/ClaimX2";

    /// <summary>The reward of this success screen was doubled already: it is doubled once, however often the button is pressed.</summary>
    private bool doubleClaimTaken;

    /// <summary>Doubles the reward after a rewarded video.</summary>
    public void ClaimX5()
    {
        if (doubleClaimTaken)
            return;
        if (AdsManager.instance is { } ads)
            ads.ShowRewarded(ClaimX5AfterRewarded, DoubleClaimPlacement);
        RewardedShown = true;
    }

    /// <summary>The video was watched to the end: the shown reward doubles, and the character is paid the second half.</summary>
    public void ClaimX5AfterRewarded(bool success)
    {
        if (!success || doubleClaimTaken)
            return;
        doubleClaimTaken = true;
        ShowDoubleClaim(false);
        var reward = collectedCoin + givenCoin;
        HyperUIController.instance?.SetCoinReward(2 * reward);
        CharacterAttribute.MyCharacter().AddCoin(reward);
        CharacterAttribute.SaveMyCharacter();
    }

    private void ShowDoubleClaim(bool shown) => successUI?.transform.Find(DoubleClaimButtonPath)?.gameObject.SetActive(shown);

    /// <summary>The failed level from its first step.</summary>
    public void Restart()
    {
        LoadSameLevel();
        HideTryAgainUI();
    }

    public void LoadSameLevel()
    {
        if (!HasLevel(CurrentLevel))
            return;
        RemoveEvents(CurrentLevel);
        LoadNextLevel(-1);
        LoadFirstStep();
    }

    /// <summary>After a rewarded continue: the failed step again, the steps before it kept.</summary>
    public void RestartCurrentStep()
    {
        HideTryAgainUI();
        if (!HasLevel(CurrentLevel))
            return;
        RemoveEvents(CurrentLevel);
        LoadNextLevel(currentStep - 1);
        UILevelStep.instance?.SetLevel(CurrentLevel + 1, GetLevelData(CurrentLevel).levelSteps.Length, currentStep);
        LoadFirstStep();
    }

    /// <summary>The level's first (or continued) step: the guided levels advance their own way.</summary>
    private void LoadFirstStep()
    {
        if (HasLevel(CurrentLevel) && GetLevelData(CurrentLevel).levelType is LevelData.LevelType.ShootTutorial or LevelData.LevelType.EffectTutorial)
            TutorialNextStep();
        else
            LoadNextStep();
    }
}
