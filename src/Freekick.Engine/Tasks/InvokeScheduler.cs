namespace Freekick.Engine;

/// <summary>
/// Calls scheduled with Invoke and InvokeRepeating, due in scaled game time and run after Update. They
/// go on while their behaviour is disabled or inactive and end when it is destroyed or cancels them.
/// </summary>
internal static class InvokeScheduler
{
    private struct Entry
    {
        public Behaviour owner;
        public Action? method;
        public double due;
        public float repeatRate;
    }

    private static readonly List<Entry> entries = new(32);

    public static void Add(Behaviour owner, Action method, float delay, float repeatRate)
    {
        entries.Add(new Entry { owner = owner, method = method, due = Time.timeAsDouble + Math.Max(0f, delay), repeatRate = repeatRate });
    }

    /// <summary>Cancels the owner's calls of <paramref name="method"/>, or all of them when it is null.</summary>
    public static void Cancel(Behaviour owner, Action? method)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < span.Length; i++)
        {
            ref var e = ref span[i];
            if (ReferenceEquals(e.owner, owner) && e.method is not null && (method is null || e.method.Equals(method)))
                e.method = null;
        }
    }

    public static bool IsInvoking(Behaviour owner, Action? method)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (ReferenceEquals(e.owner, owner) && e.method is not null && (method is null || e.method.Equals(method)))
                return true;
        }
        return false;
    }

    public static void Run()
    {
        var now = Time.timeAsDouble + Time.TimeEpsilon;
        var count = entries.Count;
        var write = 0;
        for (var i = 0; i < count; i++)
        {
            var e = entries[i];
            if (e.method is null)
                continue;
            if (e.due > now)
            {
                entries[write++] = e;
                continue;
            }
            EngineLoop.Guard(e.method, static m => m());
            // The call may have cancelled itself.
            if (e.repeatRate > 0f && entries[i].method is not null)
            {
                e.due += e.repeatRate;
                entries[write++] = e;
            }
        }
        Compaction.Close(entries, write, count);
    }

    public static void Reset() => entries.Clear();
}
