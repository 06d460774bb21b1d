namespace Freekick.Engine;

/// <summary>
/// A set of the 32 object layers as bits, and the table of layer names. The engine's own layers
/// (Default, TransparentFX, Ignore Raycast, Water, UI) are always there; a game names its own layers
/// (8 to 31) once at start with <see cref="SetLayerName"/>.
/// </summary>
public struct LayerMask : IEquatable<LayerMask>
{
    public const int LayerCount = 32;

    private static readonly string[] BuiltIn = ["Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI"];
    private static readonly string[] Names = new string[LayerCount];

    static LayerMask()
    {
        ResetNames();
        EngineLoop.RegisterStaticReset(ResetNames);
    }

    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The layer's index, or −1 when no layer has that name.</summary>
    public static int NameToLayer(string layerName)
    {
        if (string.IsNullOrEmpty(layerName))
            return -1;
        for (var i = 0; i < LayerCount; i++)
            if (Names[i] == layerName)
                return i;
        return -1;
    }

    /// <summary>The layer's name, or an empty string for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < LayerCount ? Names[layer] : string.Empty;

    /// <summary>The mask of the named layers; unknown names add nothing (and are logged once per call).</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = NameToLayer(name);
            if (layer < 0)
                Debug.LogWarning("LayerMask.GetMask: no layer is named \"" + name + "\"");
            else
                mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names a game layer. The engine's own layers (0 to 7) keep their names.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if (layer is < 8 or >= LayerCount)
        {
            Debug.LogError("LayerMask.SetLayerName: layer " + layer + " is not a game layer (8 to 31)");
            return;
        }
        Names[layer] = name ?? string.Empty;
    }

    internal static void ResetNames()
    {
        Array.Fill(Names, string.Empty);
        BuiltIn.CopyTo(Names, 0);
    }

    public readonly bool Equals(LayerMask other) => value == other.value;

    public override readonly bool Equals(object? obj) => obj is LayerMask other && Equals(other);

    public override readonly int GetHashCode() => value;

    public static bool operator ==(LayerMask a, LayerMask b) => a.value == b.value;

    public static bool operator !=(LayerMask a, LayerMask b) => a.value != b.value;
}
