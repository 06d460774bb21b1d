/*
 * Creates a game object's components and looks them up by type, on the object itself, down its
 * children or up its parents. Adding attaches the component and then calls RefreshState, which
 * runs or defers its first hooks. Lookups test the components list in order, so a base class or
 * interface matches too, and disabled components are included. The includeInactive flag concerns
 * the active state of game objects, not the enabled flag of components.
 */
namespace Freekick.Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// Adds a component. On an active object its Awake and OnEnable run before this returns (unless a scene
    /// build or Instantiate holds activation until the whole tree is ready). Adding a transform type
    /// replaces the object's transform, keeping its pose and hierarchy.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException(type.Name + " is not a concrete component type.", nameof(type));
        // An object has one transform, so asking for the exact type it already has returns the
        // existing one.
        if (type == transformRef.GetType())
            return transformRef;
        // A non-public parameterless constructor is accepted as well.
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        if (component is Transform replacement)
        {
            // The old transform hands over before it is replaced, and the new one takes its slot
            // in the list. Marking the old one destroyed makes references still held to it compare
            // equal to null; its destroy hooks are not run.
            transformRef.HandOver(replacement);
            components[components.IndexOf(transformRef)] = replacement;
            replacement.owner = this;
            transformRef.isDestroyed = true;
            transformRef = replacement;
        }
        else
        {
            Attach(component);
        }
        // Must follow attachment, since RefreshState does nothing while owner is null.
        component.RefreshState();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (type.IsInstanceOfType(components[i]))
                return components[i];
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On failure the out value is null despite its non-nullable type, so callers must check
        // the result.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return [.. list];
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        AppendComponents(results);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, as its descendants are inactive
        // in the hierarchy too.
        if (!includeInactive && !activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        var children = transformRef.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return [.. list];
    }

    /// <summary>Depth-first, this object first; fills <paramref name="results"/> (cleared first).</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        // Cleared here and not in the recursive helper, which would otherwise wipe the matches of
        // objects visited earlier.
        results.Clear();
        AppendInChildren(includeInactive, results);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transformRef; t is not null; t = t.parentRef)
        {
            var go = t.gameObject;
            // Skips this object but keeps climbing, because an inactive child can have an active
            // parent.
            if (!includeInactive && !go.activeInHierarchy)
                continue;
            var found = go.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Collects from this object upward, so the nearest matches come first.
    /// </summary>
    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var t = transformRef; t is not null; t = t.parentRef)
        {
            if (includeInactive || t.gameObject.activeInHierarchy)
                t.gameObject.AppendComponents(list);
        }
        return [.. list];
    }

    /// <summary>
    /// Adds without clearing, which lets the hierarchy searches gather several objects into one
    /// list.
    /// </summary>
    private void AppendComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                results.Add(match);
        }
    }

    private void AppendInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
            return;
        // Own matches go in before the children's, giving the parent-first order that
        // GetComponentInChildren also searches in.
        AppendComponents(results);
        var children = transformRef.children;
        for (var i = 0; i < children.Count; i++)
            children[i].gameObject.AppendInChildren(includeInactive, results);
    }
}
