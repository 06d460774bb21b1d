using System.Numerics;

namespace Freekick.Engine;

public partial class Transform
{
    internal Transform? parentRef;
    internal readonly List<Transform> children = [];

    /// <summary>The parent, or null for a root. Setting it keeps the world pose.</summary>
    public Transform? parent
    {
        get => parentRef;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentRef is not null)
                t = t.parentRef;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index)
    {
        if ((uint)index >= (uint)children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{name}' has {children.Count} children; there is no child {index}.");
        return children[index];
    }

    /// <summary>Walks child names ("Arm/Hand"), inactive children included; null when a step is missing.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return Find(path.AsSpan());
    }

    internal Transform? Find(ReadOnlySpan<char> path)
    {
        var current = this;
        while (true)
        {
            var slash = path.IndexOf('/');
            var segment = slash < 0 ? path : path[..slash];
            Transform? next = null;
            for (var i = 0; i < current.children.Count; i++)
            {
                if (segment.SequenceEqual(current.children[i].name))
                {
                    next = current.children[i];
                    break;
                }
            }
            if (next is null)
                return null;
            if (slash < 0)
                return next;
            current = next;
            path = path[(slash + 1)..];
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentRef)
        {
            if (ReferenceEquals(t, other))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: a root of its scene). With
    /// <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local pose.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parentRef))
            return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Debug.LogError($"'{name}' cannot become a child of its own descendant '{newParent.name}'; the parent stays.");
            return;
        }
        var worldPosition = position;
        var worldRotationValue = rotation;
        var worldScale = lossyScale;
        var go = gameObject;
        // A subtree belongs to the scene of its root; a transform that leaves its parent stays in that scene.
        var targetScene = (newParent is null ? root : newParent.root).gameObject.sceneData;
        if (parentRef is null)
            go.sceneData.roots.Remove(go);
        else
            parentRef.children.Remove(this);
        parentRef = newParent;
        go.sceneData = targetScene;
        if (newParent is null)
            go.sceneData.roots.Add(go);
        else
            newParent.children.Add(this);
        if (worldPositionStays)
        {
            localPositionValue = newParent is null ? worldPosition : newParent.InverseTransformPoint(worldPosition);
            localRotationValue = newParent is null ? worldRotationValue : Normalized(Quaternion.Inverse(newParent.rotation) * worldRotationValue);
            localScaleValue = newParent is null ? worldScale : SafeDivide(worldScale, newParent.lossyScale);
        }
        worldDirty = false;
        MarkChanged();
        RenderRegistry.lodVersion++;
        go.RefreshHierarchy();
    }

    public int GetSiblingIndex() => parentRef is null ? gameObject.sceneData.roots.IndexOf(gameObject) : parentRef.children.IndexOf(this);

    /// <summary>Moves this transform among its siblings (roots: among the roots of its scene).</summary>
    public void SetSiblingIndex(int index)
    {
        if (parentRef is null)
            MoveWithin(gameObject.sceneData.roots, gameObject, index);
        else
            MoveWithin(parentRef.children, this, index);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void DetachChildren()
    {
        while (children.Count > 0)
            children[^1].SetParent(null, true);
    }

    /// <summary>Enumerates the direct children without allocating: <c>foreach (Transform child in t)</c>.</summary>
    public ChildEnumerator GetEnumerator() => new(this);

    private static void MoveWithin<T>(List<T> list, T item, int index) where T : class
    {
        var current = list.IndexOf(item);
        if (current < 0)
            return;
        list.RemoveAt(current);
        list.Insert(Math.Clamp(index, 0, list.Count), item);
    }

    /// <summary>Gives pose and hierarchy to the transform that replaces this one on the same object.</summary>
    internal void HandOver(Transform replacement)
    {
        replacement.localPositionValue = localPositionValue;
        replacement.localRotationValue = localRotationValue;
        replacement.localScaleValue = localScaleValue;
        replacement.parentRef = parentRef;
        if (parentRef is not null)
            parentRef.children[parentRef.children.IndexOf(this)] = replacement;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].parentRef = replacement;
            replacement.children.Add(children[i]);
        }
        children.Clear();
        parentRef = null;
        replacement.MarkChanged();
    }

    private static Vector3 SafeDivide(Vector3 a, Vector3 b) => new(
        b.X == 0f ? a.X : a.X / b.X,
        b.Y == 0f ? a.Y : a.Y / b.Y,
        b.Z == 0f ? a.Z : a.Z / b.Z);

    /// <summary>Alloc-free enumerator over a transform's children.</summary>
    public struct ChildEnumerator(Transform owner)
    {
        private int index = -1;

        public readonly Transform Current => owner.children[index];

        public bool MoveNext() => ++index < owner.children.Count;
    }
}
