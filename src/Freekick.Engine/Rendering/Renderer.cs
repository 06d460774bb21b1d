namespace Freekick.Engine;

/// <summary>
/// Base of everything drawn in the world. <see cref="material"/> gives this renderer its own copy on first
/// use (so changing it affects this object only); <see cref="sharedMaterial"/> is the material as assigned.
/// </summary>
public abstract class Renderer : Component
{
    private Material? shared;
    private Material? instance;

    /// <summary>Drawn only while enabled (and while its object is active).</summary>
    public bool enabled { get => enabledSelf; set => SetEnabledSelf(value); }

    public Material? sharedMaterial
    {
        get => shared;
        set
        {
            shared = value;
            instance = null;
        }
    }

    public Material? material
    {
        get
        {
            if (instance is null && shared is not null)
                instance = shared = new Material(shared);
            return shared;
        }
        set => sharedMaterial = value;
    }

    protected internal override void OnEngineEnable() => Register();

    protected internal override void OnEngineDisable() => Unregister();

    protected override void OnInstantiated()
    {
        // A copy starts with the original's materials but must not share a per-renderer instance.
        instance = null;
    }

    private protected abstract void Register();

    private protected abstract void Unregister();
}
