namespace Freekick.Engine;

/// <summary>
/// A part of a game object. Besides the game-facing forwarding members, a component carries the engine's
/// own enable state: it is effectively enabled when its own flag is set and its object is active in the
/// hierarchy, and the engine-internal hooks tell subclasses (colliders, renderers, animators) when that
/// changes so they can register with their system.
/// </summary>
public abstract class Component : EngineObject
{
    internal GameObject? owner;

    /// <summary>The component's own enabled flag (always true for components without one).</summary>
    internal bool enabledSelf = true;

    internal bool awoken;

    internal bool effectivelyEnabled;

    /// <summary>True while a deferred activation (scene build, Instantiate) holds this component's hooks.</summary>
    internal bool activationQueued;

    public GameObject gameObject =>
        owner ?? throw new InvalidOperationException(GetType().Name + " is not attached to a game object; create components with AddComponent.");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => owner?.name ?? GetType().Name;
        set => gameObject.name = value;
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string tagName) => gameObject.CompareTag(tagName);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public void GetComponents<T>(List<T> results) where T : class => gameObject.GetComponents(results);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class =>
        gameObject.GetComponentsInChildren(includeInactive, results);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInParent<T>(includeInactive);

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInParent<T>(includeInactive);

    /// <summary>Called when the component becomes effectively enabled (own flag and object active).</summary>
    internal protected virtual void OnEngineEnable()
    {
    }

    /// <summary>Called when the component stops being effectively enabled.</summary>
    internal protected virtual void OnEngineDisable()
    {
    }

    /// <summary>Called once when the component is destroyed, whether or not it was ever enabled.</summary>
    internal protected virtual void OnEngineDestroy()
    {
    }

    /// <summary>
    /// Called on a copy made by Instantiate after its fields were copied from the original and before its
    /// Awake, so that a component can drop handles it must not share with the original.
    /// </summary>
    protected virtual void OnInstantiated()
    {
    }

    internal void CallInstantiated() => OnInstantiated();

    /// <summary>Sets the component's own enabled flag; used by the <c>enabled</c> property of subclasses.</summary>
    protected void SetEnabledSelf(bool value)
    {
        if (enabledSelf == value)
            return;
        enabledSelf = value;
        RefreshState();
    }

    // Awake and the enable transitions of user behaviours; plain components only get the engine hooks.
    internal virtual void RunAwake()
    {
    }

    internal virtual void RunEnabled()
    {
    }

    internal virtual void RunDisabled()
    {
    }

    /// <summary>The object is inactive or going away (whether or not the component is enabled).</summary>
    internal virtual void RunInactive()
    {
    }

    internal virtual void RunDestroyed()
    {
    }

    /// <summary>
    /// Brings the hooks in line with the component's state: Awake the first time its object is active,
    /// then the enable or disable transition when the effective state differs from the last one seen.
    /// </summary>
    internal void RefreshState()
    {
        if (owner is null || isDestroyed)
            return;
        if (!isDestroying && ActivationBatch.TryDefer(this))
            return;
        var active = owner.activeInHierarchy && !isDestroying;
        if (active && !awoken)
        {
            awoken = true;
            RunAwake();
            active = owner.activeInHierarchy && !isDestroying && !isDestroyed;
        }
        if (!active)
            RunInactive();
        var should = active && enabledSelf;
        if (should == effectivelyEnabled)
            return;
        effectivelyEnabled = should;
        if (should)
        {
            EngineLoop.Guard(this, static c => c.OnEngineEnable());
            RunEnabled();
        }
        else
        {
            RunDisabled();
            EngineLoop.Guard(this, static c => c.OnEngineDisable());
        }
    }
}
