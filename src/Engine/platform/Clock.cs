namespace SirenStreet.Engine;

/// <summary>The calendar and the wall clock. For durations within play, use <see cref="Time"/>.</summary>
public static class Clock
{
    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => App.Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => App.Host.Clock.GetUtcNow().UtcDateTime;
}
