using System.Text.Json.Serialization;

namespace Freekick.Game.Inventory.Definitions;

/// <summary>
/// The JSON shapes of the store's assets. Strict on purpose: an unknown or missing field is an authoring
/// mistake and should be reported, not guessed at. Enums are written by name or by number.
/// </summary>
[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PaymentDefinition))]
[JsonSerializable(typeof(CategoryDefinition))]
[JsonSerializable(typeof(ItemDefinition))]
internal sealed partial class InventoryJsonContext : JsonSerializerContext
{
}
