using Freekick.Game.Levels;
using Freekick.Game.UI;
using Xunit.Abstractions;

namespace Freekick.Tests.Game.Levels;

public sealed class TmpProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var play = new LevelPlay(3);
        var runner = play.Runner;
        output.WriteLine($"start level {LevelCreator.CurrentLevel} step {LevelCreator.currentStep}");
        runner.canPassStep = true;
        runner.LoadNextStep();
        output.WriteLine($"after pass step {LevelCreator.currentStep} outcome {runner.outcome}");
        play.h.Frames(30);
        runner.canPassStep = false;
        runner.LoadNextStep();
        output.WriteLine($"after fail step {LevelCreator.currentStep} outcome {runner.outcome}");
        for (var i = 0; i < 12; i++)
        {
            play.h.Frames(60);
            output.WriteLine($"  t{i} step {LevelCreator.currentStep} outcome {runner.outcome}");
        }
        runner.RestartCurrentStep();
        play.h.Frames(5);
        output.WriteLine($"after continue step {LevelCreator.currentStep} outcome {runner.outcome} items {string.Join(",", EngineObject.FindObjectsOfType<LevelItem>().Where(i => i.isActiveAndEnabled).Select(i => i.itemType))}");
    }
}
