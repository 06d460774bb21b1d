using Freekick.Game.Platform;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Wakes the vibration motor at the start of a gesture; nothing where the device has none.</summary>
    public void PrepareHaptic() => Haptics.provider?.Prepare();

    public void TriggerHaptic(HapticType type)
    {
        var haptics = Haptics.provider;
        // The player's vibration setting: off means the motor hears nothing.
        if (haptics is null || !UI.SettingsController.HapticEnabled)
            return;
        switch (type)
        {
            case HapticType.Light: haptics.LightImpact(); break;
            case HapticType.Medium: haptics.MediumImpact(); break;
            case HapticType.Heavy: haptics.HeavyImpact(); break;
        }
    }
}
