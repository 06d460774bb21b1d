namespace Freekick.Engine;

/// <summary>
/// Scenes registered by index and name, each built by code. Loading a scene destroys the objects of the
/// current one (objects kept with DontDestroyOnLoad survive), creates the new scene and runs its builder;
/// Awake and OnEnable of the built objects run once the builder has finished, then <see cref="sceneLoaded"/>.
/// </summary>
public static class SceneManager
{
    private const float LoadStep = 0.45f;
    private const float LoadedProgress = 0.9f;

    private sealed record Entry(int index, string name, Action<Scene> build);

    private static readonly Dictionary<int, Entry> byIndex = [];
    private static readonly Dictionary<string, Entry> byName = new(StringComparer.Ordinal);
    private static readonly List<AsyncOperation> asyncLoads = [];
    private static int nextHandle = 1;

    internal static SceneData activeSceneData = NewStartScene();
    private static SceneData? persistentScene;

    /// <summary>After a scene was built and its objects woken.</summary>
    public static event Action<Scene, LoadSceneMode>? sceneLoaded;

    /// <summary>After a scene's objects were destroyed.</summary>
    public static event Action<Scene>? sceneUnloaded;

    public static event Action<Scene, Scene>? activeSceneChanged;

    public static int sceneCountInBuildSettings => byIndex.Count;

    /// <summary>Registers the scene <paramref name="name"/> under <paramref name="index"/>; registering an index or a name again replaces it.</summary>
    public static void Register(int index, string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (byIndex.TryGetValue(index, out var old))
            byName.Remove(old.name);
        if (byName.TryGetValue(name, out var sameName))
            byIndex.Remove(sameName.index);
        var entry = new Entry(index, name, build);
        byIndex[index] = entry;
        byName[name] = entry;
    }

    public static Scene GetActiveScene() => new(activeSceneData);

    public static Scene GetSceneByName(string name) =>
        activeSceneData.name == name ? new Scene(activeSceneData)
        : persistentScene?.name == name ? new Scene(persistentScene)
        : default;

    public static bool IsRegistered(string name) => byName.ContainsKey(name);

    /// <summary>The names of the registered scenes, in index order.</summary>
    public static string[] GetRegisteredSceneNames()
    {
        var entries = byIndex.Values.ToArray();
        Array.Sort(entries, static (a, b) => a.index.CompareTo(b.index));
        return Array.ConvertAll(entries, static e => e.name);
    }

    /// <summary>Replaces the current scene with the registered scene now. An unknown scene is logged and ignored.</summary>
    public static void LoadScene(int sceneBuildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (Lookup(sceneBuildIndex) is { } entry)
            Activate(entry, mode);
    }

    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (Lookup(sceneName) is { } entry)
            Activate(entry, mode);
    }

    /// <summary>Loads the scene over the next frames; null (and a log line) for an unknown scene.</summary>
    public static AsyncOperation? LoadSceneAsync(int sceneBuildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        Lookup(sceneBuildIndex) is { } entry ? Queue(entry) : null;

    public static AsyncOperation? LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        Lookup(sceneName) is { } entry ? Queue(entry) : null;

    internal static void MoveToPersistent(GameObject root)
    {
        persistentScene ??= new SceneData(nextHandle++, "DontDestroyOnLoad", -1);
        if (ReferenceEquals(root.sceneData, persistentScene))
            return;
        root.sceneData.roots.Remove(root);
        root.sceneData = persistentScene;
        persistentScene.roots.Add(root);
    }

    /// <summary>End of frame: advances the first background load and activates it when it is allowed.</summary>
    internal static void ProcessAsyncLoads()
    {
        if (asyncLoads.Count == 0)
            return;
        var op = asyncLoads[0];
        if (op.progress < LoadedProgress)
        {
            op.progress = Math.Min(LoadedProgress, op.progress + LoadStep);
            return;
        }
        if (!op.allowSceneActivation)
            return;
        asyncLoads.RemoveAt(0);
        if (byIndex.TryGetValue(op.sceneIndex, out var entry))
            Activate(entry, LoadSceneMode.Single);
        else
            Debug.LogError($"Scene {op.sceneIndex} was unregistered while it loaded; the current scene stays.");
        op.Complete();
    }

    internal static void Reset()
    {
        byIndex.Clear();
        byName.Clear();
        asyncLoads.Clear();
        sceneLoaded = null;
        sceneUnloaded = null;
        activeSceneChanged = null;
        persistentScene = null;
        nextHandle = 1;
        activeSceneData = NewStartScene();
    }

    /// <summary>Every root object of every scene, for the process reset.</summary>
    internal static void CollectRoots(List<GameObject> results)
    {
        results.AddRange(activeSceneData.roots);
        if (persistentScene is not null)
            results.AddRange(persistentScene.roots);
    }

    private static SceneData NewStartScene() => new(nextHandle++, string.Empty, -1);

    private static AsyncOperation Queue(Entry entry)
    {
        var op = new AsyncOperation(entry.index);
        asyncLoads.Add(op);
        return op;
    }

    private static Entry? Lookup(int index)
    {
        if (byIndex.TryGetValue(index, out var entry))
            return entry;
        Debug.LogError($"Scene {index} is not registered; the current scene stays.");
        return null;
    }

    private static Entry? Lookup(string name)
    {
        if (name is not null && byName.TryGetValue(name, out var entry))
            return entry;
        Debug.LogError($"Scene '{name}' is not registered; the current scene stays.");
        return null;
    }

    private static void Activate(Entry entry, LoadSceneMode mode)
    {
        var old = activeSceneData;
        var roots = old.roots.ToArray();
        for (var i = 0; i < roots.Length; i++)
            Destroyer.DestroyNow(roots[i]);
        old.isLoaded = false;
        Notify(sceneUnloaded, new Scene(old));
        var scene = new SceneData(nextHandle++, entry.name, entry.index);
        activeSceneData = scene;
        var handle = new Scene(scene);
        using (ActivationBatch.Begin())
        {
            try
            {
                entry.build(handle);
            }
            catch (Exception e)
            {
                Debug.LogError($"Building scene '{entry.name}' failed: {e.Message}");
                Debug.LogException(e);
            }
        }
        try
        {
            activeSceneChanged?.Invoke(new Scene(old), handle);
            sceneLoaded?.Invoke(handle, mode);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private static void Notify(Action<Scene>? handler, Scene scene)
    {
        try
        {
            handler?.Invoke(scene);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
