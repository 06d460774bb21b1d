namespace Freekick.Engine;

/// <summary>A key or value the preference store cannot keep; the store is left as it was.</summary>
public sealed class PlayerPrefsException(string message) : Exception(message);
