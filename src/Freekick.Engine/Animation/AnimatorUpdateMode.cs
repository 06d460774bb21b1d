namespace Freekick.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Advances with scaled game time.</summary>
    Normal = 0,

    /// <summary>Advances with real time, also while the game is paused or slowed.</summary>
    UnscaledTime = 2,
}
