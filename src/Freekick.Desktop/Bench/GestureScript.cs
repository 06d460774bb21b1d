using System.Numerics;
using Freekick.Engine;
using Freekick.Game.Core;

namespace Freekick.Desktop.Bench;

/// <summary>
/// The scripted player: every few simulated seconds finger 0 presses just below the ball on screen, moves
/// upward along one of a few swipe shapes and lets go. The shapes are a table, taken in turn, so a run
/// always plays the same gestures on the same frames.
/// </summary>
internal sealed class GestureScript : IGestureScript
{
    /// <summary>Frames between the starts of two gestures (3.5 s at 60 frames a second).</summary>
    public const int Period = 210;

    /// <summary>The first gesture starts once the scene has settled.</summary>
    public const int FirstFrame = 30;

    public const int FingerId = 0;

    // Straight, bent right, bent left, a short quick flick and a long slow one.
    internal static readonly GestureShape[] Shapes =
    [
        new(10, 0.30f, 0f, 0f),
        new(9, 0.34f, 0.035f, 0.01f),
        new(12, 0.28f, -0.045f, -0.01f),
        new(8, 0.26f, 0.02f, 0f),
        new(11, 0.36f, -0.02f, 0.02f),
    ];

    // How far below the ball's centre the finger lands, as a fraction of the screen height.
    private const float PressBelowBall = 0.02f;

    private Vector2 start;
    private GestureShape shape;

    /// <summary>Gestures played to their release so far.</summary>
    public int completed { get; private set; }

    /// <summary>Feeds the finger for frame <paramref name="frame"/>; between gestures it does nothing.</summary>
    public void Feed(int frame)
    {
        if (frame < FirstFrame)
            return;
        var offset = (frame - FirstFrame) % Period;
        if (offset == 0)
        {
            shape = Shapes[(frame - FirstFrame) / Period % Shapes.Length];
            start = PressPoint(shape);
        }
        if (offset <= shape.moveFrames)
        {
            Finger(PointAt(offset), down: true);
        }
        else if (offset == shape.moveFrames + 1)
        {
            Finger(PointAt(shape.moveFrames), down: false);
            completed++;
        }
    }

    // As the desktop host feeds the mouse: finger 0, the pointer position and the left button together.
    private static void Finger(Vector2 position, bool down)
    {
        InputFeed.SetMousePosition(position);
        InputFeed.SetPointer(FingerId, position, down);
        InputFeed.SetKey(KeyCode.Mouse0, down);
    }

    /// <summary>Where the finger is <paramref name="step"/> frames after the press: up, with a sideways bow.</summary>
    internal Vector2 PointAt(int step)
    {
        var t = shape.moveFrames > 0 ? step / (float)shape.moveFrames : 1f;
        var h = Screen.height;
        return new Vector2(start.X + shape.bow * h * MathF.Sin(MathF.PI * t), start.Y + shape.rise * h * t);
    }

    /// <summary>Just below the ball on screen, or the screen centre when there is no ball or camera to place it.</summary>
    private static Vector2 PressPoint(GestureShape shape)
    {
        var w = Screen.width;
        var h = Screen.height;
        var point = new Vector2(w * 0.5f, h * 0.5f);
        var ball = GameObject.FindWithTag(Tags.Ball) ?? GameObject.Find("Ball");
        var camera = Camera.main;
        if (ball is not null && camera is not null)
        {
            var screen = camera.WorldToScreenPoint(ball.transform.position);
            if (screen.Z > 0f && screen.X >= 0f && screen.X <= w && screen.Y >= 0f && screen.Y <= h)
                point = new Vector2(screen.X, screen.Y);
        }
        point += new Vector2(shape.startOffsetX * h, -PressBelowBall * h);
        return Vector2.Clamp(point, Vector2.Zero, new Vector2(w - 1, h - 1));
    }
}
