namespace SirenStreet;

/// <summary>A film or a poster in front of the frozen game. It closes itself when its time is up.</summary>
public sealed class Screening : Component
{
    public const int Seconds = 5;

    private const int Frames = Seconds * Time.FramesPerSecond;

    /// <summary>The second half of a double click on the offer must not close what the first half opened.</summary>
    private const int DeafFrames = 20;

    public required bool isRewarded;
    public required ChunkyButton closeButton;
    public required Label countdown;
    public required Image timeLeft;

    private int frame;
    private bool isClosed;

    public bool RanToTheEnd { get; private set; }

    public bool CanBeClosed => frame >= DeafFrames && !isClosed;

    public void Close()
    {
        if (!CanBeClosed)
            return;

        isClosed = true;
        App.CloseModal();
    }

    protected override void OnUpdate()
    {
        if (isClosed)
            return;

        if (frame % Time.FramesPerSecond == 0)
            countdown.Text = $"{Seconds - frame / Time.FramesPerSecond}";
        frame++;
        timeLeft.Fill = 1f - (float)frame / Frames;
        if (frame < Frames)
            return;

        RanToTheEnd = true;
        Close();
    }
}
