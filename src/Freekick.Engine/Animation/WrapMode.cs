namespace Freekick.Engine;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>Plays once and stops (a legacy player stops; an animator state holds the last pose).</summary>
    Once = 1,

    /// <summary>Starts again from the beginning.</summary>
    Loop = 2,

    /// <summary>Plays to the end and back again.</summary>
    PingPong = 4,

    /// <summary>Plays once and keeps the last pose without stopping.</summary>
    ClampForever = 8,

    Default = 0,
}
