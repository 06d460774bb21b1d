using System.Globalization;

namespace Freekick.Game.Platform;

/// <summary>
/// Where every text a player reads comes from. A term missing from the current language falls back to
/// English, then to the term itself, so a gap in a table shows a readable word and one log line, never an
/// empty label.
/// </summary>
public static class Localization
{
    private static ILocalization? service;
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    static Localization() => EngineLoop.RegisterStaticReset(Reset);

    /// <summary>The translation service; the string tables of the assets folder unless one was set.</summary>
    public static ILocalization provider
    {
        get => service ??= StringTables.Load();
        set => service = value;
    }

    /// <summary>The term's text in the current language.</summary>
    public static string Get(string term)
    {
        if (provider.GetTranslation(term) is { } text)
            return text;
        if (reportedMissing.Add(provider.CurrentLanguageCode + "/" + term))
            Debug.LogWarning($"Strings: '{term}' is missing from the '{provider.CurrentLanguageCode}' table.");
        return EnglishText(term) ?? term;
    }

    /// <summary>The term's text upper-cased by the current language's own rules (a Turkish i stays dotted).</summary>
    public static string GetUpper(string term) => ToUpper(Get(term));

    /// <summary>
    /// Upper-cases a text by the current language's rules. The sharp s has no capital in everyday writing
    /// and is written "SS" in capitals; the culture's upper-casing leaves it as it is.
    /// </summary>
    public static string ToUpper(string text) => text.ToUpper(Culture).Replace("ß", "SS", StringComparison.Ordinal);

    /// <summary>The culture of the current language; the invariant one for a code .NET does not know.</summary>
    public static CultureInfo Culture
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(provider.CurrentLanguageCode);
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }

    /// <summary>The term's text with its "{0}" filled, in the current language's number format.</summary>
    public static string Format(string term, object arg) => string.Format(Culture, Get(term), arg);

    /// <summary>The term's text with its "{0}" and "{1}" filled.</summary>
    public static string Format(string term, object arg0, object arg1) => string.Format(Culture, Get(term), arg0, arg1);

    private static string? EnglishText(string term) =>
        provider is StringTables tables ? tables.Find(StringTables.English)?.terms.GetValueOrDefault(term) : null;

    private static void Reset()
    {
        service = null;
        reportedMissing.Clear();
    }
}
