using System.Text.Json.Serialization;

namespace Freekick.Game.Race.Definitions;

/// <summary>The JSON shape of the race's names and flags; strict, so that a misspelt field is reported.</summary>
[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(RaceNamesDefinition))]
internal sealed partial class RaceJsonContext : JsonSerializerContext
{
}
