/*
 * Builds the stadium once and steps the quality selector down the desktop levels, best first,
 * comparing what each one draws with the level before it. The costs are read from the engine's
 * settings and the crowd after Adopt, so a level is judged by its effect.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Content;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>Each quality level draws less than the one above it, in the stadium as it is built.</summary>
public sealed class QualityLevelsTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    [Fact]
    public void Every_level_costs_less_than_the_level_above()
    {
        GameScenes.Register();
        ServiceHubs.CreateSettings();
        SceneManager.LoadScene(HyperStadium.Name);
        h.Frames(3);
        var selector = QualitySelector.instance!;
        var crowd = EngineObject.FindObjectOfType<CrowdDensity>()!;
        // Type maxima, so that level 0 passes both comparisons.
        var before = (pixels: float.MaxValue, fans: int.MaxValue, particles: int.MaxValue, lod: float.MaxValue);
        for (var level = 0; level < QualityLevels.Desktop.Length; level++)
        {
            selector.Adopt(level);
            // The render scale applies to width and height, so its square stands for the pixels
            // drawn.
            var now = (pixels: QualitySettings.renderScale * QualitySettings.renderScale, fans: crowd.visibleFans,
                particles: QualitySettings.Budgeted(24), lod: QualitySettings.lodBias);
            Assert.True(now.pixels <= before.pixels && now.fans <= before.fans && now.particles <= before.particles && now.lod <= before.lod,
                $"level {level} draws more than level {level - 1}");
            // Equal costs pass the check above, so at least one must really fall here; a lower lod
            // bias alone does not count.
            Assert.True(now.pixels < before.pixels || now.fans < before.fans || now.particles < before.particles, $"level {level} draws as much as level {level - 1}");
            Assert.Equal(level < 3, RenderSettings.fog);
            Assert.Equal(level < 3, QualitySettings.shadows);
            before = now;
        }
        Assert.True(crowd.visibleFans < crowd.fans.Count / 4, "the cheapest level keeps most of the crowd");
    }
}
