namespace Freekick.Game.Core;

/// <summary>
/// The game's own object layers, each named once with its index, and the one place that registers them
/// with the engine (every match scene calls <see cref="Register"/> before it builds anything).
/// </summary>
public static class Layers
{
    /// <summary>Invisible surfaces only the shot's target rays hit; nothing collides with them.</summary>
    public const int ScreenRaycastOnly = 8;
    public const string ScreenRaycastOnlyName = "ScreenRaycastOnly";

    /// <summary>Raised ground a figure stands on (a roof's surface), found by a ray down from above.</summary>
    public const int Ground = 9;
    public const string GroundName = "Ground";

    /// <summary>Every game layer by index and name, for the registration and the scene lint.</summary>
    public static readonly IReadOnlyList<(int layer, string name)> All = [(ScreenRaycastOnly, ScreenRaycastOnlyName), (Ground, GroundName)];

    /// <summary>The mask of every layer except the target surfaces: what the ball and the figures may hit.</summary>
    public static int AllButScreenRaycastOnly => ~(1 << ScreenRaycastOnly) & Physics.DefaultRaycastLayers;

    public static void Register()
    {
        foreach (var (layer, name) in All)
            LayerMask.SetLayerName(layer, name);
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
            Physics.IgnoreLayerCollision(ScreenRaycastOnly, layer);
    }
}
