namespace SirenStreet.Engine;

/// <param name="Text">The document, or null if the fetch failed.</param>
/// <param name="Problem">Why it failed. It never quotes the address, which may hold a secret.</param>
/// <param name="RetryAfter">Set when the server turned the request away for coming too often.</param>
public sealed record FetchResult(string? Text, string Problem = "", TimeSpan? RetryAfter = null)
{
    public static FetchResult Failed(string problem) => new(null, problem);
}
