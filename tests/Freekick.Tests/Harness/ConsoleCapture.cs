namespace Freekick.Tests.Harness;

/// <summary>
/// Catches what the code under test writes to standard output and error, so a test can assert on expected
/// error output instead of printing it (a real error in a test run then stands out).
/// <code>using var console = new ConsoleCapture(); ... Assert.Contains("...", console.Error);</code>
/// </summary>
public sealed class ConsoleCapture : IDisposable
{
    private readonly TextWriter previousOut = Console.Out;
    private readonly TextWriter previousError = Console.Error;
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    public ConsoleCapture()
    {
        Console.SetOut(output);
        Console.SetError(error);
    }

    public string Output => output.ToString();

    public string Error => error.ToString();

    public void Dispose()
    {
        Console.SetOut(previousOut);
        Console.SetError(previousError);
        output.Dispose();
        error.Dispose();
    }
}
