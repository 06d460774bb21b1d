namespace Freekick.Desktop;

/// <summary>
/// Finds the assets folder: beside the program (where the build copies it), else in the nearest parent
/// folder that has one (running from a source checkout).
/// </summary>
internal static class AssetLocator
{
    public static string? FindAssetsFolder(string marker = "fonts")
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(Path.Combine(beside, marker)))
            return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, marker)))
                return candidate;
        }
        return null;
    }
}
