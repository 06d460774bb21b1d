using System.Collections;

namespace Freekick.Game.Goal;

/// <summary>
/// The goal's net look, on the object named "GameBase": a ripple through the net when a goal is scored, and
/// its opacity, faded while the user keeps goal so the shooter is seen through it. It drives two float
/// properties of the one net material all the goal frames share: "_Opacity" and "_AnimationScale".
/// </summary>
public sealed class NetShaderControl : Behaviour
{
    public const string ObjectName = "GameBase";

    /// <summary>Ripple strength at the goal, and how much of it fades per second (a ripple lasts 2.5 s).</summary>
    public const float RippleStrength = 0.25f;
    public const float RippleFadePerSecond = 0.1f;

    /// <summary>The net control of the running scene (the one on "GameBase"), if any.</summary>
    public static NetShaderControl? instance;

    /// <summary>The running ripple: one at a time across every net.</summary>
    public static Coroutine? lastCo;
    private static NetShaderControl? lastCoOwner;

    /// <summary>scene: the net material.</summary>
    public Material? netMaterial;

    public float defaultOpacity = 1f;

    private CheckGoal.ShootAction? runAction;
    private bool hasStarted;

    static NetShaderControl() => EngineLoop.RegisterStaticReset(static () =>
    {
        instance = null;
        lastCo = null;
        lastCoOwner = null;
    });

    protected override void Awake()
    {
        instance = this;
        runAction = Run;
    }

    protected override void Start()
    {
        if (netMaterial == null)
            return;
        defaultOpacity = netMaterial.TryGetFloat(Material.OpacityProperty, out var o) ? o : 1f;
        netMaterial.SetFloat(Material.AnimationScaleProperty, 0f);
        hasStarted = true;
        Subscribe();
    }

    protected override void OnEnable()
    {
        instance = this;
        // The first enabling comes before Start, which subscribes once the material's opacity is read.
        if (hasStarted)
            Subscribe();
    }

    protected override void OnDisable()
    {
        ShootCheck.RemoveEvent(runAction!, ShootCheck.Type.Goal);
        ShootCheck.RemoveEvent(runAction!, ShootCheck.Type.OpponentGoal);
        ResetOpacity();
        if (instance == this)
            instance = null;
    }

    protected override void OnDestroy()
    {
        ResetOpacity();
        if (lastCoOwner == this)
        {
            lastCo = null;
            lastCoOwner = null;
        }
    }

    /// <summary>Starts a ripple at full strength, ending a ripple that still runs.</summary>
    public void Run()
    {
        if (lastCo is not null && lastCoOwner != null)
            lastCoOwner.StopCoroutine(lastCo);
        lastCo = StartCoroutine(Ripple(RippleStrength, RippleFadePerSecond));
        lastCoOwner = this;
    }

    /// <summary>The net at <paramref name="multiplier"/> times its own opacity.</summary>
    public void SetOpacity(float multiplier) => netMaterial?.SetFloat(Material.OpacityProperty, defaultOpacity * multiplier);

    /// <summary>The net at its own opacity, still.</summary>
    public void ResetOpacity()
    {
        if (netMaterial == null)
            return;
        netMaterial.SetFloat(Material.OpacityProperty, defaultOpacity);
        netMaterial.SetFloat(Material.AnimationScaleProperty, 0f);
    }

    /// <summary>
    /// Gives the net a new opacity of its own (a level's scene may show it lighter or heavier); the keeper's
    /// fade is taken from this one.
    /// </summary>
    public void SetDefaultOpacity(float opacity)
    {
        defaultOpacity = opacity;
        netMaterial?.SetFloat(Material.OpacityProperty, opacity);
    }

    private void Subscribe()
    {
        // Removed first, so a second enabling never subscribes twice.
        ShootCheck.RemoveEvent(runAction!, ShootCheck.Type.Goal);
        ShootCheck.RemoveEvent(runAction!, ShootCheck.Type.OpponentGoal);
        ShootCheck.AddEvent(runAction!, ShootCheck.Type.Goal);
        ShootCheck.AddEvent(runAction!, ShootCheck.Type.OpponentGoal);
    }

    private IEnumerator Ripple(float strength, float speed)
    {
        netMaterial?.SetFloat(Material.AnimationScaleProperty, strength);
        while (true)
        {
            yield return null;
            strength -= Time.deltaTime * speed;
            if (strength <= 0f)
                break;
            netMaterial?.SetFloat(Material.AnimationScaleProperty, strength);
        }
        netMaterial?.SetFloat(Material.AnimationScaleProperty, 0f);
        if (lastCoOwner == this)
        {
            lastCo = null;
            lastCoOwner = null;
        }
    }
}
