using Freekick.Game.Levels;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    public const string SkipLevelPlacement = "SkipLevelButton";
    public const string ContinueLevelPlacement = "ContinueLevelButton";

    /// <summary>The failure screen's skip: after a rewarded video the next level, in a fresh scene.</summary>
    public void ShowRewardedForSkipLevel()
    {
        AdsManager.instance?.ShowRewarded(static success =>
        {
            if (success)
                LevelCreator.instance?.Claim(true);
        }, SkipLevelPlacement);
        LevelCreator.RewardedShown = true;
    }

    /// <summary>The failure screen's continue: after a rewarded video the failed step again.</summary>
    public void ShowRewardedForContinue()
    {
        AdsManager.instance?.ShowRewarded(static success =>
        {
            if (success)
                LevelCreator.instance?.RestartCurrentStep();
        }, ContinueLevelPlacement);
        LevelCreator.RewardedShown = true;
    }
}
