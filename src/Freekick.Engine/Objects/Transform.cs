using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Position, rotation and scale of a game object relative to its parent, and its place in the hierarchy.
/// The world pose is cached and recomputed only after a change up the chain.
/// </summary>
/// <remarks>
/// Matrices are System.Numerics matrices (row vectors: a point p maps to <c>Vector3.Transform(p, m)</c>).
/// </remarks>
public partial class Transform : Component
{
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool worldDirty = true;

    /// <summary>Set whenever the pose changes; the engine never clears it, users may.</summary>
    public bool hasChanged { get; set; } = true;

    public Vector3 localPosition
    {
        get => localPositionValue;
        set
        {
            localPositionValue = value;
            MarkChanged();
        }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        set
        {
            localRotationValue = Normalized(value);
            MarkChanged();
        }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set
        {
            localScaleValue = value;
            MarkChanged();
        }
    }

    public Vector3 position
    {
        get
        {
            EnsureWorld();
            return worldMatrix.Translation;
        }
        set => localPosition = parentRef is null ? value : parentRef.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            EnsureWorld();
            return worldRotation;
        }
        set => localRotation = parentRef is null ? value : Quaternion.Inverse(parentRef.rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees (z, then x, then y), each in [0, 360).</summary>
    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    public Vector3 localEulerAngles
    {
        get => localRotationValue.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale, ignoring the skew that rotated non-uniform parents would add.</summary>
    public Vector3 lossyScale => parentRef is null ? localScaleValue : parentRef.lossyScale * localScaleValue;

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return worldMatrix;
        }
    }

    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Quaternion.LookRotation(value);
    }

    public Vector3 right
    {
        get => Vector3.Transform(Vector3.UnitX, rotation);
        set => rotation = Quaternion.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 up
    {
        get => Vector3.Transform(Vector3.UnitY, rotation);
        set => rotation = Quaternion.FromToRotation(Vector3.UnitY, value);
    }

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotationValue)
    {
        position = worldPosition;
        rotation = worldRotationValue;
    }

    public void SetLocalPositionAndRotation(Vector3 localPositionNew, Quaternion localRotationNew)
    {
        localPositionValue = localPositionNew;
        localRotationValue = Normalized(localRotationNew);
        MarkChanged();
    }

    private void EnsureWorld()
    {
        if (!worldDirty)
            return;
        var local = Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotationValue) * Matrix4x4.CreateTranslation(localPositionValue);
        if (parentRef is null)
        {
            worldMatrix = local;
            worldRotation = localRotationValue;
        }
        else
        {
            parentRef.EnsureWorld();
            worldMatrix = local * parentRef.worldMatrix;
            worldRotation = Normalized(parentRef.worldRotation * localRotationValue);
        }
        worldDirty = false;
    }

    // A dirty transform always has dirty descendants (a child is only recomputed after its parent), so
    // the walk can stop at a node that is already dirty and flagged.
    private void MarkChanged()
    {
        if (worldDirty && hasChanged)
            return;
        worldDirty = true;
        hasChanged = true;
        for (var i = 0; i < children.Count; i++)
            children[i].MarkChanged();
    }

    private static Quaternion Normalized(Quaternion q)
    {
        var lengthSquared = q.LengthSquared();
        if (lengthSquared < 1e-12f)
            return Quaternion.Identity;
        return MathF.Abs(lengthSquared - 1f) < 1e-6f ? q : Quaternion.Normalize(q);
    }
}
