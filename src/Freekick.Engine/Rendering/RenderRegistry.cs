namespace Freekick.Engine;

/// <summary>
/// Everything the host draws, kept up to date by the components' engine enable/disable hooks so that a
/// frame never scans the scene. Lists hold effectively active components; each one's own
/// <c>enabled</c> flag is checked when drawing.
/// </summary>
internal static class RenderRegistry
{
    static RenderRegistry() => EngineLoop.RegisterStaticReset(Reset);

    public static readonly List<Camera> cameras = [];
    public static readonly List<Light> lights = [];
    public static readonly List<MeshRenderer> meshRenderers = [];
    public static readonly List<ParticleSystem> particleSystems = [];
    public static readonly List<TrailRenderer> trails = [];
    public static readonly List<LineRenderer> lines = [];
    public static readonly List<LODGroup> lodGroups = [];

    /// <summary>Bumped whenever the set of static mesh renderers changes, so the host merges them again.</summary>
    public static int staticVersion;

    /// <summary>
    /// Bumped whenever a renderer may have come under another <see cref="LODGroup"/> (a group enabled or
    /// disabled, an object moved to another parent), so each renderer looks for its group again once.
    /// </summary>
    public static int lodVersion;

    public static void Add<T>(List<T> list, T item)
        where T : class
    {
        PresentationSystem.Ensure();
        if (!list.Contains(item))
            list.Add(item);
    }

    public static void Remove<T>(List<T> list, T item)
        where T : class => list.Remove(item);

    /// <summary>Advances particles and trails by one frame; run once per frame after the late update.</summary>
    public static void StepEffects(float deltaTime, float time)
    {
        for (var i = 0; i < particleSystems.Count; i++)
            particleSystems[i].Simulate(deltaTime);
        for (var i = 0; i < trails.Count; i++)
            trails[i].Record(time);
    }

    public static void Reset()
    {
        cameras.Clear();
        lights.Clear();
        meshRenderers.Clear();
        particleSystems.Clear();
        trails.Clear();
        lines.Clear();
        lodGroups.Clear();
        staticVersion++;
        lodVersion++;
    }
}
