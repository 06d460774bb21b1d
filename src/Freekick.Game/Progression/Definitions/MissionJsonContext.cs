using System.Text.Json.Serialization;

namespace Freekick.Game.Progression.Definitions;

/// <summary>The JSON shape of the mission table; strict, so that a misspelt field is reported.</summary>
[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(MissionTableDefinition))]
internal sealed partial class MissionJsonContext : JsonSerializerContext
{
}
