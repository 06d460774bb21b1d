using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>
/// The practice round's goals and shots, counted on the player's character and shown as they change. It is
/// part of the in-game panel, so it leaves with the panel when a menu comes over the game.
/// </summary>
public sealed class PracticeCount : Behaviour
{
    public Text? label;

    private int shownGoals = -1;
    private int shownShots = -1;

    public static string Format(int goals, int shots) => Localization.ToUpper(Localization.Format(Terms.PracticeCount, goals, shots));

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
