namespace Freekick.Engine;

/// <summary>
/// The base of every collider. A collider under a <see cref="Rigidbody"/> (on its object or a child) is
/// one of that body's shapes; without one it is static and follows its transform when moved. A trigger
/// pushes nothing and reports overlaps through OnTriggerEnter/Stay/Exit.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>Smallest size a shape is given, so a zero-size collider stays valid.</summary>
    internal const float MinimumSize = 1e-4f;

    private PhysicMaterial? _sharedMaterial;
    private bool _ownsMaterial;

    /// <summary>A disabled collider leaves the physics scene; its contacts end with exit calls at the next step.</summary>
    public bool enabled
    {
        get => enabledSelf;
        set => SetEnabledSelf(value);
    }

    /// <summary>True for a volume that reports overlaps and pushes nothing.</summary>
    public bool isTrigger { get; set; }

    /// <summary>The rigid body this collider belongs to (on its object or a parent), or null when static.</summary>
    public Rigidbody? attachedRigidbody => host ?? GetComponentInParent<Rigidbody>();

    /// <summary>The material shared with other colliders; null means the default (no bounce, friction 0.6).</summary>
    public PhysicMaterial? sharedMaterial
    {
        get => _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            _ownsMaterial = false;
        }
    }

    /// <summary>This collider's own material: the first read makes a private copy of the shared one.</summary>
    public PhysicMaterial material
    {
        get
        {
            if (!_ownsMaterial || _sharedMaterial is null)
            {
                var source = _sharedMaterial ?? PhysicMaterial.Default;
                _sharedMaterial = new PhysicMaterial(source.name + " (Instance)")
                {
                    bounciness = source.bounciness,
                    dynamicFriction = source.dynamicFriction,
                    staticFriction = source.staticFriction,
                    bounceCombine = source.bounceCombine,
                    frictionCombine = source.frictionCombine,
                };
                _ownsMaterial = true;
            }
            return _sharedMaterial;
        }
        set => sharedMaterial = value;
    }

    /// <summary>The world-space box around the collider, from its transform as it is now.</summary>
    public abstract Bounds bounds { get; }

    private protected static float MaxComponent(System.Numerics.Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
}
