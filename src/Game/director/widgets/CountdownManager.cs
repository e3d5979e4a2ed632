/*
 * Keeps the time twice: _secondReal runs down in fractions, while Hours, Minutes and Seconds hold
 * the whole figures on the label. SetTime fills both and StartCountdown lets OnUpdate run. Each
 * change of whole second then passes through CheckTime, which rewrites the label and, at zero,
 * stops the count and raises onTimeComplete.
 */
namespace SirenStreet;

/// <summary>A label that counts hours, minutes and seconds down. Hiding it stops it.</summary>
public sealed class CountdownManager : Component
{
    private const int AfterRollOver = 59;

    public required Label timeTxt;
    public required Image backImg;
    public Color activeColor = Color.White;
    public Color endColor = Theme.Red;

    private float _secondReal;
    private bool _isStart;

    public event Action? onTimeComplete;

    public int Hours { get; private set; }
    public int Minutes { get; private set; }
    public int Seconds { get; private set; }

    public void SetTime(int hour, int minute, int second)
    {
        (Hours, Minutes, Seconds) = (Math.Max(hour, 0), Math.Max(minute, 0), Math.Max(second, 0));
        _secondReal = second;
        WriteTime();
    }

    public void StartCountdown()
    {
        // With no time left the event is raised at once and no count begins.
        if (IsItCompleted())
            CallCompleteEvent();
        else
            (_isStart, backImg.Color) = (true, activeColor);
    }

    public void StopCountdown() => _isStart = false;

    public void EndIt(bool withCallback)
    {
        StopCountdown();
        timeTxt.Text = Localizator.Localize(Texts.Ended);
        backImg.Color = endColor;
        if (withCallback)
            CallCompleteEvent();
    }

    public void CallCompleteEvent() => onTimeComplete?.Invoke();

    public bool IsItCompleted() => Hours <= 0 && Minutes <= 0 && Seconds <= 0;

    public void WriteTime()
    {
        // Ends without the callback because CheckTime raises the event itself afterwards; passing
        // true here would raise it twice.
        if (IsItCompleted())
            EndIt(withCallback: false);
        else
            timeTxt.Text = $"{Hours:00}:{Minutes:00}:{Seconds:00}";
    }

    public void CheckTime()
    {
        WriteTime();
        if (IsItCompleted())
            CallCompleteEvent();
    }

    protected override void OnEnable()
    {
        // Drops the fraction left from before hiding. The count stays stopped until StartCountdown
        // is called again.
        _secondReal = Seconds;
        WriteTime();
    }

    protected override void OnDisable() => StopCountdown();

    protected override void OnUpdate()
    {
        if (!_isStart)
            return;

        _secondReal -= Time.Delta;
        // Rounding up keeps a figure on show until its second has fully passed: 4.2 left still
        // reads 5.
        int left = Math.Max(0, (int)MathF.Ceiling(_secondReal));
        // Zero goes on even when Seconds is already 0, or a time such as 00:05:00 could not borrow
        // from its minutes.
        if (left > 0 && left == Seconds)
            return;

        Seconds = left;
        if (Seconds == 0)
            RollOver();
        CheckTime();
    }

    /// <summary>
    /// Borrows a minute, or an hour when no minutes are left: 01:00:00 becomes 00:59:59.
    /// </summary>
    private void RollOver()
    {
        if (IsItCompleted())
            return;

        (Hours, Minutes) = Minutes > 0 ? (Hours, Minutes - 1) : (Hours - 1, AfterRollOver);
        _secondReal = Seconds = AfterRollOver;
    }
}
