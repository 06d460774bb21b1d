using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Inventory;

/// <summary>
/// A clean process for one inventory or progression test: the engine harness resets every static (the
/// game's registered resets included), the preference store is a fresh one in memory, and the log is captured.
/// </summary>
internal sealed class InventoryTestState : IDisposable
{
    private readonly EngineHarness harness = new();

    public IEnumerable<string> Errors
    {
        get
        {
            foreach (var (message, type) in harness.Logged)
            {
                if (type is LogType.Error or LogType.Warning)
                    yield return message;
            }
        }
    }

    public void Dispose() => harness.Dispose();
}
