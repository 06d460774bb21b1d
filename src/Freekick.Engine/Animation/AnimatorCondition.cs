namespace Freekick.Engine;

/// <summary>One test of a transition on one parameter.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold);
