namespace Tovra.Analytics;

/// <summary>How much the client writes to the engine log: a message of level L is written when the
/// configured level is at most L, so lower settings show more.</summary>
public enum LogLevel
{
    DEBUG = 0,
    WARNING = 1,
    ERROR = 2,
    FATAL = 3,
}
