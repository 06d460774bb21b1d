/*
 * Checks that DefaultDataPath uses XDG_DATA_HOME only when it holds an absolute path, and
 * otherwise falls back to .local/share under the user's home; a null expectation stands for that
 * fallback.
 */
namespace Freekick.Tests.Engine;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/srv/data", "/srv/data/freekick")]
    [InlineData("relative/dir", null)]
    [InlineData("", null)]
    public void TheDataFolderFollowsXdgDataHomeWhenItIsAbsolute(string xdg, string? expected)
    {
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected ?? Path.Combine(home, ".local", "share", "freekick"), Application.DefaultDataPath());
        }
        finally
        {
            // Environment variables belong to the whole process, so the old value is restored even
            // when the assertion fails.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }
}
