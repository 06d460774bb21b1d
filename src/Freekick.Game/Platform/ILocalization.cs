namespace Freekick.Game.Platform;

/// <summary>The platform's translation service: which language is on, which ones exist, and a term's text in it.</summary>
public interface ILocalization
{
    /// <summary>The language's own name ("English", "Deutsch").</summary>
    string CurrentLanguage { get; }

    /// <summary>The language's code ("en", "de"), also the culture its texts are upper-cased with.</summary>
    string CurrentLanguageCode { get; }

    /// <summary>The codes of every language the game has a table for, English first.</summary>
    IReadOnlyList<string> GetAllLanguages();

    /// <summary>Switches to the language of <paramref name="code"/>; false (and no change) when there is no table for it.</summary>
    bool SetLanguage(string code);

    /// <summary>The term's text in the current language, or null when its table lacks it.</summary>
    string? GetTranslation(string term);
}
