using Freekick.Engine;

namespace Freekick.Desktop.Bench;

/// <summary>
/// Counts the warnings and errors logged during a bench run: a run that logs is measuring a broken scene.
/// The render thread logs too (raylib's own messages), so the counts are kept atomically.
/// </summary>
internal sealed class LogCounter
{
    private int warningCount;
    private int errorCount;

    public int warnings => Volatile.Read(ref warningCount);

    public int errors => Volatile.Read(ref errorCount);

    public void Count(string message, string stackTrace, LogType type)
    {
        if (type == LogType.Warning)
            Interlocked.Increment(ref warningCount);
        else if (type is LogType.Error or LogType.Exception or LogType.Assert)
            Interlocked.Increment(ref errorCount);
    }
}
