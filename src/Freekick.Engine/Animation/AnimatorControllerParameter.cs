namespace Freekick.Engine;

/// <summary>A named value of a controller that transitions and blend trees read.</summary>
public sealed class AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
{
    public string name { get; } = name;

    public AnimatorControllerParameterType type { get; } = type;

    public float defaultFloat;

    public int defaultInt;

    public bool defaultBool;
}
