using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// The host's (and the test harness's) side of input: what each pointer and key is doing right now.
/// At the start of every frame the loop turns this into the frame's touch samples and key edges, so a
/// press and release between two frames still gives a Began and then an Ended.
/// </summary>
public static class InputFeed
{
    internal const int MaxPointers = 10;
    internal const int KeySlots = 512;

    internal struct Pointer
    {
        public bool used;
        public int fingerId;
        public Vector2 position;
        public bool down;
        public bool pressedSinceFrame;
        public bool canceled;
    }

    internal static readonly Pointer[] pointers = new Pointer[MaxPointers];
    internal static readonly bool[] keysHeld = new bool[KeySlots];
    internal static readonly bool[] keysPressedSinceFrame = new bool[KeySlots];
    internal static readonly bool[] keysReleasedSinceFrame = new bool[KeySlots];

    internal static Vector2 mousePosition;

    /// <summary>Reports a pointer (finger id, or 0 for the left mouse button) at a position, down or up.</summary>
    public static void SetPointer(int fingerId, Vector2 position, bool down)
    {
        var slot = Find(fingerId);
        if (slot < 0)
        {
            if (!down)
                return;
            slot = FreeSlot();
            if (slot < 0)
            {
                Debug.LogWarning($"More than {MaxPointers} pointers at once; finger {fingerId} is ignored.");
                return;
            }
            pointers[slot] = new Pointer { used = true, fingerId = fingerId };
        }
        ref var p = ref pointers[slot];
        p.position = position;
        if (down && !p.down)
            p.pressedSinceFrame = true;
        p.down = down;
    }

    /// <summary>The system took the pointer away (window lost focus, gesture cancelled).</summary>
    public static void CancelPointer(int fingerId)
    {
        var slot = Find(fingerId);
        if (slot >= 0)
        {
            pointers[slot].canceled = true;
            pointers[slot].down = false;
        }
    }

    public static void SetMousePosition(Vector2 position) => mousePosition = position;

    public static void SetKey(KeyCode key, bool held)
    {
        var k = (int)key;
        if ((uint)k >= KeySlots)
            return;
        if (held && !keysHeld[k])
            keysPressedSinceFrame[k] = true;
        if (!held && keysHeld[k])
            keysReleasedSinceFrame[k] = true;
        keysHeld[k] = held;
    }

    internal static void Reset()
    {
        Array.Clear(pointers);
        Array.Clear(keysHeld);
        Array.Clear(keysPressedSinceFrame);
        Array.Clear(keysReleasedSinceFrame);
        mousePosition = Vector2.Zero;
    }

    private static int Find(int fingerId)
    {
        for (var i = 0; i < MaxPointers; i++)
        {
            if (pointers[i].used && pointers[i].fingerId == fingerId)
                return i;
        }
        return -1;
    }

    private static int FreeSlot()
    {
        for (var i = 0; i < MaxPointers; i++)
        {
            if (!pointers[i].used)
                return i;
        }
        return -1;
    }
}
