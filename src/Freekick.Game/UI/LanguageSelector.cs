using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>The settings' language list: every language the game has a table for, named in its own words.</summary>
public sealed class LanguageSelector : Behaviour
{
    public Dropdown? dropdown;

    /// <summary>The codes behind the list's rows, in the same order.</summary>
    public readonly List<string> languageCodes = [];

    protected override void Start()
    {
        if (dropdown == null)
            return;
        Fill();
        dropdown.onValueChanged.AddListener(SetLanguage);
    }

    /// <summary>Fills the list with the offered languages upper-cased and selects the one on.</summary>
    public void Fill()
    {
        if (dropdown == null)
            return;
        languageCodes.Clear();
        languageCodes.AddRange(Localization.provider.GetAllLanguages());
        dropdown.ClearOptions();
        var names = new List<string>(languageCodes.Count);
        foreach (var code in languageCodes)
            names.Add(Localization.ToUpper(NameOf(code)));
        dropdown.AddOptions(names);
        dropdown.SetValueWithoutNotify(Math.Max(0, languageCodes.IndexOf(Localization.provider.CurrentLanguageCode)));
        dropdown.RefreshShownValue();
    }

    /// <summary>Switches the game to the language of row <paramref name="index"/>; the choice is kept for the next start.</summary>
    public void SetLanguage(int index)
    {
        if (index < 0 || index >= languageCodes.Count || languageCodes[index] == Localization.provider.CurrentLanguageCode)
            return;
        if (Localization.provider.SetLanguage(languageCodes[index]))
            onLanguageChanged?.Invoke();
    }

    /// <summary>Heard after the language changed, so that what is on screen can be laid out again in it.</summary>
    public Action? onLanguageChanged;

    private static string NameOf(string code) =>
        Localization.provider is StringTables tables ? tables.Find(code)?.language ?? code : code;
}
