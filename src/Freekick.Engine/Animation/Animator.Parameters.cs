/*
 * Keeps the animator's parameters as floats in one array, with a parallel array of types and a
 * dictionary from name to index. InitializeParameters fills all three from the controller, and the
 * typed setters and getters go through Set and Get. ConditionHolds tests the same values for
 * transitions, and ConsumeTriggers clears the triggers a transition used.
 */
namespace Freekick.Engine;

public sealed partial class Animator : IAnimatorParameters
{
    private readonly Dictionary<string, int> _parameterIndex = [];
    private readonly HashSet<string> _missingReported = [];
    private AnimatorControllerParameterType[] _types = [];
    private float[] _values = [];

    public void SetFloat(string name, float value) => Set(name, value);

    public float GetFloat(string name) => Get(name);

    /// <summary>
    /// Stored as a float, so whole numbers beyond 16,777,216 can lose precision: 16,777,217 reads
    /// back as 16,777,216.
    /// </summary>
    public void SetInteger(string name, int value) => Set(name, value);

    public int GetInteger(string name) => (int)Get(name);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name) != 0f;

    /// <summary>Sets a trigger: it stays set until a transition that tests it fires, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, 1f);

    public void ResetTrigger(string name) => Set(name, 0f);

    public int parameterCount => _values.Length;

    /// <summary>
    /// Without a controller the arrays are empty, so every name counts as missing.
    /// </summary>
    private void InitializeParameters()
    {
        _parameterIndex.Clear();
        var parameters = _controller?.parameters;
        var n = parameters?.Count ?? 0;
        _types = new AnimatorControllerParameterType[n];
        _values = new float[n];
        for (var i = 0; i < n; i++)
        {
            var p = parameters![i];
            // With duplicate names the last index wins.
            _parameterIndex[p.name] = i;
            _types[i] = p.type;
            _values[i] = p.type switch
            {
                AnimatorControllerParameterType.Float => p.defaultFloat,
                AnimatorControllerParameterType.Int => p.defaultInt,
                AnimatorControllerParameterType.Bool => p.defaultBool ? 1f : 0f,
                _ => 0f,
            };
        }
    }

    private void Set(string name, float value)
    {
        // Int parameters drop the fraction towards zero, so 2.9 becomes 2 and -2.9 becomes -2. An
        // unknown name changes nothing.
        if (Index(name) is var i and >= 0)
            _values[i] = _types[i] == AnimatorControllerParameterType.Int ? MathF.Truncate(value) : value;
    }

    private float Get(string name) => Index(name) is var i and >= 0 ? _values[i] : 0f;

    private int Index(string name)
    {
        if (name is not null && _parameterIndex.TryGetValue(name, out var i))
            return i;
        // Add returns true only the first time, which limits the warning to one per name.
        if (_missingReported.Add(name ?? string.Empty))
            Debug.LogWarning("Animator on \"" + (owner?.name ?? "?") + "\": parameter \"" + name + "\" does not exist");
        return -1;
    }

    private bool ConditionHolds(AnimatorCondition condition)
    {
        // An unknown parameter fails every mode, even IfNot, and logs nothing.
        if (!_parameterIndex.TryGetValue(condition.parameter, out var i))
            return false;
        var v = _values[i];
        return condition.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > condition.threshold,
            AnimatorConditionMode.Less => v < condition.threshold,
            AnimatorConditionMode.Equals => v == condition.threshold,
            AnimatorConditionMode.NotEqual => v != condition.threshold,
            _ => false,
        };
    }

    /// <summary>Clears the triggers a fired transition tested.</summary>
    private void ConsumeTriggers(AnimatorStateTransition transition)
    {
        // Only Trigger parameters are cleared; a Bool tested by the same transition keeps its
        // value.
        var conditions = transition.conditions;
        for (var k = 0; k < conditions.Count; k++)
            if (_parameterIndex.TryGetValue(conditions[k].parameter, out var i) && _types[i] == AnimatorControllerParameterType.Trigger)
                _values[i] = 0f;
    }
}
