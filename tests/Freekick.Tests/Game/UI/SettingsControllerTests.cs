/*
 * Runs the settings against a temporary data folder, checking that a change reaches the audio,
 * canvas and language at once and is found again later. Start creates the controller through
 * ServiceHubs; Restart returns the engine to its program-start state but keeps the folder, so what
 * a second Start finds comes from storage.
 */
using Freekick.Game.Content;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The player's settings: applied at once, stored at once, and found again by a new process.</summary>
public sealed class SettingsControllerTests : IDisposable
{
    private readonly EngineHarness h = new();
    private readonly string folder = Directory.CreateTempSubdirectory("freekick-settings-").FullName;

    /// <summary>
    /// The folder is set before a test touches PlayerPrefs, so stored values land there and not in
    /// the player's own data.
    /// </summary>
    public SettingsControllerTests() => Application.UseDataFolder(folder);

    public void Dispose()
    {
        h.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private SettingsController Start()
    {
        ServiceHubs.CreateSettings();
        h.Frame();
        return SettingsController.instance!;
    }

    /// <summary>Program-start state on the same data folder, as a second run of the game finds it.</summary>
    private void Restart()
    {
        EngineLoop.ResetAll();
        Application.UseDataFolder(folder);
        Application.isPlaying = true;
    }

    [Fact]
    public void A_stored_music_setting_of_0_starts_the_music_group_at_minus_80_dB()
    {
        // Written before Start, so the controller meets it as a value left by an earlier run. The
        // sound key is not written and must count as on.
        PlayerPrefs.SetInt(SettingsController.MusicKey, 0);
        var settings = Start();
        Assert.True(GameAudio.Music.audioMixer.GetFloat(AudioMixer.VolumeParameter, out var db));
        Assert.Equal(-80f, db);
        Assert.False(settings.IsMusicEnabled());
        Assert.True(settings.IsSoundEffectEnabled());
    }

    [Fact]
    public void Every_setting_takes_effect_at_once_and_survives_a_restart()
    {
        var settings = Start();
        var kick = new GameObject("Kick").AddComponent<AudioSource>();
        kick.outputAudioMixerGroup = GameAudio.SoundEffects;
        settings.SetSoundEffect(false);
        Assert.Equal(0f, GameAudio.SoundEffects.audioMixer.linearVolume);
        settings.SetHaptic(false);
        Assert.False(SettingsController.HapticEnabled);
        DesktopSettings.SetUiScale(2);
        DesktopSettings.SetReduceMotion(true);
        DesktopSettings.SetFullscreen(true);
        Assert.Equal(1.1f, Canvas.uiScale);
        Localization.provider.SetLanguage("de");

        Restart();
        // The static flag is back at its default of true, so the false expected after Start can
        // only have been loaded.
        Assert.True(SettingsController.HapticEnabled);
        var again = Start();
        // Passing false means that the fullscreen checked below comes from the stored setting, not
        // from this argument.
        DesktopSettings.Load(fullscreenAsked: false);
        Assert.False(again.IsSoundEffectEnabled());
        Assert.True(again.IsMusicEnabled());
        Assert.False(SettingsController.HapticEnabled);
        Assert.Equal(2, DesktopSettings.uiScaleIndex);
        Assert.Equal(1.1f, Canvas.uiScale);
        Assert.True(DesktopSettings.reduceMotion && DesktopSettings.fullscreen);
        Assert.Equal("de", Localization.provider.CurrentLanguageCode);
    }

    [Fact]
    public void A_second_controller_removes_itself_and_the_first_one_stays()
    {
        var first = Start();
        var second = new GameObject("Another").AddComponent<SettingsController>();
        h.Frame();
        Assert.Same(first, SettingsController.instance);
        // AddComponent returned a real reference, so this holds only through the engine's own ==,
        // which treats a destroyed object as null. Assert.Null would look at the reference and
        // fail.
        Assert.True(second == null);
    }
}
