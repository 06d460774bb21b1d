namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    /// <summary>Invisible surfaces only the shot's target rays hit; nothing collides with them.</summary>
    public const int ScreenRaycastOnlyLayer = 8;
    public const string ScreenRaycastOnlyLayerName = "ScreenRaycastOnly";

    private static void RegisterLayers()
    {
        LayerMask.SetLayerName(ScreenRaycastOnlyLayer, ScreenRaycastOnlyLayerName);
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
            Physics.IgnoreLayerCollision(ScreenRaycastOnlyLayer, layer);
    }
}
