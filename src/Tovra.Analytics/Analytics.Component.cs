namespace Tovra.Analytics;

public sealed partial class Analytics
{
    // The scene object that brings frames, pause and quit to the client arrives with the engine's object
    // model; until then the host drives Tick, OnPause and OnQuit itself.
    private static Analytics? CreateComponent() => null;
}
