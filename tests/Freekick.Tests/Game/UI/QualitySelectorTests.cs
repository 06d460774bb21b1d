/*
 * Checks how the quality selector moves between levels as the frame rate changes, and when it must
 * stay put. Selector builds one with the first few desktop levels; Run then steps the engine with
 * frames of a chosen length, while the threshold and climb tests skip the measuring and hand an
 * average to SelectBestQuality. Index 0 is the best level, so a slow game raises currentQuality
 * and a fast one lowers it.
 */
using Freekick.Game.Content;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The adaptive quality ladder, fed frame rates through the frame length the engine is stepped with.</summary>
public sealed class QualitySelectorTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    private static QualitySelector Selector(int levels = 3)
    {
        var go = new GameObject("Quality");
        // Kept inactive while the list and the active flag are filled in, so the component's
        // start-up callbacks find them complete.
        go.SetActive(false);
        var selector = go.AddComponent<QualitySelector>();
        for (var i = 0; i < levels; i++)
            selector.qualitySettings.Add(QualityLevels.Desktop[i]);
        selector.active = true;
        go.SetActive(true);
        return selector;
    }

    /// <summary>Runs frames of 1/<paramref name="fps"/> s for <paramref name="seconds"/>.</summary>
    private static void Run(float fps, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / fps)
            EngineLoop.Step(1f / fps);
    }

    [Fact]
    public void A_steady_40_fps_steps_down_one_level_per_window_and_stays_at_the_cheapest()
    {
        var selector = Selector();
        var seen = new List<int>();
        // The event may come more than once for a level, hence the Distinct below. The expected 1
        // then 2 also shows that no level is skipped.
        QualitySelector.QualityInstalled += _ => seen.Add(selector.currentQuality);
        Run(40f, 12f);
        Assert.Equal(2, selector.currentQuality);
        Assert.Equal([1, 2], seen.Distinct());
        Assert.Same(QualityLevels.Desktop[2], QualitySelector.installed);
        Assert.Equal(QualityLevels.Desktop[2].lodBias, QualitySettings.lodBias);
    }

    [Theory]
    [InlineData(55f, 1)]
    [InlineData(59f, 1)]
    [InlineData(54.9f, 2)]
    [InlineData(59.1f, 0)]
    public void The_thresholds_are_strict(float average, int expected)
    {
        // The middle of three levels leaves room to move both ways: 54.9 drops to 2, 59.1 climbs
        // to 0, and exactly 55 or 59 changes nothing.
        var selector = Selector();
        // No frame is run in this test, so it supplies the counters itself, one for each level.
        selector.qualityTry = new int[3];
        selector.currentQuality = 1;
        selector.previousQuality = 0;
        selector.SelectBestQuality(average);
        Assert.Equal(expected, selector.currentQuality);
    }

    [Fact]
    public void After_two_climbs_back_from_a_level_it_climbs_from_there_no_more()
    {
        var selector = Selector();
        selector.qualityTry = new int[3];
        for (var climb = 0; climb < 2; climb++)
        {
            selector.SelectBestQuality(40f); // 0 -> 1, dropped from a better level
            Assert.Equal(1, selector.currentQuality);
            selector.SelectBestQuality(70f); // climbs back and counts it
            Assert.Equal(0, selector.currentQuality);
        }
        // Climbs are counted under the level they start from, so both are in slot 1. With 2 there,
        // the next 70 fps leaves the selector at level 1.
        Assert.Equal(2, selector.qualityTry[1]);
        selector.SelectBestQuality(40f);
        selector.SelectBestQuality(70f);
        Assert.Equal(1, selector.currentQuality);
    }

    [Fact]
    public void A_scene_load_pauses_the_measure_so_its_slow_frames_lower_nothing()
    {
        var selector = Selector();
        HyperUIController.LevelLoading = true;
        Run(20f, 6f);
        HyperUIController.LevelLoading = false;
        // A slow reading carried over from the load would show up here as a level above 0.
        Run(60f, 1.5f);
        Assert.True(selector.currentQuality == 0, $"level {selector.currentQuality} fps {selector.fps}");
        // The same slow frames outside a load do lower it.
        Run(20f, 4f);
        Assert.True(selector.currentQuality > 0, $"level {selector.currentQuality} fps {selector.fps}");
    }

    [Fact]
    public void A_level_picked_by_hand_ends_the_automatic_choice_and_stays_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("freekick-quality-").FullName;
        try
        {
            Application.UseDataFolder(folder);
            var selector = Selector(5);
            var hub = new GameObject("Hub").AddComponent<HyperUIController>();
            hub.qualityBtn = [.. Enumerable.Range(0, 5).Select(i => UIFactory.Button("Quality " + i, hub.transform, Color.white, "", 10f, Color.black))];
            h.Frame();
            hub.ManualChange();
            hub.ChangeQuality(3);
            Assert.Equal(3, selector.currentQuality);
            Assert.False(RenderSettings.fog);
            // Level 3 of 0 to 4 still has a cheaper one below it, so staying there at 20 fps shows
            // that the automatic choice is off.
            Run(20f, 6f);
            Assert.Equal(3, selector.currentQuality);

            // A new process: program-start state, the same data folder.
            EngineLoop.ResetAll();
            Application.UseDataFolder(folder);
            Application.isPlaying = true;
            // The second run builds no hub, so the stored choice has to be found without one.
            var again = Selector(5);
            h.Frame();
            Assert.True(HyperUIController.QualitySelectedByUser);
            Assert.Equal(3, again.currentQuality);
            Assert.Equal(QualityLevels.Desktop[3].renderScale, QualitySettings.renderScale);
            Run(20f, 6f);
            Assert.Equal(3, again.currentQuality);
        }
        finally
        {
            // Runs after a failed assertion too, so neither the static state nor the folder is
            // left to the next test.
            EngineLoop.ResetAll();
            Directory.Delete(folder, recursive: true);
        }
    }
}
