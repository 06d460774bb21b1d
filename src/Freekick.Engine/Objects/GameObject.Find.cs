namespace Freekick.Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// The first active object with this name, or with this path from a root ("Canvas/Panel/Button").
    /// Null when there is none.
    /// </summary>
    public static GameObject? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var path = name.AsSpan().TrimStart('/');
        var slash = path.IndexOf('/');
        var all = ObjectRegistry.all;
        for (var i = 0; i < all.Count; i++)
        {
            var go = all[i];
            if (!go.activeInHierarchy)
                continue;
            if (slash < 0)
            {
                if (path.SequenceEqual(go.name))
                    return go;
                continue;
            }
            if (go.transformRef.parentRef is null && path[..slash].SequenceEqual(go.name))
            {
                var found = go.transformRef.Find(path[(slash + 1)..]);
                if (found is not null && found.gameObject.activeInHierarchy)
                    return found.gameObject;
            }
        }
        return null;
    }

    /// <summary>The first active object with this tag, or null.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        var all = ObjectRegistry.all;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].activeInHierarchy && all[i].CompareTag(tag))
                return all[i];
        }
        return null;
    }

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    /// <summary>Every active object with this tag, in creation order.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var found = new List<GameObject>();
        var all = ObjectRegistry.all;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].activeInHierarchy && all[i].CompareTag(tag))
                found.Add(all[i]);
        }
        return [.. found];
    }
}
