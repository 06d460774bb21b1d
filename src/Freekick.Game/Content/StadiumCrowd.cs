namespace Freekick.Game.Content;

/// <summary>
/// The crowd in the stands behind the goal: its sound (<c>StadiumCrowd.Sound.cs</c>).
/// </summary>
public static partial class StadiumCrowd
{
    /// <summary>Builds the crowd; answers its root.</summary>
    public static Transform Build()
    {
        var root = new GameObject("Crowd").transform;
        BuildSound(root);
        return root;
    }
}
