namespace Tovra.Analytics;

/// <summary>What one upload came to, as the client must act on it.</summary>
internal readonly record struct UploadAnswer(UploadAnswer.Kind Outcome, string? Error)
{
    public enum Kind
    {
        /// <summary>The collector has the batch.</summary>
        Stored,

        /// <summary>No answer, a server error, a time-out or "too many requests": the same batch may succeed later.</summary>
        TryAgain,

        /// <summary>413: the batch is too large for the collector; a smaller one may pass.</summary>
        TooLarge,

        /// <summary>Any other 4xx: the collector will never take this batch as it is.</summary>
        Refused,
    }

    public static readonly UploadAnswer Stored = new(Kind.Stored, null);

    /// <summary>The answer an HTTP status stands for.</summary>
    public static Kind ForStatus(int status) => status switch
    {
        >= 200 and <= 299 => Kind.Stored,
        413 => Kind.TooLarge,
        408 or 429 => Kind.TryAgain,
        >= 400 and <= 499 => Kind.Refused,
        _ => Kind.TryAgain,
    };
}
