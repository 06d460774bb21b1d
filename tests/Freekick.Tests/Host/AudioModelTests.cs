/*
 * Checks the audio model by its numbers, with nothing played aloud: decibels to gain, clip timing,
 * the level that volume, mixer and mute give together, and the samples of the stock sounds. Tests
 * with game objects hold an EngineHarness for their whole length, and where playback must move on
 * they step its clock instead of waiting. Mixer and stock sound tests work on those objects
 * directly.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Host;

public sealed class AudioModelTests
{
    /// <summary>
    /// Gain is 10^(dB/20), so -20 gives 0.1. The formula would turn 60 into 1000, but the expected
    /// 10 shows a ceiling.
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
        // NaN must be refused without touching the stored value, so the read below still finds the
        // initial 0 dB.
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
        h.AdvanceSeconds(0.2);
        Assert.False(source.isPlaying);

        source.loop = true;
        source.Play();
        // 1.3 s is two full passes of the 0.5 s clip plus 0.3 s; the range leaves 0.05 s either
        // way for frame steps.
        h.AdvanceSeconds(1.3);
        Assert.True(source.isPlaying);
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
        Assert.Equal(0f, source.effectiveVolume);
        // Back at 0 dB the gain is 1 again, so mute alone must account for the next zero.
        mixer.SetFloat(AudioMixer.VolumeParameter, 0f);
        source.mute = true;
        Assert.Equal(0f, source.effectiveVolume);
    }

    [Fact]
    public void Play_on_awake_starts_a_source_when_it_becomes_active()
    {
        using var h = new EngineHarness();
        var go = new GameObject("Crowd");
        // Inactive before the component is added, so the clip and loop are in place when
        // activation starts playback.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = StockSounds.crowd;
        source.loop = true;
        Assert.False(source.isPlaying);
        go.SetActive(true);
        Assert.True(source.isPlaying);
        go.SetActive(false);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Every_stock_sound_is_made_and_within_range()
    {
        foreach (var name in StockSounds.names)
        {
            var clip = StockSounds.Get(name);
            var data = clip.GetData();
            Assert.True(clip.length is > 0.02f and < 5f, name);
            var peak = 0f;
            foreach (var s in data)
                peak = MathF.Max(peak, MathF.Abs(s));
            // The lower bound catches a near-silent sound, the upper one samples beyond full
            // scale.
            Assert.InRange(peak, 0.3f, 1f);
        }
        Assert.Same(StockSounds.kick, StockSounds.Get("kick"));
    }

    [Fact]
    public void The_crowd_bed_loops_without_a_jump()
    {
        var data = StockSounds.crowd.GetData();
        // When looping, the last sample is followed by the first, so this is the step heard at the
        // seam.
        var step = MathF.Abs(data[0] - data[^1]);
        var typical = 0f;
        for (var i = 1; i < data.Length; i++)
            typical += MathF.Abs(data[i] - data[i - 1]);
        // A clip of n samples has n - 1 steps between neighbours.
        typical /= data.Length - 1;
        Assert.True(step < typical * 6f, $"loop seam jumps by {step}, typical step {typical}");
    }
}
