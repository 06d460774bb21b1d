/*
 * Checks the on-screen mission list as plain numbers: line positions, panel height and place, and
 * visibility over time. AddMissionText adds lines and grows the panel, ShowUI starts the display,
 * Tick counts its time down and Reset undoes all of it. xUnit makes a new instance for each test,
 * so every test starts with an empty list.
 */
using Freekick.Game.Progression;
using Freekick.Tests.Game.Inventory;

namespace Freekick.Tests.Game.Progression;

public sealed class MissionListTests : IDisposable
{
    private readonly InventoryTestState state = new();
    private readonly MissionsAndAchievementsUI list = new(panelHeight: 40f, panelY: 100f, templateLineY: -10f);

    public void Dispose() => state.Dispose();

    private void AddLines(int count)
    {
        for (var i = 0; i < count; i++)
            list.AddMissionText("line " + i, i % 2 == 0);
    }

    [Fact]
    public void Lines_stack_downward_and_from_the_fourth_the_panel_also_moves_up()
    {
        AddLines(5);

        var lines = list.missionTextObjects;
        Assert.Equal(-10f, lines[0].y);
        // Lines are 13 apart, so the fifth lies four steps, or 52, below the first.
        Assert.Equal(-10f - 52f, lines[4].y);
        // Height grows by 13 for each line after the first, giving 92. The fourth and fifth lines
        // each raise the panel by 13, giving 126.
        Assert.Equal((40f + 52f, 100f + 26f), (list.panelHeight, list.panelY));
        Assert.Equal(40f, list.defaultPanelHeight);
        Assert.Equal([true, false, true, false, true], lines.Select(l => l.completed));
    }

    [Fact]
    public void Reset_hides_the_list_and_gives_the_panel_back_its_height_and_place()
    {
        AddLines(6);
        list.ShowUI(5f);

        list.Reset();
        list.Tick(10f);

        Assert.Empty(list.missionTextObjects);
        Assert.Equal((40f, 100f, false), (list.panelHeight, list.panelY, list.panelVisible));
        AddLines(1);
        Assert.Equal(-10f, list.missionTextObjects[0].y);
    }

    [Fact]
    public void An_empty_list_is_not_shown_and_a_zero_time_never_hides()
    {
        list.ShowUI(0f);
        Assert.False(list.panelVisible);

        AddLines(1);
        list.ShowUI(0f);
        list.Tick(1000f);

        Assert.True(list.panelVisible);
    }

    [Fact]
    public void The_newest_list_is_the_one_the_missions_write_to()
    {
        // Constructing a list makes it the shared instance, replacing the one from the field
        // above.
        var newer = new MissionsAndAchievementsUI(10f, 0f, 0f);
        newer.SetTitle("LEVEL 2");

        Assert.Same(newer, MissionsAndAchievementsUI.instance);
        Assert.Equal("LEVEL 2", newer.title);
    }
}
