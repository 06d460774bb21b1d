namespace Freekick.Engine;

/// <summary>
/// Runs every enabled <see cref="CameraBrain"/> after the late update, when the rigs have moved their
/// virtual cameras for the frame and before anything is drawn.
/// </summary>
internal sealed class CameraBrainSystem : IEngineSystem
{
    private static readonly CameraBrainSystem instance = new();
    private static readonly List<CameraBrain> brains = [];

    public static void Add(CameraBrain brain)
    {
        EngineLoop.AddSystem(instance);
        if (!brains.Contains(brain))
            brains.Add(brain);
    }

    public static void Remove(CameraBrain brain) => brains.Remove(brain);

    public void AfterLateUpdate(float dt)
    {
        for (var i = 0; i < brains.Count; i++)
            brains[i].ManualUpdate(dt);
    }

    public void Reset() => brains.Clear();
}
