namespace Freekick.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Freekick: the engine loop is not wired up yet.");
        return 0;
    }
}
