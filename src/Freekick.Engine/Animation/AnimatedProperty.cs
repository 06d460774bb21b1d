namespace Freekick.Engine;

/// <summary>
/// The registry of component properties a clip may animate, beyond the transform: a component type
/// registers each float it exposes once (for example an image's "color.a"), with a getter and a setter.
/// Clips name them by type and property name; bindings resolve them once.
/// </summary>
public static class AnimatedProperty
{
    internal sealed class Accessor(Func<GameObject, Component?> find, Func<Component, float> get, Action<Component, float> set)
    {
        public readonly Func<GameObject, Component?> find = find;
        public readonly Func<Component, float> get = get;
        public readonly Action<Component, float> set = set;
    }

    private static readonly Dictionary<(Type, string), Accessor> Accessors = [];

    /// <summary>Registers (or replaces) an animatable float property of components of type <typeparamref name="T"/>.</summary>
    public static void Register<T>(string propertyName, Func<T, float> getter, Action<T, float> setter)
        where T : Component
    {
        ArgumentException.ThrowIfNullOrEmpty(propertyName);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        Accessors[(typeof(T), propertyName)] = new Accessor(
            static go => go.GetComponent<T>(),
            c => getter((T)c),
            (c, v) => setter((T)c, v));
    }

    public static bool IsRegistered(Type type, string propertyName) => Accessors.ContainsKey((type, propertyName));

    internal static Accessor? Find(Type type, string propertyName) =>
        Accessors.TryGetValue((type, propertyName), out var accessor) ? accessor : null;
}
