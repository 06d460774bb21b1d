using System.Diagnostics;
using System.Numerics;
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Far figures drawn as pictures (impostors). Before the frame's world, the main camera's view plans which
/// <see cref="LODGroup"/>s are small enough on screen to be a picture, and draws the stalest few pictures
/// again from the real pieces into their cells of the atlas. Each one is drawn from the camera's own
/// position, framed so that a quad across the group's centre, facing the camera, covers exactly the
/// picture: seen from where it was drawn, the quad shows the same pixels as the pieces. The world pass then
/// leaves those groups' opaque pieces out and draws every picture in one batch of quads.
/// </summary>
internal sealed partial class SceneRenderer
{
    /// <summary>Pictures drawn again per frame, at most: each costs a figure's pieces once more, into a small cell.</summary>
    private const int PicturesPerFrame = 6;

    // How overdue a picture is: the view of it turning by this much, its distance changing by this share,
    // or its age reaching this many frames (the pose moves on) each count as one; the worst of the three
    // ranks it, and a picture is drawn again once it reaches one. The most overdue go first, so a crowd
    // of far figures shares the budget.
    private const float PictureTurnDegrees = 1.5f;
    private const float PictureDistanceShare = 0.05f;
    private const int PictureMaxAge = 8;

    /// <summary>How far off the view a picture may be and still be shown (ten times either limit).</summary>
    private const float PictureWrongView = 10f;

    private readonly ImpostorAtlas atlas = new();
    private readonly Picture[] pictures = new Picture[ImpostorAtlas.Slots];
    private readonly LODGroup?[] due = new LODGroup?[PicturesPerFrame];
    private readonly float[] dueScore = new float[PicturesPerFrame];
    private readonly List<MeshRenderer> pieces = [];
    private ImpostorShader? pictureShader;
    private int dueCount;

    // The camera whose world pass draws this frame's pictures (the main camera), or null for none.
    private Camera? pictureCamera;
    private bool frameStarted;
    private float screenFocal;

    /// <summary>Where and how a cell's picture was drawn.</summary>
    private struct Picture
    {
        public LODGroup? owner;
        public int drawnFrame;
        public Vector3 forward;
        public float distance;

        /// <summary>From the group's centre to the quad's centre, toward the camera.</summary>
        public Vector3 toNear;

        /// <summary>Half the quad along the picture's right and up axes, in world units.</summary>
        public Vector3 right, up;

        public float u0, v0, u1, v1;
    }

    /// <summary>
    /// The first stage of a frame, run outside any render target: plans the pictures of the main camera's
    /// view and draws the due ones into the atlas. <see cref="Draw"/> then draws the world with them.
    /// </summary>
    public void DrawPictures(int width, int height, float seconds)
    {
        StartFrame();
        frameStarted = true;
        pictureCamera = null;
        if (plainOnly || RenderRegistry.lodGroups.Count == 0 || Camera.main is not { } camera)
            return;
        pictureShader ??= Gpu.OnGlThread(static () => new ImpostorShader());
        if (!pictureShader.isValid)
            return;
        pictureCamera = camera;
        var aspect = (float)width / Math.Max(1, height);
        var (fov, _, _) = Frustum.DrawnRange(camera);
        // Pixels per unit of size at unit distance on screen; the pieces' detail also follows the quality's bias.
        screenFocal = height * 0.5f / MathF.Tan(fov * (MathF.PI / 360f));
        focalPixels = screenFocal * QualitySettings.lodBias;
        PlanPictures(camera, Frustum.Of(camera, aspect));
        if ((frame & 255) == 0)
            SweepPictures();
        if (dueCount > 0)
            RedrawDue(camera, seconds);
        stats.pictureTicks = Stopwatch.GetTimestamp() - frameStartTicks;
    }

