using System.Runtime.InteropServices;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Waits until the GL has carried out every command given so far (glFinish), but only on a software
/// rasteriser, for the one place the renderer needs it (see <see cref="SceneRenderer"/>'s pictures). On a
/// graphics card the wait would only stop the CPU from working ahead, so there it does nothing. raylib does
/// not offer the calls, so they are looked up once in the system's GL library; where they are not found,
/// nothing is waited for and drawing stays correct, only slower on a software rasteriser.
/// </summary>
internal static unsafe class GlFinish
{
    private const uint Renderer = 0x1F01; // GL_RENDERER

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software"];

    private static bool looked;
    private static delegate* unmanaged<void> finish;

    /// <summary>Waits for the GL when it draws in software; needs the window's GL context to be current.</summary>
    public static void WaitOnSoftwareRasteriser()
    {
        if (!looked)
        {
            looked = true;
            finish = Find();
        }
        if (finish != null)
            finish();
    }

    private static delegate* unmanaged<void> Find()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library)
                || !NativeLibrary.TryGetExport(library, "glFinish", out var wait)
                || !NativeLibrary.TryGetExport(library, "glGetString", out var getString))
                continue;
            var text = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(Renderer));
            return IsSoftware(text) ? (delegate* unmanaged<void>)wait : null;
        }
        return null;
    }

    /// <summary>True for the GL_RENDERER names of the software rasterisers (Mesa's llvmpipe and softpipe, SwiftShader).</summary>
    internal static bool IsSoftware(string? renderer)
    {
        if (string.IsNullOrEmpty(renderer))
            return false;
        foreach (var name in SoftwareNames)
        {
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }
}
