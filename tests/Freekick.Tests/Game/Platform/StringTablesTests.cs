/*
 * Checks how the game finds its texts: loading the language files, choosing a language, and the
 * fallbacks and upper-casing behind the Localization calls. Two tests read JSON from a folder; the
 * others build small tables in memory with Table. Localization.provider is static, so a test that
 * reads through Localization installs its own StringTables first. Preferences and log lines are
 * engine state too, which is why an EngineHarness is opened at the start of each test.
 */
using Freekick.Game;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Platform;

public sealed class StringTablesTests
{
    /// <summary>
    /// The code doubles as the display name in upper case. Without pairs, as in Table("de"), the
    /// language exists but lacks every term; a repeated term throws in ToDictionary.
    /// </summary>
    private static StringTable Table(string code, params (string term, string text)[] terms) =>
        new(code, code.ToUpperInvariant(), terms.ToDictionary(t => t.term, t => t.text));

    /// <summary>Each language file names every term the game shows, keeps each "{0}" and names nothing else.</summary>
    [Fact]
    public void Every_language_has_every_term_the_game_uses()
    {
        using var h = new EngineHarness();
        var tables = StringTables.LoadTables(GameAssets.PathOf(StringTables.Folder));
        // A file that cannot be used is left out with an error, so without this check the loop
        // below would silently skip that language.
        Assert.Empty(h.Logged);
        Assert.True(tables.Count >= 2, "English and at least one more language");
        Assert.Contains(tables, t => t.code == StringTables.English);
        foreach (var table in tables)
        {
            foreach (var term in Terms.All)
            {
                Assert.True(table.terms.TryGetValue(term, out var text) && text.Trim().Length > 0, $"{table.code}: '{term}' is missing or empty");
                // The indexer throws if English itself lacks the term, so English has to be
                // complete before any other language can be compared.
                var english = tables.First(t => t.code == StringTables.English).terms[term];
                // Only presence is compared, not the count: a text with "{0}" twice matches an
                // English one that has it once.
                Assert.True(english.Contains("{0}") == text!.Contains("{0}"), $"{table.code}: '{term}' loses or adds its number");
                Assert.True(english.Contains("{1}") == text.Contains("{1}"), $"{table.code}: '{term}' loses or adds its second number");
            }
            // This is the reverse check: a misspelt key fails here as unknown as well as above as
            // missing.
            Assert.True(table.terms.Keys.All(Terms.All.Contains), $"{table.code} names a term the game never shows");
        }
    }

    /// <summary>
    /// Turkish maps i to the dotted İ, and .NET's own upper-casing leaves ß as it is, so the last
    /// row needs handling beyond a plain ToUpper.
    /// </summary>
    [Theory]
    [InlineData("tr", "ilk", "İLK")]
    [InlineData("en", "ilk", "ILK")]
    [InlineData("de", "ilk", "ILK")]
    [InlineData("de", "Schießen", "SCHIESSEN")]
    public void Upper_case_follows_the_language(string code, string text, string expected)
    {
        using var h = new EngineHarness();
        Localization.provider = new StringTables([Table("en", ("First", text)), Table("de", ("First", text)), Table("tr", ("First", text))], code);
        Assert.Equal(expected, Localization.GetUpper("First"));
    }

    [Fact]
    public void A_missing_term_falls_back_to_english_then_to_its_name_with_one_log_line_each()
    {
        using var h = new EngineHarness();
        // The German table is empty: "Goal" has to come from English, and "Nowhere", which is in
        // neither table, comes back as its own name.
        Localization.provider = new StringTables([Table("en", ("Goal", "Goal!")), Table("de")], "de");
        Assert.Equal("Goal!", Localization.Get("Goal"));
        Assert.Equal("Goal!", Localization.Get("Goal"));
        Assert.Equal("Nowhere", Localization.Get("Nowhere"));
        // Three lookups give two warnings, because the second request for "Goal" is not logged
        // again.
        Assert.Equal(2, h.Logged.Count(l => l.type == LogType.Warning && l.message.Contains("missing")));
    }

    [Theory]
    [InlineData("", "fr", "en")]
    [InlineData("", "de", "de")]
    [InlineData("de", "en", "de")]
    [InlineData("xx", "en", "en")]
    public void The_stored_language_wins_then_the_system_one_then_english(string stored, string system, string expected)
    {
        using var h = new EngineHarness();
        // The preference has to be written before the tables are built, since the language is
        // already chosen when CurrentLanguageCode is read.
        if (stored.Length > 0)
            PlayerPrefs.SetString(StringTables.LanguageKey, stored);
        var tables = new StringTables([Table("de"), Table("en")], system);
        Assert.Equal(expected, tables.CurrentLanguageCode);
        // English is listed first although the German table was passed in first.
        Assert.Equal(["en", "de"], tables.GetAllLanguages());
    }

    [Fact]
    public void Choosing_a_language_is_kept_and_an_unknown_one_changes_nothing()
    {
        using var h = new EngineHarness();
        var tables = new StringTables([Table("en"), Table("de")], "en");
        Assert.False(tables.SetLanguage("xx"));
        Assert.Equal("en", tables.CurrentLanguageCode);
        Assert.True(tables.SetLanguage("de"));
        // This is the key the constructor's choice depends on in the test above, so the language
        // survives into the next StringTables.
        Assert.Equal("de", PlayerPrefs.GetString(StringTables.LanguageKey));
    }

    [Fact]
    public void A_bad_language_file_is_left_out_with_its_path()
    {
        using var h = new EngineHarness();
        var folder = Directory.CreateTempSubdirectory("freekick-strings-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "en.json"), """{ "code": "en", "language": "English", "terms": { "Goal": "Goal!" } }""");
            // The text is well-formed JSON but has neither a "language" nor a "terms" entry, so it
            // is refused for its content, not its syntax.
            File.WriteAllText(Path.Combine(folder, "fr.json"), """{ "code": "fr", "langage": "Français" }""");
            var tables = StringTables.LoadTables(folder);
            Assert.Equal(["en"], tables.Select(t => t.code));
            Assert.Contains(h.Logged, l => l.type == LogType.Error && l.message.Contains("fr.json"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
