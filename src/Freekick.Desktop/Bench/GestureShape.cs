namespace Freekick.Desktop.Bench;

/// <summary>
/// One scripted swipe, as data: how many frames the finger moves, how far up it goes and how far it bows
/// sideways at the middle (both as fractions of the screen height), and where it lands beside the ball.
/// </summary>
internal readonly record struct GestureShape(int moveFrames, float rise, float bow, float startOffsetX);
