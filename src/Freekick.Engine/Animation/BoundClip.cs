namespace Freekick.Engine;

/// <summary>A clip resolved against one object tree: each curve knows the target slot it drives.</summary>
internal sealed class BoundClip
{
    /// <summary>The curves of one transform: any may be missing (the component keeps its default).</summary>
    internal sealed class TransformTrack
    {
        public int target;
        public AnimationCurve? px, py, pz;
        public AnimationCurve? rx, ry, rz, rw;
        public AnimationCurve? ex, ey, ez;
        public AnimationCurve? sx, sy, sz;

        public bool hasPosition => px is not null || py is not null || pz is not null;

        public bool hasRotation => rx is not null || ry is not null || rz is not null || rw is not null;

        public bool hasEuler => ex is not null || ey is not null || ez is not null;

        public bool hasScale => sx is not null || sy is not null || sz is not null;
    }

    internal readonly struct FloatTrack(int target, AnimationCurve curve)
    {
        public readonly int target = target;
        public readonly AnimationCurve curve = curve;
    }

    public BoundClip(AnimationClip clip, int version, TransformTrack[] transforms, FloatTrack[] floats)
    {
        this.clip = clip;
        this.version = version;
        this.transforms = transforms;
        this.floats = floats;
    }

    public readonly AnimationClip clip;
    public readonly int version;
    public readonly TransformTrack[] transforms;
    public readonly FloatTrack[] floats;
}
