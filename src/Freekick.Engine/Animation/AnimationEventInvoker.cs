using System.Linq.Expressions;
using System.Reflection;

namespace Freekick.Engine;

/// <summary>
/// Calls clip events by method name on the behaviours of an object. Each (behaviour type, name) is looked
/// up by reflection once and compiled into a delegate, so a call costs no lookup and no allocation. The
/// method may take nothing, an int, a float, a string or the <see cref="AnimationEvent"/> itself.
/// </summary>
internal static class AnimationEventInvoker
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<(Type, string), Action<Behaviour, AnimationEvent>?> Cache = [];
    // Warned-about events, by object name rather than object so that nothing here outlives its scene.
    private static readonly HashSet<(string, string)> Unreceived = [];
    private static readonly Stack<List<Behaviour>> Lists = new();

    /// <summary>Calls the event's method on every behaviour of <paramref name="target"/> that has it.</summary>
    public static void Fire(GameObject target, AnimationEvent animationEvent)
    {
        if (string.IsNullOrEmpty(animationEvent.functionName) || !target.activeInHierarchy)
            return;
        var behaviours = Lists.Count > 0 ? Lists.Pop() : new List<Behaviour>(8);
        behaviours.Clear();
        target.GetComponents(behaviours);
        var received = false;
        foreach (var behaviour in behaviours)
        {
            var call = Resolve(behaviour.GetType(), animationEvent.functionName);
            if (call is null)
                continue;
            received = true;
            try
            {
                call(behaviour, animationEvent);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        behaviours.Clear();
        Lists.Push(behaviours);
        if (!received && Unreceived.Add((target.name, animationEvent.functionName)))
            Debug.LogWarning("Animation event \"" + animationEvent.functionName + "\" on \"" + target.name + "\" has no receiver");
    }

    /// <summary>
    /// Looks up (and compiles) the receivers of every event of <paramref name="clip"/> on the behaviours
    /// <paramref name="target"/> has now, so the first time an event fires costs no reflection.
    /// </summary>
    public static void Prepare(GameObject target, AnimationClip clip)
    {
        var events = clip.sortedEvents;
        if (events.Length == 0)
            return;
        var behaviours = Lists.Count > 0 ? Lists.Pop() : new List<Behaviour>(8);
        behaviours.Clear();
        target.GetComponents(behaviours);
        foreach (var e in events)
        {
            if (string.IsNullOrEmpty(e.functionName))
                continue;
            foreach (var behaviour in behaviours)
                Resolve(behaviour.GetType(), e.functionName);
        }
        behaviours.Clear();
        Lists.Push(behaviours);
    }

    internal static Action<Behaviour, AnimationEvent>? Resolve(Type type, string name)
    {
        if (Cache.TryGetValue((type, name), out var cached))
            return cached;
        var call = Compile(type, name);
        Cache[(type, name)] = call;
        return call;
    }

    private static Action<Behaviour, AnimationEvent>? Compile(Type type, string name)
    {
        MethodInfo? best = null;
        for (var t = type; t is not null && best is null; t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
            {
                if (method.Name != name || method.IsGenericMethodDefinition || method.ReturnType.IsByRef)
                    continue;
                var parameters = method.GetParameters();
                if (parameters.Length == 0 || parameters.Length == 1 && IsEventArgument(parameters[0].ParameterType))
                {
                    // Prefer a method that takes an argument: the event carries one for it.
                    if (best is null || parameters.Length == 1)
                        best = method;
                }
            }
        }
        if (best is null)
            return null;

        var behaviour = Expression.Parameter(typeof(Behaviour), "behaviour");
        var animationEvent = Expression.Parameter(typeof(AnimationEvent), "animationEvent");
        var self = Expression.Convert(behaviour, best.DeclaringType!);
        var parameterList = best.GetParameters();
        Expression body = parameterList.Length == 0
            ? Expression.Call(self, best)
            : Expression.Call(self, best, Argument(parameterList[0].ParameterType, animationEvent));
        return Expression.Lambda<Action<Behaviour, AnimationEvent>>(body, behaviour, animationEvent).Compile();
    }

    private static bool IsEventArgument(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(string) || type == typeof(AnimationEvent);

    private static Expression Argument(Type type, ParameterExpression animationEvent)
    {
        if (type == typeof(int))
            return Expression.Field(animationEvent, nameof(AnimationEvent.intParameter));
        if (type == typeof(float))
            return Expression.Field(animationEvent, nameof(AnimationEvent.floatParameter));
        if (type == typeof(string))
            return Expression.Field(animationEvent, nameof(AnimationEvent.stringParameter));
        return animationEvent;
    }

    internal static void ResetWarnings() => Unreceived.Clear();
}
