namespace SirenStreet.Desktop;

/// <summary>Turns real time into exactly 60 updates a second, whatever the display's rate.</summary>
public sealed class FramePacer
{
    public const int MaxUpdatesPerPicture = 5;

    private const double FrameLength = 1.0 / Time.FramesPerSecond;

    // An update may run this early, so that jitter on a 60 Hz display does not deal out none and then two.
    private const double Slack = 0.002;

    private double owed;

    public TimeSpan UntilNextUpdate => TimeSpan.FromSeconds(Math.Max(0.0, FrameLength - owed - Slack / 2.0));

    /// <summary>How many updates the time that has passed calls for. What cannot be caught up is dropped.</summary>
    public int UpdatesDue(TimeSpan passed)
    {
        owed = Math.Min(owed + passed.TotalSeconds, MaxUpdatesPerPicture * FrameLength);
        int due = (int)((owed + Slack) / FrameLength);
        owed -= due * FrameLength;
        return due;
    }
}
