/*
 * Checks that the static listener volume multiplies into sources and one-shots, is limited to 1,
 * and returns to 1 for a new harness.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class AudioListenerTests
{
    [Fact]
    public void TheListenersVolumeScalesEverySourceAndOneShotAndAResetGivesItBack()
    {
        using (var h = new EngineHarness())
        {
            var source = new GameObject("Speaker").AddComponent<AudioSource>();
            source.volume = 0.8f;
            AudioListener.volume = 0.5f;
            Assert.Equal(0.4f, source.effectiveVolume, 4);
            // The request's volume of 0.5 times the listener's 0.5 gives 0.25.
            Assert.Equal(0.25f, new OneShotRequest(new AudioClip("tone", new float[10], 22050), 0.5f, 1f, null, null).effectiveVolume, 4);

            AudioListener.volume = float.NaN;
            Assert.Equal(0f, source.effectiveVolume);
            AudioListener.volume = 3f;
            Assert.Equal(1f, AudioListener.volume);
            // Leaves the static volume at 0 so that the second harness has something to undo.
            AudioListener.volume = 0f;
        }

        using var fresh = new EngineHarness();
        Assert.Equal(1f, AudioListener.volume);
    }
}
