namespace Freekick.Engine;

/// <summary>One animated value of a clip: the object (path below the animated root, "" for the root),
/// the component type, the property name (for transforms "localPosition.x", "localRotation.w",
/// "localEulerAngles.y", "localScale.z"), and its curve.</summary>
public sealed record ClipCurve(string path, Type type, string propertyName, AnimationCurve curve);
