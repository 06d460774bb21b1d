/*
 * Copies a game object tree in two passes that share one map from source objects to their copies.
 * CloneTree first builds each object, transform and component and records it in the map and in a
 * list of pairs. CopyFields then walks the pairs and sends each field value through CopyValue,
 * which swaps anything found in the map for its copy. The order matters: a field can refer to an
 * object anywhere in the tree, so the whole tree must be mapped before the first field is filled.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Freekick.Engine;

/// <summary>
/// Makes the copies behind Instantiate. Every instance field a component type declares (private ones too)
/// is copied, except those marked [NonSerialized], which keep the value the copy's constructor gave them:
/// <list type="bullet">
/// <item>engine objects of the copied tree become their copies; others are shared;</item>
/// <item>arrays, List, Dictionary and HashSet get new instances with their items copied by these rules;</item>
/// <item>classes marked [Serializable] are copied field by field; other classes (definition records,
/// services) are shared; delegates keep the copy's own value; structs are copied as they are.</item>
/// </list>
/// Awake and OnEnable of the copies run after all fields are in place and OnInstantiated has run.
/// </summary>
internal static class InstanceCopier
{
    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = [];

    public static T Copy<T>(T original, Transform? parent, bool placeInWorld, Vector3 position, Quaternion rotation) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (!original)
            throw new ArgumentException("The object to copy has been destroyed.", nameof(original));
        // A component brings its whole game object and children along; the return value is then
        // that component's counterpart, looked up in the map.
        var sourceRoot = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException(original.GetType().Name + " cannot be copied.", nameof(original)),
        };
        // Keys compare by reference, so two equal but distinct objects keep separate copies, while
        // a list shared by two components stays shared between their copies.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component source, Component copy)>();
        using (ActivationBatch.Begin())
        {
            var copyRoot = CloneTree(sourceRoot, map, pairs);
            copyRoot.name = sourceRoot.name + "(Clone)";
            foreach (var (source, copy) in pairs)
                CopyFields(source, copy, map);
            // A loop of its own, so that each hook sees the fields of the whole tree filled. The
            // copy is not yet parented or placed here.
            foreach (var (_, copy) in pairs)
                EngineLoop.Guard(copy, static x => x.CallInstantiated());
            // Under a parent the copy keeps the source's local pose. Without one it takes the
            // source's world pose: a source at local (1,0,0) under an unrotated, unscaled parent
            // at (10,0,0) gives a copy at (11,0,0).
            if (parent is not null)
                copyRoot.transformRef.SetParent(parent, false);
            else if (!placeInWorld)
                copyRoot.transformRef.SetPositionAndRotation(sourceRoot.transformRef.position, sourceRoot.transformRef.rotation);
            // Comes after parenting, because the world setters convert through the current parent.
            if (placeInWorld)
                copyRoot.transformRef.SetPositionAndRotation(position, rotation);
        }
        return (T)map[original];
    }

    /// <summary>
    /// Builds one object and recurses into its children, filling map and pairs but no component
    /// fields. A copy does not take over isTemplate, so copying a template gives an ordinary
    /// object.
    /// </summary>
    private static GameObject CloneTree(GameObject source, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.name) { tag = source.tag, layer = source.layer };
        map[source] = copy;
        var sourceTransform = source.transformRef;
        if (sourceTransform.GetType() != typeof(Transform))
            copy.AddComponent(sourceTransform.GetType());
        // Read only after AddComponent, since a derived transform takes the place of the one the
        // constructor made.
        var copyTransform = copy.transformRef;
        map[sourceTransform] = copyTransform;
        pairs.Add((sourceTransform, copyTransform));
        copyTransform.SetLocalPositionAndRotation(sourceTransform.localPosition, sourceTransform.localRotation);
        copyTransform.localScale = sourceTransform.localScale;
        for (var i = 0; i < source.components.Count; i++)
        {
            var component = source.components[i];
            if (component is Transform)
                continue;
            // The constructor runs here, which gives fields that are not copied later their
            // initial values.
            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            clone.enabledSelf = component.enabledSelf;
            copy.Attach(clone);
            map[component] = clone;
            pairs.Add((component, clone));
            // Needs the owner and the enabled flag, so it follows both.
            clone.RefreshState();
        }
        for (var i = 0; i < sourceTransform.children.Count; i++)
        {
            var child = CloneTree(sourceTransform.children[i].gameObject, map, pairs);
            // The child starts as a root with its local pose already set; passing false keeps that
            // pose under the new parent.
            child.transformRef.SetParent(copyTransform, false);
        }
        // Tests the source's own flag, not its state in the hierarchy, so a child that is only
        // inactive through its parent stays active itself.
        if (!source.activeSelf)
            copy.SetActive(false);
        return copy;
    }

    private static void CopyFields(object source, object target, Dictionary<object, object> map)
    {
        var fields = FieldsOf(source.GetType());
        for (var i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            if (typeof(Delegate).IsAssignableFrom(field.FieldType))
                continue;
            field.SetValue(target, CopyValue(field.GetValue(source), map));
        }
    }

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        if (value is null)
            return null;
        var type = value.GetType();
        // References inside a struct still point to the source's objects.
        if (type.IsValueType || value is string || value is Delegate)
            return value;
        // Must precede the cases below: it turns engine objects of the tree into their copies and
        // ends cycles among plain objects.
        if (map.TryGetValue(value, out var mapped))
            return mapped;
        switch (value)
        {
            case EngineObject:
                return value;
            case Array array when type.IsSZArray:
                var newArray = Array.CreateInstance(type.GetElementType()!, array.Length);
                // Registered before the items are copied, so an array that contains itself finds
                // its copy instead of recursing forever.
                map[value] = newArray;
                for (var i = 0; i < array.Length; i++)
                    newArray.SetValue(CopyValue(array.GetValue(i), map), i);
                return newArray;
        }
        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            // Only these exact types match; a class derived from List goes on to the attribute
            // test below.
            if (definition == typeof(List<>) || definition == typeof(HashSet<>))
                return CopySequence((IEnumerable)value, type, map);
            if (definition == typeof(Dictionary<,>))
                return CopyDictionary((IDictionary)value, type, map);
        }
        if (type.IsDefined(typeof(SerializableAttribute), false) && !type.IsAbstract)
        {
            // No constructor runs, so the class needs no parameterless one, and CopyPlainFields
            // has to fill every field.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            map[value] = copy;
            CopyPlainFields(value, copy, map);
            return copy;
        }
        return value;
    }

    private static object CopySequence(IEnumerable source, Type type, Dictionary<object, object> map)
    {
        var copy = Activator.CreateInstance(type)!;
        map[source] = copy;
        // The item type is known only at run time, hence the call through reflection.
        var add = type.GetMethod("Add")!;
        var args = new object?[1];
        foreach (var item in source)
        {
            args[0] = CopyValue(item, map);
            add.Invoke(copy, args);
        }
        return copy;
    }

    private static object CopyDictionary(IDictionary source, Type type, Dictionary<object, object> map)
    {
        var copy = (IDictionary)Activator.CreateInstance(type)!;
        map[source] = copy;
        // Keys are copied by the same rules, so a key that is an object of the tree becomes its
        // copy.
        foreach (DictionaryEntry entry in source)
            copy[CopyValue(entry.Key, map)!] = CopyValue(entry.Value, map);
        return copy;
    }

    private static void CopyPlainFields(object source, object target, Dictionary<object, object> map)
    {
        // Goes up class by class because reflection on a derived type does not return the private
        // fields of its bases.
        for (var t = source.GetType(); t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                field.SetValue(target, CopyValue(field.GetValue(source), map));
        }
    }

    // The fields declared below the engine's base classes; the bases' own state is set up by the copy itself.
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldCache.TryGetValue(type, out var cached))
            return cached;
        var fields = new List<FieldInfo>();
        // For a class B derived from A derived from Behaviour, this collects B's fields, then A's,
        // and stops.
        for (var t = type; t is not null && !IsEngineBase(t); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsDefined(typeof(NonSerializedAttribute), false))
                    fields.Add(field);
            }
        }
        var result = fields.ToArray();
        fieldCache[type] = result;
        return result;
    }

    /// <summary>
    /// Transform counts as a base too: CloneTree has already set pose and hierarchy, so a derived
    /// transform only has its own fields copied.
    /// </summary>
    private static bool IsEngineBase(Type t) =>
        t == typeof(EngineObject) || t == typeof(Component) || t == typeof(Behaviour) || t == typeof(Transform);
}
