namespace Freekick.Game.UI;

public sealed partial class SettingsPanelHandler
{
    /// <summary>The toggle buttons; each has children "On" and "Off", one of them shown.</summary>
    public Button? soundToggle;
    public Button? musicToggle;
    public Button? hapticToggle;
    public Button? fullscreenToggle;
    public Button? reduceMotionToggle;

    /// <summary>The quality row's label: it says when the game is choosing the level itself.</summary>
    public Text? qualityLabel;

    /// <summary>The UI size buttons, one per <see cref="DesktopSettings.UiScales"/> entry.</summary>
    public Button[] uiScaleButtons = [];

    public void ToggleSoundEffect()
    {
        if (SettingsController.instance is not { } settings)
            return;
        settings.SetSoundEffect(!settings.IsSoundEffectEnabled());
        RefreshToggles();
    }

    public void ToggleMusic()
    {
        if (SettingsController.instance is not { } settings)
            return;
        settings.SetMusic(!settings.IsMusicEnabled());
        RefreshToggles();
    }

    public void ToggleHaptic()
    {
        if (SettingsController.instance is not { } settings)
            return;
        settings.SetHaptic(!settings.IsHapticEnabled());
        RefreshToggles();
    }

    public void ToggleFullscreen()
    {
        DesktopSettings.SetFullscreen(!DesktopSettings.fullscreen);
        RefreshToggles();
    }

    public void ToggleReduceMotion()
    {
        DesktopSettings.SetReduceMotion(!DesktopSettings.reduceMotion);
        RefreshToggles();
    }

    public void SetUiScale(int index)
    {
        DesktopSettings.SetUiScale(index);
        RefreshToggles();
    }

    /// <summary>A quality button pressed: that level from now on, and the automatic choice stops.</summary>
    public void PickQuality(int level)
    {
        if (HyperUIController.instance is not { } hub)
            return;
        hub.ManualChange();
        hub.ChangeQuality(level);
        RefreshToggles();
    }

    /// <summary>Every toggle shows the setting as it is now.</summary>
    public void RefreshToggles()
    {
        var settings = SettingsController.instance;
        Show(soundToggle, settings?.IsSoundEffectEnabled() ?? true);
        Show(musicToggle, settings?.IsMusicEnabled() ?? true);
        Show(hapticToggle, settings?.IsHapticEnabled() ?? true);
        Show(fullscreenToggle, DesktopSettings.fullscreen);
        Show(reduceMotionToggle, DesktopSettings.reduceMotion);
        for (var i = 0; i < uiScaleButtons.Length; i++)
            uiScaleButtons[i].interactable = i != DesktopSettings.uiScaleIndex;
        if (qualityLabel != null)
            qualityLabel.text = HyperUIController.QualitySelectedByUser
                ? Platform.Localization.Get(Terms.GraphicsQuality)
                : Platform.Localization.Format(Terms.GraphicsQualityAuto, Platform.Localization.Get(Terms.GraphicsQuality));
    }

    private static void Show(Button? toggle, bool on)
    {
        if (toggle == null)
            return;
        toggle.transform.Find("On")?.gameObject.SetActive(on);
        toggle.transform.Find("Off")?.gameObject.SetActive(!on);
    }
}
