using Freekick.Game.Platform;

namespace Freekick.Tests.Game.Race;

/// <summary>A network whose state the test sets; every check answers at once with it, and counts itself.</summary>
internal sealed class ScriptedNetwork : INetworkCheck
{
    public bool online = true;
    public int checks;

    public bool IsReachable => online;

    public Task<bool> CheckAsync()
    {
        checks++;
        return Task.FromResult(online);
    }
}
