namespace Freekick.Game.Platform;

/// <summary>
/// The one rule for the addresses the game talks to (remote settings, the analytics collector): an
/// absolute https address, or plain http only to this machine (a local server), with no user name or
/// password in it, so nothing the game sends or trusts crosses a network unencrypted.
/// </summary>
public static class RemoteAddress
{
    public static bool Check(string text, out Uri uri, out string problem)
    {
        uri = null!;
        problem = string.Empty;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed) || parsed.IsFile || parsed.IsUnc)
        {
            problem = $"'{text}' is not an absolute web address";
            return false;
        }
        if (parsed.Scheme != Uri.UriSchemeHttps && !(parsed.Scheme == Uri.UriSchemeHttp && parsed.IsLoopback))
        {
            problem = $"'{text}' is not https (plain http is allowed only to this machine: 127.0.0.1, ::1 or localhost)";
            return false;
        }
        if (!string.IsNullOrEmpty(parsed.UserInfo))
        {
            // Shown without the credentials: they must not reach a log.
            problem = $"the address for {parsed.Host} carries a user name or password";
            return false;
        }
        uri = parsed;
        return true;
    }
}
