namespace Freekick.Engine;

/// <summary>The active canvases in drawing order (sorting order, then the order they became active).</summary>
internal static class UIRegistry
{
    static UIRegistry() => EngineLoop.RegisterStaticReset(Reset);

    private static readonly List<Canvas> canvasList = [];

    public static IReadOnlyList<Canvas> canvases => canvasList;

    private static readonly Func<System.Numerics.Vector2, bool> hitTester = UIHitTest.IsOverUI;

    public static void AddCanvas(Canvas canvas)
    {
        PresentationSystem.Ensure();
        // With a canvas about, "is the pointer over UI" is answered by the canvases, window or not.
        Input.uiHitTester ??= hitTester;
        if (canvasList.Contains(canvas))
            return;
        var i = canvasList.Count;
        while (i > 0 && canvasList[i - 1].sortingOrder > canvas.sortingOrder)
            i--;
        canvasList.Insert(i, canvas);
    }

    public static void RemoveCanvas(Canvas canvas) => canvasList.Remove(canvas);

    /// <summary>Keeps the order right when a sorting order was changed after the canvas became active.</summary>
    public static void SortIfNeeded()
    {
        for (var i = 1; i < canvasList.Count; i++)
        {
            var c = canvasList[i];
            var j = i;
            while (j > 0 && canvasList[j - 1].sortingOrder > c.sortingOrder)
            {
                canvasList[j] = canvasList[j - 1];
                j--;
            }
            canvasList[j] = c;
        }
    }

    public static void Reset()
    {
        canvasList.Clear();
        Canvas.uiScale = 1f;
    }
}
