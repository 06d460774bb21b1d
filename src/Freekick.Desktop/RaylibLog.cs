using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop;

/// <summary>
/// Sends raylib's own messages to the engine log: warnings and errors only (raylib is chatty at info level,
/// printing every loaded texture and shader).
/// </summary>
internal static unsafe class RaylibLog
{
    private static bool formatterMissing;

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Warning)
            return;
        var text = Format(format, args);
        if (level >= (int)TraceLogLevel.Error)
            Debug.LogError("raylib: " + text);
        else
            Debug.LogWarning("raylib: " + text);
    }

    private static string Format(sbyte* format, sbyte* args)
    {
        if (!formatterMissing && OperatingSystem.IsLinux())
        {
            try
            {
                var buffer = stackalloc byte[1024];
                var n = vsnprintf(buffer, 1024, format, args);
                if (n >= 0)
                    return Marshal.PtrToStringUTF8((nint)buffer) ?? string.Empty;
            }
            catch (DllNotFoundException)
            {
                formatterMissing = true;
            }
            catch (EntryPointNotFoundException)
            {
                formatterMissing = true;
            }
        }
        // Without a C formatter the template still says what went wrong.
        return Marshal.PtrToStringUTF8((nint)format) ?? string.Empty;
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
