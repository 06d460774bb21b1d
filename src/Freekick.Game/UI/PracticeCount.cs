using Freekick.Game.Core;
using Freekick.Game.Inventory;

namespace Freekick.Game.UI;

/// <summary>The practice round's goals and shots, counted on the player's character and shown as they change.</summary>
public sealed class PracticeCount : Behaviour
{
    public Text? label;

    private int shownGoals = -1;
    private int shownShots = -1;

    public static string Format(int goals, int shots) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"GOALS {goals}   SHOTS {shots}");

    protected override void Start()
    {
        // Versus matches and the race have their own badges, levels their step bar.
        if (MainController.TurnBasedMode || MainController.ShootingRaceMode || Levels.LevelCreator.PlaysLevels)
            gameObject.SetActive(false);
    }

    protected override void Update()
    {
        var character = CharacterAttribute.MyCharacter();
        if (label == null || character.roundGoals == shownGoals && character.roundShoots == shownShots)
            return;
        shownGoals = character.roundGoals;
        shownShots = character.roundShoots;
        label.text = Format(shownGoals, shownShots);
    }
}
