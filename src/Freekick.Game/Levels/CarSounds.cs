namespace Freekick.Game.Levels;

/// <summary>Street noise: a car sound every few seconds, each a little higher or lower.</summary>
public sealed class CarSounds : Behaviour
{
    public const float Volume = 0.5f;

    /// <summary>scene: where the sounds play, and the sounds.</summary>
    public AudioSource? audioSource;
    public AudioClip[] clips = [];

    public float lastPlayTime;
    public float waitTime;

    protected override void Start()
    {
        audioSource ??= GetComponent<AudioSource>();
        if (audioSource != null)
            audioSource.volume = Volume;
        waitTime = Random.Range(3f, 14f);
    }

    protected override void Update()
    {
        if (Time.time - lastPlayTime <= waitTime)
            return;
        if (clips.Length > 0 && audioSource != null)
        {
            audioSource.clip = clips[Random.Range(0, clips.Length)];
            audioSource.pitch = Random.Range(0.85f, 1.1f);
            audioSource.Play();
        }
        lastPlayTime = Time.time;
        waitTime = Random.Range(3f, 14f);
    }
}
