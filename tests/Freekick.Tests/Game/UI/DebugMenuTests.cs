/*
 * Drives the developer's menu through real key presses and clicks in a loaded stadium scene, then
 * reads the outcome from the hub, the saved preferences and the main controller. The menu starts
 * closed, so a test that clicks in it presses the key first. The grid test at the end builds its
 * own small viewport and calls DebugGrid directly.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Progression;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The developer's menu: the F2 key, a button per level that opens it, and the switches.</summary>
public sealed class DebugMenuTests : IDisposable
{
    private readonly EngineHarness h = new();

    public DebugMenuTests()
    {
        h.SetScreen(1080, 1920);
        GameScenes.Register();
        SceneManager.LoadScene(HyperStadium.Name);
        h.AdvanceSeconds(1);
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Read again on each use, because opening a level loads a new scene with a new hub.
    /// </summary>
    private static HyperUIController Hub => HyperUIController.instance!;

    private static Transform Content => Hub.debugMenuParent!.Find(HyperUIController.DebugMenuName + "/Viewport/Content")!;

    /// <summary>
    /// Found by its label in the current language; Single fails the test if the label is missing or
    /// appears twice.
    /// </summary>
    private static Button LevelButton(int number) =>
        Content.GetComponentsInChildren<Button>(true).Single(b => UiKitLabel(b) == Localization.Format(Terms.DebugLevel, number));

    private static string UiKitLabel(Button b) => b.transform.Find("Label")!.GetComponent<Text>()!.text;

    [Fact]
    public void F2OpensAndClosesTheMenuWhichHasAButtonPerLevelAndOneThatUnlocksEverything()
    {
        Assert.False(Hub.debugMenuShown);
        h.PressKey(HyperUIController.DebugMenuKey);
        Assert.True(Hub.debugMenuShown);
        var buttons = Content.GetComponentsInChildren<Button>(true);
        // One button per level plus the one that unlocks everything, which comes first.
        Assert.Equal(LevelLibrary.Levels.Length + 1, buttons.Length);
        Assert.Equal(Localization.Get(Terms.UnlockAll), UiKitLabel(buttons[0]));
        h.PressKey(HyperUIController.DebugMenuKey);
        Assert.False(Hub.debugMenuShown);
    }

    [Fact]
    public void ALevelButtonOpensThatLevelFromItsStartInAFreshScene()
    {
        // A value other than 0, so that the reset checked below can be seen.
        PlayerPrefs.SetInt(UILevelStep.LevelExceededKey, 4);
        var before = Hub;
        h.PressKey(HyperUIController.DebugMenuKey);
        h.Click(LevelButton(2));
        h.AdvanceSeconds(1);

        // Levels are numbered from 1 on the buttons but saved from 0, so level 2 is stored as 1.
        // The default of -1 tells a missing key from a saved 0.
        Assert.Equal(1, PlayerPrefs.GetInt(HyperLevelSelector.CurrentLevelKey, -1));
        Assert.Equal(0, PlayerPrefs.GetInt(UILevelStep.LevelExceededKey, -1));
        Assert.Equal(0, LevelCreator.currentStep);
        Assert.NotSame(before, Hub);
    }

    [Fact]
    public void TheSwitchesFlipTheirFlagAndShowItInTheirColourOrWhite()
    {
        h.PressKey(HyperUIController.DebugMenuKey);
        var penalty = Hub.penaltySwitch!;
        var image = (Image)penalty.targetGraphic!;
        Assert.Equal(Color.white, image.color); // off when the menu opened
        h.Click(penalty);
        Assert.True(MainController.instance!.PenaltyModeEnabled);
        Assert.NotEqual(Color.white, image.color);
        h.Click(penalty);
        Assert.False(MainController.instance.PenaltyModeEnabled);
        Assert.Equal(Color.white, image.color);
    }

    [Theory]
    [InlineData(31, 5, 180f)]
    [InlineData(45, 6, 148f)]
    [InlineData(61, 8, 108f)]
    public void ALongListOfLevelsGetsMoreNarrowerColumnsSoItStaysInTheViewport(int cells, int columns, float width)
    {
        var viewport = new GameObject("Viewport").AddComponent<RectTransform>();
        viewport.sizeDelta = new Vector2(960f, 820f);
        var content = new GameObject("Content");
        content.transform.SetParent(viewport.transform, false);
        var button = new GameObject("Button").AddComponent<RectTransform>();
        button.transform.SetParent(content.transform, false);
        button.sizeDelta = new Vector2(180f, 84f);

        // The widths expected are 960 divided by the columns, less 12: 960 / 6 - 12 = 148 and 960
        // / 8 - 12 = 108. More columns mean fewer rows: 45 cells take 9 rows in 5 columns but 8 in
        // 6, and 61 cells take 9 rows in 7 columns but 8 in 8.
        var (c, cell) = HyperUIController.DebugGrid(cells, button.transform);

        Assert.Equal(columns, c);
        Assert.Equal(width, cell.X, 3);
        Assert.True(Math.Ceiling(cells / (double)c) * (cell.Y + HyperUIController.DebugGridGap) <= viewport.sizeDelta.Y);
    }
}
