namespace SirenStreet.Levels.PullOver;

/// <summary>What a speed means: its colour on the dial, and whether it earns a fine.</summary>
public static class SpeedBands
{
    public const int FineFrom = 60;
    public const int RedFrom = 80;

    public static readonly Color Legal = new(0f, 1f, 0f);
    public static readonly Color Over = new(1f, 0.92156863f, 0.01568627f);
    public static readonly Color Far = new(1f, 0f, 0f);

    public static bool ShouldBeFined(int speed) => speed >= FineFrom;

    public static Color ColourOf(int speed) => speed >= RedFrom ? Far : speed >= FineFrom ? Over : Legal;

    /// <summary>Seconds of trip time to cross the road; fast cars keep a pace that can still be caught.</summary>
    public static float TripSeconds(int speed) => MathF.Max(550f / speed, 8.5f);
}
