using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Scene-wide physics settings and queries: gravity, which layers collide, and ray casts.
/// </summary>
public static partial class Physics
{
    /// <summary>Every layer except "Ignore Raycast" (layer 2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    public const int AllLayers = -1;

    private static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);
    private static readonly uint[] CollisionMasks = new uint[LayerMask.LayerCount];

    static Physics()
    {
        ResetSettings();
        EngineLoop.RegisterStaticReset(ResetSettings);
    }

    /// <summary>Acceleration of every body that uses gravity; a match may change it while it runs.</summary>
    public static Vector3 gravity { get; set; }

    /// <summary>Impacts slower than this (metres per second along the contact normal) do not bounce; it
    /// applies to bodies with continuous collision, whose bounce the engine computes itself.</summary>
    public static float bounceThreshold { get; set; }

    /// <summary>Whether ray casts also hit trigger colliders.</summary>
    public static bool queriesHitTriggers { get; set; }

    /// <summary>Makes colliders of the two layers pass through each other (or collide again).</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if (layer1 is < 0 or >= LayerMask.LayerCount || layer2 is < 0 or >= LayerMask.LayerCount)
        {
            Debug.LogError("Physics.IgnoreLayerCollision: layers must be 0 to 31, not " + layer1 + " and " + layer2);
            return;
        }
        if (ignore)
        {
            CollisionMasks[layer1] &= ~(1u << layer2);
            CollisionMasks[layer2] &= ~(1u << layer1);
        }
        else
        {
            CollisionMasks[layer1] |= 1u << layer2;
            CollisionMasks[layer2] |= 1u << layer1;
        }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !LayersCollide(layer1, layer2);

    internal static bool LayersCollide(int layer1, int layer2) =>
        (uint)layer1 >= LayerMask.LayerCount || (uint)layer2 >= LayerMask.LayerCount
        || (CollisionMasks[layer1] & (1u << layer2)) != 0;

    internal static void ResetSettings()
    {
        gravity = DefaultGravity;
        queriesHitTriggers = true;
        bounceThreshold = 2f;
        Array.Fill(CollisionMasks, uint.MaxValue);
    }
}
