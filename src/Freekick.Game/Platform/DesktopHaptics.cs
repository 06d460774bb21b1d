namespace Freekick.Game.Platform;

/// <summary>A desktop has no vibration motor: every call is accepted and does nothing.</summary>
public sealed class DesktopHaptics : IHapticFeedback
{
    public void Prepare() { }

    public void LightImpact() { }

    public void MediumImpact() { }

    public void HeavyImpact() { }
}
