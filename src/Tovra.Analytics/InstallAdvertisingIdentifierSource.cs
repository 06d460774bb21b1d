namespace Tovra.Analytics;

/// <summary>The desktop's stand-in for an advertising identifier: a random identifier made once per
/// installation and kept in the data folder, so it can be reset by deleting the file.</summary>
public sealed class InstallAdvertisingIdentifierSource(string folder) : IAdvertisingIdentifierSource
{
    internal const string FileName = "tovra_an_adid";

    public void Request(Action<string> answer) => answer(InstallIdentifier.ReadOrCreate(folder, FileName));
}