    private void PlanPictures(Camera camera, in Frustum view)
    {
        dueCount = 0;
        var eye = camera.transform.position;
        var groups = RenderRegistry.lodGroups;
        for (var i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            if (!g.isActiveAndEnabled || (camera.cullingMask & (1 << g.gameObject.layer)) == 0)
                continue;
            if (g.ScreenHeight(eye, screenFocal) >= g.impostorBelowPixels)
            {
                Release(g);
                continue;
            }
            var scale = g.transform.lossyScale;
            var centre = g.worldCenter;
            var distance = Vector3.Distance(eye, centre);
            if (!view.Intersects(new Bounds(centre, g.size * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)))))
                continue;
            if (g.impostorSlot < 0)
            {
                if (!atlas.TryTake(out var slot))
                    continue; // every cell is taken: this one stays in pieces
                g.impostorSlot = slot;
                pictures[slot] = new Picture { owner = g, drawnFrame = -1 };
            }
            ref var picture = ref pictures[g.impostorSlot];
            var viewError = ViewError(picture, (centre - eye) / distance, distance);
            // A picture far off the view (after a camera cut) would show the figure from the wrong side:
            // the pieces stand in until it is drawn again.
            if (viewError < PictureWrongView)
                g.impostorFrame = frame;
            var overdue = MathF.Max(viewError, (float)(frame - picture.drawnFrame) / PictureMaxAge);
            if (overdue >= 1f)
                Offer(g, overdue);
        }
    }

    /// <summary>How far the view of a picture has moved since it was drawn, in limits (infinite when never drawn).</summary>
    private static float ViewError(in Picture picture, Vector3 forward, float distance)
    {
        if (picture.drawnFrame < 0)
            return float.PositiveInfinity;
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(forward, picture.forward), -1f, 1f)) * (180f / MathF.PI);
        var moved = MathF.Abs(distance / picture.distance - 1f);
        return MathF.Max(turn / PictureTurnDegrees, moved / PictureDistanceShare);
    }

    /// <summary>Keeps the few most overdue groups, most overdue first (a short insertion into a fixed list).</summary>
    private void Offer(LODGroup group, float score)
    {
        if (dueCount == PicturesPerFrame && score <= dueScore[dueCount - 1])
            return;
        var j = dueCount < PicturesPerFrame ? dueCount++ : dueCount - 1;
        while (j > 0 && dueScore[j - 1] < score)
        {
            due[j] = due[j - 1];
            dueScore[j] = dueScore[j - 1];
            j--;
        }
        due[j] = group;
        dueScore[j] = score;
    }

    private void RedrawDue(Camera camera, float seconds)
    {
        var eye = camera.transform.position;
        LightFrom(eye, seconds);
        detailPass++;
        Gpu.DrawRenderBatchActive();
        Gpu.BeginTextureMode(atlas.texture);
        Gpu.EnableDepthTest();
        Gpu.EnableScissorTest();
        Gpu.EnableBackfaceCulling();
        Gpu.SetCullFace(CullEngineBackFaces);
        for (var i = 0; i < dueCount; i++)
        {
            var g = due[i]!;
            Redraw(g, ref pictures[g.impostorSlot], eye, camera.cullingMask);
            g.impostorFrame = frame;
            due[i] = null;
        }
        Gpu.DrawRenderBatchActive();
        Gpu.DisableScissorTest();
        Gpu.SetCullFace(1);
        Gpu.DisableBackfaceCulling();
        Gpu.DisableDepthTest();
        Gpu.EndTextureMode();
        // A software rasteriser draws on its own threads. Left alone, the world pass's first draw that samples
        // the atlas makes it finish everything queued before it, the frame's opaque pass too (about 2 ms of
        // waiting a frame here); waiting now, with only the few pictures queued, costs a fraction of that.
        Gpu.WaitOnSoftwareRasteriser();
    }

    /// <summary>Draws one group's opaque pieces into its cell, seen from <paramref name="eye"/>, and records how to place the quad.</summary>
    private void Redraw(LODGroup group, ref Picture picture, Vector3 eye, int cullingMask)
    {
        var centre = group.worldCenter;
        var toCentre = centre - eye;
        var distance = toCentre.Length();
        var forward = toCentre / distance;
        var rotation = Quaternion.LookRotation(forward, Vector3.UnitY);
        var scale = group.transform.lossyScale;
        var across = MathF.Max(group.size.X * MathF.Abs(scale.X), group.size.Z * MathF.Abs(scale.Z)) * 0.5f;
        var halfHeight = group.size.Y * MathF.Abs(scale.Y) * 0.5f;
        // The box's near side is closer than its centre and looks bigger: frame for that side.
        var grow = distance / MathF.Max(distance - across, distance * 0.25f);
        var cellAspect = (float)ImpostorAtlas.CellWidth / ImpostorAtlas.CellHeight;
        var hh = MathF.Max(halfHeight, across / cellAspect) * grow;
        // As many texels as the picture covers on screen, so it is drawn neither blurred nor minified.
        var texelsHigh = Math.Clamp((int)MathF.Ceiling(2f * hh * screenFocal / distance), 8, ImpostorAtlas.CellHeight - 2);
        var texelsWide = Math.Clamp((int)MathF.Ceiling(texelsHigh * cellAspect), 4, ImpostorAtlas.CellWidth - 2);
        var aspect = (float)texelsWide / texelsHigh;
        var hw = hh * aspect;

        var (x, y) = ImpostorAtlas.Corner(group.impostorSlot);
        Gpu.Scissor(x, y, ImpostorAtlas.CellWidth, ImpostorAtlas.CellHeight);
        Gpu.ClearColor(0, 0, 0, 0);
        Gpu.ClearScreenBuffers();
        Gpu.Viewport(x + 1, y + 1, texelsWide, texelsHigh);
        var reach = 2f * MathF.Max(across, halfHeight);
        var fov = 2f * MathF.Atan(hh / distance) * (180f / MathF.PI);
        Gpu.SetMatrixProjection(Matrix4x4.Transpose(GlMatrices.Perspective(fov, aspect, MathF.Max(0.05f, distance - reach), distance + reach)));
        Gpu.SetMatrixModelView(Matrix4x4.Transpose(GlMatrices.View(eye, rotation)));

        // The pieces are grouped by mesh as in the world pass: a figure's two legs or arms are one draw.
        groups.Begin();
        group.GetComponentsInChildren(false, pieces);
        for (var i = 0; i < pieces.Count; i++)
        {
            var r = pieces[i];
            if (!r.enabled || r.lodGroup != group || r.mesh is not { } mesh || (cullingMask & (1 << r.gameObject.layer)) == 0)
                continue;
            var material = r.sharedMaterial ?? fallbackMaterial;
            if (!material.drawsOpaque)
                continue;
            var world = r.transform.localToWorldMatrix;
            var box = MeshRenderer.TransformBounds(mesh.bounds, world);
            var detail = Detail(mesh, box.extents.Length(), Vector3.DistanceSquared(eye, box.center), CoarserFigure(r, eye));
            if (StaticBatcher.IsPlainOpaque(material))
                groups.Add(r, mesh, detail, material, world, 0f);
            else
                DrawRenderer(detail, material, world);
        }
        pieces.Clear();
        var used = groups.used;
        for (var i = 0; i < used.Count; i++)
        {
            var g = used[i];
            if (g.count == 1)
                DrawRenderer(g.mesh, g.first!.sharedMaterial ?? fallbackMaterial, g.firstWorld);
            else
                DrawInstances(g);
        }
        Gpu.DrawRenderBatchActive();

        picture.drawnFrame = frame;
        picture.forward = forward;
        picture.distance = distance;
        // The quad stands at the box's near side, not at its centre: a foot in front of the centre seen from
        // above would land below the ground on a quad at the centre, and the pitch would hide it.
        var nearShare = (distance - across) / distance;
        picture.toNear = -forward * across;
        picture.right = Vector3.Transform(Vector3.UnitX, rotation) * (hw * nearShare);
        picture.up = Vector3.Transform(Vector3.UnitY, rotation) * (hh * nearShare);
        picture.u0 = (x + 1f) / ImpostorAtlas.Width;
        picture.v0 = (y + 1f) / ImpostorAtlas.Height;
        picture.u1 = (x + 1f + texelsWide) / ImpostorAtlas.Width;
        picture.v1 = (y + 1f + texelsHigh) / ImpostorAtlas.Height;
    }

    /// <summary>True when this renderer's group is drawn as its picture in this camera's pass.</summary>
    private bool InPicture(MeshRenderer renderer, Camera camera) =>
        pictureCamera == camera && renderer.lodGroup is { } g && g.impostorFrame == frame;

    /// <summary>Every picture of this frame as quads across its group's centre, in one batch.</summary>
    private void DrawPictureQuads(Camera camera)
    {
        if (pictureCamera != camera || pictureShader is null)
            return;
        Gpu.DrawRenderBatchActive();
        Gpu.DisableBackfaceCulling();
        Gpu.BeginShaderMode(pictureShader.shader);
        Gpu.SetTexture(atlas.texture.Texture.Id);
        Gpu.Begin(DrawMode.Quads);
        Gpu.Color4ub(255, 255, 255, 255);
        var drawn = 0;
        var groups = RenderRegistry.lodGroups;
        for (var i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            if (g.impostorFrame != frame || g.impostorSlot < 0)
                continue;
            ref readonly var p = ref pictures[g.impostorSlot];
            var c = g.worldCenter + p.toNear;
            Corner(c - p.right - p.up, p.u0, p.v0);
            Corner(c + p.right - p.up, p.u1, p.v0);
            Corner(c + p.right + p.up, p.u1, p.v1);
            Corner(c - p.right + p.up, p.u0, p.v1);
            drawn++;
        }
        Gpu.End();
        Gpu.SetTexture(0);
        Gpu.EndShaderMode();
        Gpu.EnableBackfaceCulling();
        Gpu.SetCullFace(CullEngineBackFaces);
        if (drawn > 0)
            stats.Count(2, drawn);
        stats.pictures = drawn;
    }

    private static void Corner(Vector3 at, float u, float v)
    {
        Gpu.TexCoord2f(u, v);
        Gpu.Vertex3f(at.X, at.Y, at.Z);
    }

    /// <summary>A group drawn in pieces again gives its cell back.</summary>
    private void Release(LODGroup group)
    {
        group.impostorFrame = -1;
        if (group.impostorSlot < 0)
            return;
        pictures[group.impostorSlot] = default;
        atlas.Give(group.impostorSlot);
        group.impostorSlot = -1;
    }

    /// <summary>Takes back the cells of groups that were switched off or destroyed since they took one.</summary>
    private void SweepPictures()
    {
        for (var slot = 0; slot < pictures.Length; slot++)
        {
            if (pictures[slot].owner is not { } owner)
                continue;
            // A destroyed group compares equal to null but is still the object that holds the slot number.
            var alive = owner != null && owner.isActiveAndEnabled;
            if (alive && owner!.impostorSlot == slot)
                continue;
            if (owner!.impostorSlot == slot)
                owner.impostorSlot = -1;
            pictures[slot] = default;
            atlas.Give(slot);
        }
    }
}
