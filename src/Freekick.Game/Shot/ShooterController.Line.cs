using System.Runtime.InteropServices;
using Freekick.Game.Players;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>The drawn line runs this far in front of the camera.</summary>
    public const float LineDepth = 1.5f;

    /// <summary>Points closer than this to the last one are not added.</summary>
    public const float LinePointSpacing = 0.01f;

    /// <summary>The line keeps this many points at most (a dribbling kicker keeps a short one).</summary>
    public const int MaxLinePoints = 50;
    public const int MaxLinePointsWhileDribbling = 5;

    /// <summary>Draw style: extends the 3D line to the finger, and the on-screen trail with it.</summary>
    public void MoveLine()
    {
        if (FliesToGoal || shootSet)
            return;
        var p = TouchControl.GetWorldPointFromScreen(TouchControl.TouchCurrentPosition, LineDepth);
        if (lineList.Count > 0 && Vector3.Distance(p, lineList[^1]) <= LinePointSpacing)
            return;
        var line = main.touchLineRenderer;
        var limit = TeamPlayer.MainPlayer != null && TeamPlayer.MainPlayer.dribbleEnabled ? MaxLinePointsWhileDribbling : MaxLinePoints;
        if (lineList.Count > limit)
            lineList.RemoveAt(0);
        else if (line != null)
            line.positionCount = lineList.Count + 1;
        lineList.Add(p);
        if (line != null)
            line.SetPositions(CollectionsMarshal.AsSpan(lineList));
        main.touchCanvasLineRenderer?.CreatePoint(false);
    }

    public void ClearLine() => ClearLine(0f);

    /// <summary>Empties the 3D line at once and fades the on-screen trail over <paramref name="time"/> seconds.</summary>
    public void ClearLine(float time)
    {
        MoveLine();
        EmptyLine(time);
    }

    /// <summary>Empties the 3D line and the point list, and fades the on-screen trail over <paramref name="time"/> seconds.</summary>
    private void EmptyLine(float time)
    {
        if (main.touchLineRenderer != null)
            main.touchLineRenderer.positionCount = 0;
        lineList.Clear();
        main.touchCanvasLineRenderer?.CleanPoints(time);
    }
}
