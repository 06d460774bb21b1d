namespace Freekick.Engine;

/// <summary>
/// A component with game logic: the lifecycle and contact hooks the engine calls, multi-frame tasks and
/// scheduled calls. Override only the hooks you need; the loop skips types that leave a per-frame hook empty.
/// </summary>
/// <remarks>
/// Awake runs once, when the behaviour's object is first active (even if the behaviour itself is disabled);
/// OnEnable follows whenever it becomes enabled and active; Start runs once, before its first FixedUpdate or
/// Update. Disabling a behaviour stops its per-frame hooks but not its tasks or scheduled calls; deactivating
/// or destroying its object stops its tasks.
/// </remarks>
public abstract partial class Behaviour : Component
{
    internal bool started;
    internal bool startQueued;
    internal readonly int[] loopSlots = [-1, -1, -1];
    internal HookFlags hooks;

    public bool enabled
    {
        get => enabledSelf;
        set => SetEnabledSelf(value);
    }

    public bool isActiveAndEnabled => effectivelyEnabled;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected virtual void OnCollisionStay(Collision collision)
    {
    }

    protected virtual void OnCollisionExit(Collision collision)
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    // The loop and the physics call the hooks through these, so that the hooks themselves stay protected.
    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void CallTriggerStay(Collider other) => OnTriggerStay(other);

    internal void CallTriggerExit(Collider other) => OnTriggerExit(other);

    internal void CallCollisionEnter(Collision collision) => OnCollisionEnter(collision);

    internal void CallCollisionStay(Collision collision) => OnCollisionStay(collision);

    internal void CallCollisionExit(Collision collision) => OnCollisionExit(collision);

    internal void CallApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void CallApplicationQuit() => OnApplicationQuit();

    internal override void RunAwake()
    {
        hooks = HookCache.For(GetType());
        EngineLoop.Guard(this, static b => b.Awake());
    }

    internal override void RunEnabled()
    {
        if (started)
            EngineLoop.Register(this);
        else
            EngineLoop.QueueStart(this);
        EngineLoop.Guard(this, static b => b.OnEnable());
    }

    internal override void RunDisabled()
    {
        EngineLoop.Unregister(this);
        EngineLoop.Guard(this, static b => b.OnDisable());
    }

    internal override void RunInactive() => StopAllCoroutines();

    internal override void RunDestroyed()
    {
        StopAllCoroutines();
        CancelInvoke();
        if (awoken)
            EngineLoop.Guard(this, static b => b.OnDestroy());
    }

    /// <summary>Runs Start if it is still due; called by the loop's start phase.</summary>
    internal void RunStart()
    {
        startQueued = false;
        if (started || !effectivelyEnabled || isDestroyed)
            return;
        started = true;
        EngineLoop.Register(this);
        EngineLoop.Guard(this, static b => b.Start());
    }
}
