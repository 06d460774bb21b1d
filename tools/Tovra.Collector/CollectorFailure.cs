namespace Tovra.Collector;

/// <summary>How the collector answers a request it has been told to fail.</summary>
public enum CollectorFailure
{
    /// <summary>Stores the events and answers 200.</summary>
    None,

    /// <summary>Stores nothing and answers 500.</summary>
    ServerError,

    /// <summary>Stores nothing and closes the connection without an answer.</summary>
    DropConnection,

    /// <summary>Stores nothing and answers 400, as for a batch it cannot read.</summary>
    BadRequest,
}
