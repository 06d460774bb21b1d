using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Freekick.Game;

/// <summary>
/// Where the game's authored data lives. The build copies the repository's assets/ folder next to the
/// program, so the default root is "assets" beside the executable, else the nearest parent folder's (a
/// program run from a source checkout); tests point it elsewhere.
/// </summary>
public static class GameAssets
{
    private static string? root;

    /// <summary>The folder holding the authored data.</summary>
    public static string Root
    {
        get => root ??= FindRoot();
        internal set => root = value;
    }

    /// <summary>A folder or file under the asset root.</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The JSON files of one asset folder in ordinal name order (the load order of its assets).</summary>
    public static string[] JsonFilesIn(string folder)
    {
        if (!Directory.Exists(folder))
            return [];
        var files = Directory.GetFiles(folder, "*.json", SearchOption.TopDirectoryOnly);
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    /// <summary>
    /// Reads one JSON asset. On failure returns false with a short reason and never throws: a bad file must
    /// cost the player that one asset, not the game.
    /// </summary>
    public static bool TryReadJson<T>(string path, JsonTypeInfo<T> typeInfo, [NotNullWhen(true)] out T? value, out string error)
        where T : class
    {
        value = null;
        try
        {
            using var stream = File.OpenRead(path);
            value = JsonSerializer.Deserialize(stream, typeInfo);
            error = value == null ? "the file holds null" : string.Empty;
            return value != null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            error = e.Message;
            return false;
        }
    }

    internal static void ResetForTests() => root = null;

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
