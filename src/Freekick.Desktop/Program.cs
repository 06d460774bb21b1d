namespace Freekick.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        return Proto.Run(args[0], int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
