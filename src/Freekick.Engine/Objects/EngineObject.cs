using System.Runtime.CompilerServices;

namespace Freekick.Engine;

/// <summary>
/// Base of everything that lives in a scene: game objects and their components.
/// </summary>
/// <remarks>
/// A destroyed object compares equal to null through <c>==</c>, <c>!=</c>, <see cref="Equals(object?)"/> and the
/// implicit bool conversion, as in mainstream engines, so <c>if (target == null)</c> and <c>if (target)</c> notice
/// that an object has gone. The C# patterns <c>is null</c>, <c>?.</c> and <c>??</c> look at the reference only and
/// do not see destruction: use them only where a reference was never assigned.
/// </remarks>
public abstract partial class EngineObject
{
    /// <summary>Set once the object is gone for good (end of frame, scene unload or DestroyImmediate).</summary>
    internal bool isDestroyed;

    /// <summary>Set while the object is being torn down, before the hooks have run.</summary>
    internal bool isDestroying;

    /// <summary>The object's name; a component shares the name of its game object.</summary>
    public abstract string name { get; set; }

    public static implicit operator bool(EngineObject? obj) => obj is not null && !obj.isDestroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        if (ReferenceEquals(a, b))
            return true;
        if (a is null)
            return b!.isDestroyed;
        if (b is null)
            return a.isDestroyed;
        return false;
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is null ? isDestroyed : ReferenceEquals(this, obj);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => name + " (" + GetType().Name + ")";
}
