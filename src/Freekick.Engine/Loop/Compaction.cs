namespace Freekick.Engine;

/// <summary>
/// The pattern behind the loop's wait lists: walk the first <c>count</c> items, keep some by copying
/// them down to <c>write</c>, and let the items' own callbacks append new ones past <c>count</c>.
/// </summary>
internal static class Compaction
{
    /// <summary>Moves the items appended during the walk down behind the kept ones and drops the rest.</summary>
    public static void Close<T>(List<T> list, int write, int count)
    {
        var added = list.Count - count;
        for (var i = 0; i < added; i++)
            list[write + i] = list[count + i];
        list.RemoveRange(write + added, list.Count - write - added);
    }
}
