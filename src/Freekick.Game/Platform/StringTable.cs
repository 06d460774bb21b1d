namespace Freekick.Game.Platform;

/// <summary>One language's texts as loaded from its file: its code, its own name and the text of each term.</summary>
public sealed record StringTable(string code, string language, IReadOnlyDictionary<string, string> terms);
