namespace Freekick.Game.Platform;

/// <summary>What the link's threads hand to the main loop: a received line, a connection state, a peer found, a drop.</summary>
public readonly record struct LinkEvent(LinkEvent.Kind kind, string text)
{
    public enum Kind
    {
        /// <summary>A line the other game sent, without its line end.</summary>
        Line,

        /// <summary>A connection state ("STATE_CONNECTED", "STATE_CONNECTING", "UNABLE TO CONNECT", "STATE_NONE" when this game hung up, "STATE_LOST" when the other did or the line broke).</summary>
        State,

        /// <summary>A game that can be connected to, as "host:port".</summary>
        Found,

        /// <summary>A search has ended; the text is the number of games found.</summary>
        SearchFinished,

        /// <summary>Something the other side sent that was thrown away, and why (for the log).</summary>
        Dropped,
    }
}
