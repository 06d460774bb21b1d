namespace Tovra.Analytics;

/// <summary>The platform's advertising identifier, answered asynchronously. The answer may come on any
/// thread; the client hands it on at its next frame, on the main loop.</summary>
public interface IAdvertisingIdentifierSource
{
    void Request(Action<string> answer);
}
