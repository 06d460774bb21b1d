namespace Freekick.Engine;

/// <summary>
/// The per-frame work behind what is seen and heard: UI presses and clicks after Update, then the UI
/// layout, particles, trails and sound playheads after the late update, when every transform has its final
/// pose (so rect transforms know their screen rectangles even without a window). It joins the engine loop
/// the first time a canvas, an effect or a sound source becomes active.
/// </summary>
internal sealed class PresentationSystem : IEngineSystem
{
    private static readonly PresentationSystem instance = new();

    public static void Ensure() => EngineLoop.AddSystem(instance);

    public void AfterUpdate(float dt) => UIPointer.Process();

    public void AfterLateUpdate(float dt)
    {
        var layout = default(LayoutOnly);
        CanvasWalker.Walk(ref layout);
        RenderRegistry.StepEffects(dt, Time.time);
        AudioPlayback.Advance(Time.unscaledDeltaTime);
    }

    /// <summary>Walking the canvases lays them out; nothing else is needed.</summary>
    private struct LayoutOnly : IUIVisitor
    {
        public readonly void Visit(Graphic graphic, Rect screenRect, float scale)
        {
        }
    }
}
