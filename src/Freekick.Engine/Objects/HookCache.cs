using System.Reflection;

namespace Freekick.Engine;

/// <summary>
/// Looks up once per type which per-frame hooks a behaviour overrides, so that the loop only calls
/// behaviours that do something in that phase.
/// </summary>
internal static class HookCache
{
    private static readonly Dictionary<Type, HookFlags> cache = [];

    public static HookFlags For(Type type)
    {
        if (cache.TryGetValue(type, out var flags))
            return flags;
        flags = HookFlags.None;
        if (Overrides(type, "Update"))
            flags |= HookFlags.Update;
        if (Overrides(type, "FixedUpdate"))
            flags |= HookFlags.FixedUpdate;
        if (Overrides(type, "LateUpdate"))
            flags |= HookFlags.LateUpdate;
        cache[type] = flags;
        return flags;
    }

    private static bool Overrides(Type type, string method)
    {
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, null, Type.EmptyTypes, null);
            if (m != null && m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                return true;
        }
        return false;
    }
}
