using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Goal;

namespace Freekick.Game.Cameras;

/// <summary>
/// The crowd: a looping bed whose pitch drifts, cheers now and then on a second source, and the stands'
/// reaction to a goal (a roar, or a groan when the player's keeper was beaten). The goal and the calls from
/// scene bindings are in <c>AmbienceController.Reactions.cs</c>.
/// </summary>
public sealed partial class AmbienceController : Behaviour
{
    /// <summary>How fast the bed's pitch drifts toward its target, per second.</summary>
    public const float PitchDrift = 0.0625f;

    /// <summary>Range of the bed's pitch targets and of the pauses between cheers (seconds).</summary>
    public const float DriftMin = 1f;
    public const float DriftMax = 5f;

    public static AmbienceController? instance;

    /// <summary>The looping crowd bed: this object's own source.</summary>
    public AudioSource? ambienceSource;

    /// <summary>The cheers: the source of the first child.</summary>
    public AudioSource? secondarySource;
    public float secondarySourceDefaultVolume = 1f;

    /// <summary>scene: the bed's pitch wanders.</summary>
    public bool randomizeAmbience;

    /// <summary>scene: clips.</summary>
    public AudioClip[] goalCheer = [];
    public float goalCheerVolume = 1f;
    public AudioClip? goalMiss;
    public AudioClip[] randomCheer = [];
    public AudioClip? winMusic;

    /// <summary>scene: the camera flashes in the stands.</summary>
    public ParticleSystem? flashParticleSys;

    private float targetPitch = 1f;
    private CheckGoal.ShootAction? onGoal;

    static AmbienceController() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Start()
    {
        if (instance is not null && instance != this)
            Destroy(instance);
        instance = this;
        ambienceSource = GetComponent<AudioSource>();
        if (transform.childCount > 0)
            secondarySource = transform.GetChild(0).GetComponent<AudioSource>();
        if (secondarySource is not null)
            secondarySourceDefaultVolume = secondarySource.volume;
        StartCoroutine(Drift());
        onGoal = Goal;
        ShootCheck.AddEvent(onGoal, ShootCheck.Type.Goal);
    }

    protected override void OnDestroy()
    {
        if (onGoal is not null)
            ShootCheck.RemoveEvent(onGoal, ShootCheck.Type.Goal);
        if (instance == this)
            instance = null;
    }

    /// <summary>Forever: the bed's pitch wanders toward a target, and cheers rise now and then.</summary>
    private IEnumerator Drift()
    {
        targetPitch = 1f;
        while (true)
        {
            while (randomizeAmbience && ambienceSource is not null && ambienceSource.pitch != targetPitch)
            {
                var before = ambienceSource.pitch;
                ambienceSource.pitch = Mathf.MoveTowards(before, targetPitch, PitchDrift * Time.deltaTime);
                // A target beyond what the source can play is as near as it gets; waiting for it would stop the cheers.
                if (ambienceSource.pitch == before && Time.deltaTime > 0f)
                    break;
                yield return null;
            }
            targetPitch = Random.Range(DriftMin, DriftMax);
            MaybeCheer();
            yield return new WaitForSeconds(Random.Range(DriftMin, DriftMax));
            MaybeCheer();
        }
    }

    /// <summary>Half the time, when the cheer source is free: a random cheer (never the last of the list).</summary>
    private void MaybeCheer()
    {
        if (Random.value >= 0.5f || secondarySource is null || !secondarySource.enabled || secondarySource.isPlaying)
            return;
        if (randomCheer.Length == 0)
            return;
        secondarySource.clip = randomCheer[Random.Range(0, randomCheer.Length - 1)];
        secondarySource.Play();
    }
}
