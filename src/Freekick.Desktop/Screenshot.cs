using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop;

/// <summary>Saves what the window shows as a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Reads the frame just drawn (call before it is presented) and writes it; false with a log line on failure.</summary>
    public static bool Save(string file)
    {
        try
        {
            var full = Path.GetFullPath(file);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            var image = Raylib.LoadImageFromScreen();
            try
            {
                if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    Debug.LogWarning($"screenshot '{file}' is written as PNG whatever its extension");
                // raylib picks the format from the extension, so write under .png and move into place.
                var temp = full + ".tmp.png";
                if (!Raylib.ExportImage(image, temp))
                {
                    Debug.LogError($"could not write the screenshot to '{file}'");
                    return false;
                }
                File.Move(temp, full, overwrite: true);
                return true;
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Debug.LogError($"could not write the screenshot to '{file}': {e.Message}");
            return false;
        }
    }
}
