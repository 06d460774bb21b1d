namespace Freekick.Game.Platform;

/// <summary>The JSON shape of a language file under assets/Strings.</summary>
internal sealed class StringTableFile
{
    public string code = string.Empty;
    public string language = string.Empty;
    public Dictionary<string, string> terms = [];
}
