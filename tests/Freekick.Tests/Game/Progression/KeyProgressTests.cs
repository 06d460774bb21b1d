/*
 * Tests the key row in its two forms: three key objects whose fills are switched off one by one,
 * and a text counter fed from the character's keys. Both tests build the hierarchy by hand under
 * an inactive root and activate it last, so that the component wakes with its children and
 * settings in place.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Progression;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Progression;

public sealed class KeyProgressTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Builds three keys, each with one fill child, and hands back the fills in key order so a test
    /// can read which are lit.
    /// </summary>
    private static KeyProgressUI Row(out List<GameObject> fills)
    {
        var root = new GameObject("Keys");
        // On an active object AddComponent would wake the component at once, while its key list is
        // still empty.
        root.SetActive(false);
        var ui = root.AddComponent<KeyProgressUI>();
        fills = [];
        for (var i = 0; i < 3; i++)
        {
            var key = new GameObject("Key " + i);
            key.transform.SetParent(root.transform, false);
            var fill = new GameObject("Filled");
            fill.transform.SetParent(key.transform, false);
            ui.keys.Add(key);
            fills.Add(fill);
        }
        root.SetActive(true);
        return ui;
    }

    [Fact]
    public void Three_removals_empty_a_row_of_three_and_a_fourth_fills_it_again_less_one()
    {
        var row = Row(out var fills);
        Assert.Equal(3, row.keyLeft);
        bool[] Shown() => [.. fills.Select(f => f.activeSelf)];

        row.RemoveKey();
        Assert.Equal([true, true, false], Shown());
        row.RemoveKey();
        row.RemoveKey();
        Assert.Equal([false, false, false], Shown());
        // With none left the row first refills to three and then takes one, which leaves 2.
        row.RemoveKey();
        Assert.Equal([true, true, false], Shown());
        Assert.Equal(2, row.keyLeft);
    }

    [Fact]
    public void The_counter_form_reads_the_keys_out_of_three()
    {
        CharacterAttribute.MyCharacter().AddKey(2);
        var root = new GameObject("Counter");
        root.SetActive(false);
        var text = new GameObject("Count").AddComponent<Text>();
        text.transform.SetParent(root.transform, false);
        root.AddComponent<KeyProgressUI>().onStore = true;
        root.SetActive(true);
        // The count is read only after a frame has run with the root active.
        h.Frame();
        Assert.Equal("2/3", text.text);
    }
}
