using System.Text.Json;

namespace Freekick.Game.Levels.Definitions;

/// <summary>
/// Reads the level files: one JSON file per level in assets/Levels, in file-name order (Level_000.json,
/// Level_001.json, ...). A file that cannot be read or breaks a rule is logged with its path and the field
/// at fault and left out, so one broken level costs the player that level, not the game.
/// </summary>
public static class LevelAssets
{
    public const string Folder = "Levels";

    /// <summary>Every readable level under <paramref name="assetRoot"/>, in file-name order.</summary>
    public static List<LevelData> Load(string assetRoot)
    {
        var levels = new List<LevelData>();
        foreach (var path in GameAssets.JsonFilesIn(Path.Combine(assetRoot, Folder)))
        {
            if (TryRead(path, out var level, out var error))
                levels.Add(level);
            else
                Debug.LogError("Level file " + path + " skipped: " + error);
        }
        return levels;
    }

    /// <summary>Reads one level file; on failure answers false with the field at fault and why, never throws.</summary>
    public static bool TryRead(string path, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out LevelData? level, out string error)
    {
        level = null;
        try
        {
            using var stream = File.OpenRead(path);
            level = JsonSerializer.Deserialize(stream, LevelJsonContext.Default.LevelData);
        }
        catch (JsonException e)
        {
            error = Where(e) + FirstLine(e.Message);
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            error = e.Message;
            return false;
        }
        if (level is null)
        {
            error = "the file holds null";
            return false;
        }
        var broken = LevelRules.Check(level);
        error = broken ?? string.Empty;
        if (broken is null)
            return true;
        level = null;
        return false;
    }

    /// <summary>A level as its file would hold it.</summary>
    public static string ToJson(LevelData level) => JsonSerializer.Serialize(level, LevelJsonContext.Default.LevelData);

    private static string Where(JsonException e) =>
        e.Path is { Length: > 0 } path ? path + " (line " + (e.LineNumber + 1) + "): " : string.Empty;

    /// <summary>The serializer's own messages repeat the path and position after the first sentence.</summary>
    private static string FirstLine(string message)
    {
        var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
