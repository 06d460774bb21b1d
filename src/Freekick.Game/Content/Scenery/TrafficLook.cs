namespace Freekick.Game.Content.Scenery;

/// <summary>
/// Cars that cross the scene along x on two lanes, one each way: the lanes' z, where the cars start and end,
/// how long a pass takes at full speed, how many cars each way, their colours. The cars wait out of sight
/// with their drive clips; the traffic controller starts them.
/// </summary>
public sealed class TrafficLook
{
    /// <summary>The lane driven toward +x (regular) and the one toward −x (reverse).</summary>
    public float regularLaneZ = 45f;
    public float reverseLaneZ = 48f;
    public float reach = 70f;
    public float seconds = 5f;
    public int carsEachWay = 3;
    public Color[] colors = [new(0.85f, 0.15f, 0.12f), new(0.95f, 0.8f, 0.15f), new(0.15f, 0.35f, 0.8f)];
}
