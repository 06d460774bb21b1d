using System.Numerics;

namespace Freekick.PhysicsBench;

/// <summary>A world the benchmark can step: the bare Jitter2 one or the engine's.</summary>
internal interface IBenchWorld : IDisposable
{
    string name { get; }

    Vector3 ballPosition { get; }

    /// <summary>One physics step of <see cref="BenchScene.Step"/> seconds, with the figures' animation advanced.</summary>
    void Step();
}
