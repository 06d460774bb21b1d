namespace Freekick.Engine;

/// <summary>Surface properties of a collider: bounciness (0 = dead, 1 = keeps all its speed) and
/// friction, with the rules for combining them with the surface touched.</summary>
public sealed class PhysicMaterial
{
    /// <summary>What a collider without a material uses.</summary>
    internal static readonly PhysicMaterial Default = new("Default");

    private float _bounciness;
    private float _dynamicFriction = 0.6f;
    private float _staticFriction = 0.6f;

    public PhysicMaterial(string name = "PhysicMaterial") => this.name = name;

    public string name;

    public float bounciness
    {
        get => _bounciness;
        set => _bounciness = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Friction while sliding; the solver has one friction coefficient and uses this one.</summary>
    public float dynamicFriction
    {
        get => _dynamicFriction;
        set => _dynamicFriction = MathF.Max(0f, value);
    }

    public float staticFriction
    {
        get => _staticFriction;
        set => _staticFriction = MathF.Max(0f, value);
    }

    public PhysicMaterialCombine frictionCombine = PhysicMaterialCombine.Average;

    public PhysicMaterialCombine bounceCombine = PhysicMaterialCombine.Average;

    internal static float Combine(float a, PhysicMaterialCombine modeA, float b, PhysicMaterialCombine modeB)
    {
        var mode = (PhysicMaterialCombine)Math.Max((int)modeA, (int)modeB);
        return mode switch
        {
            PhysicMaterialCombine.Minimum => MathF.Min(a, b),
            PhysicMaterialCombine.Multiply => a * b,
            PhysicMaterialCombine.Maximum => MathF.Max(a, b),
            _ => (a + b) * 0.5f,
        };
    }
}
