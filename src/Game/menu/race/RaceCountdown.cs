namespace SirenStreet;

/// <summary>
/// The race's time left. It sits on an object that is always on, so the race ends on time whatever is on screen,
/// and writes to the labels of the panel and of the home page's button.
/// </summary>
public sealed class RaceCountdown : Component
{
    /// <summary>Developers may shorten the race to this many minutes, to watch one end.</summary>
    public const string MinutesSetting = "SIRENSTREET_RACE_MINUTES";

    private const int DayMultiplier = 86400;
    private const int HourMultiplier = 3600;
    private const int MinuteMultiplier = 60;

    public Label[] timeTxt = [];

    /// <summary>Where there is room for the time alone.</summary>
    public Label[] shortTimeTxt = [];
    public int days;
    public int hours = 24;
    public int minutes;
    public int seconds;

    private float _countdownTimer;
    private bool _isStarted;
    private DateTime _start;
    private int _written = -1;

    public event Action? onTimeComplete;

    public int TotalSeconds => days * DayMultiplier + hours * HourMultiplier + minutes * MinuteMultiplier + seconds;

    public bool IsStarted => _isStarted;

    public float SecondsLeft => _countdownTimer;

    /// <summary>The time left of a race begun at <paramref name="start"/>; a future start counts as now.</summary>
    public void CalculateTime(DateTime start)
    {
        _start = start;
        _countdownTimer = Left();
    }

    public void StartCountdown()
    {
        if (_countdownTimer <= 0f && _isStarted)
            CallCompleteEvent();
        else
            _isStarted = true;
    }

    public void StopCountdown() => _isStarted = false;

    public void ContinueCountdown() => _isStarted = true;

    public bool IsItCompleted() => _countdownTimer <= 0f && _isStarted;

    public void EndIt(bool withCallback)
    {
        StopCountdown();
        _written = -1;
        Write(Localizator.Localize(Texts.Ended));
        if (withCallback)
            CallCompleteEvent();
    }

    public void CallCompleteEvent() => onTimeComplete?.Invoke();

    protected override void OnWake()
    {
        if (int.TryParse(App.Host.Setting(MinutesSetting), out int shortened) && shortened > 0)
            (days, hours, minutes, seconds) = (0, 0, shortened, 0);
    }

    protected override void OnUpdate()
    {
        if (!_isStarted)
            return;

        // Read from the wall clock, so that slow motion in a level does not stretch the race.
        _countdownTimer = Left();
        if (_countdownTimer <= 0f)
        {
            StopCountdown();
            _written = -1;
            Write(Localizator.Localize(Texts.Ended));
            CallCompleteEvent();
            return;
        }

        // A new text only once a second, as the race runs through every level too.
        int left = (int)_countdownTimer;
        if (left == _written)
            return;

        string time = Format(_written = left);
        Write($"{Localizator.Localize(Texts.TimeLeft)} {time}");
        foreach (Label label in shortTimeTxt)
            label.Text = time;
    }

    /// <summary>Days, hours and minutes only when there are any; seconds always.</summary>
    public static string Format(int left)
    {
        int d = left / DayMultiplier;
        int h = left % DayMultiplier / HourMultiplier;
        int m = left % HourMultiplier / MinuteMultiplier;
        int s = left % MinuteMultiplier;
        return string.Concat(d > 0 ? $"{d}d " : "", h > 0 ? $"{h}h " : "", m > 0 ? $"{m}m " : "", $"{s}s");
    }

    private float Left() => Math.Min(TotalSeconds, TotalSeconds - (float)(Clock.Now - _start).TotalSeconds);

    private void Write(string text)
    {
        foreach (Label label in timeTxt)
            label.Text = text;
        foreach (Label label in shortTimeTxt)
            label.Text = text;
    }
}
