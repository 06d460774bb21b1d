using System.Diagnostics;

namespace Freekick.Engine;

/// <summary>
/// The engine log. Every message goes to the subscribers of <see cref="MessageLogged"/> (the analytics
/// client captures errors this way) and, above <see cref="MinimumLevel"/>, to standard error.
/// </summary>
public static class Debug
{
    /// <summary>Receives every message: its text, the stack it was logged from, and its type.</summary>
    public delegate void LogCallback(string message, string stackTrace, LogType type);

    public static event LogCallback? MessageLogged;

    [ThreadStatic]
    private static bool dispatching;

    /// <summary>The least severe type still echoed to the console (Log echoes everything).</summary>
    public static LogType MinimumLevel { get; set; } = LogType.Log;

    /// <summary>When false, nothing is echoed to the console; subscribers still hear every message.</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static void Log(string message) => Write(message, LogType.Log);

    public static void LogWarning(string message) => Write(message, LogType.Warning);

    public static void LogError(string message) => Write(message, LogType.Error);

    public static void LogException(Exception exception) =>
        Write(exception.GetType().Name + ": " + exception.Message, LogType.Exception, exception.StackTrace ?? string.Empty);

    private static void Write(string message, LogType type, string? stackTrace = null)
    {
        var handlers = MessageLogged;
        // A subscriber that logs is not called again for its own message, and one that throws does not
        // take the caller down with it.
        if (handlers != null && !dispatching)
        {
            // The stack is only captured when somebody listens: it is the expensive part of a log call.
            stackTrace ??= new StackTrace(2, false).ToString();
            dispatching = true;
            try
            {
                handlers(message, stackTrace, type);
            }
            catch (Exception e) when (EchoToConsole)
            {
                Console.Error.WriteLine("[error] A log subscriber failed: " + e.Message);
            }
            catch (Exception)
            {
                // Echo is off: nothing goes to the console, and the caller still carries on.
            }
            finally
            {
                dispatching = false;
            }
        }
        if (EchoToConsole && Severity(type) <= Severity(MinimumLevel))
            Console.Error.WriteLine(Prefix(type) + message);
    }

    private static int Severity(LogType type) => type switch
    {
        LogType.Error or LogType.Exception or LogType.Assert => 0,
        LogType.Warning => 1,
        _ => 2,
    };

    private static string Prefix(LogType type) => type switch
    {
        LogType.Error or LogType.Exception or LogType.Assert => "[error] ",
        LogType.Warning => "[warn] ",
        _ => "[info] ",
    };

    /// <summary>Parses a command-line level name (info, warning, error); null when it is none of them.</summary>
    public static LogType? ParseLevel(string name) => name.ToLowerInvariant() switch
    {
        "info" or "log" or "debug" => LogType.Log,
        "warning" or "warn" => LogType.Warning,
        "error" => LogType.Error,
        _ => null,
    };

    /// <summary>Drops every subscriber and restores the defaults; part of the engine's process reset.</summary>
    internal static void ResetForTests()
    {
        MessageLogged = null;
        MinimumLevel = LogType.Log;
        EchoToConsole = true;
    }
}
