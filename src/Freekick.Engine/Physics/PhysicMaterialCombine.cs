namespace Freekick.Engine;

/// <summary>How two touching materials combine a coefficient. When the two sides ask for different
/// modes, the later one in this list wins (Maximum over Multiply over Minimum over Average).</summary>
public enum PhysicMaterialCombine
{
    Average = 0,
    Minimum = 1,
    Multiply = 2,
    Maximum = 3,
}
