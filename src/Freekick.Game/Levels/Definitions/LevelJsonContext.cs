using System.Text.Json.Serialization;

namespace Freekick.Game.Levels.Definitions;

/// <summary>
/// The JSON shape of a level file. Strict on purpose: an unknown field, an enum by number, a number that is
/// not finite or a vector that is not three numbers is an authoring mistake and is reported, not guessed at.
/// A field left out keeps its default (zero, false, an empty list; scale one; the camera follows the ball).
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
        typeof(NamedEnumConverter<LevelData.Scene>),
        typeof(NamedEnumConverter<LevelData.GoalType>),
        typeof(NamedEnumConverter<LevelData.LevelType>),
        typeof(NamedEnumConverter<LevelData.GoalSize>),
        typeof(NamedEnumConverter<LevelData.DanceStyles>),
        typeof(NamedEnumConverter<LevelData.ItemType>),
    ])]
[JsonSerializable(typeof(LevelData))]
internal sealed partial class LevelJsonContext : JsonSerializerContext
{
}
