/*
 * Opens a window, draws the snapshot's pieces once per frame with no frame cap, and times each
 * frame in two parts: issuing the draws, then EndDrawing. The first WarmupFrames frames are drawn
 * but left out of the timings. After the loop, Sorted and Ms turn the raw ticks into the medians
 * and p99 of the returned FloorReport.
 */
using System.Diagnostics;
using System.Numerics;
using Freekick.Desktop.Bench;
using Freekick.Desktop.Rendering;
using Raylib_cs;

namespace Freekick.RenderFloor;

/// <summary>
/// The floor: the snapshot's meshes drawn the plainest way raylib offers, one <c>DrawMesh</c> each with
/// raylib's default shader and material tinted by the piece's colour, under the same camera, sky and face
/// culling as the game, with nothing else in the frame. Its frame rate is the most this machine gives for
/// these triangles without batching or instancing; the game's figures are read against it.
/// </summary>
internal sealed unsafe class FloorRun(SceneSnapshot snapshot, int width, int height)
{
    /// <summary>
    /// Run needs more frames than this: an equal count leaves nothing to measure and a zero
    /// divisor, and a smaller one makes the slice in Sorted throw.
    /// </summary>
    public const int WarmupFrames = 120;

    public FloorReport Run(int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Freekick render floor");
        Raylib.SetTargetFPS(0);
        var cache = new MeshCache();
        var material = Raylib.LoadMaterialDefault();
        var submit = new long[frames];
        var present = new long[frames];
        var triangles = 0L;
        long wallAtWarmup = 0;
        var cpuAtWarmup = TimeSpan.Zero;
        var aspect = (float)width / height;
        // System.Numerics keeps translation in the fourth row and raylib in the fourth column,
        // hence the transposes here, on the view and on each piece's world matrix.
        var projection = Matrix4x4.Transpose(GlMatrices.Perspective(snapshot.fieldOfView, aspect, snapshot.near, snapshot.far));
        var view = Matrix4x4.Transpose(GlMatrices.View(snapshot.cameraPosition, snapshot.cameraRotation));
        var sky = new Raylib_cs.Color(179, 209, 240, 255);
        var zenith = new Raylib_cs.Color(51, 107, 204, 255);
        for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
        {
            // Wall and CPU baselines are taken before the first measured frame starts, so both
            // cover frames - WarmupFrames frames.
            if (frame == WarmupFrames)
            {
                wallAtWarmup = Stopwatch.GetTimestamp();
                cpuAtWarmup = WindowBenchProbe.ProcessCpu();
            }
            var started = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(sky);
            Raylib.DrawRectangleGradientV(0, 0, width, height / 2 + 1, zenith, sky);
            // BeginMode3D flushes the sky, turns on depth testing and loads matrices from this
            // camera; the snapshot's own must therefore be set after it.
            Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
            Rlgl.SetMatrixProjection(projection);
            Rlgl.SetMatrixModelView(view);
            Rlgl.EnableBackfaceCulling();
            // In rlgl 0 culls front faces and 1 back faces; 1 is put back after the pieces.
            Rlgl.SetCullFace(0);
            // Restarted each frame, so the report holds one frame's triangles, not the run's sum.
            triangles = 0;
            foreach (var piece in snapshot.pieces)
            {
                if (!cache.TryGet(piece.mesh, frame, out var gpu))
                    continue;
                // One material serves all pieces, since DrawMesh sends the colour to the shader
                // during the call.
                material.Maps[(int)MaterialMapIndex.Albedo].Color = SceneRenderer.ToRl(piece.color);
                if (piece.doubleSided)
                    Rlgl.DisableBackfaceCulling();
                Raylib.DrawMesh(gpu, material, Matrix4x4.Transpose(piece.world));
                if (piece.doubleSided)
                    Rlgl.EnableBackfaceCulling();
                triangles += gpu.TriangleCount;
            }
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetCullFace(1);
            Rlgl.DisableBackfaceCulling();
            Raylib.EndMode3D();
            // Splits the frame: EndDrawing, with its buffer swap, counts as present and not as
            // submit.
            var presenting = Stopwatch.GetTimestamp();
            submit[frame] = presenting - started;
            Raylib.EndDrawing();
            present[frame] = Stopwatch.GetTimestamp() - presenting;
        }
        var wall = (Stopwatch.GetTimestamp() - wallAtWarmup) / (double)Stopwatch.Frequency;
        var cpuPerFrame = (WindowBenchProbe.ProcessCpu() - cpuAtWarmup).TotalMilliseconds / (frames - WarmupFrames);
        // GPU meshes must go while the window's GL context still exists.
        cache.Dispose();
        Raylib.CloseWindow();
        var measured = Sorted(submit);
        return new FloorReport(width, height, frames, (frames - WarmupFrames) / wall,
            Ms(measured[measured.Length / 2]), Ms(measured[(int)(measured.Length * 0.99)]), Ms(Sorted(present)[measured.Length / 2]),
            cpuPerFrame, snapshot.pieces.Count, triangles);
    }

    /// <summary>
    /// Copies the ticks after warm-up and sorts the copy. With 1200 frames 1080 remain, so the
    /// median is index 540 and p99 index 1069.
    /// </summary>
    private static long[] Sorted(long[] ticks)
    {
        var measured = ticks.AsSpan(WarmupFrames).ToArray();
        Array.Sort(measured);
        return measured;
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
