using Freekick.Game.Cameras;

namespace Freekick.Game.Content;

/// <summary>
/// The crowd behind the goal: stepped stands full of seated spectators with their look switch
/// (<c>StadiumCrowd.Stands.cs</c>), and its sound (<c>StadiumCrowd.Sound.cs</c>).
/// </summary>
public static partial class StadiumCrowd
{
    /// <summary>Builds the crowd; answers its root.</summary>
    public static Transform Build()
    {
        var root = new GameObject("Crowd").transform;
        var fans = BuildStands(root);
        AddAnimation(root, fans);
        root.gameObject.AddComponent<CrowdDensity>().fans = fans;
        BuildSound(root);
        return root;
    }
}
