using Freekick.Engine;
using Freekick.Game;
using Freekick.Game.Inventory;
using Freekick.Game.Progression;

namespace Freekick.Tests.Game.Inventory;

/// <summary>
/// A clean process for one inventory or progression test: program-start statics, an empty preference store
/// in memory, and the log captured instead of echoed.
/// </summary>
internal sealed class InventoryTestState : IDisposable
{
    private readonly List<(string message, LogType type)> log = [];

    public InventoryTestState()
    {
        Reset();
        PlayerPrefs.Use(new PreferenceStore());
        Debug.EchoToConsole = false;
        Debug.MessageLogged += Capture;
    }

    public IReadOnlyList<(string message, LogType type)> Log => log;

    public IEnumerable<string> Errors
    {
        get
        {
            foreach (var (message, type) in log)
            {
                if (type is LogType.Error or LogType.Warning)
                    yield return message;
            }
        }
    }

    public void Dispose()
    {
        Debug.MessageLogged -= Capture;
        Debug.EchoToConsole = true;
        Reset();
    }

    private static void Reset()
    {
        InventoryStatics.Reset();
        ProgressionStatics.Reset();
        GameAssets.ResetForTests();
    }

    private void Capture(string message, string stackTrace, LogType type) => log.Add((message, type));
}
