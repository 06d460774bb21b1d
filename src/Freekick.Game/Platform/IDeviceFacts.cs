namespace Freekick.Game.Platform;

/// <summary>The facts about the machine that decide how hard the game may push it.</summary>
public interface IDeviceFacts
{
    /// <summary>Battery charge from 0 to 1, or a negative value where there is no battery to read.</summary>
    float batteryLevel { get; }

    /// <summary>Memory the system has, in MB.</summary>
    int systemMemorySize { get; }
}
