/*
 * Draws the particles, trails and lines held in RenderRegistry for one camera, as plain triangles
 * written through Gpu into the frame's open command list. Draw stores the camera's position and
 * axes, opens one triangle run, and walks the three lists, skipping layers outside the culling
 * mask. Trails and lines become quads through Segment, while particles build their octagons
 * directly. Both paths end in Vertex, which also records that something was drawn.
 */
using System.Numerics;
using Freekick.Engine;
using Raylib_cs;
using EngineColor = Freekick.Engine.Color;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Particles as camera-facing octagons, trails and lines as camera-facing ribbons, drawn in raylib's batch
/// with alpha blending (unlit: effects carry their own colour) by the particles' shader variant. Called
/// inside the 3D pass.
/// </summary>
internal sealed class EffectRenderer
{
    private const int ParticleSides = 8;

    /// <summary>
    /// Set at the top of Draw and read by the helpers, so those only work during a Draw call.
    /// </summary>
    private Vector3 cameraPosition;
    private Vector3 cameraRight;
    private Vector3 cameraUp;

    /// <summary>Draws every effect in one batch; true when there was anything to draw.</summary>
    public bool Draw(int cullingMask, Vector3 position, Quaternion rotation)
    {
        drew = false;
        cameraPosition = position;
        cameraRight = Vector3.Transform(Vector3.UnitX, rotation);
        cameraUp = Vector3.Transform(Vector3.UnitY, rotation);
        // Flushes earlier shapes so they keep their own state. No texture coordinates are given
        // below, so the default white texture leaves the vertex colours unchanged.
        Gpu.DrawRenderBatchActive();
        Gpu.SetTexture(Rlgl.GetTextureIdDefault());
        Gpu.Begin(DrawMode.Triangles);
        var systems = RenderRegistry.particleSystems;
        for (var i = 0; i < systems.Count; i++)
        {
            if ((cullingMask & (1 << systems[i].gameObject.layer)) != 0)
                DrawParticles(systems[i]);
        }
        var trails = RenderRegistry.trails;
        var now = Time.time;
        for (var i = 0; i < trails.Count; i++)
        {
            if (trails[i].enabled && (cullingMask & (1 << trails[i].gameObject.layer)) != 0)
                DrawTrail(trails[i], now);
        }
        var lines = RenderRegistry.lines;
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].enabled && (cullingMask & (1 << lines[i].gameObject.layer)) != 0)
                DrawLine(lines[i]);
        }
        Gpu.End();
        Gpu.DrawRenderBatchActive();
        Gpu.SetTexture(0);
        return drew;
    }

    /// <summary>
    /// Stays false when the visible effects yield no vertices, such as a one-point trail.
    /// </summary>
    private bool drew;

    private void DrawParticles(Engine.ParticleSystem ps)
    {
        var tint = ps.material?.color ?? EngineColor.white;
        var local = !ps.worldSpace;
        // Only the centre goes through this matrix. The size does not, so scaling the transform
        // spreads local particles without enlarging them.
        var toWorld = local ? ps.transform.localToWorldMatrix : Matrix4x4.Identity;
        foreach (ref readonly var p in ps.liveParticles)
        {
            // Reserves all 24 vertices at once, so a full batch is flushed between particles and
            // not inside a triangle.
            Gpu.CheckRenderBatchLimit(ParticleSides * 3);
            var center = local ? Vector3.Transform(p.position, toWorld) : p.position;
            var c = ToBytes(p.color * tint);
            var r = p.size * 0.5f;
            for (var s = 0; s < ParticleSides; s++)
            {
                float a0 = s * MathF.Tau / ParticleSides, a1 = (s + 1) * MathF.Tau / ParticleSides;
                Vertex(center, c);
                Vertex(center + (cameraRight * MathF.Cos(a1) + cameraUp * MathF.Sin(a1)) * r, c);
                Vertex(center + (cameraRight * MathF.Cos(a0) + cameraUp * MathF.Sin(a0)) * r, c);
            }
        }
    }

    private void DrawTrail(TrailRenderer trail, float now)
    {
        var n = trail.positionCount;
        if (n < 2)
            return;
        var tint = trail.sharedMaterial?.color ?? EngineColor.white;
        for (var i = 0; i + 1 < n; i++)
        {
            // Start of the trail is the newest point: age 0 maps to gradient 0 and startWidth.
            float t0 = trail.LifeFraction(i, now), t1 = trail.LifeFraction(i + 1, now);
            // Neighbouring segments share a fraction, so width and colour match at the join.
            // Widths 0.4 to 0 at fraction 0.25 give 0.3.
            Segment(trail.GetPosition(i), trail.GetPosition(i + 1),
                trail.startWidth + (trail.endWidth - trail.startWidth) * t0, trail.startWidth + (trail.endWidth - trail.startWidth) * t1,
                trail.colorGradient.Evaluate(t0) * tint, trail.colorGradient.Evaluate(t1) * tint);
        }
    }

    private void DrawLine(LineRenderer line)
    {
        var n = line.positionCount;
        if (n < 2)
            return;
        var tint = line.sharedMaterial?.color ?? EngineColor.white;
        // Four points make three segments, or four when looped: the last then joins point 3 to
        // point 0, with fractions 0.75 to 1.
        var segments = line.loop ? n : n - 1;
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % n;
            float t0 = (float)i / segments, t1 = (float)(i + 1) / segments;
            Segment(line.WorldPoint(i), line.WorldPoint(j),
                (line.startWidth + (line.endWidth - line.startWidth) * t0) * line.widthMultiplier,
                (line.startWidth + (line.endWidth - line.startWidth) * t1) * line.widthMultiplier,
                EngineColor.Lerp(line.startColor, line.endColor, t0) * tint, EngineColor.Lerp(line.startColor, line.endColor, t1) * tint);
        }
    }

    /// <summary>A quad from a to b whose width faces the camera.</summary>
    private void Segment(Vector3 a, Vector3 b, float widthA, float widthB, EngineColor colorA, EngineColor colorB)
    {
        var along = b - a;
        // A segment without length has no direction to build a width from.
        if (along.LengthSquared() < 1e-12f)
            return;
        // Perpendicular to both the segment and the sight line to its midpoint, which turns the
        // ribbon's flat side to the camera.
        var side = Vector3.Cross(along, cameraPosition - (a + b) * 0.5f);
        // The cross product vanishes when the camera looks straight along the segment, and
        // normalizing it would give NaN.
        side = side.LengthSquared() < 1e-12f ? cameraRight : Vector3.Normalize(side);
        Vector3 sa = side * (widthA * 0.5f), sb = side * (widthB * 0.5f);
        Gpu.CheckRenderBatchLimit(6);
        var ca = ToBytes(colorA);
        var cb = ToBytes(colorB);
        Vertex(a - sa, ca);
        Vertex(b - sb, cb);
        Vertex(b + sb, cb);
        Vertex(a - sa, ca);
        Vertex(b + sb, cb);
        Vertex(a + sa, ca);
    }

    private void Vertex(Vector3 p, Raylib_cs.Color c)
    {
        drew = true;
        // The colour must come first, since it applies to the vertices that follow it.
        Gpu.Color4ub(c.R, c.G, c.B, c.A);
        Gpu.Vertex3f(p.X, p.Y, p.Z);
    }

    private static Raylib_cs.Color ToBytes(EngineColor c) => SceneRenderer.ToRl(c);
}
