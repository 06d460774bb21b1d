namespace Freekick.Game.UI;

/// <summary>
/// The player's sound, music and vibration settings, kept for the whole run: each is applied the moment it
/// changes and stored at once (1 on, 0 off), and the stored values are applied when the game starts.
/// </summary>
public sealed class SettingsController : Behaviour
{
    public const string SoundEffectKey = "SoundEffectSetting";
    public const string MusicKey = "MusicSetting";
    public const string HapticKey = "HapticSetting";

    public const float OnDecibels = 0f;
    public const float OffDecibels = -80f;

    /// <summary>A group louder than this counts as on.</summary>
    public const float EnabledAboveDecibels = -40f;

    public static SettingsController? instance;

    /// <summary>Whether the game may vibrate; the shot's haptics ask it.</summary>
    public static bool HapticEnabled = true;

    public AudioMixer soundEffectMixer = GameAudio.SoundEffects.audioMixer;
    public AudioMixer musicMixer = GameAudio.Music.audioMixer;

    static SettingsController() => EngineLoop.RegisterStaticReset(() =>
    {
        instance = null;
        HapticEnabled = true;
    });

    protected override void Awake()
    {
        if (instance != null && instance != this)
            return;
        instance = this;
        DontDestroyOnLoad(gameObject);
        // Every sound a scene makes is an effect unless its builder sends it to the music.
        AudioSource.defaultOutputGroup = GameAudio.SoundEffects;
    }

    protected override void Start()
    {
        if (instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Apply(soundEffectMixer, PlayerPrefs.GetInt(SoundEffectKey, 1) == 1);
        Apply(musicMixer, PlayerPrefs.GetInt(MusicKey, 1) == 1);
        HapticEnabled = PlayerPrefs.GetInt(HapticKey, 1) == 1;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void SetSoundEffect(bool on)
    {
        Apply(soundEffectMixer, on);
        PlayerPrefs.SetInt(SoundEffectKey, on ? 1 : 0);
    }

    public void SetMusic(bool on)
    {
        Apply(musicMixer, on);
        PlayerPrefs.SetInt(MusicKey, on ? 1 : 0);
    }

    public void SetHaptic(bool on)
    {
        HapticEnabled = on;
        PlayerPrefs.SetInt(HapticKey, on ? 1 : 0);
    }

    public bool IsSoundEffectEnabled() => IsOn(soundEffectMixer);

    public bool IsMusicEnabled() => IsOn(musicMixer);

    public bool IsHapticEnabled() => HapticEnabled;

    private static void Apply(AudioMixer mixer, bool on) => mixer.SetFloat(AudioMixer.VolumeParameter, on ? OnDecibels : OffDecibels);

    private static bool IsOn(AudioMixer mixer) =>
        mixer.GetFloat(AudioMixer.VolumeParameter, out var db) && db > EnabledAboveDecibels;
}
