using Freekick.Engine;

namespace Freekick.Desktop.Bench;

/// <summary>Counts the warnings and errors logged during a bench run: a run that logs is measuring a broken scene.</summary>
internal sealed class LogCounter
{
    public int warnings { get; private set; }

    public int errors { get; private set; }

    public void Count(string message, string stackTrace, LogType type)
    {
        if (type == LogType.Warning)
            warnings++;
        else if (type is LogType.Error or LogType.Exception or LogType.Assert)
            errors++;
    }
}
