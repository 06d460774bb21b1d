using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>
/// The practice count of a goalkeeper game: the shots the keeper kept out and the goals let in, as judged,
/// shown on the practice count's label in place of the shooter's goals and shots.
/// </summary>
public sealed class KeeperCount : Behaviour
{
    public Text? label;

    /// <summary>Judged shots of this game: kept out by the keeper, and let in.</summary>
    public int keeperSaves;
    public int goalsLetIn;

    private int shownSaves = -1;
    private int shownGoals = -1;

    private CheckGoal.ShootAction? onSave, onGoal;

    public static string Format(int saves, int goals) =>
        Localization.ToUpper(Localization.Format(Terms.KeeperCount, saves, goals));

    protected override void Start()
    {
        if (MainController.SelectedGame != MainController.GameType.Goalkeeper || MainController.TurnBasedMode || MainController.ShootingRaceMode)
        {
            enabled = false;
            return;
        }
        // The shooter's count has nothing to say while the user keeps goal.
        if (GetComponent<PracticeCount>() is { } shooterCount)
            shooterCount.enabled = false;
        onSave = () => keeperSaves++;
        onGoal = () => goalsLetIn++;
        ShootCheck.AddEvent(onSave, ShootCheck.Type.KeeperSave);
        ShootCheck.AddEvent(onGoal, ShootCheck.Type.Goal);
    }

    protected override void OnDestroy()
    {
        if (onSave is not null)
            ShootCheck.RemoveEvent(onSave, ShootCheck.Type.KeeperSave);
        if (onGoal is not null)
            ShootCheck.RemoveEvent(onGoal, ShootCheck.Type.Goal);
    }

    protected override void Update()
    {
        if (label == null || keeperSaves == shownSaves && goalsLetIn == shownGoals)
            return;
        shownSaves = keeperSaves;
        shownGoals = goalsLetIn;
        label.text = Format(shownSaves, shownGoals);
    }
}
