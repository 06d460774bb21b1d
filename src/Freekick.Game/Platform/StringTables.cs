using System.Globalization;

namespace Freekick.Game.Platform;

/// <summary>
/// The desktop's translation service: one JSON table per language under assets/Strings. The language is the
/// one stored under <see cref="LanguageKey"/> when it has a table, else the system's, else English. A file
/// that cannot be read costs that language only, with a log line.
/// </summary>
public sealed class StringTables : ILocalization
{
    public const string Folder = "Strings";
    public const string English = "en";

    /// <summary>The preference a chosen language is kept under.</summary>
    public const string LanguageKey = "Language";

    private readonly List<StringTable> tables = [];
    private readonly List<string> codes = [];
    private StringTable? current;

    public StringTables(IEnumerable<StringTable> loaded, string? systemCode = null)
    {
        foreach (var table in loaded)
        {
            if (Find(table.code) is not null)
            {
                Debug.LogWarning($"Strings: a second table for '{table.code}' is ignored.");
                continue;
            }
            // English leads the list: it is the language every other table is checked against.
            if (table.code == English)
            {
                tables.Insert(0, table);
                codes.Insert(0, table.code);
            }
            else
            {
                tables.Add(table);
                codes.Add(table.code);
            }
        }
        var stored = PlayerPrefs.GetString(LanguageKey, string.Empty);
        current = Find(stored) ?? Find(systemCode ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName)
            ?? Find(English) ?? (tables.Count > 0 ? tables[0] : null);
    }

    /// <summary>Every table in assets/Strings.</summary>
    public static StringTables Load() => new(LoadTables(GameAssets.PathOf(Folder)));

    public string CurrentLanguage => current?.language ?? "English";

    public string CurrentLanguageCode => current?.code ?? English;

    public IReadOnlyList<string> GetAllLanguages() => codes;

    /// <summary>The table of <paramref name="code"/>, or null.</summary>
    public StringTable? Find(string code)
    {
        foreach (var table in tables)
        {
            if (string.Equals(table.code, code, StringComparison.OrdinalIgnoreCase))
                return table;
        }
        return null;
    }

    public bool SetLanguage(string code)
    {
        if (Find(code) is not { } table)
            return false;
        current = table;
        PlayerPrefs.SetString(LanguageKey, table.code);
        return true;
    }

    public string? GetTranslation(string term) =>
        current is not null && current.terms.TryGetValue(term, out var text) ? text : null;

    /// <summary>Reads every language file of <paramref name="folder"/>; a bad one is logged and left out.</summary>
    public static List<StringTable> LoadTables(string folder)
    {
        var result = new List<StringTable>();
        foreach (var path in GameAssets.JsonFilesIn(folder))
        {
            if (!GameAssets.TryReadJson(path, StringTableJsonContext.Default.StringTableFile, out var file, out var error))
            {
                Debug.LogError($"Strings: {path} cannot be read ({error}); that language is left out.");
                continue;
            }
            if (file.code.Length == 0 || file.language.Length == 0)
            {
                Debug.LogError($"Strings: {path} names no language code or name; that language is left out.");
                continue;
            }
            result.Add(new StringTable(file.code, file.language, file.terms));
        }
        return result;
    }
}
