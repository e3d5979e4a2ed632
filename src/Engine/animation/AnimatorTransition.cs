namespace SirenStreet.Engine;

/// <param name="From">Null for any state.</param>
internal sealed record AnimatorTransition(string? From, string To, When? When, float? Fade, float? ExitTime, int Layer);
