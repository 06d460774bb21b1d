namespace Freekick.Game.Content.Figures;

/// <summary>
/// One wearable part of a figure, the way a skinned mesh hangs on a skeleton: an object directly under the
/// figure whose pieces ride on the bones. Switching the object on shows its pieces, off hides them; an
/// outfit's pieces are only made the first time it is worn, so a figure can carry every outfit cheaply.
/// </summary>
public sealed class FigureMeshes : Behaviour
{
    public readonly List<MeshRenderer> pieces = [];

    /// <summary>Makes the pieces the first time the part is shown; empty once done.</summary>
    public Action<FigureMeshes>? build;

    protected override void OnEnable()
    {
        if (build is { } make)
        {
            build = null;
            make(this);
        }
        Show(true);
    }

    protected override void OnDisable() => Show(false);

    private void Show(bool on)
    {
        foreach (var piece in pieces)
            if (piece != null)
                piece.enabled = on;
    }
}
