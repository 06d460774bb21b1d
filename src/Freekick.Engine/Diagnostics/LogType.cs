namespace Freekick.Engine;

/// <summary>Severity of a log message, in the order a console filters them.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
