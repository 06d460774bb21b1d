/*
 * Checks the level panel against stored progress: the preferences are written first, Refresh turns
 * them into a state and a pressable flag for each button, and PlayLevel then acts on those states.
 * The panel is built by hand without loading a scene, so the constructor must supply the buttons
 * that Refresh works on.
 */
using Freekick.Game.Levels;
using Freekick.Game.Progression;
using Freekick.Game.UI;
using Freekick.Tests.Harness;
using State = Freekick.Game.UI.LevelPanelHandler.LevelState;

namespace Freekick.Tests.Game.UI;

/// <summary>The level panel's list: which levels can be played again, which is the current one, which wait.</summary>
public sealed class LevelPanelTests : IDisposable
{
    private readonly EngineHarness h = new();
    private readonly LevelPanelHandler panel;

    public LevelPanelTests()
    {
        panel = new GameObject("Level Panel").AddComponent<LevelPanelHandler>();
        // One button goes in per library level and in the same order, so levelButtons[i] belongs
        // to level i while its label reads i + 1.
        for (var i = 0; i < LevelLibrary.Levels.Length; i++)
            panel.levelButtons.Add(UIFactory.Button("Level " + (i + 1), panel.transform, Color.white, (i + 1).ToString(), 40f, Color.black));
    }

    public void Dispose() => h.Dispose();

    [Theory]
    [InlineData(6, 0, 0, State.Passed)]
    [InlineData(6, 0, 5, State.Passed)]
    [InlineData(6, 0, 6, State.Current)]
    [InlineData(6, 0, 7, State.Locked)]
    [InlineData(0, 0, 0, State.Current)]
    [InlineData(0, 0, 1, State.Locked)]
    [InlineData(20, 2, 59, State.Passed)] // the random phase: every level was passed, the drawn one is current
    [InlineData(20, 2, 20, State.Current)]
    public void Each_level_shows_whether_it_was_passed_is_current_or_waits(int stored, int exceeded, int level, State state)
    {
        // Both keys matter. With 20 stored and nothing exceeded, level 59 would still lie ahead;
        // with 2 exceeded it counts as passed, and only level 20 is current.
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, stored);
        PlayerPrefs.SetInt(UILevelStep.LevelExceededKey, exceeded);
        panel.Refresh();
        Assert.Equal(state, panel.StateOf(level));
        Assert.Equal(state != State.Locked, panel.levelButtons[level].interactable);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(6, 6)] // the current level: played on, no replay asked for
    [InlineData(9, 6)] // locked: nothing
    public void A_pressed_level_is_the_one_the_next_level_scene_starts(int pressed, int played)
    {
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, 6);
        // Refresh has to follow the preference, because the states that decide what a press does
        // come from it.
        panel.Refresh();
        panel.PlayLevel(pressed);
        Assert.Equal(played, LevelCreator.LevelToPlay);
        // A replay must not move progress: after level 2 is pressed, the stored level is still 6.
        // The default of -1 would expose a deleted key.
        Assert.Equal(6, PlayerPrefs.GetInt(HyperLevelSelector.CurrentLevelKey, -1));
    }
}
