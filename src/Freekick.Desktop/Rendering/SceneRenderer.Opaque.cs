using System.Numerics;
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

internal sealed partial class SceneRenderer
{
    /// <summary>
    /// A mesh is swapped for its coarser version while its bounding sphere's radius on screen is below
    /// these many pixels (one entry per step down): past a few pixels the extra triangles add nothing one
    /// can see, and on a software rasteriser every triangle costs the render thread time.
    /// </summary>
    private static readonly float[] CoarserBelowPixels = [24f, 12f];

    private OpaqueItem[] opaque = new OpaqueItem[256];
    private int opaqueCount;
    private float focalPixels;

    // Counts the passes that choose detail (camera passes and picture redraws), for the figures' detail.
    private int detailPass;

    /// <summary>
    /// Culls every renderer to the view and sorts what is left into the opaque list (static batches, instance
    /// groups, single renderers) and the transparent list.
    /// </summary>
    private void GatherOpaque(Camera camera, in Frustum view, Vector3 cameraPosition, float pixelsPerRadian)
    {
        focalPixels = pixelsPerRadian * QualitySettings.lodBias;
        detailPass++;
        var cullingMask = camera.cullingMask;
        opaqueCount = 0;
        groups.Begin();
        if (!plainOnly)
        {
            var batches = statics.batches;
            for (var i = 0; i < batches.Count; i++)
            {
                var b = batches[i];
                if ((cullingMask & (1 << b.layer)) == 0)
                    continue;
                if (!view.Intersects(b.bounds))
                {
                    stats.culled++;
                    continue;
                }
                AddOpaque(OpaqueItem.Of(b, Vector3.DistanceSquared(cameraPosition, b.bounds.ClosestPoint(cameraPosition))));
            }
        }
        var renderers = RenderRegistry.meshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((cullingMask & (1 << r.gameObject.layer)) == 0 || (!plainOnly && r.isStatic && statics.Holds(r)))
                continue;
            if (r.mesh is not { } mesh)
                continue;
            var material = r.sharedMaterial ?? fallbackMaterial;
            // Checked first: most pieces of a crowd of far figures are in their pictures, and this costs
            // less than their bounds.
            if (material.drawsOpaque && InPicture(r, camera))
                continue;
            var world = r.transform.localToWorldMatrix;
            var box = MeshRenderer.TransformBounds(mesh.bounds, world);
            if (!view.Intersects(box))
            {
                stats.culled++;
                continue;
            }
            var distance = Vector3.DistanceSquared(cameraPosition, box.ClosestPoint(cameraPosition));
            var toCentre = Vector3.DistanceSquared(cameraPosition, box.center);
            if (!material.drawsOpaque)
            {
                AddTransparent(r, world, toCentre, material.renderQueue);
                continue;
            }
            var detail = Detail(mesh, box.extents.Length(), toCentre, CoarserFigure(r, cameraPosition));
            if (!plainOnly && StaticBatcher.IsPlainOpaque(material))
                groups.Add(r, mesh, detail, material, world, distance);
            else
                AddOpaque(OpaqueItem.Of(r, detail, world, distance));
        }
        var used = groups.used;
        for (var i = 0; i < used.Count; i++)
        {
            var g = used[i];
            AddOpaque(g.count == 1 ? OpaqueItem.Of(g.first!, g.mesh, g.firstWorld, g.nearest) : OpaqueItem.Of(g));
        }
        opaque.AsSpan(0, opaqueCount).Sort();
    }

    private void DrawOpaque()
    {
        for (var i = 0; i < opaqueCount; i++)
        {
            ref readonly var item = ref opaque[i];
            if (item.batch is { } batch)
                DrawRenderer(batch.mesh, batch.material, Matrix4x4.Identity);
            else if (item.group is { } group)
                DrawInstances(group);
            else
                DrawRenderer(item.mesh!, item.renderer!.sharedMaterial ?? fallbackMaterial, item.world);
        }
        Array.Clear(opaque, 0, opaqueCount);
    }

    /// <summary>
    /// The mesh, or a coarser version of it when its bounding sphere is small on screen; at least one step
    /// coarser when <paramref name="coarserFigure"/> (its figure is small on screen).
    /// </summary>
    private Engine.Mesh Detail(Engine.Mesh mesh, float radius, float distanceSquared, bool coarserFigure)
    {
        var pixels = radius * focalPixels / MathF.Sqrt(MathF.Max(distanceSquared, 1e-6f));
        for (var step = 0; step < CoarserBelowPixels.Length && mesh.coarser is { } coarse && (pixels < CoarserBelowPixels[step] || (step == 0 && coarserFigure)); step++)
            mesh = coarse;
        return mesh;
    }

    /// <summary>
    /// True when the renderer belongs to a <see cref="LODGroup"/> whose box is less than its
    /// <see cref="LODGroup.coarserBelowPixels"/> tall on screen, seen from <paramref name="eye"/>; worked out
    /// once per group and pass.
    /// </summary>
    private bool CoarserFigure(MeshRenderer renderer, Vector3 eye)
    {
        if (renderer.lodGroup is not { } g)
            return false;
        if (g.detailPass != detailPass)
        {
            g.detailPass = detailPass;
            g.coarse = g.ScreenHeight(eye, focalPixels) < g.coarserBelowPixels;
        }
        return g.coarse;
    }

    /// <summary>Every member of a group in one instanced draw; colours travel with the transforms.</summary>
    private void DrawInstances(InstanceGroup group)
    {
        if (!meshes.TryGet(group.mesh, frame, out var gpu))
            return;
        var shader = shaders.Get(ShaderVariant.Instanced | (group.lit ? ShaderVariant.Lit : 0) | (RenderSettings.fog ? ShaderVariant.Fog : 0));
        Prepare(shader);
        shader.SetDoubleSided(group.doubleSided);
        if (group.doubleSided)
            Gpu.DisableBackfaceCulling();
        Gpu.DrawMeshInstanced(gpu, shader.material, group.transforms.AsSpan(0, group.count));
        stats.Count(gpu.TriangleCount, group.count);
        if (group.doubleSided)
            Gpu.EnableBackfaceCulling();
    }

    private void AddOpaque(OpaqueItem item)
    {
        if (opaqueCount == opaque.Length)
            Array.Resize(ref opaque, opaque.Length * 2);
        opaque[opaqueCount++] = item;
    }
}
