namespace Freekick.Game.UI;

/// <summary>
/// The settings pop-up: sound effects, music and vibration toggles, the language list, the quality buttons and
/// the desktop's own window and motion settings. Every change is applied and stored the moment it is made.
/// </summary>
public sealed partial class SettingsPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PopupDisplayAnim";

    protected override (bool changed, bool open, bool close) Reacts => (true, true, true);

    protected override bool ClosesOnBackKey => true;

    public LanguageSelector? languageSelector;

    /// <summary>The scene is laid out again in a new language: its settings panel opens straight away.</summary>
    private static bool reopenAfterLoad;

    static SettingsPanelHandler() => EngineLoop.RegisterStaticReset(() => reopenAfterLoad = false);

    public override void DisplayPanel()
    {
        RefreshToggles();
        languageSelector?.Fill();
        base.DisplayPanel();
    }

    /// <summary>
    /// Every text on screen was written in the old language: the scene is built again in the new one, on its
    /// menu, with the settings open where the player left them.
    /// </summary>
    public static void ShowInNewLanguage()
    {
        reopenAfterLoad = true;
        HyperUIController.startInMenu = true;
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    /// <summary>Opens the settings when the scene was built again for a new language.</summary>
    public static void ReopenIfAsked()
    {
        if (!reopenAfterLoad)
            return;
        reopenAfterLoad = false;
        MainMenuManager.OpenPanel(EMenuPanels.Settings);
    }
}
