namespace Freekick.Game.Inventory;

public sealed partial class CharacterAttribute
{
    // Saved positions of the statistics (fields 5 to 31): counters that only ever grow from 0.
    private const int FirstCounterField = 5;
    private const int LastCounterField = 31;

    /// <summary>
    /// Sets what no play can produce to the nearest value the game can have, with a log line for each:
    /// levels below 1, negative counters, more wins than plays. The wallet is left alone: spending more
    /// than the balance is allowed and leaves it negative. Answers whether anything was changed.
    /// </summary>
    private bool RepairImpossibleValues()
    {
        var repaired = AtLeast(ref shooterLevel, 1, "the shooter level");
        repaired |= AtLeast(ref keeperLevel, 1, "the keeper level");
        for (var i = FirstCounterField; i <= LastCounterField; i++)
            repaired |= AtLeast(ref SavedInt(i), 0, "counter field " + i);
        repaired |= AtMost(ref totalShootingTargetsWins, totalShootingTargetsPlay, "the shooting-target wins", "plays");
        repaired |= AtMost(ref totalFreeKicksWins, totalFreeKicksPlay, "the free-kick wins", "plays");
        return repaired;
    }

    private static bool AtLeast(ref int value, int least, string what)
    {
        if (value >= least)
            return false;
        Debug.LogError("The saved character's " + what + " was " + value + "; it is read as " + least);
        value = least;
        return true;
    }

    private static bool AtMost(ref int value, int most, string what, string limit)
    {
        if (value <= most)
            return false;
        Debug.LogError("The saved character's " + what + " (" + value + ") were more than its " + limit + " (" + most + "); they are read as " + most);
        value = most;
        return true;
    }

    /// <summary><paramref name="balance"/> plus <paramref name="delta"/>, held at the ends of the int range
    /// instead of wrapping round to the other sign.</summary>
    private static int Saturated(int balance, long delta) => (int)Math.Clamp(balance + delta, int.MinValue, int.MaxValue);
}
