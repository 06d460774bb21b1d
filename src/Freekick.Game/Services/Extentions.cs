namespace Freekick.Game.Services;

/// <summary>Small helpers on the game's collections.</summary>
public static class Extentions
{
    /// <summary>
    /// Puts the stack's elements back in a uniformly random order: each gets a random sort key and they are
    /// pushed in ascending key order. The keys come from the game's one seedable random source, so a
    /// seeded test or replay shuffles the same way.
    /// </summary>
    public static void Shuffle<T>(this Stack<T> stack)
    {
        var keyed = new List<(int Key, int Order, T Item)>(stack.Count);
        var order = 0;
        while (stack.Count > 0)
            keyed.Add((Random.Range(int.MinValue, int.MaxValue), order++, stack.Pop()));
        // Equal keys keep the order they were drawn in, so the sort is a stable one.
        keyed.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Order.CompareTo(b.Order));
        foreach (var entry in keyed)
            stack.Push(entry.Item);
    }
}
