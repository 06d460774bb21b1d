using Freekick.Game.Core;
using Freekick.Game.Goal;

namespace Freekick.Game.Shot;

/// <summary>
/// The ball's responses to what it hits — the net swallows it, a post or the rear frame calms it, the
/// goalkeeper throws it back — with their sounds. Any contact also stops the steering of the shot.
/// Lives on the user's ball object.
/// </summary>
public sealed partial class BallCollisionController : Behaviour
{
    public static BallCollisionController? instance;

    public AudioClip[] direkSounds = [];
    public AudioClip[] goalSaveSounds = [];
    public AudioClip[] fileSounds = [];
    public AudioClip[] targetSounds = [];

    public AudioSource? audioSource;
    public Transform selfTransform = null!;

    /// <summary>The ball already died in the net this round.</summary>
    public bool netHit;

    public float direkSoundLastHit = float.NegativeInfinity;
    public float fileSoundLastHit = float.NegativeInfinity;
    public float goalSaveSoundLastHit = float.NegativeInfinity;
    public bool targetSoundPlayed = true;
    public CheckGoal? checkGoal;

    private Rigidbody? body;
    private RoundController.GameResetAction? resetAction;

    static BallCollisionController() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Awake()
    {
        instance = this;
        selfTransform = transform;
        body = GetComponent<Rigidbody>();
        audioSource ??= GetComponent<AudioSource>();
        checkGoal = GetComponent<CheckGoal>();
    }

    protected override void Start()
    {
        resetAction ??= Reset;
        GameReset.AddEvent(resetAction, GameReset.Type.Reset);
    }

    protected override void OnDestroy()
    {
        if (resetAction is not null)
            GameReset.RemoveEvent(resetAction, GameReset.Type.Reset);
        if (instance == this)
            instance = null;
    }

    /// <summary>Round reset: the net may slow the ball again.</summary>
    public void Reset() => netHit = false;

    public void PlaySaveSound()
    {
        if (audioSource == null || goalSaveSounds.Length == 0)
            return;
        audioSource.volume = 2f;
        audioSource.PlayOneShot(goalSaveSounds[Random.Range(0, goalSaveSounds.Length)], 1f);
    }

    public void PlayTargetSound()
    {
        if (audioSource == null || targetSounds.Length == 0)
            return;
        audioSource.PlayOneShot(targetSounds[Random.Range(0, targetSounds.Length)], 0.5f);
    }

    private void PlayRandom(AudioClip[] clips, float volume)
    {
        if (audioSource == null || clips.Length == 0)
            return;
        audioSource.volume = volume;
        audioSource.PlayOneShot(clips[Random.Range(0, clips.Length)]);
    }
}
