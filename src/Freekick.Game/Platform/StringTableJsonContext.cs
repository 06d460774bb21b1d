using System.Text.Json.Serialization;

namespace Freekick.Game.Platform;

/// <summary>Strict on purpose: a misspelt field in a language file is a mistake to report, not to skip.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(StringTableFile))]
internal sealed partial class StringTableJsonContext : JsonSerializerContext
{
}
