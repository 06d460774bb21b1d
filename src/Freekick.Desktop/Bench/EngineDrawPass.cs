using System.Numerics;
using Freekick.Engine;

namespace Freekick.Desktop.Bench;

/// <summary>
/// The engine's side of drawing a frame, without a window: what the host's renderers read each frame
/// (canvas layout and text runs, renderer matrices and materials, particles, trail and line points), so
/// that the bench also measures what drawing costs the engine. Nothing is drawn; a checksum keeps the
/// reads from being optimised away.
/// </summary>
internal sealed class EngineDrawPass : IUIVisitor
{
    private float checksum;

    public float lastChecksum => checksum;

    public void Draw()
    {
        checksum = 0f;
        var self = this;
        CanvasWalker.Walk(ref self);
        var renderers = RenderRegistry.meshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var material = r.sharedMaterial;
            checksum += r.transform.localToWorldMatrix.M41 + (material?.effectiveAlpha ?? 0f) + (r.mesh is null ? 0f : 1f);
        }
        var systems = RenderRegistry.particleSystems;
        for (var i = 0; i < systems.Count; i++)
        {
            foreach (ref readonly var p in systems[i].liveParticles)
                checksum += p.position.X + p.size + p.color.a;
        }
        var trails = RenderRegistry.trails;
        var now = Time.time;
        for (var i = 0; i < trails.Count; i++)
        {
            var trail = trails[i];
            for (var k = 0; k < trail.positionCount; k++)
                checksum += trail.GetPosition(k).X + trail.colorGradient.Evaluate(trail.LifeFraction(k, now)).a;
        }
        var lines = RenderRegistry.lines;
        for (var i = 0; i < lines.Count; i++)
        {
            for (var k = 0; k < lines[i].positionCount; k++)
                checksum += lines[i].WorldPoint(k).X;
        }
    }

    public void Visit(Graphic graphic, Rect screenRect, float scale)
    {
        checksum += screenRect.width;
        if (graphic is Text text && scale > 0f)
        {
            var runs = text.Layout(new Vector2(screenRect.width / scale, screenRect.height / scale));
            checksum += runs.Count;
        }
    }
}
