using System.Globalization;
using Freekick.Engine;
using Freekick.Game.Inventory;
using Debug = Freekick.Engine.Debug;

namespace Freekick.KillProbe;

/// <summary>Writes one store without end, printing each acknowledged value on its own line.</summary>
internal static class StoreWriter
{
    public const string CounterKey = "counter";

    /// <summary>Exit code when the data folder could not be taken (another probe still holds it).</summary>
    public const int FolderBusy = 3;

    public static int Run(string folder, Func<long, long> write)
    {
        Debug.EchoToConsole = false;
        if (Application.UseDataFolder(folder, out var problem) != DataFolderUse.Saving)
        {
            Console.Error.WriteLine(problem);
            return FolderBusy;
        }
        var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        output.WriteLine("ready");
        for (var n = 1L; ; n++)
            output.WriteLine(write(n).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>One preference write per call; answers the counter now stored.</summary>
    public static long Preferences(long n)
    {
        var next = PlayerPrefs.GetInt(CounterKey) + 1;
        // The string grows and shrinks so that the file's length changes from write to write.
        PlayerPrefs.SetString("note", new string('x', (int)(n % 300)) + "é€");
        PlayerPrefs.SetFloat("ratio", next / 7f);
        PlayerPrefs.SetInt(CounterKey, next);
        return next;
    }

    /// <summary>One coin through the wallet per call; answers the coins now saved.</summary>
    public static long Wallet(long n) => CharacterAttribute.MyCharacter().AddCoin(1);
}
