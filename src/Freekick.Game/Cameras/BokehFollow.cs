namespace Freekick.Game.Cameras;

/// <summary>
/// The depth-of-field object of the view. It is dear on weak machines, so it takes itself out at the start
/// when the level selector has judged the device not good enough.
/// </summary>
public sealed class BokehFollow : Behaviour
{
    /// <summary>The level selector's verdict on the device; good until it says otherwise.</summary>
    public static bool deviceGoodEnough = true;

    /// <summary>Records whether the player keeps goal; nothing reads it to change the effect.</summary>
    public static bool keeperMode;

    static BokehFollow() => EngineLoop.RegisterStaticReset(static () =>
    {
        deviceGoodEnough = true;
        keeperMode = false;
    });

    protected override void Start()
    {
        if (!deviceGoodEnough)
            gameObject.SetActive(false);
    }
}
