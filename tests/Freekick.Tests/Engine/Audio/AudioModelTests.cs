/*
 * Tests the audio model without listening to any output: decibel conversion in AudioMixer, the
 * playback clock of AudioSource, and the effective volume that combines source, mixer group and
 * mute. Mixer tests need no harness, while source tests use one to supply the frames and time that
 * playback depends on.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class AudioModelTests
{
    /// <summary>
    /// Gain follows 10^(dB / 20), so -20 dB gives 0.1. The top is limited: 60 dB would be a gain of
    /// 1000 but yields 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(60f, 10f)]
    public void Mixer_volume_in_decibels_becomes_a_gain(float decibels, float gain)
    {
        var mixer = new AudioMixer("Effects");
        Assert.True(mixer.SetFloat(AudioMixer.VolumeParameter, decibels));
        Assert.Equal(gain, mixer.linearVolume, 3);
    }

    [Fact]
    public void Only_exposed_parameters_can_be_set()
    {
        var mixer = new AudioMixer("Music");
        Assert.False(mixer.SetFloat("Pitch", 1f));
        Assert.False(mixer.GetFloat("Pitch", out _));
        // NaN is refused even for the exposed parameter, and the stored level stays at its initial
        // 0 dB.
        Assert.False(mixer.SetFloat(AudioMixer.VolumeParameter, float.NaN));
        Assert.True(mixer.GetFloat(AudioMixer.VolumeParameter, out var v));
        Assert.Equal(0f, v);
    }

    [Fact]
    public void A_source_plays_its_clip_once_unless_it_loops()
    {
        using var h = new EngineHarness();
        var clip = new AudioClip("tone", new float[22050 / 2], 22050); // half a second
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = clip;
        source.Play();
        h.AdvanceSeconds(0.4);
        Assert.True(source.isPlaying);
        // At 0.6 s in total the half-second clip is over, so the source has stopped by itself.
        h.AdvanceSeconds(0.2);
        Assert.False(source.isPlaying);

        source.loop = true;
        source.Play();
        h.AdvanceSeconds(1.3);
        Assert.True(source.isPlaying);
        // After 1.3 s the loop has wrapped twice, leaving 1.3 - 2 * 0.5 = 0.3 s. The range allows
        // for frame rounding.
        Assert.InRange(source.time, 0.25f, 0.35f);
    }

    [Fact]
    public void The_mixer_group_and_mute_set_the_level_the_device_plays_at()
    {
        using var h = new EngineHarness();
        var mixer = new AudioMixer("Effects");
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.volume = 0.8f;
        source.outputAudioMixerGroup = new AudioMixerGroup("Master", mixer);
        Assert.Equal(0.8f, source.effectiveVolume, 4);
        mixer.SetFloat(AudioMixer.VolumeParameter, -80f);
        // The comparison is exact: -80 dB must be true silence, not the 0.0001 that the formula
        // would give.
        Assert.Equal(0f, source.effectiveVolume);
        mixer.SetFloat(AudioMixer.VolumeParameter, 0f);
        source.mute = true;
        Assert.Equal(0f, source.effectiveVolume);
    }

    [Fact]
    public void Play_on_awake_starts_a_source_when_it_becomes_active()
    {
        using var h = new EngineHarness();
        var go = new GameObject("Crowd");
        // The object is inactive before the source is added, so the clip and loop flag can be set
        // before activation triggers playback.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = new AudioClip("murmur", new float[2205], 22050);
        source.loop = true;
        Assert.False(source.isPlaying);
        go.SetActive(true);
        Assert.True(source.isPlaying);
        go.SetActive(false);
        Assert.False(source.isPlaying);
    }
}
