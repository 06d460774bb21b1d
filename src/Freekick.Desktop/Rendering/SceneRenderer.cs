using System.Diagnostics;
using System.Numerics;
using Freekick.Engine;
using Raylib_cs;
using Debug = Freekick.Engine.Debug;
using EngineColor = Freekick.Engine.Color;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Draws the world for every enabled camera in depth order: the sky or clear colour; the opaque draws
/// (static batches, instance groups of repeated meshes, other renderers) culled to the view and sorted
/// near to far; transparent meshes far to near with depth writes off; then particles, trails and lines.
/// All lists are kept between frames so a steady frame allocates nothing. Drawing code is split by
/// concern: <c>SceneRenderer.Opaque.cs</c> gathers and draws the opaque pass.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private const int CullEngineBackFaces = 0; // GL_FRONT: the mirrored view turns the engine's front faces into GL's back faces

    private static readonly Engine.Material fallbackMaterial = new(new EngineColor(1f, 0f, 1f), "Missing");

    private readonly ShaderVariants shaders = new();
    private readonly MeshCache meshes = new();
    private readonly StaticBatchSet statics = new();
    private readonly InstanceGroups groups = new();
    private readonly EffectRenderer effects = new();
    private readonly FlatShader flat;
    private readonly List<Camera> cameraOrder = [];
    private TransparentItem[] transparent = new TransparentItem[64];
    private int transparentCount;
    private int frame;
    private RenderStats stats;

    /// <param name="flat">The vertex-colour shader, shared with the UI (the sky is drawn with it).</param>
    public SceneRenderer(FlatShader flat)
    {
        this.flat = flat;
        if (!shaders.allValid)
            Debug.LogError("a scene shader did not compile; meshes are drawn unlit by raylib's default shader");
    }

    /// <summary>The cost of the last frame's world.</summary>
    public RenderStats lastFrame { get; private set; }

    /// <summary>Draw every renderer on its own, without static batches or instancing (to compare the two ways).</summary>
    public bool plainOnly { get; set; }

    private long frameStartTicks;
    private long frameStartBytes;

    /// <summary>
    /// Draws the world. A frame that began with <see cref="DrawPictures"/> draws its far figures as their
    /// pictures; one that did not draws every figure in pieces.
    /// </summary>
    public void Draw(int width, int height, float seconds)
    {
        if (!frameStarted)
        {
            StartFrame();
            pictureCamera = null;
        }
        frameStarted = false;
        var started = frameStartTicks;
        var bytes = frameStartBytes;
        statics.Refresh(meshes);
        SortCameras();
        if (cameraOrder.Count == 0)
            Gpu.ClearBackground(ToRl(RenderSettings.skyHorizonColor));
        for (var i = 0; i < cameraOrder.Count; i++)
            DrawCamera(cameraOrder[i], width, height, seconds, i == 0);
        if ((frame & 255) == 0)
        {
            meshes.Prune(frame, 600);
            groups.Prune(600);
        }
        stats.submitTicks = Stopwatch.GetTimestamp() - started;
        stats.allocatedBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        lastFrame = stats;
    }

    public void Dispose()
    {
        meshes.Dispose();
        shaders.Dispose();
        atlas.Dispose();
        pictureShader?.Dispose();
    }

    /// <summary>A new frame: its number, its counters and the clock and allocation marks its cost is measured from.</summary>
    private void StartFrame()
    {
        frameStartTicks = Stopwatch.GetTimestamp();
        frameStartBytes = GC.GetAllocatedBytesForCurrentThread();
        stats = default;
        frame++;
    }

    private void DrawCamera(Camera camera, int width, int height, float seconds, bool first)
    {
        Clear(camera, first);
        var t = camera.transform;
        var position = t.position;
        var rotation = t.rotation;
        var aspect = (float)width / Math.Max(1, height);

        Gpu.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        // Out-of-range camera settings would give a broken projection; draw with the nearest sane ones.
        var (fov, near, far) = Frustum.DrawnRange(camera);
        var projection = Matrix4x4.Transpose(GlMatrices.Perspective(fov, aspect, near, far));
        var modelView = Matrix4x4.Transpose(GlMatrices.View(position, rotation));
        Gpu.SetMatrixProjection(projection);
        Gpu.SetMatrixModelView(modelView);
        Gpu.EnableBackfaceCulling();
        Gpu.SetCullFace(CullEngineBackFaces);

        LightFrom(position, seconds);

        var view = Frustum.Of(camera, aspect);
        transparentCount = 0;
        GatherOpaque(camera, view, position, height * 0.5f / MathF.Tan(fov * (MathF.PI / 360f)));
        DrawOpaque();
        DrawPictureQuads(camera);
        SortFarFirst();
        Gpu.DrawRenderBatchActive();
        if (camera.clearFlags == CameraClearFlags.Skybox)
            DrawSkyBehind(height, projection, modelView);
        Gpu.DisableDepthMask();
        for (var i = 0; i < transparentCount; i++)
            DrawRenderer(transparent[i].renderer.mesh!, transparent[i].renderer.sharedMaterial ?? fallbackMaterial, transparent[i].world);
        Array.Clear(transparent, 0, transparentCount);

        Gpu.DisableBackfaceCulling();
        var particles = shaders.particles;
        Prepare(particles);
        Gpu.BeginShaderMode(particles.shader);
        if (effects.Draw(camera.cullingMask, position, rotation))
            stats.Count(0, 1);
        Gpu.EndShaderMode();
        Gpu.EnableDepthMask();
        Gpu.SetCullFace(1);
        Gpu.DisableBackfaceCulling();
        Gpu.EndMode3D();
    }

    private (Vector3 camera, Vector3 toLight, EngineColor light, float seconds) lighting;

    /// <summary>The scene's light and fog seen from <paramref name="eye"/>, for the variants to take up again.</summary>
    private void LightFrom(Vector3 eye, float seconds)
    {
        var light = Light.current;
        lighting = (eye, light is null ? Vector3.UnitY : light.towardLight, light is null ? EngineColor.black : light.color * light.intensity, seconds);
        shaders.ForgetFrame();
    }

    /// <summary>This camera's light, fog and view on a variant, once per camera.</summary>
    private void Prepare(SceneShader shader) =>
        shader.SetFrame(frame, lighting.camera, lighting.toLight, lighting.light, lighting.seconds);

    private static void Clear(Camera camera, bool first)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                Gpu.ClearBackground(ToRl(camera.backgroundColor));
                break;
            case CameraClearFlags.Skybox:
                // The horizon colour; the gradient above it is drawn behind the opaque world (DrawSkyBehind).
                Gpu.ClearBackground(ToRl(RenderSettings.skyHorizonColor));
                break;
            default:
                if (first)
                    Gpu.ClearBackground(ToRl(camera.backgroundColor));
                break;
        }
        Gpu.DrawRenderBatchActive();
    }

    /// <summary>
    /// The sky from the zenith colour at the top of the view to the horizon colour at its middle, drawn after
    /// the opaque world on the far plane, so only the pixels nothing covers are filled: behind the streets'
    /// buildings and the stands most of it is hidden. It is opaque, so it is written without blending and
    /// without a texture, and before the transparent pass, which blends over it.
    /// </summary>
    private void DrawSkyBehind(int height, Matrix4x4 projection, Matrix4x4 modelView)
    {
        // Straight in clip space: x and y across the view, depth 1 (the far plane), which only the cleared
        // depth passes. The gradient's lower edge is the row below the middle, as the view's pixels count it.
        Gpu.SetMatrixProjection(Matrix4x4.Identity);
        Gpu.SetMatrixModelView(Matrix4x4.Identity);
        Gpu.DisableBackfaceCulling();
        Gpu.DisableDepthMask();
        Gpu.DisableColorBlend();
        flat.Use(true);
        var bottom = 1f - 2f * (height / 2 + 1) / Math.Max(1, height);
        var top = ToRl(RenderSettings.skyTopColor);
        var horizon = ToRl(RenderSettings.skyHorizonColor);
        Gpu.Begin(DrawMode.Quads);
        Gpu.Color4ub(top.R, top.G, top.B, top.A);
        Gpu.Vertex3f(-1f, 1f, 1f);
        Gpu.Color4ub(horizon.R, horizon.G, horizon.B, horizon.A);
        Gpu.Vertex3f(-1f, bottom, 1f);
        Gpu.Vertex3f(1f, bottom, 1f);
        Gpu.Color4ub(top.R, top.G, top.B, top.A);
        Gpu.Vertex3f(1f, 1f, 1f);
        Gpu.End();
        flat.Use(false);
        Gpu.EnableColorBlend();
        Gpu.EnableDepthMask();
        Gpu.EnableBackfaceCulling();
        Gpu.SetMatrixProjection(projection);
        Gpu.SetMatrixModelView(modelView);
    }

    /// <summary>One mesh on its own with its material's variant.</summary>
    private void DrawRenderer(Engine.Mesh mesh, Engine.Material material, Matrix4x4 world)
    {
        if (!meshes.TryGet(mesh, frame, out var gpu))
            return;
        var shader = shaders.For(material, instanced: false);
        Prepare(shader);
        shader.SetMaterial(material);
        if (material.doubleSided)
            Gpu.DisableBackfaceCulling();
        Gpu.DrawMesh(gpu, shader.material, Matrix4x4.Transpose(world));
        stats.Count(gpu.TriangleCount, 1);
        if (material.doubleSided)
            Gpu.EnableBackfaceCulling();
    }

    private void AddTransparent(MeshRenderer renderer, Matrix4x4 world, float distanceSquared, int queue)
    {
        if (transparentCount == transparent.Length)
            Array.Resize(ref transparent, transparent.Length * 2);
        transparent[transparentCount++] = new TransparentItem(renderer, world, distanceSquared, queue);
    }

    /// <summary>
    /// Insertion sort by queue, then far to near. Array.Sort with a comparer wraps it in a new delegate on
    /// every call, and the list is short and nearly sorted from the last frame anyway.
    /// </summary>
    private void SortFarFirst()
    {
        for (var i = 1; i < transparentCount; i++)
        {
            var item = transparent[i];
            var j = i;
            while (j > 0 && TransparentItem.DrawsBefore(item, transparent[j - 1]))
            {
                transparent[j] = transparent[j - 1];
                j--;
            }
            transparent[j] = item;
        }
    }

    private void SortCameras()
    {
        cameraOrder.Clear();
        var cameras = RenderRegistry.cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var j = cameraOrder.Count;
            cameraOrder.Add(c);
            while (j > 0 && cameraOrder[j - 1].depth > c.depth)
            {
                cameraOrder[j] = cameraOrder[j - 1];
                j--;
            }
            cameraOrder[j] = c;
        }
    }

    internal static Raylib_cs.Color ToRl(EngineColor c) =>
        new(MeshCache.ToByte(c.r), MeshCache.ToByte(c.g), MeshCache.ToByte(c.b), MeshCache.ToByte(c.a));

    private readonly record struct TransparentItem(MeshRenderer renderer, Matrix4x4 world, float distanceSquared, int queue)
    {
        public static bool DrawsBefore(TransparentItem a, TransparentItem b) =>
            a.queue != b.queue ? a.queue < b.queue : a.distanceSquared > b.distanceSquared;
    }
}
