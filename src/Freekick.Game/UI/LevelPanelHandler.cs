using Freekick.Game.Levels;

namespace Freekick.Game.UI;

/// <summary>
/// The level panel: comes to the front when the menu changes to it; its close button and the back key hide it.
/// It lists every level: the ones passed can be played again, the current one is marked and plays on as PLAY
/// does, the later ones wait locked. A replay leaves the player's progress where it is.
/// </summary>
public sealed class LevelPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PanelMoveToFrontWithAlphaAnim";

    public enum LevelState
    {
        Locked = 0,
        Passed = 1,
        Current = 2,
    }

    /// <summary>scene: one button per level, in level order.</summary>
    public List<Button> levelButtons = [];

    /// <summary>scene: the look of a button in each <see cref="LevelState"/>, in its order.</summary>
    public Color[] stateColors = [];

    public const float LockedLabelAlpha = 0.4f;

    protected override bool ClosesOnBackKey => true;

    // Never in the list of open panels: it leaves the way its close button takes it.
    protected override void AnswerBackKey() => HidePanel();

    public override void DisplayPanel()
    {
        Refresh();
        base.DisplayPanel();
    }

    /// <summary>What level <paramref name="level"/> is to the player now.</summary>
    public LevelState StateOf(int level)
    {
        if (level == LevelCreator.StoredLevel)
            return LevelState.Current;
        return LevelCreator.IsPassed(level, levelButtons.Count) ? LevelState.Passed : LevelState.Locked;
    }

    /// <summary>Paints every button by its level's state; only locked levels cannot be pressed.</summary>
    public void Refresh()
    {
        for (var i = 0; i < levelButtons.Count; i++)
        {
            var state = StateOf(i);
            var button = levelButtons[i];
            button.interactable = state != LevelState.Locked;
            if (button.targetGraphic is { } graphic && (int)state < stateColors.Length)
                graphic.color = stateColors[(int)state];
            // A locked level's number is there, but faint.
            if (button.transform.Find("Label")?.GetComponent<Text>() is { } label)
                label.color = label.color with { a = state == LevelState.Locked ? LockedLabelAlpha : 1f };
        }
    }

    /// <summary>
    /// Plays <paramref name="level"/>: the current one as PLAY does, a passed one again as a replay. A locked
    /// level does nothing.
    /// </summary>
    public void PlayLevel(int level)
    {
        var state = StateOf(level);
        if (state == LevelState.Locked || (state == LevelState.Passed && !LevelCreator.ReplayLevel(level)))
            return;
        HidePanel();
        HyperUIController.instance?.LoadShooterGame();
    }
}
