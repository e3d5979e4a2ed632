namespace SirenStreet.Playtest;

/// <summary>A wall clock that moves only when told to. It starts on a Monday morning.</summary>
public sealed class SimulatedClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2027, 3, 1, 9, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public void AdvanceFrame() => Now += TimeSpan.FromSeconds(Time.FrameLength);
}
