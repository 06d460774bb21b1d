using Freekick.Game.Shot;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Shot;

/// <summary>
/// A live touch layer stepped once per frame by a small component (as the match controller does), with a
/// log of every gesture event in the order raised.
/// </summary>
internal sealed class TouchFixture : IDisposable
{
    public const int Width = 1080;
    public const int Height = 1920;

    public readonly EngineHarness h = new(seed: 1);
    public readonly List<TouchControl.Type> events = [];

    private sealed class Stepper : Behaviour
    {
        protected override void Update() => TouchControl.Update();
    }

    public TouchFixture()
    {
        h.SetScreen(Width, Height);
        TouchControl.Initialize();
        foreach (var type in Enum.GetValues<TouchControl.Type>())
        {
            var recorded = type;
            TouchControl.AddEvent(() => events.Add(recorded), type);
        }
        new GameObject("Touch Stepper").AddComponent<Stepper>();
    }

    public int Count(TouchControl.Type type) => events.Count(e => e == type);

    public void Dispose() => h.Dispose();
}
