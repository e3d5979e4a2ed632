namespace SirenStreet.Engine;

/// <param name="Time">Real time for the whole fetch, from connecting to the last byte.</param>
public readonly record struct FetchLimits(TimeSpan Time, int Bytes);
