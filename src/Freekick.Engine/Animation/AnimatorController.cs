namespace Freekick.Engine;

/// <summary>
/// An animation state machine defined in code: parameters and layers of states. One controller may
/// drive many animators; each keeps its own parameter values and playback.
/// </summary>
public sealed class AnimatorController(string name = "Controller")
{
    private readonly List<AnimatorControllerParameter> _parameters = [];
    private readonly List<AnimatorControllerLayer> _layers = [];

    public string name { get; } = name;

    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;

    public IReadOnlyList<AnimatorControllerLayer> layers => _layers;

    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type)
    {
        foreach (var p in _parameters)
            if (p.name == parameterName)
                throw new ArgumentException("a parameter named \"" + parameterName + "\" already exists", nameof(parameterName));
        var parameter = new AnimatorControllerParameter(parameterName, type);
        _parameters.Add(parameter);
        return parameter;
    }

    public AnimatorControllerLayer AddLayer(string layerName)
    {
        var layer = new AnimatorControllerLayer(layerName);
        _layers.Add(layer);
        return layer;
    }
}
