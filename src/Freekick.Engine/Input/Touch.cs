using System.Numerics;

namespace Freekick.Engine;

/// <summary>One finger's sample for a frame. Positions are pixels from the screen's lower-left corner.</summary>
public struct Touch
{
    public int fingerId { get; set; }

    public TouchPhase phase { get; set; }

    public Vector2 position { get; set; }

    /// <summary>Movement since the finger's previous sample.</summary>
    public Vector2 deltaPosition { get; set; }

    /// <summary>Real seconds since the finger's previous sample.</summary>
    public float deltaTime { get; set; }

    public int tapCount { get; set; }
}
