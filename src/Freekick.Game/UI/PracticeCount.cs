using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;

namespace Freekick.Game.UI;

/// <summary>
/// The practice count under the banner, shown as it changes: the player's goals and shots, counted on the
/// player's character; in a goalkeeper game the keeper's saves and the goals let in, as judged.
/// </summary>
public sealed class PracticeCount : Behaviour
{
    public Text? label;

    private int shownGoals = -1;
    private int shownShots = -1;

    /// <summary>Judged shots of a goalkeeper game: kept out by the keeper, and let in.</summary>
    public int keeperSaves;
    public int goalsLetIn;

    private CheckGoal.ShootAction? onSave, onGoal;

    public static string Format(int goals, int shots) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"GOALS {goals}   SHOTS {shots}");

    public static string FormatKeeper(int saves, int goals) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"SAVES {saves}   GOALS {goals}");

    private static bool KeeperGame => MainController.SelectedGame == MainController.GameType.Goalkeeper;

    protected override void Start()
    {
        // Versus matches and the race have their own badges.
        if (MainController.TurnBasedMode || MainController.ShootingRaceMode)
        {
            gameObject.SetActive(false);
            return;
        }
        onSave = () => keeperSaves += KeeperGame ? 1 : 0;
        onGoal = () => goalsLetIn += KeeperGame ? 1 : 0;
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
        var character = CharacterAttribute.MyCharacter();
        var keeper = KeeperGame;
        var first = keeper ? keeperSaves : character.roundGoals;
        var second = keeper ? goalsLetIn : character.roundShoots;
        if (label == null || first == shownGoals && second == shownShots)
            return;
        shownGoals = first;
        shownShots = second;
        label.text = keeper ? FormatKeeper(first, second) : Format(first, second);
    }
}
