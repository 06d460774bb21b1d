/*
 * Fires the goal text once in the stadium scene and reads it twice: one frame in, when it should
 * be fully visible, and again after the clip should have ended. The constructor loads the scene
 * and gives it half a second, so the UI controller's instance exists before the test asks for it.
 */
using Freekick.Game.Content;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The words over the goal mouth: they take the text and colour given, rise and fade at the speed given.</summary>
public sealed class GoalTextTests : IDisposable
{
    private readonly EngineHarness h = new();

    public GoalTextTests()
    {
        GameScenes.Register();
        SceneManager.LoadScene(HyperStadium.Name);
        h.AdvanceSeconds(0.5);
    }

    public void Dispose() => h.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void TheWordsShowInTheirColourAndAreGoneWhenTheClipHasRunAtItsSpeed(float speed)
    {
        var hub = HyperUIController.instance!;
        var gold = new Color(1f, 0.8f, 0.2f);
        hub.ShowWorldPositionUI("+50", gold, speed);
        h.Frame();
        Assert.Equal("+50", hub.goalUIText!.text);
        var shown = hub.goalUIText.color;
        Assert.Equal((gold.r, gold.g, gold.b), (shown.r, shown.g, shown.b));
        Assert.Equal(1f, shown.a, 2);
        Assert.True(hub.goalUIAnim!.isPlaying);

        // The wait scales with the speed: at speed 2 the clip must be over in half of
        // GoalTextSeconds. The extra 0.1 s carries the clock past its end.
        h.AdvanceSeconds(GameMenu.GoalTextSeconds / speed + 0.1);
        Assert.False(hub.goalUIAnim.isPlaying);
        Assert.Equal(0f, hub.goalUIText.color.a, 3);
    }
}
