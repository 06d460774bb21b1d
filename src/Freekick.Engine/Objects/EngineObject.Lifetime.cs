using System.Numerics;

namespace Freekick.Engine;

public abstract partial class EngineObject
{
    /// <summary>
    /// Destroys the object at the end of the frame (after <paramref name="delay"/> seconds of game time):
    /// OnDisable and OnDestroy run then, and from then on the object compares equal to null. Destroying a
    /// game object destroys its children.
    /// </summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is not null)
            Destroyer.Schedule(obj, delay);
    }

    /// <summary>Destroys the object now. Prefer <see cref="Destroy"/> inside the frame's hooks.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is not null)
            Destroyer.DestroyNow(obj);
    }

    /// <summary>Keeps the object's root, and so the object, alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null || !go)
            return;
        if (go.transformRef.parentRef is not null)
            Debug.LogWarning($"DontDestroyOnLoad on '{go.name}', which is not a root: its root '{go.transformRef.root.name}' is kept.");
        SceneManager.MoveToPersistent(go.transformRef.root.gameObject);
    }

    /// <summary>
    /// Copies an object tree: every game object below the original's root object, every component, and the
    /// components' fields, with references into the copied tree pointing at the copies. See
    /// <see cref="InstanceCopier"/> for how fields are copied. The copy is named "name(Clone)".
    /// </summary>
    public static T Instantiate<T>(T original) where T : EngineObject => InstanceCopier.Copy(original, null, false, default, default);

    /// <summary>Copies the original under <paramref name="parent"/>, keeping the original's local pose.</summary>
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject => InstanceCopier.Copy(original, parent, false, default, default);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        InstanceCopier.Copy(original, null, true, position, rotation);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject =>
        InstanceCopier.Copy(original, parent, true, position, rotation);

    /// <summary>The first component of type T on an active object, or null.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        var all = ObjectRegistry.all;
        for (var i = 0; i < all.Count; i++)
        {
            if (!includeInactive && !all[i].activeInHierarchy)
                continue;
            var found = all[i].GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every component of type T on active objects, in creation order of their objects.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        var all = ObjectRegistry.all;
        for (var i = 0; i < all.Count; i++)
        {
            if (!includeInactive && !all[i].activeInHierarchy)
                continue;
            var components = all[i].components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is T match)
                    results.Add(match);
            }
        }
        return [.. results];
    }
}
