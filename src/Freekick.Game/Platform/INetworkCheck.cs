namespace Freekick.Game.Platform;

/// <summary>One look at whether this machine is online, answered off the frame loop.</summary>
public interface INetworkCheck
{
    /// <summary>True when the machine can reach the network; never throws, a failure answers false.</summary>
    Task<bool> CheckAsync();

    /// <summary>The quick answer asked before an online mode is offered: the machine has a network at all.</summary>
    bool IsReachable { get; }
}
