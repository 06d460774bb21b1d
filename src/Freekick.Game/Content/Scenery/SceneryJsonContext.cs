using System.Text.Json.Serialization;
using Freekick.Game.Levels.Definitions;

namespace Freekick.Game.Content.Scenery;

/// <summary>
/// The JSON shape of the scene files and the prop catalogue, as strict as the level files: an unknown field,
/// an enum by number or a colour that is not "#RRGGBB" is an authoring mistake, reported with its place.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    WriteIndented = true,
    Converters =
    [
        typeof(FiniteFloatConverter),
        typeof(Vector3ArrayConverter),
        typeof(ColorHexConverter),
        typeof(NamedEnumConverter<GroundLook.Pattern>),
        typeof(NamedEnumConverter<GroundLook.Markings>),
        typeof(NamedEnumConverter<BuildingRow.Windows>),
        typeof(NamedEnumConverter<StreetLook.LineStyle>),
        typeof(NamedEnumConverter<PropPart.Shape>),
    ])]
[JsonSerializable(typeof(SceneLook))]
[JsonSerializable(typeof(Dictionary<string, PropKind>))]
internal sealed partial class SceneryJsonContext : JsonSerializerContext
{
}
