namespace Freekick.Game.Cameras;

/// <summary>
/// Shakes the camera it sits on about its resting local position: a hit sets an amplitude that rings at a
/// fixed rate and dies away by a sixth each frame at 60 frames per second. Nothing runs while it rests.
/// </summary>
public sealed class CameraShake : Behaviour
{
    /// <summary>Amplitude of a shake of power 1: mostly vertical, a little sideways and in depth.</summary>
    public static readonly Vector3 UnitAmplitude = new(0.2f, 1f, 0.2f);

    /// <summary>Angular rate of the ringing, radians per second of game time.</summary>
    public const float Rate = 80f;

    /// <summary>Decay rate of the amplitude per second (a lerp toward rest).</summary>
    public const float Damping = 10f;

    /// <summary>Below this amplitude the shake is over.</summary>
    public const float RestAmplitude = 0.00001f;

    public static CameraShake? instance;

    public Transform camTransform = null!;
    public Vector3 originalPos;
    public Vector3 forcePower;

    /// <summary>The per-frame action: <see cref="RealUpdate"/> while shaking, <see cref="Dummy"/> at rest.</summary>
    public Action DoUpdate = null!;

    private Action realUpdate = null!;
    private Action dummy = null!;

    static CameraShake() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Awake()
    {
        // Made once, so switching between them never allocates.
        realUpdate = RealUpdate;
        dummy = Dummy;
    }

    protected override void OnEnable()
    {
        camTransform = transform;
        DoUpdate = dummy;
        originalPos = camTransform.localPosition;
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update() => DoUpdate();

    /// <summary>Starts a shake of <paramref name="power"/> (1: a ball into the net).</summary>
    public void Shake(float power)
    {
        // A player who asked for less motion gets a steady camera.
        if (UI.DesktopSettings.reduceMotion)
            return;
        forcePower = -UnitAmplitude * power;
        DoUpdate = realUpdate;
    }

    public void RealUpdate()
    {
        forcePower = Vector3.Lerp(forcePower, Vector3.Zero, Mathf.Clamp01(Time.deltaTime * Damping));
        camTransform.localPosition = originalPos + MathF.Cos(Rate * Time.time) * forcePower;
        if (forcePower.Length() < RestAmplitude)
            DoUpdate = dummy;
    }

    public void Dummy()
    {
    }
}
