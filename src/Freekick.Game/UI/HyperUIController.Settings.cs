using Freekick.Game.Services;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    public const string SettingsInClip = "SettingsIn";
    public const string SettingsOutClip = "SettingsOut";

    /// <summary>A settings bar that unrolls (its clip played forward) or rolls back.</summary>
    public bool settingsExpanded;

    // The settings are a menu panel: the hub opens and closes it through the panel manager like every panel.
    public void ShowSettings() => MainMenuManager.OpenPanel(EMenuPanels.Settings);

    public void HideSettings()
    {
        if (MainMenuManager.openedPanels.Contains(EMenuPanels.Settings))
            MainMenuManager.ClosePanel(EMenuPanels.Settings);
    }

    /// <summary>The settings over the menu; the menu stays behind it, so nothing else has to leave.</summary>
    public void OpenSettings() => ShowSettings();

    public void SettingsExtend(Animation anim) => anim.Play(SettingsInClip);

    public void SettingsNarrow(Animation anim) => anim.Play(SettingsOutClip);

    /// <summary>Unrolls or rolls back a settings bar; in the new-mode flow the home scene opens instead.</summary>
    public void ExpandSettings(Animation anim)
    {
        if (SocialFeatures.NewModeEnabled)
        {
            SceneManager.LoadScene(HomeScene);
            return;
        }
        if (anim.isPlaying)
            return;
        settingsExpanded = !settingsExpanded;
        PanelClip.Play(anim, settingsExpanded ? 1f : -1f, fromEnd: !settingsExpanded);
    }
}
