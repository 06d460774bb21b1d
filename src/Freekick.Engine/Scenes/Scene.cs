namespace Freekick.Engine;

/// <summary>A handle to a scene: its name, build index and root objects.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    private readonly SceneData? data;

    internal Scene(SceneData? data) => this.data = data;

    public string name => data?.name ?? string.Empty;

    /// <summary>The index the scene was registered under; -1 for the start-up and the kept-objects scenes.</summary>
    public int buildIndex => data?.buildIndex ?? -1;

    public int handle => data?.handle ?? 0;

    public bool isLoaded => data is { isLoaded: true };

    public int rootCount => data?.roots.Count ?? 0;

    public bool IsValid() => data is not null;

    public GameObject[] GetRootGameObjects() => data is null ? [] : [.. data.roots];

    /// <summary>Fills <paramref name="results"/> (cleared first) with the root objects, without allocating.</summary>
    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        if (data is not null)
            results.AddRange(data.roots);
    }

    public bool Equals(Scene other) => ReferenceEquals(data, other.data);

    public override bool Equals(object? obj) => obj is Scene other && Equals(other);

    public override int GetHashCode() => handle;

    public static bool operator ==(Scene a, Scene b) => a.Equals(b);

    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);

    public override string ToString() => name;
}
