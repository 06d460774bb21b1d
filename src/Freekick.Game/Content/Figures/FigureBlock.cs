namespace Freekick.Game.Content.Figures;

/// <summary>
/// A block of idle figures in rows between the penalty spot and the goal, wearing the skin sets from 50 on in turn, as a
/// drawing and animation load: the benches add it to a scene to see what many figures cost. Rows stand
/// within the shooting camera's view so that none are culled.
/// </summary>
public static class FigureBlock
{
    public const int Columns = 10;
    public const float Spacing = 0.8f;
    public const float FrontRowZ = 43f;
    public const int FirstSkinSet = 50;
    public const int SkinSets = 130;

    /// <summary>Builds <paramref name="count"/> figures under one root and answers it.</summary>
    public static Transform Build(int count)
    {
        var root = new GameObject("Figure Block").transform;
        for (var i = 0; i < count; i++)
        {
            var figure = HumanoidFigure.Build("Figure " + i, FirstSkinSet + i % SkinSets, FigureController.FieldPlayer, root);
            var column = i % Columns;
            var row = i / Columns;
            figure.transform.localPosition = new Vector3((column - (Columns - 1) * 0.5f) * Spacing, 0f, FrontRowZ + row * Spacing);
            figure.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        }
        return root;
    }
}
