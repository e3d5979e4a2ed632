namespace SirenStreet.TarvoSDK;

/// <param name="data">The caller's own object.</param>
public sealed record IntersititalResponse(bool isIntersititalCompleted, object? data);
