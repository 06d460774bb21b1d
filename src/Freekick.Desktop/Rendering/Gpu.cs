using System.Numerics;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// How the renderers reach the GL. The frame's drawing is written, command by command, into the list the
/// host opened for the frame (<see cref="Record"/>), and carried out later on the thread that holds the GL
/// context, while the game goes on with its next frame (see <see cref="RenderThread"/>). The calls are
/// named for the raylib and rlgl calls they stand for. Making and changing GL objects cannot wait for the
/// frame's turn: <see cref="OnGlThread(Action)"/> runs that work on the GL's thread at once.
/// </summary>
internal static class Gpu
{
    private static GpuCommandList? list;
    private static RenderThread? glThread;

    /// <summary>The thread that holds the GL context; none means this one (before a window's thread exists).</summary>
    public static void UseThread(RenderThread? thread) => glThread = thread;

    /// <summary>The frame's commands go into <paramref name="commands"/> until <see cref="EndRecording"/>.</summary>
    public static void Record(GpuCommandList commands) => list = commands;

    public static void EndRecording() => list = null;

    /// <summary>Runs GL work that makes or changes a GL object on the GL's thread, and waits for it.</summary>
    public static void OnGlThread(Action work)
    {
        if (glThread is null)
            work();
        else
            glThread.Invoke(work);
    }

    /// <inheritdoc cref="OnGlThread(Action)"/>
    public static T OnGlThread<T>(Func<T> work)
    {
        if (glThread is null)
            return work();
        var result = default(T)!;
        glThread.Invoke(() => result = work());
        return result;
    }

    public static void DrawRenderBatchActive() => Commands.Write(GpuOp.DrawRenderBatchActive);

    public static void BeginTextureMode(RenderTexture2D target) => Commands.Write(GpuOp.BeginTextureMode, target);

    public static void EndTextureMode() => Commands.Write(GpuOp.EndTextureMode);

    public static void BeginShaderMode(Shader shader) => Commands.Write(GpuOp.BeginShaderMode, shader);

    public static void EndShaderMode() => Commands.Write(GpuOp.EndShaderMode);

    public static void BeginMode3D(Camera3D camera) => Commands.Write(GpuOp.BeginMode3D, camera);

    public static void EndMode3D() => Commands.Write(GpuOp.EndMode3D);

    public static void ClearBackground(Color color) => Commands.Write(GpuOp.ClearBackground, color);

    public static void ClearColor(byte r, byte g, byte b, byte a) => Commands.Write(GpuOp.ClearColor, new Color(r, g, b, a));

    public static void ClearScreenBuffers() => Commands.Write(GpuOp.ClearScreenBuffers);

    public static void EnableBackfaceCulling() => Commands.Write(GpuOp.EnableBackfaceCulling);

    public static void DisableBackfaceCulling() => Commands.Write(GpuOp.DisableBackfaceCulling);

    public static void SetCullFace(int face) => Commands.Write(GpuOp.SetCullFace, face);

    public static void EnableDepthMask() => Commands.Write(GpuOp.EnableDepthMask);

    public static void DisableDepthMask() => Commands.Write(GpuOp.DisableDepthMask);

    public static void EnableDepthTest() => Commands.Write(GpuOp.EnableDepthTest);

    public static void DisableDepthTest() => Commands.Write(GpuOp.DisableDepthTest);

    public static void EnableColorBlend() => Commands.Write(GpuOp.EnableColorBlend);

    public static void DisableColorBlend() => Commands.Write(GpuOp.DisableColorBlend);

    public static void EnableScissorTest() => Commands.Write(GpuOp.EnableScissorTest);

    public static void DisableScissorTest() => Commands.Write(GpuOp.DisableScissorTest);

    public static void Scissor(int x, int y, int width, int height) => Commands.Write(GpuOp.Scissor, new IntRect(x, y, width, height));

    public static void Viewport(int x, int y, int width, int height) => Commands.Write(GpuOp.Viewport, new IntRect(x, y, width, height));

    public static void SetMatrixProjection(Matrix4x4 projection) => Commands.Write(GpuOp.SetMatrixProjection, projection);

    public static void SetMatrixModelView(Matrix4x4 view) => Commands.Write(GpuOp.SetMatrixModelView, view);

    public static void Begin(DrawMode mode) => Commands.Write(GpuOp.Begin, mode);

    public static void End() => Commands.Write(GpuOp.End);

