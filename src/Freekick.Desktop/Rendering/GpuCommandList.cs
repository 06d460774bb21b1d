/*
 * Records drawing commands as a packed run of bytes and plays them back later. The Write overloads
 * reserve space through Room and store an op followed by its arguments; Replay walks from the
 * start to the recorded length, and Run decodes each command with Read and returns where the next
 * one begins. Nothing in the bytes records an argument's type or size, so the type written for an
 * op must be the type Run reads for it. A ScreenshotRequest is an object and cannot go into raw
 * bytes, so it sits in a side list and its index goes into the stream. Nothing here locks, so one
 * list must not be written or cleared while it is being replayed.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// One frame's GL commands, written by the renderers while the game's frame runs and carried out later, in
/// order, by the thread that holds the GL context. Each command is its <see cref="GpuOp"/> and its
/// arguments as plain bytes; the buffer lives on the pinned heap, so carrying a command out reads it in
/// place. Cleared and refilled every frame, it stops growing after the first busy frames: a steady frame
/// allocates nothing.
/// </summary>
internal sealed unsafe class GpuCommandList
{
    private byte[] bytes = GC.AllocateUninitializedArray<byte>(256 * 1024, pinned: true);
    private readonly List<ScreenshotRequest> screenshots = [];
    /// <summary>
    /// Bytes in use, which is both where the next command goes and where Replay stops; whatever
    /// lies beyond it is uninitialised or left from an earlier frame.
    /// </summary>
    private int length;

    public void Clear()
    {
        // Resetting the length is enough to empty the buffer, as old bytes are overwritten before
        // they can be read. The screenshots must go at the same time, because the indices written
        // into the stream start from 0 again.
        length = 0;
        screenshots.Clear();
    }

    public void Write(GpuOp op) => Unsafe.WriteUnaligned(ref Room(sizeof(GpuOp)), op);

    /// <summary>
    /// The unmanaged constraint keeps object references out of T: the garbage collector would not
    /// see one hidden in a byte array.
    /// </summary>
    public void Write<T>(GpuOp op, in T args)
        where T : unmanaged
    {
        // Op and arguments are reserved in one call, since a second call to Room could swap the
        // buffer and leave this reference pointing into the old one.
        ref var at = ref Room(sizeof(GpuOp) + sizeof(T));
        Unsafe.WriteUnaligned(ref at, op);
        // Arguments follow the op with no padding, so they may start at any address; hence the
        // unaligned write here and the unaligned read in Read.
        Unsafe.WriteUnaligned(ref Unsafe.Add(ref at, sizeof(GpuOp)), args);
    }

    /// <summary>A command followed by a run of values (an instanced draw's transforms).</summary>
    public void Write<T, TItem>(GpuOp op, in T args, ReadOnlySpan<TItem> items)
        where T : unmanaged
        where TItem : unmanaged
    {
        // The item count is not stored here, so the arguments must carry it and it must equal
        // items.Length. An empty span adds 0 bytes and copies nothing.
        var itemBytes = items.Length * sizeof(TItem);
        ref var at = ref Room(sizeof(GpuOp) + sizeof(T) + itemBytes);
        Unsafe.WriteUnaligned(ref at, op);
        Unsafe.WriteUnaligned(ref Unsafe.Add(ref at, sizeof(GpuOp)), args);
        fixed (TItem* source = items)
        fixed (byte* target = &Unsafe.Add(ref at, sizeof(GpuOp) + sizeof(T)))
            Buffer.MemoryCopy(source, target, itemBytes, itemBytes);
    }

    public void Write(ScreenshotRequest request)
    {
        // The count before adding is the index the request is about to get: the first one is
        // written as 0, then stored at 0.
        Write(GpuOp.Screenshot, screenshots.Count);
        screenshots.Add(request);
    }

    /// <summary>Carries every command out, in the order written; needs the GL context on this thread.</summary>
    public void Replay()
    {
        // The list is left as it was afterwards; only Clear empties it. With a length of 0, start
        // equals end and nothing runs.
        fixed (byte* start = bytes)
        {
            var at = start;
            var end = start + length;
            while (at < end)
            {
                var op = Unsafe.ReadUnaligned<GpuOp>(at);
                at += sizeof(GpuOp);
                at = Run(op, at);
            }
        }
    }

    /// <summary>
    /// Takes the address just past the op and returns the address of the next op. Each case must
    /// consume exactly what was written, or the next op is read from the middle of some arguments.
    /// </summary>
    private byte* Run(GpuOp op, byte* at)
    {
        switch (op)
        {
            case GpuOp.DrawRenderBatchActive:
                Rlgl.DrawRenderBatchActive();
                return at;
            case GpuOp.BeginTextureMode:
                Raylib.BeginTextureMode(Read<RenderTexture2D>(ref at));
                return at;
            case GpuOp.EndTextureMode:
                Raylib.EndTextureMode();
                return at;
            case GpuOp.BeginShaderMode:
                Raylib.BeginShaderMode(Read<Shader>(ref at));
                return at;
            case GpuOp.EndShaderMode:
                Raylib.EndShaderMode();
                return at;
            case GpuOp.BeginMode3D:
                Raylib.BeginMode3D(Read<Camera3D>(ref at));
                return at;
            case GpuOp.EndMode3D:
                Raylib.EndMode3D();
                return at;
            case GpuOp.ClearBackground:
                Raylib.ClearBackground(Read<Color>(ref at));
                return at;
            case GpuOp.ClearColor:
                // Read once into a local because every Read moves the position on; reading again
                // for each channel would run into the next command.
                var clear = Read<Color>(ref at);
                Rlgl.ClearColor(clear.R, clear.G, clear.B, clear.A);
                return at;
            case GpuOp.ClearScreenBuffers:
                Rlgl.ClearScreenBuffers();
                return at;
            case GpuOp.EnableBackfaceCulling:
                Rlgl.EnableBackfaceCulling();
                return at;
            case GpuOp.DisableBackfaceCulling:
                Rlgl.DisableBackfaceCulling();
                return at;
            case GpuOp.SetCullFace:
                Rlgl.SetCullFace(Read<int>(ref at));
                return at;
            case GpuOp.EnableDepthMask:
                Rlgl.EnableDepthMask();
                return at;
            case GpuOp.DisableDepthMask:
                Rlgl.DisableDepthMask();
                return at;
            case GpuOp.EnableDepthTest:
                Rlgl.EnableDepthTest();
                return at;
            case GpuOp.DisableDepthTest:
                Rlgl.DisableDepthTest();
                return at;
            case GpuOp.EnableColorBlend:
                Rlgl.EnableColorBlend();
                return at;
            case GpuOp.DisableColorBlend:
                Rlgl.DisableColorBlend();
                return at;
            case GpuOp.EnableScissorTest:
                Rlgl.EnableScissorTest();
                return at;
            case GpuOp.DisableScissorTest:
                Rlgl.DisableScissorTest();
                return at;
            case GpuOp.Scissor:
                var scissor = Read<IntRect>(ref at);
                Rlgl.Scissor(scissor.x, scissor.y, scissor.width, scissor.height);
                return at;
            case GpuOp.Viewport:
                var viewport = Read<IntRect>(ref at);
                Rlgl.Viewport(viewport.x, viewport.y, viewport.width, viewport.height);
                return at;
            case GpuOp.SetMatrixProjection:
                Rlgl.SetMatrixProjection(Read<Matrix4x4>(ref at));
                return at;
            case GpuOp.SetMatrixModelView:
                Rlgl.SetMatrixModelView(Read<Matrix4x4>(ref at));
                return at;
            case GpuOp.Begin:
                Rlgl.Begin(Read<DrawMode>(ref at));
                return at;
            case GpuOp.End:
                Rlgl.End();
                return at;
            case GpuOp.Color4ub:
                var color = Read<Color>(ref at);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                return at;
            case GpuOp.Vertex3f:
                var vertex = Read<Vector3>(ref at);
                Rlgl.Vertex3f(vertex.X, vertex.Y, vertex.Z);
                return at;
            case GpuOp.TexCoord2f:
                var uv = Read<Vector2>(ref at);
                Rlgl.TexCoord2f(uv.X, uv.Y);
                return at;
            case GpuOp.SetTexture:
                Rlgl.SetTexture(Read<uint>(ref at));
                return at;
            case GpuOp.CheckRenderBatchLimit:
                Rlgl.CheckRenderBatchLimit(Read<int>(ref at));
                return at;
            case GpuOp.SetShaderValue:
                var value = Read<ShaderValueArgs>(ref at);
                // SetShaderValue wants an address, so the value is copied to a local. The type
                // decides how much of it is used: Float takes X alone, Vec3 takes X, Y and Z.
                var v = value.value;
                Raylib.SetShaderValue(value.shader, value.location, &v, value.type);
                return at;
            case GpuOp.DrawMesh:
                var mesh = Read<DrawMeshArgs>(ref at);
                Raylib.DrawMesh(mesh.mesh, mesh.material, mesh.transform);
                return at;
            case GpuOp.DrawMeshInstanced:
                var instanced = Read<DrawInstancedArgs>(ref at);
                Raylib.DrawMeshInstanced(instanced.mesh, instanced.material, (Matrix4x4*)at, instanced.count);
                // The transforms were used in place without Read, so they are stepped over by
                // hand: 3 instances of 64 bytes move the position on by 192.
                return at + instanced.count * sizeof(Matrix4x4);
            case GpuOp.DrawTexturePro:
                var texture = Read<TextureArgs>(ref at);
                Raylib.DrawTexturePro(texture.texture, texture.source, texture.destination, texture.origin, texture.rotation, texture.tint);
                return at;
            case GpuOp.DrawRectangleRec:
                var rectangle = Read<RectangleArgs>(ref at);
                Raylib.DrawRectangleRec(rectangle.rectangle, rectangle.color);
                return at;
            case GpuOp.DrawRectangleRounded:
                var rounded = Read<RoundedArgs>(ref at);
                Raylib.DrawRectangleRounded(rounded.rectangle, rounded.roundness, rounded.segments, rounded.color);
                return at;
            case GpuOp.DrawRectanglePro:
                var turned = Read<TurnedArgs>(ref at);
                Raylib.DrawRectanglePro(turned.rectangle, turned.origin, turned.rotation, turned.color);
                return at;
            case GpuOp.DrawCircleSector:
                var sector = Read<SectorArgs>(ref at);
                Raylib.DrawCircleSector(sector.center, sector.radius, sector.startAngle, sector.endAngle, sector.segments, sector.color);
                return at;
            case GpuOp.DrawTextCodepoint:
                var glyph = Read<GlyphArgs>(ref at);
                Raylib.DrawTextCodepoint(glyph.font, glyph.codepoint, glyph.position, glyph.size, glyph.tint);
                return at;
            // Unloading goes through the list too, so draws of the mesh written earlier run before
            // it is freed.
            case GpuOp.UnloadMesh:
                Raylib.UnloadMesh(Read<Mesh>(ref at));
                return at;
            case GpuOp.UnloadRenderTexture:
                Raylib.UnloadRenderTexture(Read<RenderTexture2D>(ref at));
                return at;
            case GpuOp.WaitOnSoftwareRasteriser:
                GlFinish.WaitOnSoftwareRasteriser();
                return at;
            case GpuOp.Screenshot:
                // Read back before the frame is presented: after the swap the back buffer is undefined.
                Rlgl.DrawRenderBatchActive();
                var request = screenshots[Read<int>(ref at)];
                request.saved = Screenshot.Save(request.file);
                return at;
            default:
                // Without knowing the op, its argument size is unknown too, so there is no way to
                // skip to the next command.
                throw new InvalidOperationException($"unknown GL command {(int)op} in a frame's list");
        }
    }

    private static T Read<T>(ref byte* at)
        where T : unmanaged
    {
        var value = Unsafe.ReadUnaligned<T>(at);
        at += sizeof(T);
        return value;
    }

    /// <summary>Room for <paramref name="count"/> more bytes at the end; the buffer doubles when full.</summary>
    private ref byte Room(int count)
    {
        // An exact fit does not grow the buffer. At 262,000 bytes used of 262,144, a request for
        // 200 more does, giving 524,288. The larger of the two sizes is taken, so a single command
        // bigger than the doubled buffer still fits.
        if (length + count > bytes.Length)
        {
            var larger = GC.AllocateUninitializedArray<byte>(Math.Max(bytes.Length * 2, length + count), pinned: true);
            bytes.AsSpan(0, length).CopyTo(larger);
            bytes = larger;
        }
        ref var at = ref bytes[length];
        length += count;
        return ref at;
    }
}

/// <summary>A screenshot asked for in a frame: the file, and once the frame was drawn, whether it was written.</summary>
internal sealed class ScreenshotRequest(string file)
{
    public string file { get; } = file;

    /// <summary>
    /// Null until Replay reaches the command, then the result of Screenshot.Save; it stays null if
    /// the list is cleared first.
    /// </summary>
    public bool? saved { get; set; }
}
