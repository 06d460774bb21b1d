namespace Freekick.Engine;

/// <summary>Every live game object in creation order, for the find functions and scene unloading.</summary>
internal static class ObjectRegistry
{
    public static readonly List<GameObject> all = [];

    public static void Add(GameObject go) => all.Add(go);

    public static void Remove(GameObject go) => all.Remove(go);

    public static void Clear() => all.Clear();
}