    public static void Color4ub(byte r, byte g, byte b, byte a) => Commands.Write(GpuOp.Color4ub, new Color(r, g, b, a));

    public static void Vertex3f(float x, float y, float z) => Commands.Write(GpuOp.Vertex3f, new Vector3(x, y, z));

    public static void TexCoord2f(float u, float v) => Commands.Write(GpuOp.TexCoord2f, new Vector2(u, v));

    public static void SetTexture(uint id) => Commands.Write(GpuOp.SetTexture, id);

    public static void CheckRenderBatchLimit(int vertices) => Commands.Write(GpuOp.CheckRenderBatchLimit, vertices);

    public static void SetShaderValue(Shader shader, int location, float value) =>
        Commands.Write(GpuOp.SetShaderValue, new ShaderValueArgs(shader, location, ShaderUniformDataType.Float, new Vector4(value, 0f, 0f, 0f)));

    public static void SetShaderValue(Shader shader, int location, Vector2 value) =>
        Commands.Write(GpuOp.SetShaderValue, new ShaderValueArgs(shader, location, ShaderUniformDataType.Vec2, new Vector4(value, 0f, 0f)));

    public static void SetShaderValue(Shader shader, int location, Vector3 value) =>
        Commands.Write(GpuOp.SetShaderValue, new ShaderValueArgs(shader, location, ShaderUniformDataType.Vec3, new Vector4(value, 0f)));

    public static void SetShaderValue(Shader shader, int location, Vector4 value) =>
        Commands.Write(GpuOp.SetShaderValue, new ShaderValueArgs(shader, location, ShaderUniformDataType.Vec4, value));

    public static void DrawMesh(Mesh mesh, Material material, Matrix4x4 transform) =>
        Commands.Write(GpuOp.DrawMesh, new DrawMeshArgs(mesh, material, transform));

    /// <summary>The transforms are copied into the frame's list: the caller may change them at once.</summary>
    public static void DrawMeshInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> transforms) =>
        Commands.Write(GpuOp.DrawMeshInstanced, new DrawInstancedArgs(mesh, material, transforms.Length), transforms);

    public static void DrawTexturePro(Texture2D texture, Rectangle source, Rectangle destination, Vector2 origin, float rotation, Color tint) =>
        Commands.Write(GpuOp.DrawTexturePro, new TextureArgs(texture, source, destination, origin, rotation, tint));

    public static void DrawRectangleRec(Rectangle rectangle, Color color) =>
        Commands.Write(GpuOp.DrawRectangleRec, new RectangleArgs(rectangle, color));

    public static void DrawRectangleRounded(Rectangle rectangle, float roundness, int segments, Color color) =>
        Commands.Write(GpuOp.DrawRectangleRounded, new RoundedArgs(rectangle, roundness, segments, color));

    public static void DrawRectanglePro(Rectangle rectangle, Vector2 origin, float rotation, Color color) =>
        Commands.Write(GpuOp.DrawRectanglePro, new TurnedArgs(rectangle, origin, rotation, color));

    public static void DrawCircleSector(Vector2 center, float radius, float startAngle, float endAngle, int segments, Color color) =>
        Commands.Write(GpuOp.DrawCircleSector, new SectorArgs(center, radius, startAngle, endAngle, segments, color));

    public static void DrawTextCodepoint(Font font, int codepoint, Vector2 position, float size, Color tint) =>
        Commands.Write(GpuOp.DrawTextCodepoint, new GlyphArgs(font, codepoint, position, size, tint));

    /// <summary>Frees a mesh once the frame's earlier commands, which may still draw it, are done.</summary>
    public static void UnloadMesh(Mesh mesh) => Commands.Write(GpuOp.UnloadMesh, mesh);

    /// <summary>Frees a render texture once the frame's earlier commands, which may still use it, are done.</summary>
    public static void UnloadRenderTexture(RenderTexture2D target) => Commands.Write(GpuOp.UnloadRenderTexture, target);

    /// <inheritdoc cref="GlFinish.WaitOnSoftwareRasteriser"/>
    public static void WaitOnSoftwareRasteriser() => Commands.Write(GpuOp.WaitOnSoftwareRasteriser);

    /// <summary>Saves what the frame drew, before it is presented; the request says afterwards whether it was written.</summary>
    public static void Screenshot(ScreenshotRequest request) => Commands.Write(request);

    private static GpuCommandList Commands =>
        list ?? throw new InvalidOperationException("a GL command was given outside a frame's drawing");
}
