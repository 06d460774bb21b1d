namespace Freekick.Engine;

/// <summary>
/// The behaviours one per-frame phase calls, iterated by index. Removal leaves a hole that is closed after
/// the phase, so behaviours may enable, disable and destroy one another while the phase runs; behaviours
/// added during a phase are first called in the next one.
/// </summary>
internal sealed class BehaviourSet(int slot)
{
    private readonly List<Behaviour?> items = new(256);
    private bool hasHoles;

    public int Count => items.Count;

    public Behaviour? this[int index] => items[index];

    public void Add(Behaviour behaviour)
    {
        if (behaviour.loopSlots[slot] >= 0)
            return;
        behaviour.loopSlots[slot] = items.Count;
        items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        var index = behaviour.loopSlots[slot];
        if (index < 0)
            return;
        items[index] = null;
        behaviour.loopSlots[slot] = -1;
        hasHoles = true;
    }

    /// <summary>Closes the holes left by removals, keeping the order.</summary>
    public void Compact()
    {
        if (!hasHoles)
            return;
        var write = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var b = items[i];
            if (b is null)
                continue;
            b.loopSlots[slot] = write;
            items[write++] = b;
        }
        items.RemoveRange(write, items.Count - write);
        hasHoles = false;
    }

    public void Clear()
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is { } b)
                b.loopSlots[slot] = -1;
        }
        items.Clear();
        hasHoles = false;
    }
}
