namespace Freekick.Engine;

/// <summary>A layer of a controller: its own state machine, blended over the layers below by its weight.</summary>
public sealed class AnimatorControllerLayer(string name)
{
    public string name { get; } = name;

    public AnimatorStateMachine stateMachine { get; } = new();

    /// <summary>Weight the layer starts with (the base layer always has 1).</summary>
    public float defaultWeight = 1f;
}
