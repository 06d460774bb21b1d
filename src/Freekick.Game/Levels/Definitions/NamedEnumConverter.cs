using System.Text.Json.Serialization;

namespace Freekick.Game.Levels.Definitions;

/// <summary>
/// Enums in level files are written by name only: a number would silently change meaning when a member is
/// added in the middle of a list.
/// </summary>
internal sealed class NamedEnumConverter<T> : JsonStringEnumConverter<T>
    where T : struct, Enum
{
    public NamedEnumConverter()
        : base(namingPolicy: null, allowIntegerValues: false)
    {
    }
}
