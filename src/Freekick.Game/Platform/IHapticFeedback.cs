namespace Freekick.Game.Platform;

/// <summary>The device's vibration motor as the game uses it: get ready, then short impacts of three strengths.</summary>
public interface IHapticFeedback
{
    /// <summary>Wakes the motor so the next impact starts without delay.</summary>
    void Prepare();

    void LightImpact();

    void MediumImpact();

    void HeavyImpact();
}
