using Freekick.Engine;
namespace Tovra.Analytics;

/// <summary>A random identifier made once per installation and kept in a small file of its own.</summary>
internal static class InstallIdentifier
{
    /// <summary>The identifier in <paramref name="fileName"/>, made and stored when missing or unreadable.
    /// When it cannot be stored it is still returned (and made anew next run).</summary>
    public static string ReadOrCreate(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        try
        {
            if (File.Exists(path))
            {
                var text = File.ReadAllText(path).Trim();
                if (IsIdentifier(text))
                    return text;
                Analytics.UnhandledDebugLogError("The identifier in " + fileName + " is damaged; a new one is made.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Analytics.UnhandledDebugLogError("Reading " + fileName + ": " + e.Message);
        }
        var made = Guid.NewGuid().ToString("N");
        try
        {
            AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(made));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Analytics.UnhandledDebugLogError("Writing " + fileName + ": " + e.Message);
        }
        return made;
    }

    private static bool IsIdentifier(string text)
    {
        if (text.Length != 32)
            return false;
        foreach (var c in text)
        {
            if (!char.IsAsciiHexDigitLower(c) && !char.IsAsciiDigit(c))
                return false;
        }
        return true;
    }
}
